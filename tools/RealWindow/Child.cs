namespace RoraVerorid.Watching;

/// <summary>A child at the real window, on the default device screen, who goes by nothing but what it shows.</summary>
public static class Child
{
    public const string FirstPicture = "dinosaurs-17";

    private const float TileSide = 348;

    public static readonly Vector2 FirstTile = new(330, 400);
    public static readonly Vector2 StartButton = new(1560, 900);

    private static readonly Vector2[] Tiles = [new(766, 424), new(1154, 424), new(766, 812), new(1154, 812)];

    /// <summary>A tap during a fade is lost, so it is simply made again.</summary>
    public static void TapUntil(this RealWindow window, Vector2 point, string screen) => window.Until(
        () =>
        {
            window.Tap(point);
            window.WaitFrames(45);
            return window.Latest.Screen == screen;
        },
        screen);

    /// <summary>Solves the first picture's easy rotation puzzle, by comparing it with the program's own icon.</summary>
    public static void TurnEveryTileUpright(this RealWindow window, string program)
    {
        using var picture = SKBitmap.Decode(
            Path.Combine(Path.GetDirectoryName(program)!, $"resources/icons/gallery/{FirstPicture}-icon.png"));
        window.UntilShot(shot => Enumerable.Range(0, 4).All(tile => TurnsOf(tile, shot, picture) > 0), "the shuffle");
        window.UntilStill(frames: 90);
        using SKBitmap shuffled = window.Shot();
        for (int tile = 0; tile < Tiles.Length; tile++)
        {
            for (int turns = TurnsOf(tile, shuffled, picture); turns % 4 != 0; turns++)
            {
                window.UntilStill(frames: 10);
                window.Tap(Tiles[tile]);
                window.WaitFrames(30);
            }
        }
    }

    /// <summary>How many quarter turns clockwise make a tile's part of the picture look most like the tile.</summary>
    private static int TurnsOf(int tile, SKBitmap shot, SKBitmap picture)
    {
        Vector2 quarter = new Vector2(0.5f + tile % 2, 0.5f + tile / 2) * picture.Width / 2;
        float zoom = shot.Width / 1920f;
        return Enumerable.Range(0, 4).MinBy(turns => Enumerable.Range(0, 15 * 15).Sum(sample =>
        {
            Vector2 offset = new Vector2(sample % 15 - 7, sample / 15 - 7) / 18;
            Vector2 seen = (Tiles[tile] + Vector2.Transform(offset, Matrix3x2.CreateRotation(turns * MathF.PI / 2)) * TileSide) * zoom;
            Vector2 known = quarter + offset * picture.Width / 2;
            (SKColor a, SKColor b) = (shot.GetPixel((int)seen.X, (int)seen.Y), picture.GetPixel((int)known.X, (int)known.Y));
            return Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
        }));
    }
}
