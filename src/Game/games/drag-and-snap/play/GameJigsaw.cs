/// <summary>
/// The game of the kinds "jigsaw", "tetris" and "cut": pieces are dragged out of a tray, the node that carries this,
/// and each snaps onto the board's target of the same name. This file sets the game up; the others are its phases.
/// </summary>
public sealed partial class GameJigsaw : CommonGameClass
{
    private static readonly Color FaintPicture = new(0.8f, 0.8f, 0.8f, 0.3f);

    private readonly List<Node> contentPieces = [];
    private readonly List<Node> contentPiecesParents = [];

    private Sound? getSound;
    private Sound? putSound;
    private Sound? pieceFallSound;
    private Sound? shelfAppearSound;
    private Sound? intoPartsSound;
    private Vector2 scaleOfScenePart;
    private int layoutShelf;
    private int layoutTemp;
    private Node? mainImage;

    /// <summary>Holds the slots, each of which holds one piece.</summary>
    public required Node contentParent { get; init; }

    /// <summary>Holds the loose pieces: dragged out of the tray, and not yet placed.</summary>
    public required Node tempContentParent { get; init; }

    public required Image _imageLine { get; init; }

    private Image MainImage => (mainImage ??= gameBoard["main-image"]).Image;

    public override void StartGame()
    {
        CanvasGameTouchEnabled(false);
        getSound = LoadSound("get");
        putSound = LoadSound("into-place");
        intoPartsSound = LoadSound("into-parts");
        pieceFallSound = LoadSound("falling-pieces");
        shelfAppearSound = LoadSound("shelf-appear");
        gameBoard = Node.Parent!["Board"];

        DesignPieces();
        SetupGameBoardColors();
        SetDesignByDevice();
        SetInitialStateOfItems();
        SetUIButtonsEnabled(false);
        CreateReturnArea();
        scaleOfScenePart = gameBoard.Scale;
        Run(BreakThePicture());
        ChangeTheme(ColorChangeController.CurrentPalette);
        SetActiveLevel(Choices.Level, Choices.Kind);
        Bar.GameJigsawField = this;
        (layoutShelf, layoutTemp) = Device.IsLandscape ? (660, 661) : (1000, 1001);
    }

    /// <summary>
    /// Empty, because the introduction must hide the pieces within <see cref="StartGame"/> and so starts there.
    /// </summary>
    public override IEnumerable<Wait> Introduction() => [Wait.Frame];

    public override void ShowTipButtonPreesed() => MainImage.TintTo(FaintPicture, 0.4f);

    public override void HideTipButtonPreesed() => MainImage.FadeTo(0, 0.4f);

    public void ChangeTheme(Palette thems)
    {
        Node.Image.Color = thems["header"];
        _imageLine.Color = thems[Device.IsLandscape ? "contur" : "line-category"];
    }

    protected override void ActionOnChangeColor() => EndLayer.ChangeEndLayerColor();

    protected override void ActionOnHintPressed() => Run(ActionOnHint());

    private static Sound? LoadSound(string name) => App.Resources.Sound("games/common/sounds/" + name);

    /// <summary>Loose or in a slot, a piece is in the tray's tree; its target is the board's first child of that name.</summary>
    private Node TargetOf(Node piece) => gameBoard[piece.Name];

    /// <summary>Keeps presses, the bar's buttons and a portrait tray's scrolling away from a snap or a hint.</summary>
    private void SetLocked(bool locked)
    {
        Bar.isHintAction = locked;
        SetUIButtonsEnabled(!locked);
        if (!Device.IsLandscape)
        {
            Node.Get<CustomScrollVIew>().ScrollsHorizontally = !locked;
        }
    }
}
