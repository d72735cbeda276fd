/*
 * Holds the fixed table of languages and finds entries in it by code, by a loosely spelled name,
 * or by the parts of a culture tag. Names are reduced to their letters and tags are mapped to a
 * code before the table is scanned for the first match. A lookup that finds nothing gives null,
 * which leaves the fallback to the caller.
 */
namespace RoraVerorid.Engine;

/// <summary>A language by its English name, the code that its texts are filed under, and its ISO 639 name.</summary>
public sealed record Language(string Name, string Code, string ThreeLetterName)
{
    /// <summary>
    /// Has to stay above the table: static fields are initialised in textual order, so below it the
    /// table would hold null in place of English.
    /// </summary>
    public static readonly Language English = new("English", "en", "eng");

    public static readonly IReadOnlyList<Language> All =
    [
        new("Arabic", "ar", "ara"),
        new("Bulgarian", "bg", "bul"),
        new("Catalan", "ca", "cat"),
        new("Chinese (Simplified)", "zh-CN", "zho"),
        new("Chinese (Traditional)", "zh-TW", "zho"),
        new("Croatian", "hr", "hrv"),
        new("Czech", "cs", "ces"),
        new("Danish", "da", "dan"),
        new("Dutch", "nl", "nld"),
        English,
        new("Estonian", "et", "est"),
        new("Filipino", "tl", "fil"),
        new("Finnish", "fi", "fin"),
        new("French", "fr", "fra"),
        new("German", "de", "deu"),
        new("Greek", "el", "ell"),
        new("Hebrew", "he", "heb"),
        new("Hindi", "hi", "hin"),
        new("Hungarian", "hu", "hun"),
        new("Indonesian", "id", "ind"),
        new("Italian", "it", "ita"),
        new("Japanese", "ja", "jpn"),
        new("Korean", "ko", "kor"),
        new("Latvian", "lv", "lav"),
        new("Lithuanian", "lt", "lit"),
        new("Malay", "ms", "msa"),
        new("Malayalam", "ml", "mal"),
        new("Norwegian", "nb", "nob"),
        new("Polish", "pl", "pol"),
        new("Portuguese", "pt", "por"),
        new("Portuguese (Brazil)", "pt-BR", "por"),
        new("Romanian", "ro", "ron"),
        new("Russian", "ru", "rus"),
        new("Serbian", "sr", "srp"),
        new("Slovak", "sk", "slk"),
        new("Slovenian", "sl", "slv"),
        new("Spanish", "es", "spa"),
        new("Swedish", "sv", "swe"),
        new("Thai", "th", "tha"),
        new("Turkish", "tr", "tur"),
        new("Ukrainian", "uk", "ukr"),
        new("Vietnamese", "vi", "vie"),
    ];

    /// <summary>
    /// Case matters here: "zh-CN" is found, "zh-cn" is not. Tags arrive in lower case, so a code
    /// with a region needs its own arm in OfCulture.
    /// </summary>
    public static Language? WithCode(string code) => All.FirstOrDefault(language => language.Code == code);

    /// <summary>Whether the texts filed under a code run right to left.</summary>
    public static bool RunsRightToLeft(string code) => code is "ar" or "he";

    /// <summary>
    /// The whole name goes first, so that "portuguese-brazil" finds the Brazilian entry; "German
    /// (Austria)" fails whole and is retried as "German". Plain "Chinese" equals neither Chinese
    /// entry and gives null.
    /// </summary>
    internal static Language? Named(string name) => Spelled(name) ?? Spelled(name.Split('(', '-')[0]);

    /// <param name="subtags">The parts of a language tag, in lower case.</param>
    internal static Language? OfCulture(string[] subtags) => WithCode(subtags switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => "zh-TW",
        ["zh", ..] => "zh-CN",
        ["pt", "br", ..] => "pt-BR",
        ["fil", ..] => "tl",
        ["no" or "nn", ..] => "nb",
        ["iw", ..] => "he",
        ["in", ..] => "id",
        _ => subtags[0],
    });

    private static Language? Spelled(string name) => All.FirstOrDefault(language => Letters(language.Name) == Letters(name));

    /// <summary>
    /// "Portuguese (Brazil)" becomes "portuguesebrazil".
    /// </summary>
    private static string Letters(string name) => string.Concat(name.Where(char.IsLetter)).ToLowerInvariant();
}
