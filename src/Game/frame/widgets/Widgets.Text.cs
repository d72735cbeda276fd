namespace RoraVerorid;

public static partial class Widgets
{
    /// <summary>A <see cref="Caption"/> that shows a text of assets/translations, and follows the current language.</summary>
    public static Node TranslatedCaption(string name, string key, float size, Color? color = null) =>
        Caption(name, "", size, color).With(new Translated(key));
}
