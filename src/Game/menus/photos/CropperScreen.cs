/*
 * Builds the node tree of the cropping screen: the photo and the selection lie in a view driven by
 * ImageCropper, beside a bar with the cancel and crop buttons. Build also hands out the
 * ImageCropper, so that its Show can wait for the choice. Shades, thirds and handles hang on the
 * selection by anchors, so they follow when ImageCropper sets its size and place.
 */
namespace RoraVerorid;

/// <summary>The cropping screen, which covers the photo gallery while it is open.</summary>
public static class CropperScreen
{
    private const float BarThickness = 160;
    private const float ButtonSize = 120;
    private const float Margin = 70;
    private const float Line = 8;
    private const float Afar = 6000;

    private static readonly Color Night = Paints.Ink.Darker(0.45f);

    public static Node Build(Texture texture, out ImageCropper cropper)
    {
        Node photo = new Node("photo").With(new Image { Sprite = new Sprite(texture) });
        Node selection = new Node("selection",
                Shade(Anchor.Left), Shade(Anchor.Right), Shade(Anchor.Top), Shade(Anchor.Bottom),
                Third(Anchor.Left, 1), Third(Anchor.Left, 2), Third(Anchor.Bottom, 1), Third(Anchor.Bottom, 2),
                new Node("outline").With(new Image { StrokeWidth = Line, CornerRadius = Line }).Filling(-Line),
                Handle("corner-top-left", Anchor.TopLeft),
                Handle("corner-top-right", Anchor.TopRight),
                Handle("corner-bottom-left", Anchor.BottomLeft),
                Handle("corner-bottom-right", Anchor.BottomRight))
            .TakingHits();
        // Made before the tree, because the buttons take its Cancel and Crop as their actions.
        cropper = new ImageCropper { photo = photo, selection = selection };
        // Keeps the view clear of the bar: 160 + 70 = 230 at the left or the top.
        // CanvasCropperInit has its own 160 for the bar in landscape, and the two must agree.
        Insets room = Device.IsLandscape
            ? Insets.All(Margin) with { Left = BarThickness + Margin }
            : Insets.All(Margin) with { Top = BarThickness + Margin };

        return ScreenCanvas("ImageCropper",
                Sheet("night", Night).TakingHits(),
                new Node("view", photo, selection).Filling(room).With(cropper),
                Shape("buttons-panel", Color.White).Along(Anchor.Top, BarThickness).TakingHits().As(out Node panel).Holding(
                    Row("buttons", 640,
                            RoundButton("cancel", "close", Paints.Coral, cropper.Cancel, ButtonSize).As(out Node cancel),
                            RoundButton("crop", "tick", Paints.Leaf, cropper.Crop, ButtonSize).As(out Node crop))
                        .Filling().As(out Node buttons)))
            .Layered(5000)
            .With(new CanvasCropperInit
            {
                _buttonsPanel = panel,
                _parentsButton = buttons,
                _cropButton = crop,
                _cancelButton = cancel,
            });
    }

    /// <summary>Dims all that lies beyond one side of the square; the upper and the lower one take the corners.</summary>
    private static Node Shade(Vector2 side)
    {
        // The pivot is the edge that faces the square, so the shade reaches outwards: for the left
        // side, (0, 0.5), it is (1, 0.5).
        Node shade = Shape("shade", Night.WithAlpha(0.66f)).Along(side, Afar).PivotedAt(Vector2.One - side);
        return side.Y == 0.5f ? shade : shade.Sized(2 * Afar, Afar);
    }

    private static Node Third(Vector2 side, int thirds)
    {
        Node line = Shape("third", Color.White.WithAlpha(0.4f)).Along(side, 2);
        // Points from the side into the square: (1, 0) for the left, so its first line stands at a
        // third of the width.
        Vector2 shift = (Vector2.One - 2 * side) * thirds / 3;
        (line.AnchorMin, line.AnchorMax) = (line.AnchorMin + shift, line.AnchorMax + shift);
        return line;
    }

    /// <summary>
    /// ImageCropper knows a handle by its parent, the selection, and reads the corner to pull from
    /// its anchor. The 140 is the area to touch, about twice the ring.
    /// </summary>
    private static Node Handle(string name, Vector2 corner) =>
        new Node(name, Disc("ring", Color.White, 68), Disc("dot", ColorChangeController.CurrentPalette["contur"], 48))
            .Sized(140).At(corner, 0, 0).TakingHits();
}
