namespace RoraVerorid;

/// <summary>
/// The screen of the jigsaw, tetris and cut games: a board with a target for each outline, and a tray of their pieces.
/// </summary>
public static class DragAndSnapScreen
{
    public static Node[] Build(string kind) => GameScreen.Build(level =>
    {
        IReadOnlyList<PieceOutline> outlines = PieceOutlines.For(kind, LevelManager.LevelIds[(int)level]);
        return [Board(outlines), Tray(outlines, Device.IsLandscape)];
    });

    public static Node ReturnArea() => new("return-area");

    private static Node Board(IReadOnlyList<PieceOutline> outlines) =>
        new Node("Board",
                Picture("desk", "games/jigsaw/images/desk"),
                Sheet("main-image", Color.White).With(new LoadChachedImage { loadMainImage = true }),
                Layer("border", PieceArt.Grooves(outlines)))
            .Sized(PieceOutlines.PictureSide).Holding([.. outlines.Select(Target)]);

    // The slots start from the tray's bottom or left end, which is where the hint measures the scrolling from.
    private static Node Tray(IReadOnlyList<PieceOutline> outlines, bool landscape) =>
        Shape("Tray", Color.White).Along(landscape ? Anchor.Right : Anchor.Bottom, 400).Layered(GameLayers.Tray).Holding(
                Shape("line", Color.White).Along(landscape ? Anchor.Left : Anchor.Top, 10).As(out Node line),
                new Node("Viewport",
                        new Node("Content", [.. outlines.Select(outline => new Node("content-" + outline.Name, Piece(outline)))])
                            .Docked(landscape ? Anchor.Bottom : Anchor.TopLeft)
                            .With(new LineLayout { IsVertical = landscape, FitsContent = true }).As(out Node slots))
                    .Filling().TakingHits(),
                new Node("TempContent").As(out Node loose))
            .With(
                new CustomScrollVIew { Content = slots, ScrollsVertically = landscape, ScrollsHorizontally = !landscape },
                new GameJigsaw
                {
                    contentParent = slots,
                    tempContentParent = loose,
                    _imageLine = line.Image,
                    spaceBtwPieces = 44,
                });

    private static Node Target(PieceOutline outline)
    {
        Vector2 fromMiddle = outline.Bounds.Centre - new Vector2(PieceOutlines.PictureSide / 2);
        return new Node(outline.Name, Cutting(outline, outline.Bounds), Layer("glow", PieceArt.Glow(outline)))
            .Sized(outline.Bounds.Width, outline.Bounds.Height).At(fromMiddle.X, -fromMiddle.Y);
    }

    private static Node Piece(PieceOutline outline)
    {
        // The tray scales a piece until its frame fills the tray's breadth. With a frame no longer than it is broad,
        // a piece that lies along the tray is not blown up to fill the tray's length too.
        Vector2 size = outline.Bounds.Size;
        size = Vector2.Max(size, Device.IsLandscape ? size.WithX(size.Y) : size.WithY(size.X));
        var frame = new Rect(outline.Bounds.Centre - size / 2, size);

        // The landscape tray nudges shadows up and to the left; the pivot brings them back under the bevel's light.
        Vector2 shadowPivot = Device.IsLandscape ? new(0.465f, 0.545f) : Anchor.Centre;
        return new Node(outline.Name,
                Layer("shadow", PieceArt.Shadow(outline)).PivotedAt(shadowPivot),
                new Node("part", Layer("overlay", PieceArt.Highlight(outline), alpha: 0), Cutting(outline, frame))
                    .Sized(size.X, size.Y),
                Layer("volume", PieceArt.Bevel(outline)))
            .With(new Image { Color = Color.Clear, Outline = PieceArt.Grip(outline.ToPath(frame.Min)), TakesHits = true });
    }

    /// <summary>The picture inside an outline, for a parent that is as large as the frame.</summary>
    private static Node Cutting(PieceOutline outline, Rect frame) => new Node("picture").With(
        new Image { Outline = outline.ToPath(frame.Min) },
        new CutTexture { startingPoint = new Vector2(frame.X, PieceOutlines.PictureSide - frame.Max.Y) })
            .Sized(frame.Width, frame.Height);

    private static Node Layer(string name, Sprite sprite, float alpha = 1) =>
        new Node(name).With(new Image { Sprite = sprite, Alpha = alpha }).Sized(sprite.NativeSize.X, sprite.NativeSize.Y);
}
