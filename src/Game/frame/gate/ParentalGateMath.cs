/*
 * Runs the parental gate's popup from its opening to the report of its outcome. ShowPopup prepares
 * a sum, stores the opener's two actions and brings the panel in; the number buttons feed
 * mathController, which answers through OnMathCompleted. A right answer closes the panel with the
 * success action, while a wrong one shakes it and sets a new sum. The close button and a press
 * outside lead to the failure action. Input is held back during animations, and FinishClosing
 * resets the state before it runs the outcome.
 */
using System.Globalization;

namespace ParentalGateMathUtils;

/// <summary>The sum that stands between a child and what is meant for parents. There is one gate for the whole run.</summary>
public sealed class ParentalGateMath : Component
{
    public required Node popupTransform;
    public required MathController mathController;
    public required List<Button> numberButtons;
    public required Button closeButton;
    public required Button layerCloseButton;
    public required CommonAudioClips commonAudioClips;

    /// <summary>From the start of an opening to the end of the closing animation.</summary>
    public bool isPopupShown;

    private Action? _calbackOnSuccess;
    private Action? _calbackOnFailure;
    /// <summary>
    /// A copy of the panel's touch state for OnOutsidePressed, because the button around the panel
    /// is switched separately.
    /// </summary>
    private bool touchEnabled;
    /// <summary>
    /// True only during an animated closing, so that a second request cannot replace the first
    /// one's outcome.
    /// </summary>
    private bool _isClosing;

    public static ParentalGateMath instance { get; private set; } = null!;

    private static Vector2 HiddenPosition => new(ScreenUtils.ScreenWidthUI(1, 1080), -ScreenUtils.ScreenHeightUI(1, 1080));

    private Node canvasGroup => Node;

    private Canvas canvasScaler => Node.Get<Canvas>();

    public bool IsShown() => isPopupShown;

    /// <summary>One of the two actions runs, once the panel has left the screen.</summary>
    public void ShowPopup(Action? callbackOnSuccess, Action? callbackOnFailure, bool withAnimation)
    {
        isPopupShown = true;
        mathController.GenerateMathTask(OnMathCompleted);
        // A gate closed just after a wrong answer may have left the line shrunk and transparent.
        mathController.RestoreTask();
        // Used here as a reset: it stops old routines and tweens and puts the panel at its hidden
        // start. With a null action and no animation, no outcome runs.
        ClosePopup(null, withAnimation: false);

        canvasGroup.Touchable = layerCloseButton.IsEnabled = true;
        (_calbackOnSuccess, _calbackOnFailure) = (callbackOnSuccess, callbackOnFailure);
        // The fade-out of a previous closing may still be running and would work against the
        // fade-in.
        canvasGroup.KillTweens();
        popupTransform.DecodeArtAhead();
        canvasGroup.FadeTo(1, 0.1f);
        if (withAnimation)
        {
            popupTransform.MoveTo(Vector2.Zero, 0.7f).Eased(Ease.OutBack);
            // The panel takes input only once it has arrived; until then presses outside are
            // ignored too.
            popupTransform.TurnTo(0, 0.7f).Eased(Ease.OutSine).Then(() => EnableTouch(true));
        }
        else
        {
            popupTransform.At(0, 0).Turned(0);
            EnableTouch(true);
        }
    }

    /// <summary>With animation and no action, the opener's failure action runs. A close that is under way keeps its own.</summary>
    public void ClosePopup(Action? ActionOnClose, bool withAnimation)
    {
        if (_isClosing && withAnimation)
        {
            return;
        }

        EnableTouch(false);
        // Ends a running answer animation, which could otherwise set a new sum or enable touch
        // while the panel leaves.
        StopAllRoutines();
        popupTransform.KillTweens();
        _isClosing = withAnimation;
        if (withAnimation)
        {
            popupTransform.MoveWorldTo(HiddenPosition, 0.5f).Eased(Ease.InBack);
            // The failure action is looked up when the turn ends, not when the closing begins.
            popupTransform.TurnTo(90, 0.5f).Eased(Ease.InSine).Then(() => FinishClosing(ActionOnClose ?? _calbackOnFailure));
        }
        else
        {
            ActionOnClose?.Invoke();
            canvasGroup.Alpha = 0;
            (popupTransform.WorldPosition, popupTransform.Angle) = (HiddenPosition, 90);
        }
    }

    public void SetUpCanvasScale()
    {
        // The short side gets the fixed reference length: the height on a wide screen (Match 1),
        // else the width (Match 0). The 0 belongs to the side that Match leaves out.
        float shortSide = ScreenUtils.IsTablet() ? 1170 : 940;
        (canvasScaler.ReferenceResolution, canvasScaler.Match) =
            Stage.Screen.IsWide ? (new Vector2(0, shortSide), 1) : (new Vector2(shortSide, 0), 0);
    }

    public void EnableTouch(bool enable) => popupTransform.Touchable = touchEnabled = enable;

    protected override void OnCreated()
    {
        // A gate that is turned down here gets no listeners and leaves the existing instance in
        // place.
        if (!ClaimForTheRun(instance))
        {
            return;
        }

        instance = this;
        EnableTouch(false);
        canvasGroup.Touchable = false;
        foreach (Button key in numberButtons)
        {
            // Each number button's node must be named after its digit, "0" to "9"; a name that is
            // no number throws.
            int digit = int.Parse(key.Node.Name, CultureInfo.InvariantCulture);
            key.Clicked += () => OnNumberPressed(digit);
        }

        closeButton.Clicked += OnClosePressed;
        layerCloseButton.Clicked += OnOutsidePressed;
        SetUpCanvasScale();
    }

    protected override void OnDestroyed()
    {
        foreach (Button button in numberButtons.Append(closeButton).Append(layerCloseButton))
        {
            button.RemoveListeners();
        }
    }

    private void OnNumberPressed(int number)
    {
        Clicks.Play(commonAudioClips.parentalGateNumberClickClip);
        mathController.Input(number);
    }

    private void OnClosePressed()
    {
        Clicks.Play(commonAudioClips.clickClip);
        ClosePopup(null, withAnimation: true);
    }

    private void OnOutsidePressed()
    {
        if (touchEnabled)
        {
            ClosePopup(null, withAnimation: true);
        }
    }

    private void OnMathCompleted(bool isCorrect)
    {
        // Keeps further digits out while the answer is being shown.
        EnableTouch(false);
        Clicks.Play(isCorrect ? commonAudioClips.parentalGateRightClip : commonAudioClips.parentalGateWrongClip);
        // A missing success action becomes an empty one, since ClosePopup would take null as a
        // call for the failure action.
        Run(isCorrect
            ? mathController.CorrectAnswerAnimation(() => ClosePopup(_calbackOnSuccess ?? (() => { }), withAnimation: true))
            : WrongSolutionAnimation());
    }

    private IEnumerable<Wait> WrongSolutionAnimation()
    {
        popupTransform.KillTweens();
        // The three shifts of -10, 20 and -10 add up to 0, so the panel ends where it began.
        yield return popupTransform.MoveWorldBy(new Vector2(-10, 0), 0.2f).Eased(Ease.OutSine);
        mathController.ClearTask();
        yield return popupTransform.MoveWorldBy(new Vector2(20, 0), 0.2f).Eased(Ease.InOutSine);
        yield return popupTransform.MoveWorldBy(new Vector2(-10, 0), 0.2f).Eased(Ease.InOutSine);
        // ClearTask has dropped the callback, so it is handed over again here. Touch returns only
        // when the new line has fully appeared.
        mathController.GenerateMathTask(OnMathCompleted);
        Run(mathController.ShowTaskAgain(() => EnableTouch(true)));
    }

    private void FinishClosing(Action? outcome)
    {
        // Cleared before the outcome runs, so that the outcome can open the gate again without its
        // state being reset afterwards.
        canvasGroup.Touchable = layerCloseButton.IsEnabled = isPopupShown = _isClosing = false;
        canvasGroup.KillTweens();
        canvasGroup.FadeTo(0, 0.1f);
        mathController.StopCleanCursor();
        outcome?.Invoke();
    }
}
