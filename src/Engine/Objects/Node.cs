namespace RoraVerorid.Engine;

/// <summary>
/// An object of the game: a named place in the tree that carries components. A tree is built apart from the stage,
/// and wakes when it is added to it or to a node that is on it.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Stage? _stage;
    private bool _isActive = true;

    public Node(string name, params ReadOnlySpan<Node> children)
    {
        Name = name;
        Holding(children);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public Stage Stage => _stage ?? throw new InvalidOperationException($"\"{Name}\" is not on the stage yet.");

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The node's own flag; see <see cref="IsLive"/>.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            if (_isActive != value)
            {
                _isActive = value;
                Refresh();
            }
        }
    }

    /// <summary>On the stage and active, with every ancestor active too.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>A root with this flag outlives screen changes.</summary>
    public bool IsPersistent { get; set; }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { _children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Reshaped();
            }
        }
    }

    /// <summary>What this node draws; a node draws one thing at most.</summary>
    public Graphic? Graphic { get; private set; }

    public Image Image => Get<Image>();

    internal Stage? StageIfAny => _stage;

    /// <summary>The descendant at a path of child names such as "main/part", active or not.</summary>
    public Node this[string path] => Find(path) ?? throw new KeyNotFoundException($"\"{Name}\" has no \"{path}\".");

    public Node? Find(string path)
    {
        Node? found = this;
        foreach (string name in path.Split('/'))
        {
            found = found?._children.Find(child => child.Name == name);
        }

        return found;
    }

    /// <summary>This node and everything below it, parents first.</summary>
    public IEnumerable<Node> Subtree() => _children.SelectMany(child => child.Subtree()).Prepend(this);

    public T Get<T>()
        where T : class => TryGet<T>() ?? throw new KeyNotFoundException($"\"{Name}\" has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (Component component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest enabled component of a kind, on this node or above it.</summary>
    public T? FindAbove<T>()
        where T : class
    {
        for (Node? node = this; node is not null; node = node.Parent)
        {
            foreach (Component component in node._components)
            {
                if (component is T match && component.IsLive)
                {
                    return match;
                }
            }
        }

        return null;
    }

    /// <summary>On a live node the component's creation step runs before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        Graphic = component as Graphic ?? Graphic;
        component.Join(this);
        Reshaped();
        return component;
    }

    /// <summary>Makes this node the last child of another, or a root when that is null.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = false)
    {
        (Vector2 position, Vector2 scale, float angle) = keepWorldPose ? (WorldPosition, WorldScale, WorldAngle) : default;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        if (parent is null)
        {
            _stage?.Objects.Roots.Add(this);
        }

        if (keepWorldPose)
        {
            (WorldPosition, WorldScale, WorldAngle) = (position, scale, angle);
        }

        if (_stage is null && parent?._stage is { } stage)
        {
            Enter(stage);
        }

        Refresh();
    }

    public void MoveToFront() => SiblingIndex = int.MaxValue;

    /// <summary>
    /// Draws this hidden subtree once, in a frame to come, where nothing shows: its texts are set and its art goes to
    /// the graphics card, so that showing it later costs no more than drawing it. Nothing in it starts or runs.
    /// </summary>
    public void ReadyToShow() => Stage.Ready(this);

    /// <summary>
    /// Has the art of this subtree that is not at hand decoded off the frame loop, now, so that the frames that show the
    /// subtree soon after only hand it to the graphics card. Hidden art stays unseen; nothing is drawn.
    /// </summary>
    public void DecodeArtAhead() => Stage.DecodeArtAhead(this);

    /// <summary>The node and its children end later in this frame.</summary>
    public void Destroy() => _stage?.Objects.Doom(this);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Enter(Stage stage)
    {
        _stage = stage;
        foreach (Node child in _children)
        {
            child.Enter(stage);
        }
    }

    /// <summary>Marks the whole subtree first and only then tells the components, so each finds the others as they will be.</summary>
    internal void Refresh()
    {
        if (MarkLiveness())
        {
            TellComponents();
        }

        Reshaped();
    }

    internal bool MarkLiveness()
    {
        bool live = _stage is not null && _isActive && !IsDestroyed && (Parent?.IsLive ?? true);
        if (live == IsLive)
        {
            return false;
        }

        IsLive = live;
        foreach (Node child in _children)
        {
            child.MarkLiveness();
        }

        return true;
    }

    internal void TellComponents()
    {
        // By index: a step may add components and children as it runs.
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        for (int i = 0; i < _children.Count; i++)
        {
            Node child = _children[i];
            child.TellComponents();
            if (i >= _children.Count || _children[i] != child)
            {
                i = -1;
            }
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Node[] doomed = [.. Subtree()];
        foreach (Node node in doomed)
        {
            node.IsDestroyed = true;
        }

        Refresh();
        foreach (Component component in doomed.SelectMany(node => node._components).ToArray())
        {
            component.End();
        }

        Detach();
        Parent = null;
    }

    internal void Remove(Component component)
    {
        _components.Remove(component);
        Graphic = Graphic == component ? null : Graphic;
        Reshaped();
    }

    private void Detach()
    {
        Reshaped();
        (Parent?._children ?? _stage?.Objects.Roots)?.Remove(this);
    }
}
