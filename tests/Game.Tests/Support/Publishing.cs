namespace RoraVerorid.Tests;

/// <summary>A game against a content server of the test's own.</summary>
public static class Publishing
{
    public const string Root = "/com.nuvokai.rora.verorid.ovo/android/";
    public const string PictureIndex = Root + "checksum.json";
    public const string CategoryIndex = Root + "categories/categories.json";

    /// <summary>The tree that the build baked.</summary>
    public static readonly string Tree = Path.Combine(AppContext.BaseDirectory, "content");

    public static byte[] Baked(string file) => File.ReadAllBytes(Tree + Root + file);

    /// <summary>A picture index of these ids, in this order.</summary>
    public static string IndexOf(params IEnumerable<string> ids) =>
        $"{{{string.Join(',', ids.Select((id, index) => $$"""{{id.ToJson()}}:{"index":{{index}},"icon":"1","bundle":"1"}"""))}}}";

    /// <summary>A new game that has read both indexes from this host.</summary>
    public static HeadlessGame LaunchAgainst(string origin) =>
        LaunchIntro(change: setup => setup with { Options = setup.Options with { ContentHost = origin } })
            .Blank().UntilCatalogue();

    public static Setup Offline(Setup setup) => setup with { Reachability = Reachability.None };

    /// <summary>Until both indexes are read and the category icons are there.</summary>
    public static HeadlessGame UntilCatalogue(this HeadlessGame game) =>
        game.Until(() => game.Host.Lines.Contains("Done init Categories")).Settle();

    /// <summary>Until no request or write is under way, nor has been for a few frames: one often leads to the next.</summary>
    public static HeadlessGame Settle(this HeadlessGame game)
    {
        int quietFrames = 0;
        return game.Until(() => (quietFrames = game.Stage.Tasks.IsBusy ? 0 : quietFrames + 1) > 3);
    }

    /// <summary>Leaves the game's own screens, so that none of them fetches or reports anything.</summary>
    public static HeadlessGame Blank(this HeadlessGame game) => game.Show(() => []);

    public static string[] Offered(this HeadlessGame game) => game.Inside(() => Pictures.Offered.ToArray());

    /// <summary>Lets frames pass until the task is done.</summary>
    public static T Await<T>(this HeadlessGame game, Task<T> task)
    {
        game.Until(() => task.IsCompleted);
        return task.Result;
    }

    /// <summary>Starts the task inside the game, and waits for it.</summary>
    public static T Await<T>(this HeadlessGame game, Func<Task<T>> start) => game.Await(game.Inside(start));
}
