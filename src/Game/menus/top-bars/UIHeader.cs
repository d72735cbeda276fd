/// <summary>What the top bar of every screen does: canvas scale, theme, music, the screen's reports and the back key.</summary>
/// <remarks>Its objects are made and filled in by <see cref="TopBar"/>.</remarks>
public abstract partial class UIHeader : Component
{
    public Image header = null!;
    public Image headerContur = null!;
    public Image bg = null!;
    public Image dotsBg = null!;
    public Image arc = null!;
    public Image arcContur = null!;
    public Image shadowLine = null!;
    public Image decorationsHeader = null!;
    public List<string> _exeptionsNameScene = ["Gallery", "Choose", "Game"];

    /// <summary>Set on a screen that may open the parental gate.</summary>
    public Node? _parentalGate;
    public Node? _popupSettings;
    public Node? _blockScreenPopup;

    protected IAnalyticService _analyticService = null!;
    protected IImagesProvider _imagesProvider = null!;
    protected IAlertsService _alertsService = null!;

    private IEscapeButtonService _escapeButtonService = null!;
    private Sound? _menuMelody;
    private Sound? _gameMelody;

    /// <summary>The last menu or gallery that was left.</summary>
    public static string PreviousScreen => App.Settings.GetString(StartupConstants.KEY_PREVOUS_SCENE);

    /// <summary>There the header is twice as high, to clear the camera's notch.</summary>
    protected static bool IsUprightLongPhone => !Device.IsLandscape && Device.Class == LongPhone;

    /// <summary>Applies the theme again; most bars step to the next one first.</summary>
    public abstract void OnButtonChangeThemesPressed();

    public void SetScaleUIHorizontal()
    {
        Canvas canvas = Node.Get<Canvas>();
        canvas.ReferenceResolution = Device.ReferenceResolution;
        canvas.Match = Device.IsLandscape ? 1 : 0;
    }

    public void SetHeaderUIDesign()
    {
        if (!Device.IsLandscape)
        {
            header.Node.Docked(Anchor.Top).Sized(1080, IsUprightLongPhone ? 200 : 100);
        }

        decorationsHeader.Node.Y = Device.IsLandscape ? -60 : IsUprightLongPhone ? -170 : -68;
    }

    public void ChangeThemeBasic(Palette palette)
    {
        bg.Color = palette["bg"];
        header.Color = palette["header"];
        headerContur.Color = arcContur.Color = palette["contur"];
        dotsBg.Color = palette["bg-element"];
    }

    public void CheckSpecialTheme()
    {
        SoundEffect.PlayMusic(AudioManager.audioController, ScreenNames.ActiveIs("Game") ? _gameMelody : _menuMelody, volume: 1);
        decorationsHeader.Node.IsActive = false;
        dotsBg.Sprite = App.Resources.Sprite(ColorChangeController.GetPathToBackground("background"));
    }

    public bool CheckExeptionsNameScenes() => !_exeptionsNameScene.Exists(ScreenNames.ActiveIs);

    public void OnPressedEscapeButton()
    {
        if (CanvasLayoutBlock.Instance is { isLoaded: true })
        {
            return;
        }

        if (_parentalGate is not null && ParentalGateMath.instance.isPopupShown)
        {
            ParentalGateMath.instance.ClosePopup(null, withAnimation: true);
        }
        else if (_popupSettings is { IsActive: true })
        {
            _popupSettings.Get<PopupSettingsCategories>().StepBack();
        }
        else if (ScreenNames.ActiveIs("Menu"))
        {
            QuitGamePopup.Instance.ShowPopup();
        }
        else
        {
            SceneTransition.GoTo(
                ScreenNames.ActiveIs("Game") ? ScreenNames.Oriented("ChooseLevel")
                : ScreenNames.ActiveIs("ChooseLevel") ? PreviousScreen
                : ScreenNames.MainMenu,
                this);
        }
    }

    protected static void RememberThisScreen() => App.Settings.Set(StartupConstants.KEY_PREVOUS_SCENE, App.ScreenName);

    protected override void OnCreated()
    {
        AllServices services = AllServices.Container;
        _analyticService = services.Single<IAnalyticService>();
        _imagesProvider = services.Single<IImagesProvider>();
        _alertsService = services.Single<IAlertsService>();
        _escapeButtonService = services.Single<IEscapeButtonService>();
    }

    protected override void OnEnabled() => EnterEnumSceneOpen();

    protected override void Start()
    {
        ParentalGateMath.instance.SetUpCanvasScale();
        _menuMelody = App.Resources.Sound(ColorChangeController.GetPathToMusic("menu-melody"));
        _gameMelody = App.Resources.Sound(ColorChangeController.GetPathToMusic("game-melody"));
        SetScaleUIHorizontal();
        SetHeaderUIDesign();
        ColorChangeController.LoadColor();
        ChangeThemeBasic(ColorChangeController.CurrentPalette);
        decorationsHeader.TakesHits = arcContur.TakesHits = false;
        _escapeButtonService.EscapePressed += OnPressedEscapeButton;
    }

    protected override void OnDisabled() => EnterEnumSceneClose();

    protected override void OnDestroyed() => _escapeButtonService.EscapePressed -= OnPressedEscapeButton;

    /// <summary>Steps to the next theme, reports it, lets the bar show it, and stores it.</summary>
    protected void CycleTheme(Action<Palette> apply)
    {
        ColorChangeController.StepTheme();
        Usage.Report(EventType.button, EventContext.popup_settings, EventObjectType.click, EventObjectID.change_color,
            ("theme", ColorChangeController.CurColorsThem));
        apply(ColorChangeController.CurrentPalette);
        ColorChangeController.SaveColor();
    }

    /// <summary>Clicks, shows the settings popup and reports where; nothing while it is shown already.</summary>
    protected void ShowSettings(string where, EventObjectType reportedAs = EventObjectType.popup_open)
    {
        if (_popupSettings is { IsActive: false } && _blockScreenPopup is not null)
        {
            Clicks.Play();
            _popupSettings.IsActive = _blockScreenPopup.IsActive = true;
            Usage.Report(EventType.popup, EventContext.popup_settings, reportedAs, EventObjectID.popup_settings,
                ("where", where));
        }
    }

    /// <summary>Gives a button its sprite, in the variant for an upright long phone if this is one.</summary>
    protected static void Dress(Image button, string name) =>
        button.Sprite = App.Resources.Sprite(TopBar.ButtonPath(IsUprightLongPhone ? name + "-longphone" : name));

    /// <summary>Gives the shadow line another sprite; a tiled one is made long enough for any screen.</summary>
    protected void SetShadowLine(string name, bool nativeSize, bool tiled)
    {
        shadowLine.Sprite = App.Resources.Sprite(TopBar.ShadowPath(name));
        if (nativeSize)
        {
            shadowLine.SetNativeSize();
        }

        if (tiled)
        {
            shadowLine.Mode = ImageMode.Tile;
            shadowLine.Node.Width = 5000;
        }
    }

    /// <summary>Lays out the arc of a back and a settings button, which the level screen and the puzzles share.</summary>
    protected void PlaceBackAndSettings(Image back, Image settings)
    {
        Dress(back, "button-back");
        Dress(settings, "button-setings");
        switch (Device.Class, Device.IsLandscape)
        {
            case (Tablet, true):
                SetShadowLine("two-shadow-line-ipad", nativeSize: true, tiled: true);
                shadowLine.Node.Y = -12;
                arc.Node.At(93, 0);
                break;
            case (LongPhone, true):
                SetShadowLine("two-shadow-line-long", nativeSize: false, tiled: false);
                arc.Node.At(200, 0);
                break;
            case (ShortPhone, true):
                SetShadowLine("two-shadow-line-short", nativeSize: true, tiled: false);
                arc.Node.At(50, 8);
                break;
            default:
                arc.Node.At(56, IsUprightLongPhone ? -100 : 8);
                break;
        }
    }
}
