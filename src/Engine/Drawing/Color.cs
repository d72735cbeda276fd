/*
 * Holds a colour as floats that are not clamped until the conversion to SKColor, so sums on the
 * way there may leave the range.
 */
using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static implicit operator SKColor(Color color) => new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => Rgba((rgb << 8) | 0xFF);

    /// <summary>From 0xRRGGBBAA.</summary>
    public static Color Rgba(uint rgba) =>
        new((byte)(rgba >> 24) / 255f, (byte)(rgba >> 16) / 255f, (byte)(rgba >> 8) / 255f, (byte)rgba / 255f);

    /// <summary>
    /// Opacity is blended like the other channels, and t is not clamped: 1.5 goes half as far again
    /// beyond the target.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Moved some of the way towards black.</summary>
    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>
    /// Clamping comes first, as a cast of 1.2 * 255 = 306 would not fit a byte; 0.5 gives 127.5,
    /// which rounds to 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
