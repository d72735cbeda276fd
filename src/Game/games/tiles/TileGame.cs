namespace RoraVerorid;

/// <summary>
/// What rotation, slider and flip have in common: a board whose children are the pieces, each solved where it lies,
/// and the way the finished picture makes room for the end shelf.
/// </summary>
public abstract class TileGame : CommonGameClass
{
    private const int FrameOrderInLandscape = 67;

    private Sound? placeOut;

    public required Func<Node> _frameBoardTemplate { get; init; }

    /// <summary>The board's children as it was built; the living picture joins them at the end, and is none of these.</summary>
    protected Node[] Tiles { get; private set; } = [];

    protected IEnumerable<Node> Movable => Tiles.Where(tile => !Is(tile, PieceTags.Static));

    protected Node[] Unsolved => [.. Movable.Where(tile => !Is(tile, PieceTags.Installed))];

    protected bool IsAnyTileBusy => Tiles.Any(tile => Is(tile, PieceTags.Busy));

    protected float EndSoundLength => endSound?.Length ?? 0;

    /// <summary>The name of the child whose tag holds a tile's state.</summary>
    protected abstract string StateHolder { get; }

    public static bool IsMovable(Node piece) => piece.Tag is not (PieceTags.Busy or PieceTags.Static);

    public override void StartGame()
    {
        Tiles = [.. Node.Children];
        placeOut = LoadSound("scale-out");
    }

    /// <summary>The chime and the blink that say "this one is right".</summary>
    public IEnumerable<Wait> Flash(Node overlay)
    {
        PlayChime(placeOut);
        yield return overlay.Image.FadeTo(0.4f, 0.2f);
        yield return overlay.Image.FadeTo(0, 0.2f);
    }

    protected static Sound? LoadSound(string name) => App.Resources.Sound("games/common/sounds/" + name);

    protected static Wait AllOf(List<Routine> routines) => Wait.Until(() => !routines.Exists(routine => routine.IsRunning));

    protected override void ActionOnChangeColor() => EndLayer.ChangeEndLayerColor();

    protected virtual void PlayChime(Sound? chime) => PlaySoundEffect(chime);

    protected bool Is(Node tile, string tag) => tile[StateHolder].Tag == tag;

    protected void SetInputEnabled(bool enabled)
    {
        CanvasGameTouchEnabled(enabled);
        SetUIButtonsEnabled(enabled);
    }

    protected float ByTileCount(float few, float some, float many) =>
        Tiles.Length switch { <= 5 => few, <= 9 => some, _ => many };

    /// <summary>Centres the picture in what the bar and the end shelf leave free, and frames it as it arrives.</summary>
    protected void MakeRoomForShelf()
    {
        Vector2 bar = Bar.bgRectTransform.Size, shelf = EndLayer.shelfRectTransform.Size;
        float barUnit = Stage.Objects.Find(GameScreen.CanvasName)!.Height / uiComponents.Height;
        Vector2 place = Device.IsLandscape
            ? new Vector2((bar.X - shelf.X) / 2, Node.Y)
            : new Vector2(Node.X, barUnit * (shelf.Y - bar.Y) / 2);
        Node.MoveTo(place, 1).Eased(Ease.OutSine);

        Node frame = _frameBoardTemplate().At(place.X, place.Y).Scaled(Node.Scale.X);
        frame.SortingOrder = Device.IsLandscape ? FrameOrderInLandscape : frame.SortingOrder;
        frame.SetParent(Node.Parent);

        // Its art is large, and unseen until the picture has arrived: decoded now, off the frame loop, it is ready by then.
        if (frame.Image.Sprite is { } art)
        {
            Stage.DecodeArtAhead([art.Texture]);
        }

        frame.Image.FadeTo(1, 0.2f).Delayed(0.95f);
    }
}
