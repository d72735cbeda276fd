/// <summary>Gives its label the font of Thai, of Malayalam or of all other languages. Fonts are resource paths.</summary>
public sealed class ChangeFontThai : Component
{
    public string? _standartFont;
    public string? _specialFont = "common/fonts/NotoSansThai-Bold";
    public string? _specialFontMalayalam;

    protected override void Start()
    {
        _specialFontMalayalam = "common/fonts/NotoSansMalayalam-Medium";
        Node.Get<Label>().Font = Stage.Languages.Current switch
        {
            "Thai" => _specialFont,
            "Malayalam" => _specialFontMalayalam,
            _ => _standartFont,
        };
    }
}
