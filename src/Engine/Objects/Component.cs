namespace RoraVerorid.Engine;

/// <summary>A piece of a node's behaviour. The steps below are listed in the order in which they come.</summary>
public abstract class Component
{
    private Node? _node;
    private bool _isEnabled = true;
    private bool _wasCreated;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    public Stage Stage => Node.Stage;

    public bool IsEnabled
    {
        get => _isEnabled;
        set
        {
            _isEnabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on a live node.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasStarted { get; private set; }

    internal bool WantsFrames { get; private set; } = true;

    /// <summary>Whether the object tree has this component on its list of those that run.</summary>
    internal bool IsListed { get; set; }

    /// <summary>
    /// Runs a routine's first step now, and the rest as its waits end. It stops when the node is deactivated;
    /// on a node that is not live it never starts.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps) => Stage.Routines.Start(this, steps);

    /// <summary>Calls back once, after some game time, unless the node is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => Stage.Routines.StopAll(this);

    /// <summary>Ends this component alone, at once; its node stays.</summary>
    public void Destroy()
    {
        End();
        Node.Remove(this);
    }

    internal void Join(Node node)
    {
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} is already on {_node}.");
        Refresh();
    }

    internal void Refresh()
    {
        if (_node?.StageIfAny is not { } stage)
        {
            return;
        }

        if (_node.IsLive && !_wasCreated && !IsDestroyed)
        {
            _wasCreated = true;
            stage.Guard(this, static self => self.OnCreated());
        }

        if (_wasCreated && !_node.IsLive)
        {
            StopAllRoutines();
        }

        bool live = _node.IsLive && _isEnabled && !IsDestroyed;
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            stage.Objects.Enlist(this);
        }

        stage.Guard(this, live ? static self => self.OnEnabled() : static self => self.OnDisabled());
        _node.Redraw();
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        Refresh();
        if (_wasCreated)
        {
            StopAllRoutines();
            Stage.Guard(this, static self => self.OnDestroyed());
        }
    }

    internal void RunFirstFrame()
    {
        HasStarted = true;
        Stage.Guard(this, static self => self.Start());
    }

    internal void RunFrame() => Stage.Guard(this, static self => self.OnFrame());

    internal void AnnouncePause(bool paused) =>
        Stage.Guard((Self: this, Paused: paused), static call => call.Self.OnAppPaused(call.Paused));

    /// <summary>Once, when the node first becomes live.</summary>
    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, in the first frame in which the component is live.</summary>
    protected virtual void Start()
    {
    }

    /// <summary>Every frame. A component that leaves this alone is not called again, so never call the base.</summary>
    protected virtual void OnFrame() => WantsFrames = false;

    protected virtual void OnAppPaused(bool paused)
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    /// <summary>Sets something that can be seen, and asks for a new frame if it differs.</summary>
    protected bool Change<T>(ref T current, T value)
    {
        bool differs = !EqualityComparer<T>.Default.Equals(current, value);
        current = value;
        if (differs)
        {
            Redraw();
        }

        return differs;
    }

    /// <summary>
    /// For a component of which the run has one: makes this node persistent and answers true, unless the
    /// <paramref name="holder"/> is still alive, in which case this node is destroyed.
    /// </summary>
    protected bool ClaimForTheRun(Component? holder)
    {
        Node.IsPersistent = holder is not { IsDestroyed: false };
        if (!Node.IsPersistent)
        {
            Node.Destroy();
        }

        return Node.IsPersistent;
    }

    protected void Redraw() => _node?.Redraw();

    private protected void Rearrange() => _node?.Reshaped();
}
