/// <summary>The bar of buttons over every puzzle.</summary>
public sealed class UIButtonController : Component
{
    public Action? actionOnHintButtonPressed;
    public Action? actionOnShowPreviewButtonPressed;
    public Action? actionOnHidePreviewButtonPressed;
    public required Node _panelForButons;

    /// <summary>The room that the bar takes from the screen's left and top, which the kinds keep their boards out of.</summary>
    public required Node bgRectTransform;

    /// <summary>The game with a tray, which is told of a change of theme; null in the other kinds.</summary>
    public CommonGameClass? GameJigsawField;

    /// <summary>The kinds' lock: while it is up, the hint button does nothing.</summary>
    public bool isHintAction;

    public void SetupHintAction(Action actionOnHintPressed) => actionOnHintButtonPressed = actionOnHintPressed;

    public void SetupPreviewAction(Action actionOnPreviewPressed, Action hidePreviewButtonPreesed) =>
        (actionOnShowPreviewButtonPressed, actionOnHidePreviewButtonPressed) = (actionOnPreviewPressed, hidePreviewButtonPreesed);

    public void SetButtonsEnabled(bool enabled) => _panelForButons.Touchable = enabled;

    public void OnHintButtonPressed()
    {
        if (!isHintAction)
        {
            Clicks.Play();
            actionOnHintButtonPressed?.Invoke();
        }
    }

    public IEnumerable<Wait> OnGameEndAction()
    {
        yield return Wait.Seconds(0.5f);
        SetButtonsEnabled(true);
    }
}
