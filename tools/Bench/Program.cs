/*
 * Prints a table of measurements, the index reading first and then the benchmark's rows, and exits
 * with 0 when each is within its goal, 1 when one is over and 2 on wrong arguments.
 */
using RoraVerorid.Bench;

if (args is not [var game, var bareWindow, .. var options] || options.Except(["--games"]).Any())
{
    Console.Error.WriteLine(
        "Give the packaged game and the published bare window, and --games for the games in a row; scripts/bench does.");
    return 2;
}

using var desktop = new VirtualDesktop();
var bench = new Benchmark(desktop, Path.GetFullPath(game), Path.GetFullPath(bareWindow), withGames: options is ["--games"]);
Console.WriteLine(Row.Header);
bool isWithinGoals = true;
foreach (Row row in bench.Measure().Prepend(IndexReading.Measure()))
{
    Console.WriteLine(row);
    isWithinGoals &= row.IsWithinGoal;
}

return isWithinGoals ? 0 : 1;
