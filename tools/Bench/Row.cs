namespace RoraVerorid.Bench;

/// <summary>
/// A line of the table. With a baseline the goal is a ratio to it; without, it is the most that may be measured.
/// </summary>
internal sealed record Row(string What, string Unit, double Game, double? Baseline, double Goal)
{
    public static string Header { get; } =
        Line("measure", "game", "baseline", "ratio", "goal", "") + "\n" + Line("---", "---:", "---:", "---:", "---:", "---");

    public bool IsWithinGoal => Game / (Baseline ?? 1) <= Goal;

    public override string ToString() => Line(
        What,
        Amount(Game),
        Baseline is null ? "" : Amount(Baseline.Value),
        $"{Game / Baseline:0.00}",
        $"{Goal}",
        IsWithinGoal ? "ok" : "over");

    private static string Line(string what, string game, string baseline, string ratio, string goal, string verdict) =>
        $"| {what,-49} | {game,12} | {baseline,10} | {ratio,5} | {goal,5} | {verdict,-4} |";

    private string Amount(double value) => $"{value.ToString(value < 1 ? "0.###" : value < 100 ? "0.0" : "0")} {Unit}".TrimEnd();
}
