/// <summary>The top bar of the level screen.</summary>
public sealed class UISceneMechanic : UIHeader
{
    public required Image _imageMenu { get; init; }

    public required Image _imageSetting { get; init; }

    /// <summary>The bar's whole canvas, with the ground and the settings popup.</summary>
    public static Node Build()
    {
        Node arc = TopBar.Arc("arc", "panel-arc-two",
            TopBar.SpriteButton("button-back", "button-back").As(out Node back),
            TopBar.SpriteButton("button-settings", "button-setings").As(out Node settings));
        // The images kept here are those of the two arc buttons just built. Start reaches their
        // nodes again through Image.Node to attach the clicks, so each must stay the image of the
        // node that is to be pressed.
        var bar = new UISceneMechanic { _imageMenu = back.Image, _imageSetting = settings.Image };
        return TopBar.Build("UI-canvas", bar, arc, arc).WithSettingsPopup();
    }

    /// <summary>
    /// Start runs this with the current palette and OnButtonChangeThemesPressed hands it to
    /// CycleTheme, so a theme step added here applies both on opening and on a change.
    /// </summary>
    public void ChangeTheme(Palette palette)
    {
        ChangeThemeBasic(palette);
        arc.Sprite = ColorChangeController.ThemeImage("panel-arc-two");
        CheckSpecialTheme();
    }

    public void SetPositionsButtons() => PlaceBackAndSettings(_imageMenu, _imageSetting);

    public void onClickButtonTransitionToMenu()
    {
        Clicks.Play();
        App.Log(PreviousScreen);
        SceneTransition.GoTo(PreviousScreen);
    }

    public void onClickButtonSettings() => ShowSettings(where: "choose-level");

    public override void OnButtonChangeThemesPressed() => CycleTheme(ChangeTheme);

    protected override void Start()
    {
        // The base start comes first, then the theme, the button positions and the click handlers.
        base.Start();
        ChangeTheme(ColorChangeController.CurrentPalette);
        SetPositionsButtons();
        _imageMenu.Node.OnClick(onClickButtonTransitionToMenu);
        _imageSetting.Node.OnClick(onClickButtonSettings);
    }
}
