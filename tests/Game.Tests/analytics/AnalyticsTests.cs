/*
 * Checks the usage events that the game posts, by running it against a loopback server and reading
 * the request bodies. Start launches the game with that server as events host and waits for the
 * session start to arrive, so Bodies[0] is that record and later bodies follow in order of
 * arrival. Report sends one fixed click event. Going to the background writes undelivered events
 * to the "EventsKey" setting, which Stored reads back.
 */
using System.Text.Json;
using static RoraVerorid.Tests.Publishing;

namespace RoraVerorid.Tests;

public sealed class AnalyticsTests : IDisposable
{
    private const string Endpoint = "/prod/v0322/apps/events";
    /// <summary>
    /// A version 4 UUID: the third group starts with 4 and the fourth with 8, 9, a or b.
    /// </summary>
    private const string Uuid = "[0-9a-f]{8}-[0-9a-f]{4}-4[0-9a-f]{3}-[89ab][0-9a-f]{3}-[0-9a-f]{12}";

    /// <summary>
    /// An empty text is a plain success; a test replaces this entry to have events refused.
    /// </summary>
    private readonly LoopbackServer _server = new() { [Endpoint] = "" };

    private string[] Bodies => [.. _server.Requests.Select(request => request.Text)];

    public void Dispose() => _server.Dispose();

    [Fact]
    public void A_session_and_its_events_reach_the_endpoint_byte_for_byte()
    {
        using HeadlessGame game = Start(Store.Play);
        long began = game.Setup.Now.ToUnixTimeSeconds();
        // The wait sets the event's timestamp apart from that of the session start.
        long reported = game.Wait(2).Host.Now.ToUnixTimeSeconds();
        Assert.True(Report(game, new() { ["z"] = "é \"<&>\"\n", ["a"] = "" }));
        long reportedBare = game.Host.Now.ToUnixTimeSeconds();
        Assert.True(Report(game, null));
        long ended = game.Host.Now.ToUnixTimeSeconds();

        game.Restart().Blank().Settle().Wait(55);
        // The fourth body is the new session's start. The old session's end was stored at the
        // restart and goes out only when a minute has passed, as the fifth.
        Assert.Equal(4, Bodies.Length);
        game.Wait(5).Settle();

        // The prefix {"si":" takes 7 characters and a UUID 36, hence 7 to 43.
        string session = Bodies[0][7..43];
        string head = $$"""{"si":"{{session}}","src":"rora.verorid","de":"P","st":"A",""";
        string click = head + "\"ot\":\"click\",\"oi\":\"change_mechanic\",\"ctx\":\"main_menu\",\"tp\":\"button\",";
        string versions = $"\"av\":\"{AppIdentity.Version}\",\"bv\":\"{game.Inside(() => MyNativeBindings.GetBuildNumber())}\"";
        Assert.Matches($"^{Uuid}$", session);
        Assert.Equal(
            [
                $$$"""{{{head}}}"ot":null,"oi":null,"ctx":"session_start","tp":"open","ts":{{{began}}},"pl":"""
                    + $$$"""{"ls":"app_icon",{{{versions}}},"lc":"2","ab":"A"}}""",
                $$$"""{{{click}}}"ts":{{{reported}}},"pl":{"z":"é \"<&>\"\n","a":""}}""",
                $$$"""{{{click}}}"ts":{{{reportedBare}}},"pl":null}""",
                $$$"""{{{head}}}"ot":null,"oi":null,"ctx":"session_end","tp":"close","ts":{{{ended}}},"pl":{}}""",
            ],
            [.. Bodies[..3], Bodies[4]]);
        Assert.Contains("\"lc\":\"4\"", Bodies[3]);
        Assert.DoesNotContain(session, Bodies[3]);
        Assert.All(
            _server.Requests, post => Assert.Equal(("POST", "application/json"), (post.Method, post.Headers["Content-Type"])));
        // Delivered events must leave the stored queue, or the next launch would send them again.
        Assert.Empty(Stored(game));
    }

    [Theory]
    [InlineData(Store.Amazon, 2048, 1536, true, "\"de\":\"T\",\"st\":\"AM\".*\"ls\":\"notification\"")]
    [InlineData(Store.None, 1080, 2340, false, "\"de\":\"P\",\"st\":\"E\".*\"ls\":\"app_icon\"")]
    public void The_session_start_describes_the_device(Store store, int width, int height, bool fromReminder, string pattern)
    {
        using HeadlessGame game = Start(store, new PixelSize(width, height), fromReminder);

        // Single also proves that launching posts one record and no more.
        Assert.Matches(pattern, Assert.Single(Bodies));
    }

    [Fact]
    public void A_refused_event_is_retried_every_minute_until_it_arrives()
    {
        using HeadlessGame game = Start();
        _server[Endpoint] = Reply.Status(500);

        Assert.False(Report(game, null));
        game.Wait(60).Settle();
        _server[Endpoint] = "";
        game.Wait(60).Settle().Wait(60).Settle();

        // Bodies[1] is the first, refused attempt. One retry is refused and the next accepted,
        // which makes two identical copies; the last minute of waiting shows that nothing is sent
        // after success.
        Assert.Equal([Bodies[1], Bodies[1]], Bodies[2..]);
        Assert.Contains($"HTTP/1.1 500 InternalServerError, URL:{_server.Origin}{Endpoint}", game.Host.Lines);
    }

    [Theory]
    [InlineData(12, true)]
    [InlineData(13, false)]
    [InlineData(20, false)]
    public void A_full_queue_keeps_its_oldest_entries(int reports, bool keepsSessionEnd)
    {
        using HeadlessGame game = Start();
        game.Host.Reachability = Reachability.None;
        Assert.All(Enumerable.Range(0, reports), number => Assert.False(Report(game, new() { ["n"] = $"{number}" })));

        string[] stored = Stored(game.Background());

        // Twelve reports and the session end make 13 entries. With 13 or 20 reports only the first
        // twelve, numbered 0 to 11, are left, and the session end finds no room.
        Assert.Equal(keepsSessionEnd ? 13 : 12, stored.Length);
        // A stored entry is the JSON body with a UUID straight after it, with no separator.
        Assert.All(stored[..12], (entry, number) => Assert.Matches($"\"n\":\"{number}\"}}}}{Uuid}$", entry));
        Assert.Equal(keepsSessionEnd, stored[^1].Contains("session_end"));
    }

    /// <summary>
    /// Only the first of these three entries has the form of a stored event, so null and "stub" are
    /// dropped and older is 1. Text that is broken or not an array adds nothing.
    /// </summary>
    [Theory]
    [InlineData("""["{\"old\":1}11111111-1111-4111-8111-111111111111",null,"stub"]""", 1)]
    [InlineData("[\"cut", 0)]
    [InlineData("{}", 0)]
    public void Coming_back_merges_the_stored_queue_with_the_one_in_memory(string stored, int older)
    {
        using HeadlessGame game = Start();
        game.Host.Reachability = Reachability.None;
        Report(game, null);
        Report(game, null);
        string[] first = Stored(game.Background());

        game.Settings.Set("EventsKey", stored);
        string[] second = Stored(game.Foreground().Background());
        string[] third = Stored(game.Foreground().Background());

        // Each round adds its own start and end, and repeats nothing.
        Assert.Equal((3, older + 5, older + 7), (first.Length, second.Length, third.Length));
        Assert.Equal(first, second[older..^2]);
        Assert.Equal(second, third[..^2]);
    }

    [Fact]
    public void With_no_events_host_an_event_is_only_logged()
    {
        using HeadlessGame game = LaunchIntro().Blank();

        Assert.False(Report(game, new() { ["mechanic"] = "cut" }));

        Assert.Equal("button main_menu click change_mechanic mechanic=cut", $"{Assert.Single(game.Events())}");
        Assert.False(game.Background().Settings.Has("EventsKey"));
    }

    private static string[] Stored(HeadlessGame game) =>
        JsonSerializer.Deserialize<string[]>(game.Settings.GetString("EventsKey"))!;

    /// <summary>
    /// True means that the server accepted the event; it is false when the event is refused, the
    /// game is offline or there is no events host.
    /// </summary>
    private static bool Report(HeadlessGame game, Dictionary<string, string>? payload) => game.Await(() =>
        AllServices.Container.Single<IAnalyticService>()
            .SendEvent(EventType.button, EventContext.main_menu, EventObjectType.click, EventObjectID.change_mechanic, payload));

    /// <summary>
    /// Blank keeps the game's own screens from adding events, and Settle lets the session start be
    /// delivered before a test goes offline or changes the reply.
    /// </summary>
    private HeadlessGame Start(Store store = Store.None, PixelSize? screen = null, bool fromReminder = false) =>
        LaunchIntro(screen, setup => setup with
        {
            Options = setup.Options with { EventsHost = _server.Origin, Store = store },
            OpenedFromNotification = fromReminder,
        }).Blank().Settle();
}
