namespace RoraVerorid.Tests;

/// <summary>A parent at the gate, who reads the sum off the screen.</summary>
public static class GatePlayer
{
    public static string GateAnswer(this HeadlessGame game)
    {
        return $"{10 * (Digit("left-tens") + Digit("right-tens")) + Digit("left-units") + Digit("right-units")}";

        int Digit(string slot) => int.Parse(game[slot].Image.Sprite!.Texture.Name);
    }

    public static HeadlessGame TypeAtGate(this HeadlessGame game, string digits) =>
        digits.Aggregate(game, (typing, digit) => typing.Tap($"keypad/{digit}"));

    /// <summary>Waits for the panel to land, and types the right answer.</summary>
    public static HeadlessGame PassGate(this HeadlessGame game) =>
        game.Until(() => game["gate-panel"].Touchable).TypeAtGate(game.GateAnswer());
}
