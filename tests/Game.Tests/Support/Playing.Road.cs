namespace RoraVerorid.Tests;

// The road that a child takes, by the pointer alone: game.Open("pets-1").Choose("cut", "hard").Start().Solve().
public static partial class Playing
{
    /// <summary>Taps a picture's tile, in a gallery or on the end shelf, scrolling down to it, and waits for the level screen.</summary>
    public static HeadlessGame Open(this HeadlessGame game, string picture)
    {
        Node? InReach() => game.Stage.Objects.Live.FirstOrDefault(node => node.Name == "tile" && Equals(node.Field("id"), picture)
            && node.ScreenBounds.Centre.Y > 40 && node.ScreenBounds.Centre.Y < game.Stage.Screen.Height * 0.9f);

        game.Until(() => game.Find("tile") is not null);
        for (int turns = 0; turns < 100 && InReach() is null; turns++)
        {
            game.Move((Vector2)game.Stage.Screen / 2).Wheel(-1).Wait(0.5);
        }

        return game.Tap(InReach() ?? throw new PlaytestException($"No tile shows \"{picture}\".")).UntilOriented("ChooseLevel");
    }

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
