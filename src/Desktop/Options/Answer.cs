using System.Globalization;
using RoraVerorid.Engine;

namespace RoraVerorid.Desktop;

/// <summary>The text given for a choice. Each way of reading it refuses the launch if the text does not fit.</summary>
/// <param name="Source">Where it was given, as the subject of a sentence.</param>
internal sealed record Answer(Choice Choice, string Text, string Source)
{
    private const int SmallestSide = 100;
    private const int LargestSide = 8192;

    public PixelSize Size() =>
        Text.Split('x', 'X') is [var across, var down] && IsSide(across, out int width) && IsSide(down, out int height)
        ? new PixelSize(width, height)
        : throw Wrong($"a size such as 1280x720, each side from {SmallestSide} to {LargestSide}");

    public bool Switch() => bool.TryParse(Text, out bool on) ? on : throw Wrong("true or false");

    // A forgotten value would otherwise turn the next option into a folder.
    public string Folder() =>
        string.IsNullOrWhiteSpace(Text) || Text.StartsWith("--", StringComparison.Ordinal) || Text.Contains('\0')
        ? throw Wrong("a folder")
        : Text;

    public string Culture() =>
        !Text.StartsWith('-') && Text.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_')
        ? Text.Replace('_', '-')
        : throw Wrong("a language tag such as en-US");

    public Store Store() => Text.ToLowerInvariant() switch
    {
        "play" => Engine.Store.Play,
        "amazon" => Engine.Store.Amazon,
        "none" => Engine.Store.None,
        _ => throw Wrong("play, amazon or none"),
    };

    /// <summary>Null for the empty text, with which an option takes back a host that the publisher set.</summary>
    public string? Origin(bool mayBePlain = false)
    {
        if (Text.Length == 0)
        {
            return null;
        }

        return Uri.TryCreate(Text, UriKind.Absolute, out Uri? uri)
            && uri is { PathAndQuery: "/", Fragment: "", UserInfo: "" }
            && (WebAddress.IsAllowed(Text) || (mayBePlain && uri.Scheme == Uri.UriSchemeHttp))
            ? uri.GetLeftPart(UriPartial.Authority)
            : throw Wrong($"an {(mayBePlain ? "http or " : "")}https address without a path, such as https://example.org");
    }

    public string Website() => Uri.TryCreate(Text, UriKind.Absolute, out Uri? uri) && uri is { Scheme: "https", UserInfo: "" }
        ? Text
        : throw Wrong("an https address");

    public string MailAddress() =>
        Text.Split('@') is [[_, ..], [_, ..]] && Text.All(letter => char.IsLetterOrDigit(letter) || "@.+-_'".Contains(letter))
        ? Text
        : throw Wrong("a mail address such as hello@example.org");

    private static bool IsSide(string text, out int side) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out side)
            && side is >= SmallestSide and <= LargestSide;

    private LaunchException Wrong(string expected) => new($"{Source} must be {expected}, not \"{Text}\".");
}
