/// <summary>A strip's stack of slices. The last child is on top, and at rest it alone is drawn.</summary>
public sealed class SlidePart : Component
{
    private const float ArrowSlideTime = 0.3f;

    private GameSlider gameSlider = null!;
    private Node volumeParent = null!;

    public enum SlideDirection
    {
        Up,
        Down,
    }

    public void OnButtonDownPressed() => Press(SlideDirection.Down);

    public void OnButtonUpPressed() => Press(SlideDirection.Up);

    /// <summary>
    /// mainPart takes the tags and is read for the match, while the slices that move are those of
    /// this component's own Node, so both have to be the same stack.
    /// </summary>
    public IEnumerable<Wait> OnSlide(Node mainPart, SlideDirection slideDirection, float animTime, bool canCheckForMatch)
    {
        // Press refuses a Busy strip, so the tag is set before the first wait; a press during the
        // slide is dropped, not queued.
        mainPart.Tag = PieceTags.Busy;
        gameSlider.activePiece = mainPart;
        yield return Run(Slide(slideDirection, animTime));

        // The slide has reordered the children, so the last one is the slice now showing. Without
        // canCheckForMatch the strip ends Free even when that slice matches.
        if (canCheckForMatch && mainPart.Children[^1].Name == GameSlider._keyImageName)
        {
            Run(EffectOnTarget(mainPart, gameSlider));
            mainPart.Tag = PieceTags.Installed;
            gameSlider.CheckForEnd();
            yield break;
        }

        mainPart.Parent!.Get<SlidersArrowController>().ActivateArrows();
        yield return Wait.Seconds(0.2f);
        mainPart.Tag = PieceTags.Free;
    }

    /// <summary>The bare movement: it neither marks the strip busy nor looks at what came up.</summary>
    public IEnumerable<Wait> Slide(SlideDirection direction, float time) =>
        direction == SlideDirection.Up ? SlideUp([.. Node.Children], time) : SlideDown([.. Node.Children], time);

    /// <summary>
    /// Needs at least two slices. From bottom to top, 4 3 2 1 becomes 1 4 3 2: the top slice goes
    /// to the bottom only once it is out of view.
    /// </summary>
    public IEnumerable<Wait> SlideDown(List<Node> partVariants, float time)
    {
        Node leaving = partVariants[^1];
        yield return Exchange(leaving, partVariants[^2], -StripAxis.Forward, time);
        leaving.Image.IsEnabled = false;
        leaving.SiblingIndex = 0;
    }

    public IEnumerable<Wait> SlideUp(List<Node> partVariants, float time)
    {
        Node leaving = partVariants[^1];
        // The undermost slice becomes the last child before it slides in; the list is a copy, so
        // index 0 still names it. 4 3 2 1 becomes 3 2 1 4, which a SlideDown would undo.
        partVariants[0].MoveToFront();
        yield return Exchange(leaving, partVariants[0], StripAxis.Forward, time);
        leaving.Image.IsEnabled = false;
    }

    protected override void Start()
    {
        gameSlider = Node.Parent!.Parent!.Get<GameSlider>();
        volumeParent = Node.Parent["volume"];
    }

    private static IEnumerable<Wait> EffectOnTarget(Node mainPart, GameSlider gameSlider) =>
        gameSlider.Flash(mainPart.Parent!["overlay"]);

    private static Tween Push(Node leaving, Node entering, Vector2 travel, float time)
    {
        leaving.AnchoredPosition = Vector2.Zero;
        leaving.MoveTo(travel, time);
        entering.AnchoredPosition = -travel;
        return entering.MoveTo(Vector2.Zero, time);
    }

    /// <summary>One slice pushes the other out, and the two bevels travel with them.</summary>
    private Tween Exchange(Node leaving, Node entering, Vector2 way, float time)
    {
        gameSlider.PlaySoundEffect(gameSlider.sliderSound);
        Vector2 travel = way * leaving.Rect.Size;
        Push(volumeParent.Children[0], volumeParent.Children[1], travel, time);
        // Bevel 0 is the one in view between slides. The one that enters takes that index, so the
        // next exchange pushes it out and brings the other back in.
        volumeParent.Children[1].SiblingIndex = 0;
        entering.Image.IsEnabled = true;
        return Push(leaving, entering, travel, time);
    }

    private void Press(SlideDirection direction)
    {
        if (!gameSlider.isHintPlaying && TileGame.IsMovable(Node))
        {
            Run(SlideAction(direction));
        }
    }

    private IEnumerable<Wait> SlideAction(SlideDirection direction)
    {
        yield return Run(OnSlide(Node, direction, ArrowSlideTime, canCheckForMatch: true));
        gameSlider.CheckForEnd();
    }
}
