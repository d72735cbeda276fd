/// <summary>In the right-to-left languages, sets its label's font size, or else the size from which it shrinks to fit.</summary>
public sealed class ControllerTextRightLanguages : Component
{
    public int _sizeFont;
    public bool _isUseFontSize;
    public List<string> _languages = ["Arabic", "Hebrew"];

    protected override void Start()
    {
        Label label = Node.Get<Label>();
        foreach (string _ in _languages.Where(language => language == Stage.Languages.Current))
        {
            App.Log("lung3");
            if (_isUseFontSize)
            {
                label.FontSize = _sizeFont;
            }
            else
            {
                label.MaxFontSize = _sizeFont;
            }
        }
    }
}
