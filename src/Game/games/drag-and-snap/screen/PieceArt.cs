using SkiaSharp;

namespace RoraVerorid;

/// <summary>
/// What makes an outline look like a piece of card. Blurs are dear, so each is painted once into a small sprite,
/// which is centred on the piece and lit from the top left.
/// </summary>
internal static class PieceArt
{
    private const float BevelWidth = 7;

    private static readonly Color Groove = Color.Rgb(0x3B2A1E);

    public static Sprite Bevel(PieceOutline outline) => Paint(outline, margin: 2, density: 1.25f, waitsUnseen: false, (canvas, edge) =>
    {
        canvas.Save();
        canvas.ClipPath(edge, antialias: true);
        Rim(canvas, edge, BevelWidth, Color.White.WithAlpha(0.62f));
        Rim(canvas, edge, -BevelWidth, Groove.WithAlpha(0.36f));
        canvas.Restore();
        Draw(canvas, edge, Groove.WithAlpha(0.7f), stroke: 3);
    });

    public static Sprite Shadow(PieceOutline outline) => Paint(outline, margin: 16, density: 0.25f, waitsUnseen: false, (canvas, edge) =>
        Draw(canvas, edge, Color.White, blur: 4));

    /// <summary>The gleam along the edge of a piece that has been placed.</summary>
    public static Sprite Highlight(PieceOutline outline) => Paint(outline, margin: 2, density: 0.75f, waitsUnseen: true, (canvas, edge) =>
    {
        canvas.ClipPath(edge, antialias: true);
        Draw(canvas, edge, Color.White.WithAlpha(0.4f), stroke: 7);
    });

    /// <summary>A golden line around a target.</summary>
    public static Sprite Glow(PieceOutline outline) => Paint(outline, margin: 16, density: 0.75f, waitsUnseen: true, (canvas, edge) =>
    {
        Draw(canvas, edge, Paints.Ink, stroke: 28);
        Draw(canvas, edge, Paints.Sun, stroke: 17);
    });

    /// <summary>All the outlines, scored into the desk.</summary>
    public static Sprite Grooves(IEnumerable<PieceOutline> outlines)
    {
        const int Side = (int)PieceOutlines.PictureSide;
        return new Sprite(Texture.Repaintable(Side, Side, canvas =>
        {
            foreach (PieceOutline outline in outlines)
            {
                using SKPath edge = outline.ToPath();
                Draw(canvas, edge, Color.Rgb(0xC9A273), stroke: 5);
            }
        }));
    }

    /// <summary>An outline with some room around it, since small fingers aim badly.</summary>
    public static SKPath Grip(SKPath edge)
    {
        using var paint = new SKPaint { Style = SKPaintStyle.StrokeAndFill, StrokeWidth = 60, StrokeJoin = SKStrokeJoin.Round };
        return paint.GetFillPath(edge) ?? edge;
    }

    private static Sprite Paint(PieceOutline outline, float margin, float density, bool waitsUnseen, Action<SKCanvas, SKPath> paint)
    {
        Vector2 pixels = Vector2.Round(outline.Bounds.Grown(margin).Size * density);
        (int width, int height) = ((int)pixels.X, (int)pixels.Y);
        return new Sprite(waitsUnseen ? Texture.Deferred(width, height, Centred) : Texture.Repaintable(width, height, Centred).WithHalf(), density);

        void Centred(SKCanvas canvas)
        {
            using SKPath edge = outline.ToPath(outline.Bounds.Centre);
            canvas.Translate(pixels.X / 2, pixels.Y / 2);
            canvas.Scale(density);
            paint(canvas, edge);
        }
    }

    /// <summary>Colours the strip that the shape uncovers when it is pushed down and to the right.</summary>
    private static void Rim(SKCanvas canvas, SKPath edge, float push, Color color)
    {
        using var pushed = new SKPath();
        edge.Transform(SKMatrix.CreateTranslation(0.75f * push, push), pushed);
        using SKPath strip = edge.Op(pushed, SKPathOp.Difference);
        Draw(canvas, strip, color, blur: 1.6f);
    }

    private static void Draw(SKCanvas canvas, SKPath path, Color color, float stroke = 0, float blur = 0)
    {
        using SKMaskFilter? softness = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = softness };
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (stroke > 0, stroke, SKStrokeJoin.Round);
        canvas.DrawPath(path, paint);
    }
}
