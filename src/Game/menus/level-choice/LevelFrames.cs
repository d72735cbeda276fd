using SkiaSharp;

namespace RoraVerorid;

/// <summary>
/// The lines that show on the preview how a level will cut the picture, drawn from the outlines of its real pieces.
/// </summary>
public static class LevelFrames
{
    private const int Pixels = 1080;

    public static string PathOf(string kind, string level) => $"navigation/images/mechanic-choice/{kind}/border_{level}";

    public static void Register(Resources resources)
    {
        foreach (string kind in MechanicController.listOfGameMechanics)
        {
            foreach (string level in LevelManager.LevelIds)
            {
                resources.RegisterSprite(PathOf(kind, level), () => Paint(kind, level));
            }
        }
    }

    // The slider's strips are drawn upright; the screen turns them for landscape.
    private static Sprite Paint(string kind, string level) =>
        new(Texture.Deferred(Pixels, Pixels, canvas => Draw(canvas, kind, level), "border_" + level));

    private static void Draw(SKCanvas canvas, string kind, string level)
    {
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Scale(Pixels / PieceOutlines.PictureSide);
        foreach ((Color color, float width) in new[] { (Paints.Ink.WithAlpha(0.2f), 18), (Color.White, 10) })
        {
            (pen.Color, pen.StrokeWidth) = (color, width);
            foreach (PieceOutline outline in PieceOutlines.For(kind, level, landscape: false))
            {
                using SKPath path = outline.ToPath();
                canvas.DrawPath(path, pen);
            }
        }
    }
}
