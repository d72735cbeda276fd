namespace RoraVerorid.Bench;

/// <summary>One stop of the tour. Each is reached from where the one before it ended, the first from the main menu.</summary>
/// <param name="Play">What is timed, frame by frame; null for a screen that is left alone and must cost nothing.</param>
internal sealed record Scenario(string Name, Action<RealWindow> Reach, Action<RealWindow>? Play)
{
    public static readonly Scenario[] Tour =
    [
        new("main menu, flung", _ => { }, FlingMenu),

        // The touches have sent the mascot away, which would otherwise keep the screen moving.
        new("main menu, left alone", window => window.UntilStill(), null),
        new("minimised", window => window.Minimise(), null),
    ];

    public static void FlingMenu(RealWindow window)
    {
        (Vector2 low, Vector2 high) = (new Vector2(960, 950), new Vector2(960, 250));
        for (int fling = 0; fling < 8; fling++)
        {
            (Vector2 from, Vector2 to) = fling < 4 ? (low, high) : (high, low);
            window.Drag(from, to, steps: 4);
            window.WaitFrames(30);
        }
    }
}
