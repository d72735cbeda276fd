/*
 * Turns queued happenings into calls on the components under the pointer. Dispatch passes them in
 * order through Handle to OnPress, OnMove and OnRelease, which share the handlers that the press
 * found. A move far enough from the press makes it a drag and gives up the click; a release or
 * cancel empties the shared fields before it calls any handler. Event describes each moment, with
 * a fresh HitTest, and Send makes the call.
 */
namespace RoraVerorid.Engine;

/// <summary>
/// The one pointer and the back key. The host queues what happens, in device pixels from the bottom left,
/// and the start of the next frame hands it out.
/// </summary>
public sealed class Input
{
    /// <summary>
    /// Device pixels in a straight line from the press; a move of exactly 10 begins a drag.
    /// </summary>
    private const float DragThreshold = 10;

    private readonly Stage _stage;
    private readonly DisplayList _list;
    private readonly List<(Kind Kind, Vector2 Value)> _queue = [];
    private Vector2 _pressedAt;
    /// <summary>
    /// Where the last PointerEvent was made, not the last move. Moves below the threshold make
    /// none, so a press at x 100 that moves to 106 and then 112 begins its drag with a delta of 12.
    /// </summary>
    private Vector2 _lastEventAt;
    private IPressHandler? _pressed;
    /// <summary>
    /// Null once a drag begins or the press is cancelled, which is what keeps the release from
    /// clicking.
    /// </summary>
    private IClickHandler? _clickable;
    private IDragHandler? _draggable;
    private bool _isDragging;

    internal Input(Stage stage) => (_stage, _list) = (stage, new DisplayList(stage));

    private enum Kind
    {
        Press,
        Move,
        Release,
        Cancel,
        Scroll,
        Back,
    }

    /// <summary>While false no new press reaches the screen. Every screen starts with it true.</summary>
    public bool IsEnabled { get; set; } = true;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    public bool BackPressedThisFrame { get; private set; }

    /// <summary>
    /// The move goes first, because OnPress reads Position and not a value of its own.
    /// </summary>
    public void Press(Vector2 position) => _queue.AddRange((Kind.Move, position), (Kind.Press, default));

    public void Move(Vector2 position)
    {
        // A mouse reports many times a frame, and only the last of a run matters.
        if (_queue is [.., (Kind.Move, _)])
        {
            _queue.RemoveAt(_queue.Count - 1);
        }

        _queue.Add((Kind.Move, position));
    }

    public void Release() => _queue.Add((Kind.Release, default));

    /// <summary>The pointer was taken away while it was down: like a release, but it clicks nothing.</summary>
    public void Cancel() => _queue.Add((Kind.Cancel, default));

    public void Scroll(Vector2 notches) => _queue.Add((Kind.Scroll, notches));

    public void Back() => _queue.Add((Kind.Back, default));

    /// <summary>The topmost node that takes the pointer at a device pixel.</summary>
    public Node? HitTest(Vector2 pixel)
    {
        List<DisplayList.Item> items = _list.Collect(forPointer: true);
        Node? hit = null;
        // Walked from the last item back, so that the first match is the topmost.
        for (int i = items.Count - 1; i >= 0 && hit is null; i--)
        {
            (Graphic graphic, Matrix3x2 toScreen, Rect rect, _, Rect clip, _, _) = items[i];
            // The clip is tested in screen pixels, but the rect in the graphic's own space. A
            // transform squashed flat has no inverse and yields NaN, which lies in no rect.
            Matrix3x2.Invert(toScreen, out Matrix3x2 back);
            var point = Vector2.Transform(pixel, back);
            // Covers takes its point from the top left with y down: in a rect from y 0 to 50, a
            // point at y 40 is passed as 10.
            if (clip.Contains(pixel) && rect.Contains(point) && graphic.Covers(new Vector2(point.X - rect.X, rect.Max.Y - point.Y)))
            {
                hit = graphic.Node;
            }
        }

        _list.Clear();
        return hit;
    }

    internal void Dispatch()
    {
        BackPressedThisFrame = false;
        int done = 0;
        bool frameIsFull = false;
        while (done < _queue.Count && !frameIsFull)
        {
            (Kind kind, Vector2 value) = _queue[done++];
            Handle(kind, value);

            // Even the quickest tap is seen down for one frame, and each back press in a frame of its own.
            frameIsFull = kind is Kind.Press or Kind.Back;
        }

        // What was not handled waits for the next call: of a queued move, press and release, the
        // first two go now and the release stays.
        _queue.RemoveRange(0, done);
    }

    /// <summary>Ends whatever the pointer holds, without a click.</summary>
    internal void LetGo()
    {
        // Cleared first, since OnRelease clicks whatever is still here when the pointer is over
        // it.
        _clickable = null;
        OnRelease();
    }

    private void Handle(Kind kind, Vector2 value)
    {
        switch (kind)
        {
            case Kind.Press:
                OnPress();
                break;
            case Kind.Move:
                // A pointer dragged off the screen stays at its edge.
                OnMove(Vector2.Clamp(value, Vector2.Zero, _stage.Screen));
                break;
            case Kind.Release:
                OnRelease();
                break;
            case Kind.Cancel:
                LetGo();
                break;
            // Scrolling while the pointer is down or input is disabled matches no case and is
            // dropped.
            case Kind.Scroll when IsEnabled && !IsDown:
                Send(HitTest(Position)?.FindAbove<IWheelHandler>(), value, static (handler, notches) => handler.OnWheel(notches));
                break;
            case Kind.Back:
                BackPressedThisFrame = !_stage.Alerts.IsShowing;
                break;
        }
    }

    private void OnPress()
    {
        // A second press without a release between them ends the first, with no click; when the
        // pointer is up this does nothing.
        LetGo();
        IsDown = true;
        _pressedAt = _lastEventAt = Position;
        PointerEvent press = Event();
        // The pointer still counts as down, but with no handlers set, so the moves and the release
        // that follow call nobody.
        if (!IsEnabled && !_stage.Alerts.IsShowing)
        {
            return;
        }

        // Each kind is looked for separately from the hit node, so the three may sit on different
        // nodes.
        _pressed = press.Over?.FindAbove<IPressHandler>();
        _clickable = press.Over?.FindAbove<IClickHandler>();
        _draggable = press.Over?.FindAbove<IDragHandler>();
        Send(_pressed, press, static (handler, e) => handler.OnPointerDown(e));
        Send(_draggable, press, static (handler, _) => handler.OnDragPossible());
    }

    private void OnMove(Vector2 position)
    {
        bool moved = position != Position;
        Position = position;
        // The threshold counts only until the drag begins; after that even a move back to the
        // start is passed on.
        if (!moved || _draggable is null || !(_isDragging || Vector2.Distance(position, _pressedAt) >= DragThreshold))
        {
            return;
        }

        PointerEvent drag = Event();
        if (!_isDragging)
        {
            (_isDragging, _clickable) = (true, null);
            Send(_draggable, drag, static (handler, e) => handler.OnBeginDrag(e));
            // A press handler on another node than the drag's is told that the pointer is up now,
            // and forgotten so that the release does not tell it twice. On the same node it waits
            // for the release.
            if ((_pressed as Component)?.Node != (_draggable as Component)?.Node)
            {
                Send(_pressed, drag, static (handler, e) => handler.OnPointerUp(e));
                _pressed = null;
            }
        }

        Send(_draggable, drag, static (handler, e) => handler.OnDrag(e));
    }

    private void OnRelease()
    {
        if (!IsDown)
        {
            return;
        }

        PointerEvent release = Event();
        IPressHandler? pressed = _pressed;
        // A click needs the release to find the same handler as the press, though the node hit may
        // be another one below it.
        IClickHandler? clicked = _clickable == release.Over?.FindAbove<IClickHandler>() ? _clickable : null;
        IDragHandler? dragged = _isDragging ? _draggable : null;
        (IsDown, _isDragging, _pressed, _clickable, _draggable) = (false, false, null, null, null);
        // The fields are already empty, so a handler that leads back into LetGo finds nothing to
        // end. Each Send checks again that its handler is live, as an earlier call may have
        // changed that.
        Send(pressed, release, static (handler, e) => handler.OnPointerUp(e));
        Send(clicked, release, static (handler, e) => handler.OnPointerClick(e));
        Send(dragged, release, static (handler, e) => handler.OnEndDrag(e));
    }

    private PointerEvent Event()
    {
        Vector2 delta = Position - _lastEventAt;
        // Making an event moves the start of the next delta, so call this once for each happening.
        _lastEventAt = Position;
        return new PointerEvent(Position, delta, _pressedAt, _stage.Camera.ScreenToWorld(Position), HitTest(Position));
    }

    private void Send<THandler, TEvent>(THandler? handler, TEvent happening, Action<THandler, TEvent> call)
    {
        // Null handlers, and ones no longer live since the press, are skipped silently.
        if (handler is Component { IsLive: true })
        {
            _stage.Guard((handler, happening, call), static send => send.call(send.handler!, send.happening));
        }
    }
}
