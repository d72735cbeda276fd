/// <summary>Sets the language from the system's culture, in place of any that was chosen before.</summary>
public sealed class IfLanguage : Component
{
    /// <summary>A few cultures are known by their whole name, the rest by their first two letters. Case matters.</summary>
    public static string LanguageOf(string culture) => culture.Split('-') switch
    {
        ["zh", "CN" or "SG"] or ["zh", "Hans", ..] => "Chinese (Simplified)",
        ["pt", "BR"] => "Portuguese (Brazil)",
        ["fil", ..] => "Filipino",
        _ => culture.Length < 2 ? "English" : LanguageOfPrefix(culture[..2]),
    };

    protected override void Start() => Stage.Languages.Current = LanguageOf(App.Host.Culture);

    private static string LanguageOfPrefix(string prefix) => prefix switch
    {
        "zh" => "Chinese (Traditional)",
        "ne" => "Hindi",

        // Filipino's texts are filed under "tl", but its culture is "fil".
        "tl" => "English",
        _ => (Language.WithCode(prefix) ?? Language.English).Name,
    };
}
