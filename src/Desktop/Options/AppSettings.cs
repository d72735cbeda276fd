/*
 * Reads the settings file into a list of answers, one for each setting that has a value. Read
 * turns failures of access, syntax or shape into launch errors, while Answers matches keys to
 * known choices. Whether a text suits its choice is checked only when the Answer is read.
 */
using System.Text.Json;
using RoraVerorid.Engine;

namespace RoraVerorid.Desktop;

/// <summary>
/// The publisher's appsettings.json: one JSON object, comments allowed, in which null or "" leaves a thing unset.
/// </summary>
internal static class AppSettings
{
    public static List<Answer> Read(string path)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            var lenient = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path), lenient);
            // Must finish before the document is disposed, and inside the try: a root that is not
            // an object throws InvalidOperationException here.
            return Answers(document.RootElement, path);
        }
        catch (JsonException malformed)
        {
            throw new LaunchException($"{path} is not valid JSON (line {malformed.LineNumber + 1}).", malformed);
        }
        catch (InvalidOperationException misshapen)
        {
            throw new LaunchException($"{path} must hold one JSON object of settings.", misshapen);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"{path} cannot be read.", refusal);
        }
    }

    private static List<Answer> Answers(JsonElement settings, string path)
    {
        List<Answer> answers = [];
        foreach (JsonProperty setting in settings.EnumerateObject())
        {
            string key = setting.Name;
            // The match is exact, case included, and comes before the value is looked at, so an
            // unknown key is refused even when null.
            Choice choice = Array.Find(Choice.All, known => known.Key == key)
                ?? throw new LaunchException($"{path} has the unknown setting \"{key}\".");
            string source = $"\"{key}\" in {path}";
            // Where Shape is null, a bare true becomes the text "true", which Answer.Switch can
            // parse.
            string? text = setting.Value.ValueKind switch
            {
                JsonValueKind.String or JsonValueKind.Null => setting.Value.GetString(),
                _ when choice.Shape is null => setting.Value.GetRawText(),
                _ => throw new LaunchException($"{source} must be a text in quotes."),
            };
            if (!string.IsNullOrEmpty(text))
            {
                answers.Add(new Answer(choice, text, source));
            }
        }

        return answers;
    }
}
