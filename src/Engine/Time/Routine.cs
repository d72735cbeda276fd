namespace RoraVerorid.Engine;

/// <summary>A running storyboard; see <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Stage _stage;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private double _resumeAt;
    private long _waitingSinceFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps) => (Owner, _stage, _steps) = (owner, owner.Stage, steps.GetEnumerator());

    public bool IsRunning { get; private set; } = true;

    internal Component Owner { get; }

    internal bool IsDue => IsRunning && _stage.Frame > _waitingSinceFrame && _stage.HasReached(_resumeAt) && _wait.SubjectIsDone;

    /// <summary>Whoever waits for this routine goes on. Its finally blocks do not run.</summary>
    public void Stop() => IsRunning = false;

    /// <summary>Takes the next step, if it is due or is the first; true when that step was the last.</summary>
    internal bool Advance(bool first = false)
    {
        try
        {
            if (!first && !IsDue)
            {
                return false;
            }

            if (_steps.MoveNext())
            {
                _wait = _steps.Current;
                _resumeAt = _stage.Time + _wait.Duration;
                _waitingSinceFrame = _stage.Frame;
                return false;
            }
        }
        catch (Exception exception)
        {
            _stage.Host.Report(exception);
        }

        IsRunning = false;
        return true;
    }
}
