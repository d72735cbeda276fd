namespace RoraVerorid.Tests;

// The road that a child takes, by the pointer alone: game.Open("pets-1").Choose("cut", "hard").Start().Solve().
public static partial class Playing
{
    /// <summary>On the level screen, steps to a kind with the right arrow and taps a level.</summary>
    public static HeadlessGame Choose(this HeadlessGame game, string kind, string level = "easy")
    {
        for (int steps = 0; steps < Kinds.Length && game.Find(kind + "-badge") is null; steps++)
        {
            game.Tap("arrow-right");
        }

        return game.Tap(level);
    }

    /// <summary>Taps start on the level screen, and waits for the game's screen.</summary>
    public static HeadlessGame Start(this HeadlessGame game) =>
        game.Tap("start").Until(() => game.Screen.StartsWith("Game-", StringComparison.Ordinal) && !game.IsFading);
}
