/*
 * Turns pointer events into movement of the row, and brings an item to the centre afterwards.
 * OnPointerDown stops a running glide; the first OnDrag near enough to the press starts a drag,
 * and later ones move the row and record samples. OnPointerUp carries a dragged row on, or else
 * treats the touch as a tap or click. Flings and taps end in GlideTo, ScrollToItem in
 * MoveToMenuItem, and both set nearestObjectInCenter as the movement starts, not as it ends.
 * CreateScrollView must have run before, since it makes scrollRect.
 */
namespace RoraVerorid;

public abstract partial class SnapCarousel : IPressHandler, IDragHandler
{
    private const float _touchTotalTimeThreshold = 0.5f;
    private const int SamplesKept = 4;
    private const float SnapSeconds = 1;

    /// <summary>
    /// Runs index for index with _touchMoveTimeDeltas, so both are filled, trimmed and cleared
    /// together.
    /// </summary>
    private readonly List<Vector2> _touchMoveDisplacements = [];
    private readonly List<float> _touchMoveTimeDeltas = [];
    private Vector2 prevPosition;
    private Vector2 startTouchPos;
    private Vector2 screenSizeInWrld;
    private long _touchMovePreviousTimestamp;
    private float scrollingDelta;
    private float maxPosition;
    private bool isMoving;
    private bool _bePressed;
    /// <summary>
    /// False only from a press on the resting centre item until a drag or the release ends it,
    /// which tells a click from a tap elsewhere.
    /// </summary>
    private bool touchReleased = true;
    private bool touchEnabled;
    private Tween? _glide;

    /// <summary>What sent an item to the centre.</summary>
    protected enum Cause
    {
        Snap,
        Tap,
        Order,
    }

    /// <summary>
    /// Touch stays off until this is called with true; ScrollToItem works either way.
    /// </summary>
    public void SetTouchEnabled(bool enabled) => touchEnabled = enabled;

    public void ScrollToItem(Node? menuItemGO, bool withAnimation, float speedMove)
    {
        if (menuItemGO is { IsDestroyed: false })
        {
            MoveToMenuItem(menuItemGO, withAnimation, speedMove);
        }
    }

    /// <summary>The item that a touched object belongs to, but only if that one is resting at the centre.</summary>
    public Node? OnTappedScrollView(Node? touchedObject, bool moveToAnother)
    {
        // The pointer may hit a part deep inside an item, so climb the parents until one is in the
        // row.
        Node? item = touchedObject;
        while (item is not null && !scrollItems.Contains(item))
        {
            item = item.Parent;
        }

        if (item is null)
        {
            OnTouchedBesideItems();
        }
        else if (item == nearestObjectInCenter && item.WorldPosition.Length() < ScreenUtils.GetScreenInWorldPoint(0, 0.585f).Y)
        {
            // The distance test matters because nearestObjectInCenter already names an item that
            // is still gliding in.
            return item;
        }
        else if (moveToAnother)
        {
            MoveToMenuItemOnTap(item);
        }

        return null;
    }

    public virtual void OnPointerDown(PointerEvent eventData)
    {
        if (!touchEnabled)
        {
            return;
        }

        scrollRect.KillTweens();
        startTouchPos = prevPosition = eventData.Position;
        if (OnTappedScrollView(eventData.Over, moveToAnother: false) is { } item)
        {
            touchReleased = false;
            OnInnerItemPressed(eventData.Over);
            OnItemPressed(item);
        }
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        if (!touchEnabled)
        {
            return;
        }

        // An earlier drag event has set isMoving, so the pressed item gets its release once,
        // before the row follows the finger.
        if (isMoving && !touchReleased)
        {
            OnInnerItemReleased(eventData.Over);
            OnItemReleased(OnTappedScrollView(eventData.Over, moveToAnother: false));
            touchReleased = true;
        }

        if (_bePressed)
        {
            HandleMoveLogic(eventData.Position);
        }
        else if (Vector2.Distance(eventData.Position, startTouchPos) < 0.2f * Stage.Screen.Width)
        {
            // A drag starts only within a fifth of the screen width from the press, 216 pixels of
            // 1080. This event just sets the reference; the next one moves the row.
            HandlePressLogic(eventData.Position);
        }

        prevPosition = eventData.Position;
    }

    public virtual void OnPointerUp(PointerEvent eventData)
    {
        if (!touchEnabled)
        {
            return;
        }

        if (isMoving)
        {
            HandleReleaseLogic();
        }
        else if (touchReleased)
        {
            OnTappedScrollView(eventData.Over, moveToAnother: true);
        }
        else
        {
            // The pointer may have left the centre item by now, and then the item hooks get null.
            OnItemReleased(OnTappedScrollView(eventData.Over, moveToAnother: false));
            OnInnerItemReleased(eventData.Over);
            OnItemClicked(OnTappedScrollView(eventData.Over, moveToAnother: false));
            OnInnerItemClicked(eventData.Over);
        }

        touchReleased = true;
        // Does nothing while a glide just started is running; it serves a press that stopped one
        // and began no other.
        SnapIfLeftOffCentre();
    }

    // The item hooks get an item of the row, or none; the inner ones the very object under the pointer.
    protected abstract void OnItemClicked(Node? item);

    protected abstract void OnItemPressed(Node? item);

    protected abstract void OnItemReleased(Node? item);

    protected abstract void OnInnerItemClicked(Node? touched);

    protected abstract void OnInnerItemPressed(Node? touched);

    protected abstract void OnInnerItemReleased(Node? touched);

    /// <summary>The row has been set going, to bring this item to the centre.</summary>
    protected abstract void OnCentring(Node item, Cause cause);

    protected virtual void OnTouchedBesideItems()
    {
    }

    /// <summary>Carries a fling on, to the item that lies nearest to where it would end.</summary>
    protected void HandleReleaseLogic()
    {
        // Adds the time since the last move with no distance, so a finger held still before
        // letting go lowers the speed.
        GatherTouchMove(Vector2.Zero);
        isMoving = _bePressed = false;
        maxPosition = 3 * distanceBtwContents;
        float pixels = Math.Min(maxPosition, 0.5f * Along(CalculateTouchMoveVelocity()));
        float travel = Along(Stage.Camera.ScreenToWorld((Vector2)Stage.Screen / 2 + Axis * pixels));
        screenSizeInWrld = ScreenUtils.GetScreenInWorldPoint(1, 1);
        // Moving the row by travel centres whatever lies at -travel now: with items at -2, 0 and
        // 2, a travel of 1.8 picks the one at -2. Less than a fifth of the screen's height counts
        // as no travel.
        SnapToNearest(Math.Abs(travel) < 0.2f * screenSizeInWrld.Y ? 0 : -travel);
    }

    private void HandlePressLogic(Vector2 pointer)
    {
        // A press between two items has started a snap, which would pull against the finger.
        scrollRect.KillTweens();
        _bePressed = isMoving = true;
        _touchMovePreviousTimestamp = App.Host.Now.ToUnixTimeMilliseconds();
        _touchMoveDisplacements.Clear();
        _touchMoveTimeDeltas.Clear();
        // Keeps the row from jumping to the finger: pointer 500 and row 200 give 300, so a pointer
        // at 560 puts the row at 260.
        scrollingDelta = Along(pointer - scrollRect.AnchoredPosition);
    }

    private void HandleMoveLogic(Vector2 pointer)
    {
        MoveParalaxLayer(pointer);
        GatherTouchMove(pointer - prevPosition);
    }

    private void MoveParalaxLayer(Vector2 pointer) => scrollRect.AnchoredPosition = Axis * (Along(pointer) - scrollingDelta);

    private void GatherTouchMove(Vector2 delta3)
    {
        long now = App.Host.Now.ToUnixTimeMilliseconds();
        _touchMoveDisplacements.Add(delta3);
        _touchMoveTimeDeltas.Add((now - _touchMovePreviousTimestamp) / 1000f);
        _touchMovePreviousTimestamp = now;
        if (_touchMoveDisplacements.Count > SamplesKept)
        {
            _touchMoveDisplacements.RemoveAt(0);
            _touchMoveTimeDeltas.RemoveAt(0);
        }
    }

    /// <summary>
    /// Total distance over total time: moves of 20, 30, 40 and 0 pixels in 0.1 seconds give 900
    /// pixels a second. A zero sum is turned down, as it would be divided by, and so is half a
    /// second or more.
    /// </summary>
    private Vector2 CalculateTouchMoveVelocity() =>
        _touchMoveTimeDeltas.Sum() is > 0 and < _touchTotalTimeThreshold and var seconds
            ? _touchMoveDisplacements.Aggregate(Vector2.Add) / seconds
            : Vector2.Zero;

    private Ease GetEase() => scrollEase == ScrollEase.SineOut ? Ease.OutSine : Ease.OutBack;

    // A press stops a glide where it is, and an item may wrap away while the row glides towards it.
    private void SnapIfLeftOffCentre()
    {
        // GlideTo calls back here at its end, so corrections repeat until the item is within 0.005
        // world units.
        if (_glide is not { IsRunning: true } && nearestObjectInCenter is { } item && Math.Abs(OffsetOf(item)) > 0.005f)
        {
            SnapToNearest(0);
        }
    }

    private void SnapToNearest(float offset)
    {
        if (scrollRect.Children.MinBy(item => Math.Abs(OffsetOf(item) - offset)) is { } nearest)
        {
            GlideTo(nearest, Cause.Snap);
        }
    }

    private void MoveToMenuItemOnTap(Node item) => GlideTo(item, Cause.Tap);

    private void GlideTo(Node item, Cause cause)
    {
        scrollRect.KillTweens();
        nearestObjectInCenter = item;
        _glide = scrollRect.MoveWorldBy(-Axis * OffsetOf(item), SnapSeconds).Eased(GetEase()).Then(SnapIfLeftOffCentre);
        OnCentring(item, cause);
    }

    private void MoveToMenuItem(Node item, bool withAnimation, float moveSpeed)
    {
        scrollRect.KillTweens();
        nearestObjectInCenter = item;
        // The row goes to the negative of the item's own position, 360 to -360, and keeps its
        // coordinate across the axis.
        Vector2 goal = scrollRect.AnchoredPosition * (Vector2.One - Axis) - item.AnchoredPosition * Axis;
        if (withAnimation)
        {
            // Counts places from the row's origin: position 360 with items 180 apart is 2 places,
            // or 0.6 seconds at a moveSpeed of 0.3. A column takes 0.6 seconds a place whatever
            // moveSpeed is.
            float places = Math.Abs(Along(item.AnchoredPosition) / distanceBtwContents);
            _glide = scrollRect.MoveTo(goal, places * (IsHorizontal ? moveSpeed : 0.6f)).Eased(GetEase());
        }
        else
        {
            scrollRect.AnchoredPosition = goal;
        }

        OnCentring(item, Cause.Order);
    }
}
