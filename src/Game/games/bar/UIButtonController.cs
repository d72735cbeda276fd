/// <summary>The bar of buttons over every puzzle.</summary>
public sealed partial class UIButtonController : UIHeader
{
    /// <summary>
    /// These three stay null until a kind sets them; a press then still clicks and reports, but
    /// calls nothing.
    /// </summary>
    public Action? actionOnHintButtonPressed;
    public Action? actionOnShowPreviewButtonPressed;
    public Action? actionOnHidePreviewButtonPressed;
    public required Node _panelForButons;
    public required Node hintButton;
    public required Node eyeButton;
    public required Node replayButton;

    /// <summary>The room that the bar takes from the screen's left and top, which the kinds keep their boards out of.</summary>
    public required Node bgRectTransform;
    public required Node mechanicPopup;
    public required Image _imageMenu;
    public required Image _imageSetting;

    /// <summary>The game with a tray, which is told of a change of theme; null in the other kinds.</summary>
    public GameJigsaw? GameJigsawField;
    public required GameEndController _gameEndController;

    /// <summary>The kinds' lock: while it is up, the hint button does nothing.</summary>
    public bool isHintAction;
    public required Node _doubleArcsButtons;

    /// <summary>The scallops of the kind and back buttons.</summary>
    public required Node exitsArc;

    /// <summary>
    /// True once Start has restored the eye's saved state. Until then a change of the toggle counts
    /// as set-up, not as a press.
    /// </summary>
    private bool _isWasPressedEae;

    /// <summary>
    /// The toggle sits on the button inside the scallop, not on the scallop that eyeButton refers
    /// to.
    /// </summary>
    private Toggle Eye => eyeButton["eye"].Get<Toggle>();

    /// <summary>
    /// Replaces any earlier action instead of adding to it.
    /// </summary>
    public void SetupHintAction(Action actionOnHintPressed) => actionOnHintButtonPressed = actionOnHintPressed;

    public void SetupPreviewAction(Action actionOnPreviewPressed, Action hidePreviewButtonPreesed) =>
        (actionOnShowPreviewButtonPressed, actionOnHidePreviewButtonPressed) = (actionOnPreviewPressed, hidePreviewButtonPreesed);

    /// <summary>
    /// Acts on the panel that holds the eye, hint, replay, kind and home buttons; back and settings
    /// stand on another arc, outside it.
    /// </summary>
    public void SetButtonsEnabled(bool enabled) => _panelForButons.Touchable = enabled;

    public void OnHintButtonPressed()
    {
        // The lock also holds back the click and the report, so an ignored press leaves no trace.
        if (!isHintAction)
        {
            Report(EventObjectID.hint);
            Clicks.Play();
            actionOnHintButtonPressed?.Invoke();
        }
    }

    public void OnEyeTogglePressed()
    {
        if (!_isWasPressedEae)
        {
            return;
        }

        Clicks.Play();
        App.Log("OnEyeTogglePressed");
        Report(EventObjectID.eye);
        // Stored as 1 for on and 0 for off, before the preview itself starts to change.
        App.Settings.Set(CommonGameClass.PreviewKey, Eye.IsOn ? 1 : 0);
        Run(Eye.IsOn ? ActionOnEyeButtonEnabled() : ActionOnEyeButtonDisabled());
    }

    public void OnBackButtonPressed() => Leave(EventObjectID.back, PreviousScreen);

    /// <summary>
    /// Loads the current screen again by its own name, which starts the puzzle afresh.
    /// </summary>
    public void OnReplayButtonPressed() => Leave(EventObjectID.again, App.ScreenName);

    public void OnMechanicButtonPressed()
    {
        Clicks.Play();
        mechanicPopup["main"].Get<MechanicPopup>().ShowPopup();
    }

    /// <summary>
    /// Unlike the exits that go through Leave, this one reports nothing and starts the change
    /// directly. In landscape the level screen's name gets the suffix "-Horizontal".
    /// </summary>
    public void onClickButtonTransitionToMenu()
    {
        Clicks.Play();
        SceneTransition.GoTo(ScreenNames.Oriented(LevelScreen.Name));
    }

    public void onClickButtonSettings() => ShowSettings(where: "scene_game");

    public override void OnButtonChangeThemesPressed() => CycleTheme(palette =>
    {
        ChangeTheme(palette);
        GameJigsawField?.ChangeTheme(palette);
        _gameEndController.ChangeTheme(palette);
    });

    /// <summary>
    /// Not an iterator itself, so the log is written at the call, while the preview action waits
    /// until the returned routine is run.
    /// </summary>
    public IEnumerable<Wait> ActionOnEyeButtonEnabled()
    {
        App.Log("ActionOnEyeButtonEnabled");
        return SwitchPreview(actionOnShowPreviewButtonPressed);
    }

    public IEnumerable<Wait> ActionOnEyeButtonDisabled() => SwitchPreview(actionOnHidePreviewButtonPressed);

    /// <summary>The eye and the hint shrink away, and replay grows in their place.</summary>
    public IEnumerable<Wait> OnGameEndAction()
    {
        Node[] leaving = [eyeButton, hintButton, _doubleArcsButtons];
        foreach (Node button in leaving)
        {
            // Blocked at once, so that a button cannot be pressed while it shrinks.
            button.Touchable = false;
            button.ScaleTo(0, 0.2f);
            button.Image.FadeTo(0, 0.2f);
        }

        // Longer than the 0.2 seconds of shrinking and fading, so the buttons are out of sight
        // before they are switched off.
        yield return Wait.Seconds(0.5f);
        Array.ForEach(leaving, button => button.IsActive = false);
        replayButton.IsActive = true;
        replayButton.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack);
        // Needed where the kind has a tray, because DesignByDevice left the scallop's image at
        // alpha 0.
        replayButton.Image.FadeTo(1, 0.2f);
        // Lifts a lock that may have been put on the whole panel, without which replay could not
        // be pressed.
        SetButtonsEnabled(true);
    }

    protected override void Start()
    {
        base.Start();
        ChangeTheme(ColorChangeController.CurrentPalette);
        SetPositionsButtons();
        _imageMenu.Node.OnClick(onClickButtonTransitionToMenu);
        _imageSetting.Node.OnClick(onClickButtonSettings);
        DesignByDevice();
        Eye.IsOn = CommonGameClass.ReadPreviewSwitch();
        // Must come after the saved state is restored, or restoring it could click, report and run
        // the preview like a real press.
        _isWasPressedEae = true;
    }

    /// <summary>
    /// Calls the action, then keeps the eye blocked for half a second so that quick presses cannot
    /// pile up. The pause happens even when the action is null.
    /// </summary>
    private IEnumerable<Wait> SwitchPreview(Action? action)
    {
        action?.Invoke();
        eyeButton.Touchable = false;
        yield return Wait.Seconds(0.5f);
        eyeButton.Touchable = true;
    }

    private void Leave(EventObjectID button, string screen)
    {
        Clicks.Play();
        Report(button);
        // The bar only waits on this routine; the change runs on the transition layer, so it
        // finishes even though the bar goes away with its screen.
        SceneTransition.GoTo(screen, this);
    }

    private void Report(EventObjectID button) =>
        _analyticService.Report(
            EventType.button, EventContext.scene_game, EventObjectType.click, button, ("mechanic", Choices.Kind));
}
