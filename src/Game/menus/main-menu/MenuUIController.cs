/// <summary>The main menu's top bar, from which every other screen is reached.</summary>
public sealed class MenuUIController : UIHeader
{
    /// <summary>
    /// Set by the first online press that finds no categories and not reset in this class, so one
    /// controller starts the loading at most once.
    /// </summary>
    private bool _isStartLoadingCategory;

    public required Node _groupButtons { get; init; }

    public required Image _buttonCategory { get; init; }

    public required Image _buttonPhotoGallery { get; init; }

    public required Image _buttonFavorites { get; init; }

    public required Image _buttonSettings { get; init; }

    /// <summary>
    /// Runs at Start and again for each theme change, as the callback given to CycleTheme. The
    /// arc's picture is looked up anew here because it depends on the theme.
    /// </summary>
    public void CheckChangeTheme(Palette palette)
    {
        CheckSpecialTheme();
        ChangeThemeBasic(palette);
        arc.Sprite = ColorChangeController.ThemeImage("arc-panel");
        foreach (MenuItemController tile in Stage.Objects.All<MenuItemController>())
        {
            // Tiles already passed in the chosen kind are left out and keep the look they have.
            if (!DataController.IsMechanicPassed(tile.id, Choices.Kind))
            {
                tile.ChangeTheme(palette);
            }
        }
    }

    public override void OnButtonChangeThemesPressed() => CycleTheme(CheckChangeTheme);

    public void OnClickButtonPhotoGallery() => OpenGallery("PhotoGallery");

    public void OnClickButtonFavoriteGallery() => OpenGallery("FavoriteGallery");

    public void OnClickButtonCategoriesGallery()
    {
        // Known categories open the gallery at once, even without a connection. With none known,
        // the press leads to the connection alert when offline, starts the loading when online for
        // the first time, and on later presses reports that loading is still going on.
        if (_imagesProvider.NamesAvailableCategoriesList.Count > 0)
        {
            OpenGallery("CategoriesGallery");
            return;
        }

        Clicks.Play();
        if (!InternetManager.IsInternetAvailable())
        {
            App.Log("not internet");
            _alertsService.ShowCheckConnectionAlert();
        }
        else if (!_isStartLoadingCategory)
        {
            App.Log("_isStartLoadingCategory == false");
            _alertsService.ShowWaitForContentLoadedAlert();
            // Not awaited, so the press returns while the loading goes on;
            // IsDoneCategoriesInitialize tells later presses whether it has ended.
            Stage.Tasks.Forget(_imagesProvider.ReInitialize());
            _isStartLoadingCategory = true;
        }
        else if (!_imagesProvider.IsDoneCategoriesInitialize)
        {
            App.Log("!_imagesProvider.IsDoneCategoriesInitialize");
            _alertsService.ShowLoadingInProgressAlert();
        }
    }

    public void OnClickButtonSettings() => ShowSettings(where: "main-menu", reportedAs: EventObjectType.open);

    public void OnMechanicButtonPressed()
    {
        Clicks.Play();
        // Reports the kind in force before the choice screen can change it.
        ReportClick(EventObjectID.change_mechanic, ("mechanic", Choices.Kind));
        SceneTransition.GoTo(ScreenNames.Oriented("MechanicChoice"), this);
    }

    public void OnParentalPageButtonPressed()
    {
        ReportClick(EventObjectID.for_parents);
        // The opening of the gate is reported before the popup shows. Passed or Failed then
        // reports the close with its result, and only Passed leads on to the parents' page.
        ReportGate(EventObjectType.popup_open, ("when", "open_for_parents"));
        Clicks.Play();
        ParentalGateMath.instance.ShowPopup(Passed, Failed, withAnimation: true);

        static void Failed() => ReportGate(EventObjectType.popup_close, ("result", "fail"));

        void Passed()
        {
            ReportGate(EventObjectType.popup_close, ("result", "success"));
            SceneTransition.GoTo("CustomParentalPage", this);
        }
    }

    public void ChangeOrientation()
    {
        // Reports the orientation being turned to, so a landscape device sends "vertical". It must
        // come before the change, since it reads the present state.
        ReportClick(EventObjectID.change_orientation, ("orientation", Device.IsLandscape ? "vertical" : "horizontal"));
        OrientationController.Instance.ChangeOrientation();
    }

    protected override void Start()
    {
        base.Start();
        CheckChangeTheme(ColorChangeController.CurrentPalette);
        if (!Device.IsLandscape)
        {
            // Only upright devices move the group, by -110 on a long phone and -5 on others. In
            // landscape it keeps the place that the screen's builder gave it.
            _groupButtons.At(0, IsUprightLongPhone ? -110 : -5);
        }

        // These four buttons get their picture and their click together here; until Start has run
        // they do nothing when pressed.
        Bind(_buttonPhotoGallery, "button-photo", OnClickButtonPhotoGallery);
        Bind(_buttonCategory, "button-category", OnClickButtonCategoriesGallery);
        Bind(_buttonFavorites, "button-favorites", OnClickButtonFavoriteGallery);
        Bind(_buttonSettings, "button-settings", OnClickButtonSettings);
    }

    protected override void OnDisabled() => RememberThisScreen();

    private static void Bind(Image button, string sprite, Action onClick)
    {
        Dress(button, sprite);
        button.Node.OnClick(onClick);
    }

    /// <summary>
    /// For the galleries, whose screen names go through ScreenNames.Oriented; the parents' page is
    /// opened by its plain name instead.
    /// </summary>
    private static void OpenGallery(string name)
    {
        Clicks.Play();
        SceneTransition.GoTo(ScreenNames.Oriented(name));
    }

    private static void ReportClick(EventObjectID id, params (string, string)[] payload) =>
        Usage.Report(EventType.button, EventContext.main_menu, EventObjectType.click, id, payload);

    private static void ReportGate(EventObjectType step, (string, string) detail) =>
        Usage.Report(EventType.popup, EventContext.popup_parental_gate, step, EventObjectID.parental_gate, detail);
}
