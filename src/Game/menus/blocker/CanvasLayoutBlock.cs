/// <summary>A layer over every screen that takes all touches, and shows a loader, while the game waits for something.</summary>
public sealed class CanvasLayoutBlock : Component
{
    public bool isLoaded;

    private Routine? _animation;

    public static CanvasLayoutBlock? Instance { get; private set; }

    public required Node _blockImage { get; init; }

    public required Image load_image { get; init; }

    public static Node Build()
    {
        var loader = new Image { CornerRadius = 90, StrokeWidth = 26, FillAmount = 0 };

        // The blocker turns with its loader, so its layer is large enough to cover the screen at any angle.
        Node layer = Dimmer("block", 0.4f).Filling(-5000).Holding(new Node("loader").With(loader).Sized(180)).Inactive();
        return new Node("CanvasLayoutBlock", layer).Layered(9000).With(
            new Canvas { IsOverlay = true, ReferenceResolution = new(1080, 1080), Match = 0.5f },
            new CanvasLayoutBlock { _blockImage = layer, load_image = loader });
    }

    public void DisableInput()
    {
        isLoaded = _blockImage.IsActive = true;
        _animation?.Stop();
        _animation = Run(Spin());
    }

    public void EnableInput()
    {
        _animation?.Stop();
        isLoaded = _blockImage.IsActive = false;
    }

    protected override void OnCreated()
    {
        if (ClaimForTheRun(Instance))
        {
            Instance = this;
        }
    }

    private IEnumerable<Wait> Spin()
    {
        while (true)
        {
            // Kept to whole hundredths, so that a hundred steps end exactly at full or empty.
            float step = load_image.FillDirection == FillDirection.Clockwise ? 0.01f : -0.01f;
            load_image.FillAmount = MathF.Round(load_image.FillAmount + step, 2);
            load_image.FillDirection = load_image.FillAmount switch
            {
                1 => FillDirection.Anticlockwise,
                0 => FillDirection.Clockwise,
                _ => load_image.FillDirection,
            };
            Node.Angle -= 1;
            yield return Wait.Frame;
        }
    }
}
