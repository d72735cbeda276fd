/// <summary>Lays the puzzle-kind screen out for the device, and tints it.</summary>
public sealed class MechanicDesignByDevice : Component
{
    public required Node shelf;
    public required Node canvasMechanic;
    public required Node goButton;
    public required Node gridMechanics;
    public required Node illustrationsParent;
    public required Node header;
    public Func<Node>? mechanicPrefab;
    public required Node _buttonBack;
    public required Node _imageBgPazles;

    /// <summary>
    /// Found by position: the canvas's first child is the background, and the dots are its first
    /// child.
    /// </summary>
    private Node Dots => canvasMechanic.Children[0].Children[0];

    public void SetHeaderUIDesign()
    {
        (float thickness, float inset, float scale) = Device.Class switch
        {
            Tablet => (140, 0, 1),
            LongPhone => (260, 45, 1.2f),
            _ => (160, 0, 1.1f),
        };
        // In landscape the header is a column, so the thickness is its width and its height is
        // kept; upright, the thickness is the height.
        header.Size = Device.IsLandscape ? header.Size.WithX(thickness) : new Vector2(1080, thickness);
        _buttonBack.Scaled(scale).AnchoredPosition = Device.IsLandscape ? new(inset, -100) : new(_buttonBack.X, -inset);
        Dots.Scaled(Device.Class == Tablet && !Device.IsLandscape ? 1.5f : 1);
    }

    public void ChangeShelfByDevice()
    {
        // Read before the position is overwritten below, so that the upright layouts keep the X
        // that the screen was built with.
        float x = _imageBgPazles.X;
        // The arms for tablets and long phones must come before the general ones, which take the
        // remaining classes. The grid has to fit the shelf: on a landscape tablet two 270 cells
        // and a gap of 25 make 565, or about 407 at scale 0.72, within 588.
        ShelfDesign design = (Device.Class, Device.IsLandscape) switch
        {
            (Tablet, true) => new(1080, new(588, 0), 2, new(0, 640), 0.72f, new(25, 25), new(0, 234), 0.7f, new(123, 91)),
            (LongPhone, true) => new(900, new(1025, 0), 3, new(-70, 650), 1, new(0, 0), new(-70, 230), 1, new(329, 153)),
            (_, true) => new(1080, new(800, 0), 2, new(0, 630), 1, new(0, 0), new(0, 120), 1, PiecesAt: null),
            (Tablet, false) => new(1580, new(0, 852), 3, new(0, 516), 1.1f, new(10, 5), new(0, 120), 1, new(x, 272), 1.65f),
            (LongPhone, false) => new(1080, new(0, 1080), 3, new(0, 700), 1.1f, new(15, 15), new(0, 220), 1, new(x, 210)),
            (_, false) => new(1080, new(0, 860), 3, new(0, 530), 1, new(10, 10), new(0, 130), 1, new(x, 150)),
        };
        canvasMechanic.Get<Canvas>().ReferenceResolution = new(design.CanvasWidth, 1080);
        shelf.Size = design.Shelf;
        GridLayout grid = gridMechanics.Get<GridLayout>();
        (grid.Columns, grid.Spacing) = (design.Columns, design.Spacing);
        gridMechanics.Scaled(design.GridScale).AnchoredPosition = design.GridAt;
        goButton.Scaled(design.StartScale).AnchoredPosition = design.StartAt;
        _imageBgPazles.Scaled(design.PiecesScale).AnchoredPosition = design.PiecesAt ?? default;
        // A layout without a place for the pieces hides them, so the default position above is
        // never seen.
        _imageBgPazles.IsActive = design.PiecesAt is not null;
    }

    public void ChangeTheme(Palette palette)
    {
        string pattern = Device.IsLandscape ? "dots-pattern-horizontal" : "dots-pattern-vertical";
        canvasMechanic.Children[0].Image.Color = palette["bg-level"];
        Dots.Image.Sprite = App.Resources.Sprite("games/common/images/game-ui/" + pattern);
        Dots.Image.Color = palette["color-dots-level"];
        header.Image.Color = shelf.Image.Color = palette["header"];
        _imageBgPazles.Image.Color = palette["novigation-puzle-element"];
        _buttonBack.Image.Sprite = ColorChangeController.ThemeImage("element-top-panel-shadow");
        _buttonBack.Children[0].Image.Sprite = ColorChangeController.ThemeImage("button-back");
        KindWidgets.TintStartButton(goButton, palette);
        foreach (Node tile in gridMechanics.Children)
        {
            tile.Children[0].Image.Sprite = ColorChangeController.ThemeImage("slot-line-outside");
            tile.Children[1].Image.Color = palette["color-text"];
        }
    }

    /// <summary>
    /// Sizes come first, because PlaceIllustrations computes from the header and shelf sizes that
    /// the two calls before it set.
    /// </summary>
    protected override void Start()
    {
        SetHeaderUIDesign();
        ChangeShelfByDevice();
        PlaceIllustrations();
        ChangeTheme(ColorChangeController.CurrentPalette);
    }

    private void PlaceIllustrations()
    {
        // The middle of the space between header and shelf: with a canvas of 1920, a shelf of 800
        // and a header of 160 it is 640, halfway from 160 to 1120.
        float x = (canvasMechanic.Width - shelf.Width + header.Width) / 2;
        float middle = (canvasMechanic.Height + shelf.Height) / 2;
        (float scale, illustrationsParent.AnchoredPosition) = (Device.Class, Device.IsLandscape) switch
        {
            (Tablet, true) => (0.9f, new Vector2(x, 0)),
            (_, true) => (1.1f, new Vector2(x, 0)),
            (Tablet, false) => (1.2f, new Vector2(0, middle + 1.46f * header.Height)),
            (LongPhone, false) => (1.1f, new Vector2(0, middle - header.Height / 2)),
            (_, false) => (0.9f, new Vector2(0, middle - header.Height / 2)),
        };
        illustrationsParent.Scaled(scale);
    }

    private readonly record struct ShelfDesign(
        float CanvasWidth,
        Vector2 Shelf,
        int Columns,
        Vector2 GridAt,
        float GridScale,
        Vector2 Spacing,
        Vector2 StartAt,
        float StartScale,
        Vector2? PiecesAt,
        float PiecesScale = 1);
}
