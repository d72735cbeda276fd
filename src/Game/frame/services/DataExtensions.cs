using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;
using NuvoKai.Structure.Services.Analytics.EventsData;
using Structure.Services.Analytics.EventsData;

namespace NuvoKai.Structure;

/// <summary>JSON as the game stores and sends it: compact, fields in their order, nulls written, letters as they are.</summary>
public static partial class DataExtensions
{
    private static readonly Shapes Known = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    });

    public static string ToJson(this object obj)
    {
        // Even the most relaxed encoder escapes emoji and some rare letters.
        string json = JsonSerializer.Serialize(obj, obj.GetType(), Known);
        return json.Contains(@"\u", StringComparison.Ordinal) ? NeedlessEscape().Replace(json, Unescape) : json;
    }

    /// <exception cref="JsonException">The text is not a <typeparamref name="T"/>.</exception>
    public static T? ToDeserialized<T>(this string json) => (T?)JsonSerializer.Deserialize(json, typeof(T), Known);

    private static string Unescape(Match escape) => escape.Groups[1] is { Success: true } code
        ? ((char)int.Parse(code.ValueSpan, NumberStyles.HexNumber)).ToString()
        : escape.Value;

    // An escaped backslash is matched too, so that a "u" after it is not mistaken for an escape.
    [GeneratedRegex(@"\\\\|\\u(?!00[01])([0-9A-F]{4})")]
    private static partial Regex NeedlessEscape();

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(Dictionary<string, BundleData>))]
    [JsonSerializable(typeof(Dictionary<string, CategoryData>))]
    [JsonSerializable(typeof(List<string>))]
    [JsonSerializable(typeof(EventData))]
    [JsonSerializable(typeof(SessionStartEventData))]
    [JsonSerializable(typeof(SessionEndEventData))]
    private sealed partial class Shapes : JsonSerializerContext;
}
