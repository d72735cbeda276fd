/// <summary>The end layer. Its three tiles are chosen and built as the game starts, so that their icons are there in time.</summary>
public sealed class GameEndController : Component
{
    public required Node contentGallery;
    public required Node lineContur;

    /// <summary>The tiles, in shelf order.</summary>
    public readonly List<Node> allItems = [];

    private Vector2 ancPosEndPopup;

    public Node shelfRectTransform => Node["shelf"];

    public void ShowEndLayer()
    {
        Node.Alpha = 1;
        shelfRectTransform.MoveTo(ancPosEndPopup.WithY(0), 1);
    }

    public void ChangeTheme(Palette thems)
    {
        shelfRectTransform.Image.Color = thems["header"];
        lineContur.Image.Color = thems[Device.IsLandscape ? "contur" : "line-category"];
    }

    /// <summary>The kinds' colour hook. The bar tints the shelf, so nothing is left to do here.</summary>
    public void ChangeEndLayerColor()
    {
    }

    public void SetDesignByDevice()
    {
        (float thickness, float cell, Vector2 spacing, float footroom) = (Device.Class, Device.IsLandscape) switch
        {
            (Tablet, true) => (372, 200, new Vector2(20, 110), 0),
            (_, true) => (400, 300, new Vector2(20, 0), 0),
            (LongPhone, false) => (480, 300, new Vector2(35, 30), 110),
            (Tablet, false) => (350, 300, new Vector2(35, 30), 0),
            _ => (420, 300, new Vector2(35, 30), 50),
        };
        shelfRectTransform.Size = Device.IsLandscape ? new Vector2(thickness, 0) : new Vector2(0, thickness);
        GridLayout grid = contentGallery.Get<GridLayout>();
        grid.Columns = Device.IsLandscape ? 1 : 3;
        (grid.Cell, grid.Spacing, grid.Padding) = (new Vector2(cell), spacing, new Insets(Bottom: footroom));
    }

    protected override void Start()
    {
        Node.Alpha = 0;
        Node shelf = shelfRectTransform;
        ancPosEndPopup = shelf.AnchoredPosition;
        SetDesignByDevice();
        shelf.AnchoredPosition = Device.IsLandscape ? new Vector2(shelf.Width, 0) : ancPosEndPopup.WithY(-shelf.Height);
        ChangeTheme(ColorChangeController.CurrentPalette);
    }
}
