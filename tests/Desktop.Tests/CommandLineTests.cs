namespace RoraVerorid.Desktop.Tests;

public sealed class CommandLineTests : IDisposable
{
    private readonly string _settingsFile = Path.GetTempFileName();
    private readonly List<string> _complaints = [];

    public void Dispose() => File.Delete(_settingsFile);

    [Fact]
    public void Arguments_overrule_the_publisher()
    {
        const string Published = """
            { "screen": "800x600", "verbose": true, "store": "play", "shelfHost": null, // The rest is ours.
              "contentHost": "https://Pictures.example/", "eventsHost": "https://events.example",
              "testingLogHost": "http://log.example" }
            """;

        LaunchOptions? options =
            Run(Published, "--screen", "1080x1920", "--events-host", "", "--shelf-host", "http://127.0.0.1:8080");

        var expected = new LaunchOptions
        {
            Screen = new PixelSize(1080, 1920),
            Verbose = true,
            Store = Store.Play,
            ContentHost = "https://pictures.example",
            TestingLogHost = "http://log.example",
            ShelfHost = "http://127.0.0.1:8080",
        };
        Assert.Equal(expected, options);
    }

    [Theory]
    [InlineData("play", "https://all.example")]
    [InlineData("amazon", "https://amazon.example")]
    public void The_store_chooses_among_the_addresses_that_are_set(string store, string website)
    {
        const string Published = """
            { "amazonWebsite": "https://amazon.example", "website": "https://all.example", "mailAddress": "hello@all.example" }
            """;

        LaunchOptions options = Run(Published, "--store", store)!;

        Assert.Equal((website, "hello@all.example"), (options.Website, options.MailAddress));
    }

    [Theory]
    [InlineData("--screen", "{}", "--screen", "0x0")]
    [InlineData("--window", "{}", "--window")]
    [InlineData("--store", "{}", "--store", "corner\nshop")]
    [InlineData("--profile", "{}", "--profile", "--verbose")]
    [InlineData("--content-host", "{}", "--content-host", "http://pictures.example")]
    [InlineData("--content-host", "{}", "--content-host", "https://pictures.example/path")]
    [InlineData("--events-host", "{}", "--events-host", "https://name:word@events.example")]
    [InlineData("line 2", "{\n\"store\": ")]
    [InlineData("one JSON object", "[]")]
    [InlineData("contentHots", """{ "contentHots": "https://pictures.example" }""")]
    [InlineData("profile", """{ "profile": 7 }""")]
    [InlineData("verbose", """{ "verbose": [] }""")]
    [InlineData("website", """{ "website": "file:///etc/passwd" }""")]
    [InlineData("amazonMailAddress", """{ "amazonMailAddress": "a@b.example?attach=x" }""")]
    public void A_wrong_setting_is_named_in_one_sentence(string culprit, string published, params string[] arguments)
    {
        Assert.Null(Run(published, arguments));

        Assert.Contains(culprit, Assert.Single(_complaints));
        Assert.DoesNotContain('\n', _complaints[0]);
    }

    private LaunchOptions? Run(string published, params string[] arguments)
    {
        File.WriteAllText(_settingsFile, published);
        LaunchOptions? started = null;
        int status =
            new CommandLine("A game.") { SettingsFile = _settingsFile, Complain = _complaints.Add }.Run(arguments, options =>
        {
            started = options;
            return 0;
        });
        Assert.Equal(started is null, status != 0);
        return started;
    }
}
