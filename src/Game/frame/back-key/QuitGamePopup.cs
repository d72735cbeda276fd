/*
 * Shows a question that slides up over a dimmed screen, with one button to quit and one to stay.
 * Build makes the nodes and wires the buttons; ShowPopup and HidePopup then both work through
 * Slide. The flag _isPopupShowed changes only when a slide has finished, and it decides which of
 * the two calls is heeded. From Start until it is destroyed, the popup also hides on the back key.
 */
namespace Nuvokai.orbo_utils.QuitGameScreen;

/// <summary>The main menu's question whether to leave the app.</summary>
public sealed class QuitGamePopup : Component
{
    private const float SlideTime = 0.5f;

    private static QuitGamePopup? _instance;

    public required Button acceptButton;
    public required Button declineButton;
    public required Image blackout;

    private bool _isPopupShowed;

    public static QuitGamePopup Instance => _instance!;

    /// <summary>From the end of the show to the end of the hide; so the press that opens the question cannot also close it.</summary>
    public bool IsPopupShowed => _isPopupShowed;

    /// <summary>
    /// The screen's height cancels out, leaving 1080 * 1.2, so this is -1296 on every screen. The
    /// panel is 540 high, which puts its top at -1026, below the bottom edge of a 1920-unit canvas
    /// at -960.
    /// </summary>
    private static float HiddenY => -ScreenUtils.ScreenHeightUI(1.2f, 1080);

    private Node _rectTransform => Node;

    /// <summary>
    /// The panel, which Build makes the first child. It is switched on and off in place of the
    /// popup's own node, which stays active.
    /// </summary>
    private Node Content => Node.Children[0];

    /// <summary>A root for the main menu's screen.</summary>
    public static Node Build()
    {
        Node question = new Node("QuitGamePopup",
                Panel("quit-panel", Paints.Violet,
                        Disc("badge", Paints.Violet, 130).Holding(Icon("exit", 80)).At(Anchor.Top, 0, -8),
                        Caption("quit-title", "", 60).With(new QuitGameTitle.QuitGameTitle()).Sized(700, 190).At(0, 95),
                        RoundButton("quit-decline", "close", Paints.Coral, null, 180).At(-150, -120).As(out Node decline),
                        RoundButton("quit-accept", "tick", Paints.Leaf, null, 180).At(150, -120).As(out Node accept))
                    .Sized(820, 540).PaintingAhead().Inactive())
            .At(0, HiddenY);
        // Placed beside the question and not inside it, so that the dimmer stays put while the
        // panel slides.
        Node dimmer = Sheet("blackout", Color.Clear);
        QuitGamePopup popup = question.Add(
            new QuitGamePopup { acceptButton = accept.Get<Button>(), declineButton = decline.Get<Button>(), blackout = dimmer.Image });
        popup.acceptButton.Clicked += popup.OnAcceptClick;
        popup.declineButton.Clicked += popup.HidePopup;

        // Never more than 1920 units high, so that the hidden place is below the screen on a long phone too.
        var canvas = new Canvas { IsOverlay = true, ReferenceResolution = new(0, Math.Min(1920, Device.ReferenceResolution.Y)) };
        return new Node("Quit-canvas", dimmer, question).With(canvas).Layered(8000);
    }

    public void ShowPopup()
    {
        if (!_isPopupShowed)
        {
            Content.IsActive = true;
            Slide(0, Ease.OutBack, shown: true).Then(() => _isPopupShowed = true);
        }
    }

    public void HidePopup()
    {
        if (_isPopupShowed)
        {
            // The panel is switched off only once it is out of sight. Until then the flag is still
            // true, so a call to ShowPopup during the hide does nothing.
            Slide(HiddenY, Ease.InBack, shown: false).Then(() => Content.IsActive = _isPopupShowed = false);
        }
    }

    public void OnAcceptClick() => Stage.Quit();

    protected override void OnCreated()
    {
        // A living instance keeps its place; a destroyed one gives way to the new popup.
        if (_instance is not { IsDestroyed: false })
        {
            _instance = this;
        }
    }

    protected override void Start() => EscapeButtonClickHandler.Subscribe(HidePopup);

    /// <summary>
    /// The event is static and would otherwise go on calling a destroyed popup.
    /// </summary>
    protected override void OnDestroyed() => EscapeButtonClickHandler.Unsubscribe(HidePopup);

    private Tween Slide(float y, Ease ease, bool shown)
    {
        // Ends the tweens of an earlier slide, which would pull against the new ones.
        _rectTransform.KillTweens();
        blackout.KillTweens();
        _rectTransform.MoveYTo(y, SlideTime).Eased(ease);
        // Set at once and not at the end, so that a panel on its way out takes no more presses.
        // The fade returned below lasts as long as the move, so a caller's Then runs when both are
        // done.
        blackout.TakesHits = Content.Touchable = shown;
        return blackout.FadeTo(shown ? 0.5f : 0, SlideTime);
    }
}
