namespace RoraVerorid.Engine;

/// <summary>A change over time. It reads its starting value when it begins to move, and ends with its node.</summary>
public sealed class Tween
{
    private readonly Node _owner;
    private readonly float _duration;
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Action? _completed;
    private Ease _ease = Ease.OutQuad;
    private double _startsAt;

    internal Tween(Node owner, object target, float duration, Func<Action<float>> begin) =>
        (_owner, Target, _duration, _begin, _startsAt) = (owner, target, duration, begin, owner.Stage.Time);

    public bool IsRunning { get => field && !_owner.IsDestroyed; private set; } = true;

    internal object Target { get; }

    public Tween Eased(Ease ease)
    {
        _ease = ease;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _startsAt += seconds;
        return this;
    }

    /// <summary>Runs when the tween reaches its end, and not when it is killed.</summary>
    public Tween Then(Action completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    internal void Kill() => IsRunning = false;

    internal void Step(Stage stage)
    {
        if (!IsRunning || !stage.HasReached(_startsAt))
        {
            return;
        }

        bool atEnd = stage.HasReached(_startsAt + _duration);
        IsRunning = !atEnd;
        _apply ??= _begin();
        _apply(atEnd ? 1 : _ease.At((float)((stage.Time - _startsAt) / _duration)));
        if (atEnd)
        {
            _completed?.Invoke();
        }
    }
}
