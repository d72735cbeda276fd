namespace RoraVerorid.Watching;

/// <summary>A child at the real window, on the default device screen, who goes by nothing but what it shows.</summary>
public static class Child
{
    public const string FirstPicture = "dinosaurs-17";

    private const float TileSide = 348;

    public static readonly Vector2 FirstTile = new(330, 400);
    public static readonly Vector2 StartButton = new(1560, 900);

    private static readonly Vector2[] Tiles = [new(766, 424), new(1154, 424), new(766, 812), new(1154, 812)];

    public static readonly Vector2 Replay = new(1084, 78);

    // A point of the replay button's green, beside its glyph.
    private static readonly Vector2 ReplayButton = Replay - new Vector2(42, 0);

    private static readonly Vector2 ParentsButton = new(1820, 50);
    private static readonly Vector2 FirstKey = new(620, 718);
    private static readonly Vector2 KeyStep = new(170, 170);

    // The gate's two numbers, as their four digits stand on the landed panel.
    private static readonly SKRect[] SumSlots =
        [.. new[] { 554.4f, 632.6f, 821f, 899.1f }.Select(left => SKRect.Create(left, 463.6f, 80.4f, 114.9f))];

    /// <summary>A tap during a fade is lost, so it is simply made again.</summary>
    public static void TapUntil(this RealWindow window, Vector2 point, string screen) => window.Until(
        () =>
        {
            window.Tap(point);
            window.WaitFrames(45);
            return window.Latest.Screen == screen;
        },
        screen);

    /// <summary>
    /// Solves the first picture's easy rotation puzzle, by comparing it with the program's own icon, and returns once it
    /// looks solved. The tiles turn side by side, a quarter turn each at a time, as a quick child's would.
    /// </summary>
    public static void TurnEveryTileUpright(this RealWindow window, string program)
    {
        using SKBitmap picture = TheFirstPicture(program);
        window.UntilShot(shot => Enumerable.Range(0, 4).All(tile => TurnsOf(tile, shot, picture) > 0), "the shuffle");
        window.UntilStill(frames: 90);
        window.TurnTilesUpright(picture);
    }

    /// <summary>Solves the puzzle as <see cref="TurnEveryTileUpright"/> does, and waits until the game knows it is solved.</summary>
    public static void PlayToTheEnd(this RealWindow window, string program)
    {
        window.TurnEveryTileUpright(program);
        using SKBitmap picture = TheFirstPicture(program);
        for (int look = 0; look < 4; look++)
        {
            // The tiles flash and the picture comes alive before the replay button shows.
            for (int wait = 0; wait < 40; wait++)
            {
                window.WaitFrames(30);
                using SKBitmap shot = window.Shot();
                if (IsGreenAt(shot, ReplayButton))
                {
                    return;
                }
            }

            window.TurnTilesUpright(picture);
        }

        throw new InvalidOperationException("The puzzle looks solved, and the game does not end.");
    }

    /// <summary>Waits for the green of a button that says yes or again, such as replay or crop, at that point.</summary>
    public static void UntilGreenAt(this RealWindow window, Vector2 point, string what) =>
        window.UntilShot(shot => IsGreenAt(shot, point), what);

    // A tap that comes while its tile still turns may go unheard, so the board is read again until it is solved.
    private static void TurnTilesUpright(this RealWindow window, SKBitmap picture)
    {
        for (int look = 0; look < 4; look++)
        {
            int[] taps;
            using (SKBitmap board = window.Shot())
            {
                taps = [.. Enumerable.Range(0, Tiles.Length).Select(tile => (4 - TurnsOf(tile, board, picture)) % 4)];
            }

            if (taps.All(turns => turns == 0))
            {
                return;
            }

            for (int round = 0; round < taps.Max(); round++)
            {
                window.UntilStill(frames: 10);
                foreach (int tile in Enumerable.Range(0, Tiles.Length).Where(tile => taps[tile] > round))
                {
                    window.Tap(Tiles[tile]);
                }

                window.WaitFrames(30);
            }

            // Once it is solved the picture comes alive, and the screen may never stand still again.
            window.WaitFrames(60);
        }
    }

    private static SKBitmap TheFirstPicture(string program) =>
        SKBitmap.Decode(Path.Combine(Path.GetDirectoryName(program)!, $"resources/icons/gallery/{FirstPicture}-icon.png"));

    private static bool IsGreenAt(SKBitmap shot, Vector2 point)
    {
        SKColor seen = shot.GetPixel((int)(point.X * shot.Width / 1920), (int)(point.Y * shot.Width / 1920));
        return Math.Abs(seen.Red - 0x5C) + Math.Abs(seen.Green - 0xC4) + Math.Abs(seen.Blue - 0x5A) < 60;
    }

    /// <summary>Opens the parents' gate from the main menu, by their button unless another is named, and waits for it.</summary>
    public static void OpenGate(this RealWindow window, Vector2? button = null)
    {
        window.Tap(button ?? ParentsButton);
        window.WaitFrames(10);
        window.UntilStill(frames: 10);
    }

    /// <summary>Does the gate's sum, as a parent would, by reading it off the screen.</summary>
    public static void PassGate(this RealWindow window, string program)
    {
        string digits = Path.Combine(Path.GetDirectoryName(program)!, "resources/ui/digits");
        SKBitmap[] shapes = [.. Enumerable.Range(0, 10).Select(digit => SKBitmap.Decode(Path.Combine(digits, $"{digit}.png")))];
        try
        {
            using SKBitmap shot = window.Shot();
            int[] seen = [.. SumSlots.Select(slot => Enumerable.Range(0, 10).MinBy(digit => Unlike(shot, slot, shapes[digit])))];
            int sum = (10 * (seen[0] + seen[2])) + seen[1] + seen[3];
            foreach (char digit in $"{sum}")
            {
                int key = digit == '0' ? 9 : digit - '1';
                window.Tap(FirstKey + (new Vector2(key % 5, key / 5) * KeyStep));
            }
        }
        finally
        {
            Array.ForEach(shapes, shape => shape.Dispose());
        }
    }

    /// <summary>Answers the desktop's file dialog with a file, however long the dialog takes to listen.</summary>
    public static void AnswerFileDialog(this RealWindow window, string title, string file)
    {
        VirtualDesktop desktop = window.Desktop;
        window.Until(() => desktop.FindWindow(title) is not null, "the file dialog");
        window.Until(
            () =>
            {
                if (desktop.FindWindow(title) is not { } dialog)
                {
                    return true;
                }

                // It drops keys while it is still reading the folder, so they are sent again until it has gone.
                desktop.Xdo($"windowactivate --sync {dialog}");
                desktop.Run("xdotool", "key", "ctrl+l", "type", file);
                desktop.Xdo($"key Return");
                window.WaitFrames(60);
                return false;
            },
            "the file dialog to close");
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

    /// <summary>How far a slot of the screen is from showing that digit: ink where it has paint, paper elsewhere.</summary>
    private static float Unlike(SKBitmap shot, SKRect slot, SKBitmap digit)
    {
        float zoom = shot.Width / 1920f;
        float[] light = [.. Enumerable.Range(0, 20 * 28).Select(sample =>
        {
            (float u, float v) = ((sample % 20 + 0.5f) / 20, (sample / 20 + 0.5f) / 28);
            SKColor seen = shot.GetPixel((int)((slot.Left + u * slot.Width) * zoom), (int)((slot.Top + v * slot.Height) * zoom));
            return (float)(seen.Red + seen.Green + seen.Blue);
        })];
        (float paper, float ink) = (light.Max(), light.Min());
        return Enumerable.Range(0, light.Length).Sum(sample =>
        {
            (float u, float v) = ((sample % 20 + 0.5f) / 20, (sample / 20 + 0.5f) / 28);
            float paint = digit.GetPixel((int)(u * digit.Width), (int)(v * digit.Height)).Alpha / 255f;
            float inked = (paper - light[sample]) / Math.Max(1, paper - ink);
            return (paint - inked) * (paint - inked);
        });
    }
}
