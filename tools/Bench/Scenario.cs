namespace RoraVerorid.Bench;

/// <summary>One stop of the tour. Each is reached from where the one before it ended, the first from the main menu.</summary>
/// <param name="Play">What is timed, frame by frame; null for a screen that is left alone and must cost nothing.</param>
internal sealed record Scenario(string Name, Action<RealWindow> Reach, Action<RealWindow>? Play)
{
    private static readonly Vector2 Hint = new(1084, 76);

    public static Scenario[] Tour(string game) =>
    [
        new("main menu, flung", _ => { }, FlingMenu),

        // The touches have sent the mascot away, which would otherwise keep the screen moving.
        new("main menu, left alone", window => window.UntilStill(), null),
        new("carousel, flung", window => Enter(window, new(660, 84), "CategoriesGallery-Horizontal"), FlingCarousel),
        new("puzzle-kind screen", VisitTheOtherMenus, window => window.WaitFrames(180)),
        new("16-piece jigsaw, dragged", OpenTheFirstJigsaw, CarryAPiece),
        new("jigsaw, left alone", window => window.UntilStill(), null),
        new("16-card flip, hint", window => NextPuzzle(window, steps: 4, hard: true, "Flip"), AskForAHint),
        new("6-strip slider, hint", window => NextPuzzle(window, steps: 1, hard: true, "Slider"), AskForAHint),
        new("a picture's animation", window => SolveRotation(window, game), window => window.WaitFrames(420)),
        new("minimised", window => window.Minimise(), null),
    ];

    public static void FlingMenu(RealWindow window) => Fling(window, x: 960, times: 8);

    private static void FlingCarousel(RealWindow window) => Fling(window, x: 1750, times: 6);

    private static void Fling(RealWindow window, float x, int times)
    {
        (Vector2 low, Vector2 high) = (new Vector2(x, 950), new Vector2(x, 250));
        for (int fling = 0; fling < times; fling++)
        {
            (Vector2 from, Vector2 to) = fling < times / 2 ? (low, high) : (high, low);
            window.Down(from);
            window.Glide(Enumerable.Range(1, 20).Select(step => Vector2.Lerp(from, to, step / 20f)));
            window.Up();
            window.WaitFrames(40);
        }
    }

    private static void VisitTheOtherMenus(RealWindow window)
    {
        foreach ((int x, string screen) in new[] { (810, "PhotoGallery"), (1110, "FavoriteGallery"), (960, "MechanicChoice") })
        {
            Leave(window, "MainMenu-Landscape");
            Enter(window, new Vector2(x, 84), screen + "-Horizontal");
        }
    }

    private static void OpenTheFirstJigsaw(RealWindow window)
    {
        Enter(window, new Vector2(76, 84), "MainMenu-Landscape");
        Enter(window, Child.FirstTile, "ChooseLevel-Horizontal");
        Start(window, hard: true, "Jigsaw");
    }

    // Round and round beside the board, where no piece belongs.
    private static void CarryAPiece(RealWindow window)
    {
        (Vector2 tray, Vector2 aside) = (new Vector2(1726, 527), new Vector2(200, 600));
        window.Down(tray);
        window.Glide([tray - new Vector2(30, 0), aside]);
        window.Glide(Enumerable.Range(0, 500).Select(step => aside + new Vector2(80 * MathF.Cos(step / 20f), 300 * MathF.Sin(step / 20f))));
        window.Up();
    }

    private static void AskForAHint(RealWindow window)
    {
        window.Tap(Hint);
        window.UntilStill(frames: 120);
    }

    private static void SolveRotation(RealWindow window, string game)
    {
        NextPuzzle(window, steps: 2, hard: false, "Rotation");
        window.TurnEveryTileUpright(game);
        window.WaitFrames(150);
    }

    private static void NextPuzzle(RealWindow window, int steps, bool hard, string kind)
    {
        Leave(window, "ChooseLevel-Horizontal");
        for (int step = 0; step < steps; step++)
        {
            window.Tap(new Vector2(1310, 605));
            window.WaitFrames(30);
        }

        Start(window, hard, kind);
    }

    private static void Start(RealWindow window, bool hard, string kind)
    {
        window.Tap(new Vector2(1560, hard ? 690 : 230));
        Enter(window, Child.StartButton, $"Game-{kind}-Horizontal");
        window.UntilStill(frames: 150);
    }

    private static void Enter(RealWindow window, Vector2 button, string screen)
    {
        window.TapUntil(button, screen);
        window.WaitFrames(45);
    }

    private static void Leave(RealWindow window, string screen)
    {
        window.Back();
        window.UntilScreen(screen);
        window.WaitFrames(45);
    }
}
