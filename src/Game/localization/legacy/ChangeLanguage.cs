/// <summary>A dropdown of all languages that stays above every screen, once one has shown it.</summary>
public sealed class ChangeLanguage : Component
{
    private static ChangeLanguage? _instance;

    public required Label _label;
    public required Dropdown _dropdown;

    public static Node Build()
    {
        Node caption = Caption("Label", "", 40).Filling(new Insets(Left: 90, Right: 24));
        var dropdown = new Dropdown { Caption = caption.Get<Label>(), ListColor = Paints.Paper };
        return ScreenCanvas("Language dropdown",
                Key("Dropdown", Paints.Paper, 32, Icon("language", 56, Paints.Violet).Docked(Anchor.Left, 24), caption)
                    .Sized(560, 100).Docked(Anchor.Top, 0, -30).TakingHits().With(dropdown))
            .Layered(100).With(new ChangeLanguage { _label = dropdown.Caption, _dropdown = dropdown });
    }

    /// <summary>
    /// The name is read from the caption, which therefore has to show the new choice by the time
    /// Changed fires.
    /// </summary>
    public void PressLanguage() => Stage.Languages.Current = _label.Text;

    protected override void Start()
    {
        // The first live dropdown stays, and a later one removes itself before it fills its list
        // or subscribes. A destroyed one no longer counts, so a successor can take over.
        if (_instance is { IsDestroyed: false })
        {
            Node.Destroy();
            return;
        }

        Node.IsPersistent = true;
        _instance = this;
        _dropdown.ClearOptions();
        foreach (string name in Stage.Languages.EnabledNames)
        {
            _dropdown.AddOption(name);
        }

        // Subscribed last, so that nothing raised while the list is filled can set the language.
        _dropdown.Changed += _ => PressLanguage();
    }
}
