namespace RoraVerorid;

public static partial class Widgets
{
    /// <summary>A <see cref="Caption"/> that shows a text of assets/translations, and follows the current language.</summary>
    public static Node TranslatedCaption(string name, string key, float size, Color? color = null) =>
        Caption(name, "", size, color).Translating(key);

    /// <summary>
    /// Has a node's label show a text of assets/translations and follow the current language. The text is there from
    /// the start, so that a hidden page can be readied with it.
    /// </summary>
    public static Node Translating(this Node node, string key, params string[] arguments)
    {
        node.Get<Label>().Text = App.Stage.Languages.Text(key, arguments);
        return node.With(new Translated(key, arguments));
    }
}
