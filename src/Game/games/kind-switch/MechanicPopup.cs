/// <summary>The popup that starts the same picture, at the same level, as another kind of puzzle.</summary>
public sealed class MechanicPopup : Component
{
    /// <summary>
    /// The card's size while closed; opening grows it to 1 and closing shrinks it back.
    /// </summary>
    private const float HiddenScale = 0.7f;

    public required Node mechanicsParent;
    public string activeMechanicId = "";
    public required Node _selectMechanicButton;
    public required Node _closeButton;
    public required Node _imageBackground;

    private readonly Dictionary<string, Color> mechnicsByColor = KindWidgets.Colors;
    /// <summary>
    /// The kind buttons, empty until Start collects them.
    /// </summary>
    private List<Node> mechanics = [];
    private Speaker audioSource = null!;
    private Sound? clickSound;

    /// <summary>
    /// The dimmer is a sibling of the card, so scaling or fading the card leaves it alone.
    /// </summary>
    private Node Dark => Node.Parent!["close-dark-button"];

    public static Color GetColor(Palette palette) => palette["color-text"];

    public void ShowPopup()
    {
        StopMoving();
        // The dimmer was inactive while closed and has to be active before its fade can be seen.
        Dark.IsActive = Node.Touchable = true;
        Dark.Image.FadeTo(0.3f, 0.3f);
        Node.ScaleTo(1, 0.5f).Eased(Ease.OutBack);
        Node.FadeTo(1, 0.5f);
    }

    public void ClosePopup()
    {
        StopMoving();
        // The card stops taking touches at once, while the dimmer stays active until the fade has
        // ended.
        Node.Touchable = false;
        Dark.Image.FadeTo(0, 0.3f);
        Node.ScaleTo(HiddenScale, 0.5f).Eased(Ease.InBack);
        Node.FadeTo(0, 0.5f).Then(() => Dark.IsActive = false);
    }

    /// <summary>
    /// Only remembers and highlights the choice; nothing is stored until the start button is
    /// pressed.
    /// </summary>
    public void OnMechanicPressed(string mechanicName)
    {
        activeMechanicId = mechanicName;
        Clicks.Play(clickSound, audioSource);
        Color plain = GetColor(ColorChangeController.CurrentPalette);
        foreach (Node button in mechanics)
        {
            button.Image.TintTo(button.Name == mechanicName ? mechnicsByColor[mechanicName] : plain, 0.1f);
        }
    }

    public void OnStartButtonPressed()
    {
        Clicks.Play(clickSound, audioSource);
        // Stored before the screen changes, as it tells the next screen which kind was chosen. The
        // id must be a key of mechanicSceneById, or the lookup below throws.
        Choices.Kind = activeMechanicId;
        string screen = MechanicController.mechanicSceneById[activeMechanicId];
        App.Log("MechanicController.mechanicSceneById[activeMechanicId]: " + screen);
        SceneTransition.GoTo(ScreenNames.Oriented(screen), this);
    }

    /// <summary>
    /// Gives every kind button the plain colour, the chosen one included, which is why Start
    /// highlights the choice only after calling this.
    /// </summary>
    public void ChangeTheme(Palette palette)
    {
        KindWidgets.TintStartButton(_selectMechanicButton, palette);
        _closeButton.Image.Color = GetColor(palette);
        _imageBackground.Image.Color = palette["header"];
        foreach (Node button in mechanicsParent.Children)
        {
            button.Image.Color = GetColor(palette);
            button.Children[1].Image.Sprite = ColorChangeController.ThemeImage("slot-line-outside");
        }
    }

    protected override void Start()
    {
        audioSource = Node.Add(new Speaker());
        clickSound = Constants.GetClickSound();
        mechanics = Actions.GetChildrenOfGameobject(mechanicsParent);
        // The popup begins shrunken, transparent and untouchable, the state that ShowPopup
        // animates from.
        Node.Scaled(HiddenScale).Faded(0);
        Dark.IsActive = Node.Touchable = false;
        // Falls back to a known kind, so that the colour and button lookups below have a valid
        // name.
        activeMechanicId = MechanicController.KnownOrFirst(Choices.Kind);
        ChangeTheme(ColorChangeController.CurrentPalette);
        mechanicsParent[activeMechanicId].Image.Color = mechnicsByColor[activeMechanicId];
    }

    // Or the end of an opening would undo the closing that cut it short, and the other way round.
    private void StopMoving()
    {
        Node.KillTweens();
        Dark.Image.KillTweens();
    }
}
