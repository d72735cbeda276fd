namespace RoraVerorid.Bench;

/// <summary>One stop of the tour. Each is reached from where the one before it ended, the first from the main menu.</summary>
/// <param name="Play">What is timed, frame by frame; null for a screen that is left alone and must cost nothing.</param>
/// <param name="First">What the play does for the first time in the window's life, such as "drag", if anything.</param>
internal sealed record Scenario(string Name, Action<RealWindow> Reach, Action<RealWindow>? Play, string? First = null)
{
    private static readonly Vector2 Hint = new(1084, 76);
    private static readonly Vector2 ParentsBack = new(92, 90);
    private static readonly Vector2 GateClose = new(1410, 157);
    private static readonly Vector2 ShelfButton = new(1780, 980);
    private static readonly Vector2 AddPhoto = new(334, 397);
    private static readonly Vector2 Crop = new(80, 840);

    public static Scenario[] Tour(string game, string photo) =>
    [
        // The first touch sends the mascot away with a sound that has not been heard before.
        new("main menu, flung", _ => { }, FlingMenu, First: "sound"),

        // The mascot would otherwise keep the screen moving. It stays away for twenty seconds after the last touch, and
        // the reference frames drawn after the fling take some of them.
        new("main menu, left alone", SendTheMascotAway, null),
        new("carousel, flung", window => Enter(window, new(660, 84), "CategoriesGallery-Horizontal"), FlingCarousel),
        new("puzzle-kind screen", VisitTheOtherMenus, window => window.WaitFrames(180)),
        new("a picture's bundle, opened", window => Enter(window, new Vector2(76, 84), "MainMenu-Landscape"), OpenTheFirstJigsaw),
        new("16-piece jigsaw, dragged", _ => { }, CarryAPiece, First: "drag"),
        new("jigsaw, left alone", window => window.UntilStill(), null),
        new("16-card flip, hint", window => NextPuzzle(window, steps: 4, hard: true, "Flip"), AskForAHint),
        new("6-strip slider, hint", window => NextPuzzle(window, steps: 1, hard: true, "Slider"), AskForAHint),
        new("a picture's animation", window => SolveRotation(window, game), window => window.WaitFrames(420)),

        // Its title is the tour's first text that was not on show as its screen faded in.
        new("parents' gate, twice", BackToTheMenu, OpenTheGateTwice, First: "text"),
        new("parents' page, every page", window => ThroughTheGate(window, game, "CustomParentalPage"), TurnEveryPage),
        new("shelf, scrolled", window => OpenTheShelf(window, game), window => Fling(window, x: 1500, times: 4)),
        new("photo cropper, dragged", window => OpenTheCropper(window, photo), DragACorner),
        new("minimised", CropAndMinimiseTheMenu, null),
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

    /// <summary>From the main menu to the level screen, which opens the picture's bundle, and on to its jigsaw.</summary>
    private static void OpenTheFirstJigsaw(RealWindow window)
    {
        Enter(window, Child.FirstTile, "ChooseLevel-Horizontal");
        Start(window, hard: true, "Jigsaw");

        // The pieces fly into the tray first; a press before they land finds none to carry.
        window.UntilStill();
    }

    // Round and round beside the board, where no piece belongs.
    private static void CarryAPiece(RealWindow window)
    {
        Vector2 aside = new(200, 600);
        PickUpFromTheTray(window);
        window.Glide([aside]);
        window.Glide(Enumerable.Range(0, 500).Select(step => aside + new Vector2(80 * MathF.Cos(step / 20f), 300 * MathF.Sin(step / 20f))));
        window.Up();
    }

    // The pieces differ in shape, so the one point of the tray may fall between two; a lifted piece shows at once.
    private static void PickUpFromTheTray(RealWindow window)
    {
        foreach (float y in new[] { 527f, 420, 640, 310, 750 })
        {
            var tray = new Vector2(1726, y);
            int before = window.Frames.Count;
            window.Down(tray);
            window.Glide([tray - new Vector2(30, 0), tray - new Vector2(90, 0)]);
            window.WaitFrames(10);
            if (window.Frames.Skip(before).Any(frame => frame.Drew))
            {
                return;
            }

            window.Up();
        }

        throw new InvalidOperationException("No piece could be picked up from the tray.");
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

    private static void BackToTheMenu(RealWindow window)
    {
        Leave(window, "ChooseLevel-Horizontal");
        Enter(window, new Vector2(76, 84), "MainMenu-Landscape");
        SendTheMascotAway(window);
    }

    /// <summary>A touch on the bar sends the mascot away for a while, and with it all that moves on the main menu.</summary>
    private static void SendTheMascotAway(RealWindow window)
    {
        window.Tap(new Vector2(1500, 30));
        window.UntilStill();
    }

    private static void OpenTheGateTwice(RealWindow window)
    {
        window.OpenGate();
        window.Tap(GateClose);
        window.UntilStill();
        window.OpenGate();
        window.Tap(GateClose);
        window.UntilStill();
    }

    private static void ThroughTheGate(RealWindow window, string game, string screen, Vector2? button = null)
    {
        window.OpenGate(button);
        window.PassGate(game);
        window.UntilScreen(screen);
        window.WaitFrames(45);
    }

    private static void TurnEveryPage(RealWindow window)
    {
        for (int page = 0; page < 5; page++)
        {
            window.Tap(new Vector2(260, 276 + (140 * page)));
            window.WaitFrames(40);
        }

        window.Tap(new Vector2(260, 556));
        window.WaitFrames(40);
        window.Move(new Vector2(1220, 600));
        window.Wheel(-10);
        window.WaitFrames(60);
    }

    private static void OpenTheShelf(RealWindow window, string game)
    {
        Enter(window, ParentsBack, "MainMenu-Landscape");
        SendTheMascotAway(window);
        ThroughTheGate(window, game, "ShelfScene", ShelfButton);
    }

    private static void OpenTheCropper(RealWindow window, string photo)
    {
        Leave(window, "MainMenu-Landscape");
        Enter(window, new Vector2(810, 84), "PhotoGallery-Horizontal");
        window.Tap(AddPhoto);
        window.AnswerFileDialog("Select a PNG image", photo);
        window.UntilGreenAt(Crop - new Vector2(45, 0), "the cropper");
        window.UntilStill();
    }

    // The cropped photo is stored and the gallery reloads; then the window goes down as the mascot plays on the main menu.
    private static void CropAndMinimiseTheMenu(RealWindow window)
    {
        window.Tap(Crop);
        window.WaitFrames(30);
        window.UntilStill();
        Leave(window, "MainMenu-Landscape");
        window.Minimise();
    }

    // The bottom right corner of the square, in and out again.
    private static void DragACorner(RealWindow window)
    {
        (Vector2 corner, Vector2 inside) = (new Vector2(1509, 1009), new Vector2(1150, 700));
        for (int drag = 0; drag < 3; drag++)
        {
            window.Down(corner);
            window.Glide(Enumerable.Range(1, 40).Select(step => Vector2.Lerp(corner, inside, MathF.Sin(MathF.PI * step / 40))));
            window.Up();
            window.WaitFrames(30);
        }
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
