namespace RoraVerorid.Tests;

/// <summary>Finding and opening pictures in the main menu and the galleries, with the pointer alone.</summary>
public static class Browsing
{
    public static string PictureId(this Node tile) => (string)tile.Field("id")!;

    /// <summary>The tiles that hold a picture now, on screen or just off it, in reading order.</summary>
    public static Node[] PictureTiles(this HeadlessGame game) =>
    [
        .. game.Stage.Objects.Live
            .Where(node => node.Components.Any(component => component.GetType().Name == "MenuItemController"))
            .Where(tile => tile.PictureId() != "")
            .OrderBy(tile => MathF.Round(game.CentreOf(tile).Y)).ThenBy(tile => game.CentreOf(tile).X),
    ];

    /// <summary>A picture's tile, scrolled to where a tap reaches it: down to the end if need be, then back up.</summary>
    public static Node Tile(this HeadlessGame game, string id)
    {
        if (game.Find("mascot") is { } mascot && game.Reaches(mascot))
        {
            game.Tap(mascot);
        }

        foreach (int notches in (int[])[-2, 2])
        {
            float before;
            do
            {
                if (game.PictureTiles().FirstOrDefault(tile => tile.PictureId() == id && game.Reaches(tile)) is { } found)
                {
                    return found;
                }

                before = game.ScrollOffset();
                game.Scroll(notches);
            }
            while (Math.Abs(game.ScrollOffset() - before) > 1);
        }

        throw new PlaytestException($"No tile of \"{id}\" can be reached on {game.Screen}.");
    }

    /// <summary>Taps a picture's tile and waits for the level screen.</summary>
    public static HeadlessGame Open(this HeadlessGame game, string id) => game.Tap(game.Tile(id)).UntilOriented("ChooseLevel");

    /// <summary>Turns the wheel over the middle of the screen, and waits for the gallery to rest with its icons loaded.</summary>
    public static HeadlessGame Scroll(this HeadlessGame game, float notches) =>
        game.Move((Vector2)game.Stage.Screen / 2).Wheel(notches).Wait(0.8).Until(() => !game.Stage.Tasks.IsBusy).Frames(2);

    public static float ScrollOffset(this HeadlessGame game) => game.Find("Gallery-canvas")?["Viewport/Content"].Y ?? 0;

    /// <summary>Whether all of a node is on the screen.</summary>
    public static bool IsWhollyOnScreen(this HeadlessGame game, Node node) =>
        new Rect(Vector2.Zero, game.Stage.Screen).Grown(1) is var screen
        && screen.Contains(node.ScreenBounds.Min) && screen.Contains(node.ScreenBounds.Max);

    /// <summary>Whether a tap on the middle of a node would land on it.</summary>
    public static bool Reaches(this HeadlessGame game, Node node) =>
        game.Stage.Input.HitTest(node.ScreenBounds.Centre) is { } hit && node.Subtree().Contains(hit);
}
