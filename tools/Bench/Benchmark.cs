using SkiaSharp;

namespace RoraVerorid.Bench;

/// <summary>
/// Measures the game and the bare window in one run on one display, so that their ratios hold on other machines.
/// </summary>
/// <param name="withGames">Whether to play the hundred games in a row, which take most of a half hour.</param>
internal sealed class Benchmark(VirtualDesktop desktop, string game, string bareWindow, bool withGames)
{
    private const int Starts = 9;
    private const int FirstFrames = 30;
    private const int FewGames = 10;
    private const int ManyGames = 100;
    private const int GamesWeighed = 3;
    private const int ReferenceFrames = 300;
    private const int WarmUpFrames = 20;
    private const double Megabyte = 1 << 20;
    private static readonly TimeSpan Rest = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(8);

    public IEnumerable<Row> Measure()
    {
        // Turn about, so that whatever else the machine does falls on both alike.
        desktop.Variables["RORA_VERORID_TRACE"] = "1";
        var starts = Enumerable.Range(0, Starts).Select(_ => (Game: StartOnce(game), Bare: StartOnce(bareWindow))).ToArray();
        yield return new Row(
            "first picture",
            "ms",
            Percentile(50, starts.Select(start => start.Game)),
            Percentile(50, starts.Select(start => start.Bare)),
            Goal: 1.5);

        // The bare window is weighed once it has drawn its frames, as the game is on its main menu after its own. It draws
        // its reference frames again wherever the game holds still after a play, and once the tour has ended, and each frame
        // row is against the mean of the references drawn just before and just after it. A machine's speed may drift by a
        // third within minutes, and each row is then weighed against the machine as it was around it.
        (double first, double bareMemory) = ReferenceFrame();
        List<double> references = [first];
        using var shelf = new ShelfServer();
        var window = new RealWindow(desktop, game, "--shelf-host", shelf.Origin);
        window.UntilMainMenu();
        window.WaitFrames(180);
        yield return new Row("peak memory on the main menu", "MB", window.Process.PeakMemory / Megabyte, bareMemory, Goal: 1.4);
        Frame[] intro = [.. window.Frames.Skip(1)];
        List<Func<Row>> tour = [() => FrameCost("intro to main menu", intro, Around(0))];
        foreach (Scenario scenario in Scenario.Tour(game, Photo()))
        {
            scenario.Reach(window);
            if (scenario.Play is not { } play)
            {
                tour.AddRange(LeftAlone(scenario.Name, window).Select(row => (Func<Row>)(() => row)));
                continue;
            }

            int since = references.Count - 1;
            tour.AddRange(Played(scenario, window.Record(() => play(window))).Select(row => (Func<Row>)(() => row(Around(since)))));
            if (HoldsStill(window))
            {
                references.Add(ReferenceFrame().Milliseconds);
                window.Restore();
            }
        }

        var tourPeak = new Row("peak memory over the tour", "MB", window.Process.PeakMemory / Megabyte, bareMemory, Goal: 1.8);
        window.Process.Dispose();
        references.Add(ReferenceFrame().Milliseconds);
        Console.Error.WriteLine(
            $"The reference frame took {string.Join(", ", references.Select(ms => $"{ms:0.00}"))} ms, in turn through the tour.");
        foreach (Func<Row> row in tour)
        {
            yield return row();
        }

        yield return tourPeak;

        if (withGames)
        {
            (double few, double many) = HeapAfterGames();
            yield return new Row($"memory after {ManyGames} games, against {FewGames}", "MB", many, few, Goal: 1.05);
        }

        (double manyCost, double manyMemory) = MenuOf(10_000);
        (double fewCost, double fewMemory) = MenuOf(100);
        yield return new Row("menu of 10,000, against 100: frame", "ms", manyCost, fewCost, Goal: 1.2);
        yield return new Row("menu of 10,000, against 100: peak memory", "MB", manyMemory, fewMemory, Goal: 1.2);

        // The mean of the reference drawn last before a play, at that place in the list, and the first drawn after it.
        double Around(int since) => (references[since] + references[since + 1]) / 2;
    }

    private static Row FrameCost(string name, IEnumerable<Frame> frames, double reference) => new(
        $"{name}: frame, 95th percentile",
        "ms",
        Percentile(95, frames.Where(frame => frame.Drew).Select(frame => frame.Cost.TotalMilliseconds)),
        reference,
        Goal: 2);

    private static Func<double, Row>[] Played(Scenario scenario, Frame[] frames) => scenario.First is { } first
        ? [reference => FrameCost(scenario.Name, frames, reference), _ => Hitch(first, frames)]
        : [reference => FrameCost(scenario.Name, frames, reference)];

    /// <summary>
    /// A hitch is a frame that sticks out: here the worst of the first frames after something is first done, against the
    /// 95th percentile of the frames drawn as the same play goes on, when whatever it needed is at hand.
    /// </summary>
    private static Row Hitch(string first, Frame[] frames) => new(
        $"first {first}: worst of {FirstFrames} frames, against the rest",
        "ms",
        frames.Take(FirstFrames).Where(frame => frame.Drew).Select(frame => frame.Cost.TotalMilliseconds).DefaultIfEmpty(0).Max(),
        Percentile(95, frames.Skip(FirstFrames).Where(frame => frame.Drew).Select(frame => frame.Cost.TotalMilliseconds)),
        Goal: 2);

    /// <summary>
    /// Plays the first picture's easy rotation puzzle to its end, again and again, and weighs the game at the end of the
    /// last few of the first ten games and of the first hundred. The median of a few weighings leaves less to the moment
    /// of the last collection; the weight is the heap memory, which a leak fills for good (see ChildProcess).
    /// </summary>
    private (double Few, double Many) HeapAfterGames()
    {
        string profile = Directory.CreateDirectory(Path.Combine(desktop.Home, "games")).FullName;
        File.WriteAllText(
            Path.Combine(profile, "stored-settings.json"), """{"cache-delete":1,"active-mechanic":"rotation","levelId":"easy"}""");
        var window = new RealWindow(desktop, game, "--profile", profile);
        using ChildProcess process = window.Process;
        window.UntilMainMenu();
        window.TapUntil(Child.FirstTile, "ChooseLevel-Horizontal");
        window.TapUntil(Child.StartButton, "Game-Rotation-Horizontal");
        var weighed = new Dictionary<int, double>();
        var playing = Stopwatch.StartNew();
        for (int played = 1; played <= ManyGames; played++)
        {
            window.PlayToTheEnd(game);
            if ((played > FewGames - GamesWeighed && played <= FewGames) || played > ManyGames - GamesWeighed)
            {
                weighed[played] = process.HeapMemory / Megabyte;
            }

            window.Tap(Child.Replay);
        }

        Console.Error.WriteLine($"{ManyGames} games took {playing.Elapsed.TotalMinutes:0.0} minutes.");
        return (Percentile(50, Weighings(FewGames)), Percentile(50, Weighings(ManyGames)));

        IEnumerable<double> Weighings(int played) =>
            Enumerable.Range(played - GamesWeighed + 1, GamesWeighed).Select(game => weighed[game]);
    }

    /// <summary>A photo from a camera, wider than it is high, for the cropper.</summary>
    private string Photo()
    {
        string path = Path.Combine(desktop.Home, "our garden.png");
        using var surface = SKSurface.Create(new SKImageInfo(1600, 1200));
        using var sky = new SKPaint
        {
            Shader = SKShader.CreateLinearGradient(
                new SKPoint(0, 0),
                new SKPoint(0, 1200),
                [new SKColor(0xFF8EC9F0), new SKColor(0xFF5CC45A)],
                SKShaderTileMode.Clamp),
        };
        surface.Canvas.DrawRect(0, 0, 1600, 1200, sky);
        using var flower = new SKPaint { Color = new SKColor(0xFFFFC93C), IsAntialias = true };
        for (int petal = 0; petal < 40; petal++)
        {
            surface.Canvas.DrawCircle(40 * petal, 900 + (80 * MathF.Sin(petal)), 30, flower);
        }

        using SKImage image = surface.Snapshot();
        using FileStream file = File.Create(path);
        image.Encode(SKEncodedImageFormat.Png, 90).SaveTo(file);
        return path;
    }

    /// <summary>
    /// Frames are counted from the moment the screen is left alone, allocations and the processor only once the runtime has
    /// settled: it compiles the code that has grown hot again, optimised, four seconds after any code last ran for the first
    /// time (see Runtime.props), which going still or down does. That takes up to a second of one core, and a few bytes.
    /// </summary>
    private static Row[] LeftAlone(string name, RealWindow window)
    {
        (long allocated, TimeSpan busy) = (0, TimeSpan.Zero);
        Frame[] frames = window.Record(() =>
        {
            Thread.Sleep(Settling);
            (allocated, busy) = (AllocatedBy(window), window.Process.ProcessorTime);
            Thread.Sleep(Rest);
            busy = window.Process.ProcessorTime - busy;
        });
        return
        [
            new Row($"{name}: frames drawn", "", frames.Count(frame => frame.Drew), null, Goal: 0),
            new Row($"{name}: allocated", "B", AllocatedBy(window) - allocated, null, Goal: 0),
            new Row($"{name}: processor", "cores", busy / Rest, null, Goal: 0.05),
        ];
    }

    private static long AllocatedBy(RealWindow window)
    {
        // A sleeping game reports nothing, so it is made to look up.
        if (window.Latest.Paused)
        {
            window.Nudge();
        }

        return window.Latest.Allocated;
    }

    private static double Percentile(int percent, IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length * percent / 100];
    }

    private double StartOnce(string program)
    {
        using ChildProcess process = desktop.Start(program);
        process.FirstLine();
        return process.FirstLineAfter.TotalMilliseconds;
    }

    /// <summary>Flings the menu of a copy of the game whose catalogue lists that many pictures, all with one icon.</summary>
    private (double Milliseconds, double Megabytes) MenuOf(int pictures)
    {
        string copy = Path.Combine(desktop.Home, $"menu-of-{pictures}");
        desktop.Run("cp", "-r", Path.GetDirectoryName(game)!, copy);
        string index = Directory.GetFiles(copy, "checksum.json", SearchOption.AllDirectories).Single();
        string[] ids = [.. Enumerable.Range(0, pictures).Select(number => $"picture-{number}")];
        File.WriteAllText(index, "{" + string.Join(',', ids.Select(id => $"\"{id}\":{{}}")) + "}");
        foreach (string id in ids.Take(300))
        {
            File.Copy(index.Replace("checksum.json", "pets-1-icon.png"), index.Replace("checksum.json", id + "-icon.png"));
        }

        var window = new RealWindow(desktop, Path.Combine(copy, Path.GetFileName(game)), "--profile", Path.Combine(copy, "profile"));
        using ChildProcess process = window.Process;
        window.UntilMainMenu();
        window.WaitFrames(120);
        return (FrameCost("", window.Record(() => Scenario.FlingMenu(window)), 0).Game, process.PeakMemory / Megabyte);
    }

    /// <summary>Whether the game draws nothing for half a second, within two seconds or so of being asked.</summary>
    private static bool HoldsStill(RealWindow window)
    {
        int enough = window.Frames.Count + 120;
        window.Until(() => window.IsStill() || window.Frames.Count >= enough, "a still screen, or two seconds");
        return window.IsStill();
    }

    private (double Milliseconds, double Megabytes) ReferenceFrame()
    {
        using ChildProcess bare = desktop.Start(bareWindow, $"{ReferenceFrames}");
        bare.Until(() => bare.Output.Length > ReferenceFrames, "the reference frames");
        return (
            Percentile(95, bare.OutputFrom(1 + WarmUpFrames).Select(line => double.Parse(line) / 1000)),
            bare.PeakMemory / Megabyte);
    }
}
