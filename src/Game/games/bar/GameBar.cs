/*
 * Builds the node tree of the bar and hands its parts to a UIButtonController, which does the work
 * once the screen runs. Build makes the back and settings arc, then the panel of game buttons,
 * then the controller that the buttons' presses call. Hint and replay stand on one spot, since the
 * controller shows only one of them at a time.
 */
namespace RoraVerorid;

/// <summary>The bar of a game screen, with the backdrop below and the popups above.</summary>
public static class GameBar
{
    public const string ObjectName = "Game-UI-component";

    /// <summary>How far below an arc's top its scallops leave the header. The panel is scaled about that line.</summary>
    public const float Waterline = 106;

    private const float HintX = -456;
    private const float EyeX = HintX - TopBar.Pitch;

    public static Node Build(GameEndController endLayer)
    {
        // The buttons need the controller for their presses, and the controller needs the finished
        // buttons. The lambdas below capture this variable and read it only when called, so it
        // must be assigned before any press can arrive.
        UIButtonController bar = null!;
        Node arc = TopBar.Arc("arc", "panel-arc-two",
            TopBar.SpriteButton("button-back", "button-back").As(out Node menu),
            TopBar.SpriteButton("button-settings", "button-setings").As(out Node settings));
        Node panel = new Node("buttons",
            Scallop(EyeX, Eye(() => bar.OnEyeTogglePressed())).As(out Node eye),
            Scallop(HintX, TopBar.GlyphButton("hint", "hint", Paints.Sun, () => bar.OnHintButtonPressed())).As(out Node hint),
            Scallop(HintX, TopBar.GlyphButton("replay", "replay", Paints.Leaf, () => bar.OnReplayButtonPressed()))
                .As(out Node replay),
            TopBar.Outline("double-arc", 2).At((EyeX + HintX) / 2, Waterline - 100).As(out Node doubleArc),
            TopBar.Arc("exits", "panel-arc-two",
                    TopBar.GlyphButton("kind", "kind-" + Choices.Kind, Paints.Orange, () => bar.OnMechanicButtonPressed()),
                    TopBar.GlyphButton("home", "home", Paints.Rose, () => bar.OnBackButtonPressed()))
                .Docked(Anchor.TopRight, -34, Waterline).As(out Node exits));

        // The eye and the hint share one outline.
        eye.Children[0].IsActive = hint.Children[0].IsActive = false;
        bar = new UIButtonController
        {
            _panelForButons = panel.At(Anchor.TopRight, 0, 0),
            hintButton = hint,
            eyeButton = eye,
            replayButton = replay,
            bgRectTransform = new Node("bar-room"),
            mechanicPopup = KindPopup.Build(),
            _imageMenu = menu.Image,
            _imageSetting = settings.Image,
            _gameEndController = endLayer,
            _doubleArcsButtons = doubleArc,
            exitsArc = exits,
        };
        return TopBar.Build(ObjectName, bar, arc, arc, panel, bar.bgRectTransform, bar.mechanicPopup).WithSettingsPopup();
    }

    /// <summary>
    /// The outline must stay the first child, because Build hides it and the controller recolours
    /// it as Children[0]. The button keeps its own name inside, so "eye" sits in "eye-button" and
    /// is found there by that name.
    /// </summary>
    private static Node Scallop(float x, Node button) =>
        Shape(button.Name + "-button", Color.White).Sized(200).At(x, Waterline - 100)
            .Holding(TopBar.Outline("outline", 1), button.At(0, 16));

    private static Node Eye(Action changed)
    {
        Node eye = TopBar.GlyphButton("eye", "eye-off", Paints.Sky, onClick: null);
        // The toggle takes the place of the button, so that a press switches between two states
        // instead of firing a click.
        eye.Get<Button>().Destroy();
        eye.Add(new Toggle()).Changed += OnEyeTogglePressed;
        return eye;

        void OnEyeTogglePressed(bool on)
        {
            // The glyph changes before the callback and whatever the controller does with it, so
            // it also follows a change that the controller ignores during its Start.
            eye["face/icon"].Image.Sprite = App.Resources.Sprite(on ? "ui/icons/eye" : "ui/icons/eye-off");
            changed();
        }
    }
}
