/*
 * Plays the game with seeded random input against a server that often fails, and checks after each
 * burst that the game is still sound. The test splits the wanted number of inputs into lives, and
 * each life launches one game whose screen, store and random choices all follow from its seed. A
 * life alternates bursts of input with a pause, the checks and, on a puzzle screen, solving the
 * puzzle. Faults are gathered per seed, so that a failing life can be run again by its number.
 */
namespace RoraVerorid.Tests;

public class MonkeyTests
{
    private const int Bursts = 10;
    private const int Burst = 150;

    // For a long run: RORA_VERORID_MONKEY="inputs seed" scripts/test --filter Monkey
    private static readonly int[] Run =
        [.. (Environment.GetEnvironmentVariable("RORA_VERORID_MONKEY") ?? "9000 1").Split().Select(int.Parse)];

    [Fact]
    public void Whatever_a_child_does_nothing_throws_nothing_stays_blocked_and_the_puzzle_can_be_solved()
    {
        // Rounded up to whole lives of 10 * 150 = 1500 inputs: 9000 inputs give 6 lives, and 9001
        // would give 7.
        int lives = (int)Math.Ceiling((double)Run[0] / (Bursts * Burst));

        // A fault ends only its own life, and the others still run. Seed 1 with 6 lives covers
        // 10000 to 10005; six seeds in a row meet each of the six screens once and each remainder
        // of 3 twice.
        string[] faults =
        [
            .. Enumerable.Range(Run[1] * 10_000, lives)
                .Select(seed => Record.Exception(() => Live(seed)) is { } fault ? $"Seed {seed}: {fault}" : null).OfType<string>(),
        ];

        Assert.True(faults.Length == 0, string.Join('\n', faults));
    }

    private static void Live(int seed)
    {
        // The server gets a Random of its own, so the number of requests does not shift the
        // monkey's choices.
        var random = new Random(seed);
        using LoopbackServer server = FailingAtRandom(new Random(seed));
        using HeadlessGame game = LaunchIntro(SixScreens[seed % 6], setup =>
            setup with { Seed = seed, Options = setup.Options with { ContentHost = server.Origin, Store = (Store)(seed % 3) } });
        var monkey = new Monkey(game, random);
        for (int burst = 0; burst < Bursts; burst++)
        {
            game.Host.NextPick = new(PickOutcome.Picked, Path.Combine(game.Setup.ProgramFolder, "resources/ui/app-icon.png"));
            for (int input = 0; input < Burst && !game.HasQuit; input++)
            {
                monkey.DoSomething();
            }

            if (game.HasQuit)
            {
                game.Restart().UntilMenu();
            }

            // The checks below need a game at rest: the intro over, the pointer up, fades done and
            // alerts answered. Input may rightly be off before that.
            game.Until(() => game.Screen != "IntroScene");
            monkey.CalmDown();
            Assert.Empty(game.Host.Exceptions);
            Assert.Empty(game.MissingResources);
            Assert.True(game.Stage.Input.IsEnabled, $"Input stayed off on {game.Screen}.");
            Assert.True(SuitsTheWayUp(game), $"{game.Screen} is shown on a screen of {game.Stage.Screen}.");
            if (game.Screen.StartsWith("Game-", StringComparison.Ordinal))
            {
                FinishThePuzzle(game);
            }
            else if (random.Next(2) == 0 && game.Find("gate-panel")?.Touchable != true)
            {
                // Left to itself the monkey would spend little of its life inside a puzzle.
                game.Play(random.GetItems(Playing.Kinds, 1)[0], random.GetItems(Playing.Levels, 1)[0]).Wait(random.Next(12));
            }
        }
    }

    /// <summary>The game holds the device as it is, and a screen with a variant for each way up shows the one that suits it.</summary>
    private static bool SuitsTheWayUp(HeadlessGame game)
    {
        // A "-Horizontal" screen counts as wide, and a screen that has such a sibling counts as
        // upright. A screen with neither suits both ways up. So ChooseLevel fails on 1920 by 1080
        // if ChooseLevel-Horizontal is registered.
        string screen = game.Screen;
        bool wide = screen.EndsWith("-Horizontal", StringComparison.Ordinal) || screen == "MainMenu-Landscape";
        bool upright = screen == "MainMenu" || game.Stage.Screens.Names.Contains(screen + "-Horizontal");
        return game.Inside(() => Device.IsLandscape) == game.Stage.Screen.IsWide && (game.Stage.Screen.IsWide ? !upright : !wide);
    }

    private static void FinishThePuzzle(HeadlessGame game)
    {
        // A tap beside a popup closes it; this one spot belongs to nothing else.
        game.Tap(new Vector2(3, game.Stage.Screen.Height / 2f)).Wait(1).Tap(new Vector2(3, game.Stage.Screen.Height / 2f)).Wait(20);
        // The monkey may have finished the puzzle by itself, in which case the end canvas is
        // already fully shown.
        if (game["Game-End-Canvas"].Alpha < 1)
        {
            game.Solve();
        }
    }

    private static LoopbackServer FailingAtRandom(Random random)
    {
        var server = LoopbackServer.Of(Publishing.Tree);
        // Taken before Otherwise is replaced; read inside the lambda, it would call itself without
        // end.
        Func<string, Reply> serve = server.Otherwise;
        Reply[] failures = [Reply.HangUp, Reply.Html, Reply.Status(500), Reply.CutShort(new byte[900])];
        server.Otherwise = path =>
        {
            // Requests are answered concurrently, and Random is not thread-safe.
            lock (random)
            {
                return random.Next(4) == 0 ? failures[random.Next(failures.Length)] : serve(path);
            }
        };
        return server;
    }
}
