using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>A text, wrapped to its node's width.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set => Change(ref field, value); } = "";

    /// <summary>The resource path that names the face; null is the game's rounded one.</summary>
    public string? Font { get; set => Change(ref field, value); }

    public float FontSize { get; set => Change(ref field, value); } = 40;

    /// <summary>Set, the text shrinks from <see cref="FontSize"/> as far as this to fit its node.</summary>
    public float? MinFontSize { get; set => Change(ref field, value); }

    public Vector2 Alignment { get; set => Change(ref field, value); } = Anchor.Centre;

    /// <summary>The characters already stand left to right as they are to be drawn.</summary>
    public bool IsInDisplayOrder { get; set => Change(ref field, value); }

    public float PreferredHeight => FontSize * 2.6f;

    protected internal override void Draw(Brush brush)
    {
        using var font = new SKFont(SKTypeface.Default, FontSize);
        brush.Canvas.DrawText(Text, brush.Box.MidX, brush.Box.MidY + FontSize / 3, SKTextAlign.Center, font, brush.Solid(brush.Color));
    }
}
