namespace RoraVerorid.Engine;

/// <summary>A language by its English name, and the code that its texts are filed under.</summary>
public sealed record Language(string Name, string Code)
{
    public static readonly Language English = new("English", "en");

    public static readonly IReadOnlyList<Language> All =
    [
        new("Arabic", "ar"),
        new("Bulgarian", "bg"),
        new("Catalan", "ca"),
        new("Chinese (Simplified)", "zh-CN"),
        new("Chinese (Traditional)", "zh-TW"),
        new("Croatian", "hr"),
        new("Czech", "cs"),
        new("Danish", "da"),
        new("Dutch", "nl"),
        English,
        new("Estonian", "et"),
        new("Filipino", "tl"),
        new("Finnish", "fi"),
        new("French", "fr"),
        new("German", "de"),
        new("Greek", "el"),
        new("Hebrew", "he"),
        new("Hindi", "hi"),
        new("Hungarian", "hu"),
        new("Indonesian", "id"),
        new("Italian", "it"),
        new("Japanese", "ja"),
        new("Korean", "ko"),
        new("Latvian", "lv"),
        new("Lithuanian", "lt"),
        new("Malay", "ms"),
        new("Malayalam", "ml"),
        new("Norwegian", "nb"),
        new("Polish", "pl"),
        new("Portuguese", "pt"),
        new("Portuguese (Brazil)", "pt-BR"),
        new("Romanian", "ro"),
        new("Russian", "ru"),
        new("Serbian", "sr"),
        new("Slovak", "sk"),
        new("Slovenian", "sl"),
        new("Spanish", "es"),
        new("Swedish", "sv"),
        new("Thai", "th"),
        new("Turkish", "tr"),
        new("Ukrainian", "uk"),
        new("Vietnamese", "vi"),
    ];

    public static Language? WithCode(string code) => All.FirstOrDefault(language => language.Code == code);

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

    private static string Letters(string name) => string.Concat(name.Where(char.IsLetter)).ToLowerInvariant();
}
