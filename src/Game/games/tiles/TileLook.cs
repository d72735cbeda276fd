namespace RoraVerorid;

/// <summary>The parts that tiles, cards and strips are all made of, and the board that they lie on.</summary>
public static class TileLook
{
    public const float Radius = 22;
    public const float BoardMargin = 20;

    public static readonly Vector2 ShadowOffset = new(10, -10);

    /// <summary>A shallow tray below the bar, small enough to be framed beside the end shelf.</summary>
    public static Node Board(TileGame game, IEnumerable<Node> tiles)
    {
        (float scale, float y) = (Device.Class, Device.IsLandscape) switch
        {
            (_, true) => (0.86f, -78),
            (Tablet, false) => (1.05f, -90),
            (LongPhone, false) => (1, -100),
            _ => (1, -70),
        };
        return Shape("Board", Paints.Paper.WithAlpha(0.7f), Radius + BoardMargin)
            .Sized(PictureCuts.Side + 2 * BoardMargin).At(0, y).Scaled(scale).Holding([.. tiles]).With(game);
    }

    /// <summary>A node for each cut of the picture, lying where that cut belongs.</summary>
    public static IEnumerable<Node> Lay(Func<PixelSize, IEnumerable<Rect>> cut, Func<int, Vector2, Node> build) =>
        cut(new PixelSize(PictureCuts.Side, PictureCuts.Side)).Select((area, place) => build(place, area.Size)
            .Sized(area.Width, area.Height).At(area.Centre.X - PictureCuts.Side / 2f, area.Centre.Y - PictureCuts.Side / 2f));

    public static IEnumerable<Node> LaySquares(DifficultyLevel level, Func<int, Node> build) =>
        Lay(picture => PictureCuts.Squares(picture, PictureCuts.SquaresPerSide(level)), (place, _) => build(place));

    public static Node Piece(string name, int place) =>
        Sheet(name, Color.White).With(new LoadChachedImage { partNumber = place });

    /// <summary>Four faces, so that a shuffle of one to three steps never comes round to the picture again.</summary>
    public static Node Stack(int place) => new Node("part",
            Shape("Image-4", Color.White), Shape("Image-3", Color.White), Shape("Image-2", Color.White),
            Piece(Decoys.OwnFace, place))
        .Filling().TakingHits();

    public static Node Shadow() => Sheet("shadow", Paints.Ink.WithAlpha(0.38f)).At(ShadowOffset.X, ShadowOffset.Y);

    public static Node Volume(string name, float alpha) => new Node(name).With(new Bevel { Alpha = alpha }).Filling();

    public static Node Overlay() => Sheet("overlay", Color.White.WithAlpha(0));

    /// <summary>The frame around the finished picture. It starts unseen.</summary>
    public static Node Frame()
    {
        Node frame = Picture("frame-board", "games/common/images/board-frame").Sized(1020);
        frame.Image.Alpha = 0;
        return frame;
    }

    /// <summary>Corners are square while the picture is whole, and round while it is in pieces.</summary>
    public static void RoundCorners(this Node tile, float radius, float seconds)
    {
        Image[] layers =
            [.. tile.Subtree().Where(node => node.TryGet<Button>() is null).Select(node => node.Graphic).OfType<Image>()];
        tile.Animate(seconds, () =>
        {
            float from = layers[0].CornerRadius;
            return progress => Array.ForEach(layers, layer => layer.CornerRadius = float.Lerp(from, radius, progress));
        });
    }
}
