namespace RoraVerorid.Tests;

/// <summary>A parent finding their way about their page.</summary>
public static class Parent
{
    /// <summary>From the main menu, through the gate, to one of the five pages.</summary>
    public static HeadlessGame OpenParents(this HeadlessGame game, string page) =>
        game.Tap("button-parents").PassGate().Until("CustomParentalPage").TurnTo(page);

    public static HeadlessGame TurnTo(this HeadlessGame game, string page) =>
        (game.Find("menu-button") is null ? game : game.Tap("menu-button").Wait(0.35)).Tap("button-" + page).Wait(0.35);

    public static HeadlessGame ScrollToEnd(this HeadlessGame game) => game.Move(game.CentreOf(game["pages"])).Wheel(-50).Wait(1);
}
