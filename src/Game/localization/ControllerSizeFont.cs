/// <summary>Gives its label one font size in the languages of one list, and another in those of a second.</summary>
public sealed class ControllerSizeFont : Component
{
    public List<string> _languagesRight = [];
    public int _sizeFontRight;
    public List<string> _languages = [];
    public int _sizeFont;

    protected override void Start()
    {
        string current = Stage.Languages.Current;
        App.Log("lung2 " + current);
        if (_languagesRight.Contains(current))
        {
            App.Log("lungRight");
            Node.Get<Label>().FontSize = _sizeFontRight;
            return;
        }

        foreach (string _ in _languages.Where(language => language == current))
        {
            App.Log("lung3");
            Node.Get<Label>().FontSize = _sizeFont;
        }
    }
}
