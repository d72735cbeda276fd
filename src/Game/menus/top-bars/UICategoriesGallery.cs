/// <summary>The top bar of the categories, which also dresses the panel that their carousel runs on.</summary>
public sealed class UICategoriesGallery : GalleryBar
{
    public required Image _shelfIcons { get; init; }

    public required Image _shelfIconsLine { get; init; }

    public required Image _shelfIconsCenterPanel { get; init; }

    public required Image _shelfIconsCenterPanelInside { get; init; }

    public override void ChangeTheme(Palette palette)
    {
        _shelfIcons.Color = _shelfIconsCenterPanelInside.Color = palette["header"];
        // The shelf's line and the centre panel share one colour, whose palette key depends on the
        // orientation.
        _shelfIconsLine.Color = _shelfIconsCenterPanel.Color = palette[Device.IsLandscape ? "contur" : "line-category"];
        base.ChangeTheme(palette);
    }

    public override void SetPositionsButtons()
    {
        // The base places the arc and its shadow line; what follows adjusts the shelf and its
        // centre panels.
        base.SetPositionsButtons();
        Node shelf = _shelfIcons.Node;
        (Node centre, Node inside) = (_shelfIconsCenterPanel.Node, _shelfIconsCenterPanelInside.Node);
        // On its side the shelf changes in width and its panels in X; upright, in height and Y. A
        // tablet on its side and an upright long phone match no case and keep the sizes they were
        // built with.
        switch (Device.Class, Device.IsLandscape)
        {
            case (LongPhone, true):
                (shelf.Width, centre.X, inside.X) = (320, -120, -120);
                break;
            case (ShortPhone, true):
                (shelf.Width, centre.X, inside.X) = (310, -110, -110);
                break;
            case (Tablet, false):
                (shelf.Height, centre.Y, inside.Y) = (238, 30, 46);
                break;
            case (ShortPhone, false):
                (shelf.Height, centre.Y, inside.Y) = (300, 90, 105);
                break;
        }
    }
}
