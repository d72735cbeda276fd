namespace RoraVerorid;

/// <summary>The end layer: a shelf along the right edge, or along the bottom, with room for three tiles.</summary>
public static class EndShelf
{
    public const string ObjectName = "Game-End-Canvas";

    public static Node Build()
    {
        Vector2 edge = Device.IsLandscape ? Anchor.Right : Anchor.Bottom;
        Vector2 inner = Vector2.One - edge;
        return ScreenCanvas(ObjectName,
                Shape("shelf", Color.White).Along(edge, 400).TakingHits().Holding(
                    Shape("shadow", Paints.Shade.WithAlpha(0.12f)).Along(inner, 12).PivotedAt(edge),
                    Shape("line", Color.White).Along(inner, 12).As(out Node line),
                    new Node("content").Filling().With(new GridLayout()).As(out Node content)))
            .Layered(GameLayers.EndShelf)
            .With(new GameEndController { contentGallery = content, galleryItem = PictureTile.Build, lineContur = line });
    }
}
