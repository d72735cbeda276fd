/// <summary>The settings popup: a page of switches, and a page for the mascot. <see cref="SettingsPopup"/> builds it.</summary>
public sealed partial class PopupSettingsCategories : Component
{
    /// <summary>
    /// Set from character in OnCreated, and null where there is no mascot, hence the null checks on
    /// its uses.
    /// </summary>
    private CharacterSpineController? _curentCharacter;
    /// <summary>
    /// Outlives closing, so OnEnabled brings the popup back on the page it was left on.
    /// </summary>
    private PopupSettingsPage _curentPage;

    public enum PopupSettingsPage
    {
        SettingsPage,
        NuvoPage,
    }

    public required Node _tabSettings { get; init; }

    public required Node _tabNuvo { get; init; }

    public required Node _close { get; init; }

    /// <summary>Like the next four, it holds what is pressed as its first child, above its caption.</summary>
    public required Node _buttonSounds { get; init; }

    public required Node _buttonMelody { get; init; }

    public required Node _buttonOrientation { get; init; }

    public required Node _buttonForParents { get; init; }

    public required Node _buttonTheme { get; init; }

    public required Node _buttonNuvo { get; init; }

    public required Node _objectsPageSettings { get; init; }

    public required UIHeader _objectUISceneMain { get; init; }

    public required CharacterSpineController? character { get; init; }

    /// <summary>
    /// The dimmed screen is hidden and locked separately from the popup's own node: see OnDisabled
    /// and TakeAnswer.
    /// </summary>
    public required Node _blockScreen { get; init; }

    public static string GetPathToImage(string name) => "games/common/images/game-ui/popup-settings/" + name;

    public void OnPressedButtonSettings() => PressTab(PopupSettingsPage.SettingsPage);

    public void OnPressedButtonNuvo() => PressTab(PopupSettingsPage.NuvoPage);

    public void OnPressedButtonClose()
    {
        Clicks.Play();
        OnPressedEscapeButton();
    }

    /// <summary>
    /// Hiding the node is all that closing takes here, as OnDisabled does the rest. The back key
    /// comes here directly, without the click sound of the close button.
    /// </summary>
    public void OnPressedEscapeButton()
    {
        Usage.Report(EventType.popup, EventContext.popup_settings, EventObjectType.open, EventObjectID.popup_settings);
        Node.IsActive = false;
    }

    /// <summary>The back key closes the question if that is open, and otherwise the popup.</summary>
    public void StepBack()
    {
        if (_panelCheckAge.IsActive)
        {
            // Only the question goes and the popup stays, so it takes a second press to close
            // that.
            DeActiveObjectCheckAge();
        }
        else
        {
            OnPressedEscapeButton();
        }
    }

    public void OnPressedButtonSounds()
    {
        Clicks.Play();
        bool on = MainControllerSounds.GetIsMuteSounds();
        SoundEffect.MuteSound(AudioManager.audioController, on);
        // Comes after the change, since the pictures are drawn from the stored flags and not from
        // the value passed on.
        ShowSwitches();
        ReportClick(EventObjectID.sound, ("can_add", on.ToString()));
    }

    public void OnPressedButtonMelody()
    {
        Clicks.Play();
        bool on = MainControllerSounds.GetIsMuteMusic();
        SoundEffect.MuteMusic(AudioManager.audioController, on);
        ShowSwitches();
        ReportClick(EventObjectID.music, ("can_add", on.ToString()));
    }

    public void OnPressedButtonOrientation()
    {
        Clicks.Play();
        // Names the orientation that is being turned to, so it is worked out before the change:
        // from landscape it reports "vertical".
        ReportClick(EventObjectID.change_orientation, ("orientation", Device.IsLandscape ? "vertical" : "horizontal"));
        OrientationController.Instance.ChangeOrientation();
    }

    public void OnPressedButtonTheme()
    {
        App.Log("OnPressedButtonTheme");
        Clicks.Play();
        _objectUISceneMain.OnButtonChangeThemesPressed();
        // On the level choice the mascot is left alone. Elsewhere its node is switched off and
        // then set again from isActiveCharacter, so a mascot that the child has hidden stays
        // hidden.
        if (!ScreenNames.ActiveIs("ChooseLevel"))
        {
            _curentCharacter?.Node.IsActive = false;
            _curentCharacter = character;
            character?.Node.IsActive = MainControllerCharacter.isActiveCharacter;
        }
    }

    public void OnPressedButtonActiveNuvo()
    {
        Clicks.Play();
        // The flag is read before ShowOrHideCharacter is called, to pick the right way to turn the
        // mascot, and ShowSwitches reads it again afterwards for the button's picture.
        if (MainControllerCharacter.isActiveCharacter)
        {
            _curentCharacter?.TurnOffCharacter();
        }
        else
        {
            _curentCharacter?.TurnOnCharacter();
        }

        MainControllerCharacter.ShowOrHideCharacter();
        ShowSwitches();
    }

    protected override void OnCreated()
    {
        _curentCharacter = character;
        // The button is added here because TakeAnswer looks it up on this node to lock it while an
        // answer plays out. A tap beside the popup closes it just as the close button does.
        _blockScreen.With(new Button { Squashes = false }).OnClick(OnPressedButtonClose);
        _blockScreen.Image.Color = Color.Black.WithAlpha(100 / 255f);
    }

    /// <summary>
    /// Runs at each opening, so the switches show the present settings and the buttons suit the
    /// present scene: during a game, neither the orientation nor the parents' page can be reached.
    /// </summary>
    protected override void OnEnabled()
    {
        _buttonOrientation.IsActive = _buttonForParents.IsActive = !ScreenNames.ActiveIs("Game");
        ShowSwitches();
        ShowPage(_curentPage);
    }

    protected override void Start()
    {
        _tabSettings.OnClick(OnPressedButtonSettings);
        _tabNuvo.OnClick(OnPressedButtonNuvo);
        _close.OnClick(OnPressedButtonClose);
        _buttonSounds.Children[0].OnClick(OnPressedButtonSounds);
        _buttonMelody.Children[0].OnClick(OnPressedButtonMelody);
        _buttonOrientation.Children[0].OnClick(OnPressedButtonOrientation);
        _buttonTheme.Children[0].OnClick(OnPressedButtonTheme);
        // Whether the question is open is read at each press, not when this is wired up, so the
        // same button opens and closes it.
        _buttonForParents.Children[0].OnClick(() => OnPressedButtonForParents(_panelCheckAge.IsActive));
        _buttonTrueAge.OnClick(OnPressedButtonTrueAge);
        _buttonFalseAge.OnClick(() => OnPressedButtonFalseAge(_buttonFalseAge));
        _buttonFalseSecond.OnClick(() => OnPressedButtonFalseAge(_buttonFalseSecond));
        _buttonNuvo.OnClick(OnPressedButtonActiveNuvo);
        // The popup has to be active once for its clicks to be wired, and then waits hidden. This
        // goes through OnDisabled too, which hides the dimmed screen.
        Node.IsActive = false;
    }

    /// <summary>
    /// Covers each way of hiding the popup. OnEnabled does not bring the dimmed screen back, so
    /// whoever opens the popup must show that as well.
    /// </summary>
    protected override void OnDisabled() => _blockScreen.IsActive = MainControllerCharacter.IsActivePopup = false;

    private static void Show(Node node, string sprite) => node.Image.Sprite = App.Resources.Sprite(GetPathToImage(sprite));

    private static void ShowTab(Node tab, string sprite, bool inFront)
    {
        // Picture, place and height are set for both states, so a tab that leaves the front
        // shrinks back from 155 to 127 and returns to zero.
        Show(tab, sprite + (inFront ? "-on" : "-off"));
        (tab.Y, tab.Height) = inFront ? (-27, 155) : (0, 127);
    }

    private static void ReportClick(EventObjectID id, params (string, string)[] payload) =>
        Usage.Report(EventType.button, EventContext.popup_settings, EventObjectType.click, id, payload);

    private void PressTab(PopupSettingsPage page)
    {
        Clicks.Play();
        ShowPage(page);
    }

    /// <summary>
    /// Exactly one page is visible afterwards. IsActivePopup is true only for the mascot's page,
    /// and as OnDisabled clears it, OnEnabled must come through here to restore it.
    /// </summary>
    private void ShowPage(PopupSettingsPage page)
    {
        _curentPage = page;
        bool mascotPage = page == PopupSettingsPage.NuvoPage;
        ShowTab(_tabSettings, "settings", !mascotPage);
        ShowTab(_tabNuvo, "nuvo", mascotPage);
        _objectsPageSettings.IsActive = !mascotPage;
        _buttonNuvo.IsActive = MainControllerCharacter.IsActivePopup = mascotPage;
    }

    private void ShowSwitches()
    {
        // Despite their names, a true isMuteSounds or isMuteMusic picks the picture without
        // "-off".
        Show(_buttonSounds.Children[0], MainControllerSounds.isMuteSounds ? "button-sound" : "button-sound-off");
        Show(_buttonMelody.Children[0], MainControllerSounds.isMuteMusic ? "button-music" : "button-music-off");
        Show(_buttonNuvo, MainControllerCharacter.isActiveCharacter ? "nuvo-active" : "nuvo-hide");
    }
}
