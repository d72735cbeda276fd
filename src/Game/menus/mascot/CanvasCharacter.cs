/// <summary>The mascot's own canvas.</summary>
public sealed class CanvasCharacter : Component
{
    public static Node Build(out CharacterSpineController mascot)
    {
        // The pivot lies so that each of the mascot's places has it in the corner, with its feet on the screen's edge.
        (Vector2 pivot, Vector2 place) = (Device.Class, Device.IsLandscape) switch
        {
            (Tablet, true) => (new Vector2(0.75f, 0.17f), Vector2.Zero),
            (_, true) => (new Vector2(0.75f, 0.11f), Vector2.Zero),
            (Tablet, false) => (new Vector2(0.8f, 0.68f), Vector2.Zero),
            _ => (Anchor.Bottom, new Vector2(170, 0)),
        };
        Node figure = new Node("mascot").Sized(320, 368).PivotedAt(pivot).At(Anchor.BottomLeft, place.X, place.Y).With(
            new SkeletonView { Skeleton = App.Resources.Skeleton("characters/nuvo-kai"), TakesHits = true },
            mascot = new CharacterSpineController());
        return ScreenCanvas("Character-canvas", figure).Layered(SettingsPopup.MascotLayer).With(new CanvasCharacter());
    }

    protected override void Start()
    {
        Canvas canvas = Node.Get<Canvas>();
        Vector2 reference = canvas.ReferenceResolution = Device.ReferenceResolution;
        (int width, int height) = Stage.Screen;
        canvas.Match = Device.IsLandscape
            ? reference.X < width ? 0 : height < 1080 ? 1 : 0.5f
            : reference.Y < height || width < 1080 ? 0 : 0.5f;
    }
}
