/*
 * Turns a line of text into a call on the headless game and reports what came of it. The public Do
 * splits off the first word, lets the private Do run that command, and then adds the screen, the
 * exceptions that the game met and whether it has quit. Commands that ask for data write it into
 * the same answer. Exceptions and system calls are taken out of the host as they are reported, so
 * each appears in one answer only.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace RoraVerorid.Playtest;

/// <summary>Does one line of a playtest script, and answers it with one JSON object.</summary>
public sealed class Interpreter(HeadlessGame game)
{
    private readonly TreeReport _tree = new(game);

    public bool MetExceptions { get; private set; }

    public JsonObject Do(string line)
    {
        // The screen gets its place after "ok" now, but its value only after the command, which
        // may change it.
        var answer = new JsonObject { ["ok"] = true, ["screen"] = null };
        // The kinds of failure caught below become an error in the answer, so the caller can go on
        // with the next line; others pass through.
        try
        {
            (string command, string rest) = FirstWord(line);
            Do(command, rest, answer);
        }
        catch (Exception failure) when (failure is PlaytestException or JsonException or ArgumentException || SafeFile.IsRefusal(failure))
        {
            answer["ok"] = false;
            answer["error"] = failure.Message;
        }

        answer["screen"] = game.Screen;
        if (TakeExceptions() is { Count: > 0 } exceptions)
        {
            answer["exceptions"] = exceptions;
        }

        if (game.HasQuit)
        {
            answer["quit"] = true;
        }

        return answer;
    }

    /// <summary>
    /// What is taken here no longer makes the game throw when it is disposed or restarted, so
    /// MetExceptions remembers that there was something.
    /// </summary>
    public JsonArray TakeExceptions()
    {
        var taken = new JsonArray();
        while (game.Host.Exceptions.TryDequeue(out Exception? exception))
        {
            taken.Add(exception.ToString());
            MetExceptions = true;
        }

        return taken;
    }

    /// <summary>
    /// Splits once only: "tap play button" gives "tap" and "play button". A single word gives an
    /// empty rest.
    /// </summary>
    private static (string Word, string Others) FirstWord(string text) =>
        text.Trim().Split(' ', 2, StringSplitOptions.TrimEntries) is [var word, var others] ? (word, others) : (text.Trim(), "");

    private static float? Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? number : null;

    /// <summary>
    /// "12 30" gives a point; "play button", "12" and "1 2 3" give null, which the tap command
    /// takes to mean the name of an object.
    /// </summary>
    private static Vector2? Point(string text) =>
        FirstWord(text) is var (first, second) && Number(first) is { } x && Number(second) is { } y ? new Vector2(x, y) : null;

    private static PlaytestException Usage(string form) => new($"Expected: {form}");

    /// <summary>
    /// The caller ignores the value of the switch; the arms count for what they do to the game or
    /// put into the answer.
    /// </summary>
    private object? Do(string command, string rest, JsonObject answer) => command switch
    {
        "wait" => game.Wait(Number(rest) is >= 0 and float seconds ? seconds : throw Usage("wait SECONDS")),
        "until" => game.Until(rest),
        "down" => game.Down(Point(rest) ?? throw Usage("down X Y")),
        "move" => game.Move(Point(rest) ?? throw Usage("move X Y")),
        "up" => game.Up(),
        "wheel" => game.Wheel(Number(rest) ?? throw Usage("wheel NOTCHES")),
        "tap" => Point(rest) is { } point ? game.Tap(point) : game.Tap(rest),
        "back" => game.Back(),
        "background" => game.Background(),
        "foreground" => game.Foreground(),
        "go" => game.Stage.Screens.Names.Contains(rest) ? game.Go(rest) : throw Usage("go SCREEN"),
        "pick" => game.Host.NextPick = new PhotoPick(PickOutcome.Picked, Path.GetFullPath(rest)),
        "set" => Set(rest),
        "settings" => answer["settings"] = JsonSerializer.SerializeToNode(game.Settings.All),
        "tree" => answer["objects"] = _tree.Objects(),
        "shot" => game.Shot(rest),
        "system" => answer["system"] = TakeSystemCalls(),
        _ => throw new PlaytestException($"Unknown command \"{command}\"."),
    };

    private object Set(string keyAndValue)
    {
        (string key, string json) = FirstWord(keyAndValue);
        // The JSON type picks the overload: "5" in quotes is stored as text, a bare 5 as an
        // integer. A fraction, true, null or a number too large for an int is refused.
        switch (JsonNode.Parse(json))
        {
            case JsonValue value when value.TryGetValue(out string? text):
                game.Settings.Set(key, text);
                break;
            case JsonValue value when value.TryGetValue(out int number):
                game.Settings.Set(key, number);
                break;
            default:
                throw Usage("set KEY followed by a JSON text or integer");
        }

        return game;
    }

    private JsonArray TakeSystemCalls()
    {
        // The list is copied in full before the host's own is cleared.
        JsonArray calls = [.. game.Host.Calls.Select(call => new JsonObject { ["kind"] = call.Kind, ["text"] = call.Text })];
        game.Host.Calls.Clear();
        return calls;
    }
}
