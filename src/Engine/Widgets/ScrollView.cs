namespace RoraVerorid.Engine;

/// <summary>
/// Moves <see cref="Content"/> within its parent, the viewport: by drag with inertia and elastic ends, and by wheel. While
/// it moves, the content out of sight paints ahead (see <see cref="Node.PaintsAhead"/>), so that what scrolls into view
/// comes painted.
/// </summary>
public class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float SpeedLeftAfterASecond = 0.135f;
    private const float SpringRate = 14;
    private const float SlowestSpeed = 4;
    private const float WheelStep = 150;

    private Vector2 _grabbedAt;
    private Vector2 _contentWhenGrabbed;
    private Vector2 _contentLastFrame;
    private Vector2 _wheelTravelLeft;

    public required Node Content { get; init; }

    public Node Viewport => Content.Parent!;

    public bool ScrollsHorizontally { get; set; }

    public bool ScrollsVertically { get; set; }

    private bool IsDragging { get; set; }

    /// <summary>Canvas units a second.</summary>
    private Vector2 Velocity { get; set; }

    private Vector2 Axes => new(ScrollsHorizontally ? 1 : 0, ScrollsVertically ? 1 : 0);

    public void StopMovement() => Velocity = _wheelTravelLeft = Vector2.Zero;

    public void OnDragPossible() => StopMovement();

    public virtual void OnBeginDrag(PointerEvent eventData)
    {
        IsDragging = true;
        _grabbedAt = Viewport.FromScreen(eventData.Position);
        _contentWhenGrabbed = _contentLastFrame = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent eventData)
    {
        if (!IsDragging)
        {
            return;
        }

        Vector2 wanted = _contentWhenGrabbed + Viewport.FromScreen(eventData.Position) - _grabbedAt;
        Vector2 beyond = Overshoot(wanted);
        Vector2 view = Vector2.Max(Viewport.Rect.Size, Vector2.One);
        Vector2 stretch = beyond * 0.55f / (Vector2.One + Vector2.Abs(beyond) * 0.55f / view);
        Content.AnchoredPosition += (wanted - beyond + stretch - Content.AnchoredPosition) * Axes;
    }

    public virtual void OnEndDrag(PointerEvent eventData) => IsDragging = false;

    public void OnWheel(Vector2 notches)
    {
        // A mouse has one wheel, and it serves whichever way the view scrolls.
        float turn = notches.Y - notches.X;
        Vector2 wanted = Content.AnchoredPosition + _wheelTravelLeft + new Vector2(turn, -turn) * WheelStep * Axes;
        _wheelTravelLeft = (wanted - Overshoot(wanted) - Content.AnchoredPosition) * Axes;
        Velocity = Vector2.Zero;
    }

    /// <summary>Lets the content go as a release would, for a drag that turned out to mean something else.</summary>
    protected void AbandonDrag()
    {
        IsDragging = false;
        StopMovement();
    }

    protected override void OnDisabled()
    {
        AbandonDrag();
        Content.PaintsAhead = false;
    }

    protected override void OnFrame()
    {
        float seconds = Stage.FrameTime;
        Vector2 position = Content.AnchoredPosition;
        // A drag that has not moved the content, such as one that pulls a piece out of a tray, may not be a scroll at all.
        Content.PaintsAhead = (IsDragging && position != _contentWhenGrabbed) || Velocity != Vector2.Zero || _wheelTravelLeft != Vector2.Zero;
        if (IsDragging)
        {
            Velocity = Vector2.Lerp(Velocity, (position - _contentLastFrame) / Math.Max(seconds, 1e-3f), Math.Min(1, 20 * seconds));
            _contentLastFrame = position;
            return;
        }

        float settle = 1 - MathF.Exp(-SpringRate * seconds);
        Vector2 beyond = Overshoot(position) * Axes;
        Vector2 wheel = _wheelTravelLeft.Length() < 1 ? _wheelTravelLeft : _wheelTravelLeft * settle;
        _wheelTravelLeft -= wheel;
        Velocity *= Axes * (beyond == Vector2.Zero ? MathF.Pow(SpeedLeftAfterASecond, seconds) : (1 - settle) * (1 - settle));
        Velocity = Velocity.Length() < SlowestSpeed ? Vector2.Zero : Velocity;
        Content.AnchoredPosition = position + Velocity * seconds + wheel - (beyond.Length() < 0.5f ? beyond : beyond * settle);
    }

    /// <summary>How far past its ends the content would be at an anchored position.</summary>
    private Vector2 Overshoot(Vector2 anchoredPosition)
    {
        Rect view = Viewport.Rect;
        Vector2 size = Vector2.Max(Content.Rect.Size * Content.Scale, view.Size);
        Vector2 min = Content.LocalPosition + (anchoredPosition - Content.AnchoredPosition) - size * Content.Pivot;
        Vector2 beyond = Vector2.Max(min - view.Min, Vector2.Zero) + Vector2.Min(min + size - view.Max, Vector2.Zero);

        // Rounding must not keep a view at rest for ever on the move.
        return beyond.Length() < 0.02f ? Vector2.Zero : beyond;
    }
}
