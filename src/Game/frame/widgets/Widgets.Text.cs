namespace RoraVerorid;

public static partial class Widgets
{
    /// <summary>
    /// A <see cref="Caption"/> that shows a text of assets/translations, and follows the current language. It has its
    /// text from the start, so that it can be readied while it is hidden.
    /// </summary>
    public static Node TranslatedCaption(string name, string key, float size, Color? color = null) =>
        Caption(name, App.Stage.Languages.Text(key), size, color).With(new Translated(key));
}
