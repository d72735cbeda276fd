/*
 * Holds the fixed colours as shared read-only values that widgets and the game bar read directly,
 * while colours that follow the theme come from a Palette.
 */
namespace RoraVerorid;

/// <summary>The colours that stay the same in every theme.</summary>
public static class Paints
{
    public static readonly Color Ink = Color.Rgb(0x4A3B63);
    public static readonly Color Paper = Color.Rgb(0xFFFBF2);
    /// <summary>
    /// Has an alpha part, so whatever lies under a shadow drawn in it shows through.
    /// </summary>
    public static readonly Color Shade = Color.Rgba(0x3A245540);

    public static readonly Color Coral = Color.Rgb(0xFF7B6E);
    public static readonly Color Orange = Color.Rgb(0xFFA03C);
    public static readonly Color Sun = Color.Rgb(0xFFC52E);
    public static readonly Color Leaf = Color.Rgb(0x5CC45A);
    public static readonly Color Teal = Color.Rgb(0x2FB8A8);
    public static readonly Color Sky = Color.Rgb(0x4AAEF2);
    public static readonly Color Violet = Color.Rgb(0x9674E4);
    public static readonly Color Rose = Color.Rgb(0xFF78B0);
}
