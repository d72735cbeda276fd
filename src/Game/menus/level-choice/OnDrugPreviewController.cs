/// <summary>A sideways swipe on the preview steps to the next or the previous puzzle kind, once for each swipe.</summary>
public sealed class OnDrugPreviewController : Component, IDragHandler
{
    public required ChooseLevelDesign _chooseLevel;
    public Node? _curGameObject;

    private Vector2 _curStartPos;
    private Vector2 screenWorldSize;
    /// <summary>
    /// Set once a swipe has made its step, and cleared when the drag ends, so a long swipe still
    /// steps once.
    /// </summary>
    private bool isDruging;

    public void OnBeginDrag(PointerEvent eventData)
    {
        (_curGameObject, _curStartPos) = (eventData.Over, eventData.WorldPosition);
        App.Log(FormattableString.Invariant($"begin ({_curStartPos.X:F2}, {_curStartPos.Y:F2})"));
    }

    public void OnDrag(PointerEvent eventData)
    {
        // Measured from where the drag began. With a screenWorldSize.Y of 10, the pointer must
        // travel more than 0.5 sideways; a move of -0.6 counts as the right arrow and 0.6 as the
        // left.
        float moved = eventData.WorldPosition.X - _curStartPos.X;
        if (isDruging || Math.Abs(moved) <= 0.05f * screenWorldSize.Y)
        {
            return;
        }

        isDruging = true;
        if (moved < 0)
        {
            _chooseLevel.OnChangeRightButtonPressed();
        }
        else
        {
            _chooseLevel.OnChangeLeftButtonPressed();
        }
    }

    public void OnEndDrag(PointerEvent eventData) => isDruging = false;

    protected override void Start() => screenWorldSize = 2 * Stage.Camera.ScreenToWorld(Stage.Screen);
}
