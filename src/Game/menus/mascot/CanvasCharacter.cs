/// <summary>The mascot's own canvas.</summary>
public sealed class CanvasCharacter : Component
{
    /// <summary>
    /// The device decides width and pivot, and the height follows as 1.15 times the width: 270
    /// gives 310.5. Upright phones take the last case. The mascot's controller is handed out
    /// because the settings popup needs it, and its Start may move the figure again.
    /// </summary>
    public static Node Build(out CharacterSpineController mascot)
    {
        // The pivot lies so that each of the mascot's places has it in the corner, with its feet on the screen's edge.
        (float width, Vector2 pivot) = (Device.Class, Device.IsLandscape) switch
        {
            (Tablet, true) => (270, new Vector2(0.8f, 0.19f)),
            (LongPhone, true) => (320, new Vector2(0.92f, 0.1f)),
            (_, true) => (300, new Vector2(0.75f, 0.1f)),
            (Tablet, false) => (230, new Vector2(1.08f, 0.93f)),
            _ => (270, Anchor.Bottom),
        };
        Node figure = new Node("mascot").Sized(width, width * 1.15f).PivotedAt(pivot).At(Anchor.BottomLeft, 150, 4).With(
            new SkeletonView { Skeleton = App.Resources.Skeleton("characters/nuvo-kai"), TakesHits = true },
            mascot = new CharacterSpineController());
        return ScreenCanvas("Character-canvas", figure).Layered(SettingsPopup.MascotLayer).With(new CanvasCharacter());
    }

    protected override void Start()
    {
        Canvas canvas = Node.Get<Canvas>();
        Vector2 reference = canvas.ReferenceResolution = Device.ReferenceResolution;
        (int width, int height) = Stage.Screen;
        // In landscape a screen wider than the reference gives 0, otherwise one lower than 1080
        // gives 1, and the rest 0.5. With a 1920 wide reference, 1280 by 720 gives 1. Upright, a
        // screen taller than the reference or narrower than 1080 gives 0.
        canvas.Match = Device.IsLandscape
            ? reference.X < width ? 0 : height < 1080 ? 1 : 0.5f
            : reference.Y < height || width < 1080 ? 0 : 0.5f;
    }
}
