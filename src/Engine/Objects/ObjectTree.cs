namespace RoraVerorid.Engine;

/// <summary>Every node on the stage, and the frame steps of their components.</summary>
public sealed class ObjectTree
{
    private readonly Stage _stage;
    private readonly List<Component> _running = [];
    private readonly Queue<Node> _doomed = [];

    internal ObjectTree(Stage stage) => _stage = stage;

    /// <summary>Every live node, parents first and siblings in order.</summary>
    public IEnumerable<Node> Live => Roots.Where(root => root.IsLive).SelectMany(root => root.Subtree()).Where(node => node.IsLive);

    internal List<Node> Roots { get; } = [];

    /// <summary>The first live node of a name.</summary>
    public Node? Find(string name) => FindAmong(Roots, name);

    /// <summary>The components of a kind on live nodes.</summary>
    public List<T> All<T>() => [.. Live.SelectMany(node => node.Components).OfType<T>()];

    public T? Find<T>() => All<T>().FirstOrDefault();

    internal Node AddRoot(Node root)
    {
        AddRoots([root]);
        return root;
    }

    /// <summary>All are in place before the first one wakes, and they wake in the order given.</summary>
    internal void AddRoots(Node[] roots)
    {
        foreach (Node root in roots)
        {
            Roots.Add(root);
            root.Enter(_stage);
            root.MarkLiveness();
            root.Reshaped();
        }

        RefitCanvases();
        foreach (Node root in roots)
        {
            root.TellComponents();
        }
    }

    internal void DestroyScreen()
    {
        foreach (Node root in Roots.FindAll(root => !root.IsPersistent))
        {
            root.DestroyNow();
        }
    }

    internal void Enlist(Component component)
    {
        if (!component.IsListed && component.WantsFrames)
        {
            component.IsListed = true;
            _running.Add(component);
        }
    }

    internal void RunFirstFrameSteps()
    {
        // The list grows as steps make new objects, which so have their first frame in this one too.
        for (int i = 0; i < _running.Count; i++)
        {
            if (_running[i] is { IsLive: true, HasStarted: false } component)
            {
                component.RunFirstFrame();
            }
        }
    }

    internal void RunFrameSteps()
    {
        for (int i = 0; i < _running.Count; i++)
        {
            if (_running[i] is { IsLive: true, HasStarted: true } component)
            {
                component.RunFrame();
            }
        }

        _running.RemoveAll(static component => !(component.IsListed = component.IsLive && component.WantsFrames));
    }

    internal void Doom(Node node) => _doomed.Enqueue(node);

    internal void DestroyDoomed()
    {
        while (_doomed.TryDequeue(out Node? node))
        {
            node.DestroyNow();
        }
    }

    internal void AnnouncePause(bool paused)
    {
        foreach (Component component in All<Component>().Where(component => component.IsLive))
        {
            component.AnnouncePause(paused);
        }
    }

    internal void RefitCanvases()
    {
        foreach (Canvas canvas in All<Canvas>())
        {
            canvas.Fit();
        }
    }

    private static Node? FindAmong(IReadOnlyList<Node> nodes, string name)
    {
        for (int i = 0; i < nodes.Count; i++)
        {
            if (nodes[i] is { IsLive: true } node && (node.Name == name ? node : FindAmong(node.Children, name)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
