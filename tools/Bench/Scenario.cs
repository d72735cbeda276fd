namespace RoraVerorid.Bench;

/// <summary>One stop of the tour. Each is reached from where the one before it ended, the first from the main menu.</summary>
/// <param name="Play">What is timed, frame by frame; null for a screen that is left alone and must cost nothing.</param>
internal sealed record Scenario(string Name, Action<RealWindow> Reach, Action<RealWindow>? Play)
{
    public static readonly Scenario[] Tour =
    [
        new("main menu, left alone", window => window.UntilStill(), null),
        new("minimised", window => window.Minimise(), null),
    ];
}
