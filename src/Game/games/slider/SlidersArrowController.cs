/// <summary>A strip's two arrows, which hide behind it until it is shuffled.</summary>
public sealed class SlidersArrowController : Component
{
    /// <summary>The thickness of a strip whose arrows have their full size.</summary>
    public const float FullThickness = 225;

    private Node arrowDown = null!;
    private Node arrowUp = null!;
    private Vector2 arrowDownInitPosition;
    private Vector2 arrowUpInitPosition;
    private Vector2 arrowDownInitScale;
    private Vector2 arrowUpInitScale;

    public IEnumerable<Wait> ShowArrows(bool withAnimation)
    {
        // Without animation the pace of 0 turns each wait and tween length below into zero, so
        // neither arrow takes time to reach its place.
        float pace = withAnimation ? 1 : 0;
        Show(arrowDown, arrowDownInitPosition, arrowDownInitScale, pace);
        yield return Wait.Seconds(0.25f * pace);
        Show(arrowUp, arrowUpInitPosition, arrowUpInitScale, pace);
    }

    public void ActivateArrows() => arrowDown.Get<Button>().IsInteractable = arrowUp.Get<Button>().IsInteractable = true;

    public void DeactivateArrows() => arrowDown.Image.TakesHits = arrowUp.Image.TakesHits = false;

    /// <summary>
    /// Places and scales are recorded before TuckIn moves and shrinks the arrows, because Show
    /// brings them back to these values; ShowArrows therefore needs Start to have run.
    /// </summary>
    protected override void Start()
    {
        (arrowDown, arrowUp) = (Node["arrow-down"], Node["arrow-up"]);
        (arrowDownInitPosition, arrowUpInitPosition) = (arrowDown.LocalPosition, arrowUp.LocalPosition);
        // A strip 150 thick gives 150 / 225, or about 0.67 of the full arrow size.
        arrowDownInitScale = arrowUpInitScale = new Vector2(StripAxis.Across(Node.Size) / FullThickness);
        TuckIn(arrowDown, StripAxis.Forward);
        TuckIn(arrowUp, -StripAxis.Forward);
    }

    /// <summary>
    /// Index 0 puts the arrow beneath the strip's slices, and the move takes it 1.5 times its own
    /// side along the axis, 315 for an arrow of 210, towards the strip's middle.
    /// </summary>
    private static void TuckIn(Node arrow, Vector2 inwards)
    {
        arrow.SiblingIndex = 0;
        arrow.LocalPosition += 1.5f * inwards * arrow.Size;
        arrow.Scaled(0.5f).Image.Color = Color.White.WithAlpha(0.5f);
    }

    private static void Show(Node arrow, Vector2 position, Vector2 scale, float pace)
    {
        arrow.Image.FadeTo(1, 0.5f * pace);
        arrow.MoveLocalTo(position, 0.5f * pace).Eased(Ease.OutBack);
        arrow.ScaleTo(scale, 0.25f * pace).Eased(Ease.OutSine);
    }
}
