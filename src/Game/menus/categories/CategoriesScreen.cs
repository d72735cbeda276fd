namespace RoraVerorid;

/// <summary>One category's pictures, with the carousel on a shelf: above them when upright, else down the right edge.</summary>
public static class CategoriesScreen
{
    private const float SeatSize = 300;
    private const float SeatRim = 15;

    // When upright: how far the shelf reaches below the band, and how high above its edge the chosen icon sits.
    private const float ShelfDrop = 350;
    private const float SeatHeight = 175;

    /// <summary>The shelf's thickness and its seat's offset, which agree with what the bar sets when it starts.</summary>
    private static (float Thickness, float SeatOffset) Shelf => (Device.Class, Device.IsLandscape) switch
    {
        (Tablet, true) => (250, -90),
        (LongPhone, true) => (320, -120),
        (_, true) => (310, -110),
        (Tablet, false) => (238, 30),
        (LongPhone, false) => (300, 60),
        (_, false) => (300, 90),
    };

    public static Node[] Build()
    {
        var grid = new CreateContentCategories();
        Node gallery = grid.Build();
        Node carousel = new Node("carousel").With(new ScrollIconsCategory
        {
            contentCategories = grid,
            _iconCategoryPrefab = IconCategory.Build,
            orientation = Device.IsLandscape ? SnapCarousel.Orientation.Vertical : SnapCarousel.Orientation.Horizontal,
        });
        Node line = Shape("shelf-line", Color.White);
        Node seat = Shape("center-panel", Color.White, 90).Sized(SeatSize);
        Node inside = Shape("center-panel-inside", Color.White, 90 - SeatRim).Sized(SeatSize - 2 * SeatRim);
        Node shelf = Device.IsLandscape ? Beside(line, seat, inside, carousel) : Above(line, seat, inside, carousel);
        if (!Device.IsLandscape)
        {
            gallery["Viewport"].Filling(new Insets(Top: ShelfDrop - 50));
        }

        var bar = new UICategoriesGallery
        {
            _shelfIcons = shelf.Image,
            _shelfIconsLine = line.Image,
            _shelfIconsCenterPanel = seat.Image,
            _shelfIconsCenterPanelInside = inside.Image,
        };
        return [bar.Build(shelf), gallery];
    }

    private static Node Beside(Node line, Node seat, Node inside, Node carousel) =>
        Shape("shelf-icons", Color.White).Along(Anchor.Right, Shelf.Thickness).Layered(TopBar.Layer + 1).Holding(
            Shape("shadow", Paints.Shade).Along(Anchor.Left, 18).At(-18, 0),
            line.Along(Anchor.Left, 9).At(-8, 0),
            new Node("seat", seat.At(Shelf.SeatOffset, 0), inside.At(Shelf.SeatOffset, 0))
                .At(ScaleIconsCategories.ForThisDevice.AtCentre - Shelf.SeatOffset, 0),
            carousel.Filling());

    // Just over the grid, so that the top bar and the carousel both lie on it. Its back closes the gap up to the band.
    private static Node Above(Node line, Node seat, Node inside, Node carousel)
    {
        float edge = ShelfDrop + (Device.Class == LongPhone ? 200 : 100);
        float rowHeight = SeatHeight - ScaleIconsCategories.ForThisDevice.AtCentre;
        Node shelf = Shape("shelf-icons", Color.White).Along(Anchor.Top, Shelf.Thickness).At(0, Shelf.Thickness - edge);
        return shelf.Layered(1).TakingHits().Holding(
            Shape("back", ColorChangeController.CurrentPalette["header"])
                .Along(Anchor.Top, ShelfDrop - Shelf.Thickness + 2).PivotedAt(Anchor.Bottom).At(0, -1).TakingHits(),
            Shape("shadow", Paints.Shade).Along(Anchor.Bottom, 20).At(0, -20),
            line.Along(Anchor.Bottom, 11).At(0, -10),
            new Node("seat",
                    seat.Docked(Anchor.Bottom, 0, Shelf.SeatOffset),
                    inside.Docked(Anchor.Bottom, 0, Shelf.SeatOffset + SeatRim))
                .At(Anchor.Bottom, 0, SeatHeight - SeatSize / 2 - Shelf.SeatOffset),
            carousel.Along(Anchor.Bottom, 2 * rowHeight));
    }
}
