namespace RoraVerorid.Engine;

/// <summary>The screens and templates by name, and which screen is showing.</summary>
public sealed class ScreenDirector
{
    private readonly Stage _stage;
    private readonly Dictionary<string, Func<Node[]>> _screens = [];
    private readonly Dictionary<string, Func<Node>> _templates = [];
    private string? _requested;

    internal ScreenDirector(Stage stage) => _stage = stage;

    /// <summary>Still the old name while a screen is taken down; already the new one while the next is built.</summary>
    public string Active { get; private set; } = "";

    public bool IsLoading => _requested is not null;

    public IEnumerable<string> Names => _screens.Keys;

    /// <param name="name">The name that <see cref="Load"/> takes.</param>
    /// <param name="build">Makes the screen's roots, in the order in which they wake.</param>
    public void Register(string name, Func<Node[]> build) => _screens[name] = build;

    public void RegisterTemplate(string path, Func<Node> build) => _templates[path] = build;

    /// <summary>A new copy of a template, not yet on the stage; null when there is no such template.</summary>
    public Node? Instantiate(string path) => _templates.GetValueOrDefault(path)?.Invoke();

    /// <summary>Replaces the screen at the start of the next frame. An unknown name is logged, and the screen stays.</summary>
    public void Load(string name)
    {
        if (_screens.ContainsKey(name))
        {
            _requested = name;
        }
        else
        {
            _stage.Host.LogError($"There is no screen named \"{name}\".");
        }
    }

    internal bool LoadRequested()
    {
        if (_requested is not { } name)
        {
            return false;
        }

        _requested = null;
        _stage.Input.LetGo();
        _stage.Objects.DestroyScreen();
        _stage.Input.IsEnabled = true;
        Active = name;
        _stage.Guard(_screens[name], build => _stage.Objects.AddRoots(build()));
        _stage.Layouts.ArrangeIfDirty();
        return true;
    }
}
