namespace OrboUtils;

public enum OriginColorToFade
{
    Black,
    White,
    Custom,
}

/// <summary>The layer behind which screens change: it blocks input, fades in, loads the next screen and fades out.</summary>
public sealed class SceneTransition : Component
{
    public const string TemplatePath = "SceneTransitionCanvas";
    public const string ObjectName = "[Scene Transition Controller]";

    private static SceneTransition? _internalInstance;

    public OriginColorToFade originColorToFade = OriginColorToFade.White;
    public Color originColor;
    public string previouSceneName = "";

    // Changes may overlap; the way is clear only when the last of them has ended.
    private int _changesUnderWay;

    public static SceneTransition _instance =>
        _internalInstance is { IsDestroyed: false } layer ? layer : _internalInstance = Create();

    public Image imageForTransition => Node["Image"].Image;

    public static Node Build() =>
        new Node(TemplatePath, Sheet("Image", Color.Clear)).With(new Canvas { IsOverlay = true }, new SceneTransition());

    /// <summary>The usual direct change: one second, through white.</summary>
    public static void GoTo(string screen) => _instance.LoadSceneWithTransition(screen, transparent: false, duration: 1);

    /// <summary>The usual change in its routine form, run by the caller: one second, through white.</summary>
    public static void GoTo(string screen, Component caller) =>
        caller.Run(_instance.LoadSceneAsyncWithTransition(screen, duration: 1));

    public void SetEnabled(bool enabled) => imageForTransition.TakesHits = enabled;

    public void LoadScene(string nameOfScene)
    {
        previouSceneName = App.ScreenName;
        Stage.Screens.Load(nameOfScene);
    }

    public void LoadSceneWithTransition(string nameOfScene, bool transparent, float duration, Color? transitionColor = null)
    {
        BeginChange(transitionColor);
        previouSceneName = App.ScreenName;
        imageForTransition.FadeTo(transparent ? 0 : 1, duration / 2).Then(() =>
        {
            LoadScene(nameOfScene);
            imageForTransition.FadeTo(0, duration / 2).Then(EndChange);
        });
    }

    /// <summary>The caller only waits: the change itself runs on the layer, and ends even if the caller does not last.</summary>
    public IEnumerable<Wait> LoadSceneAsyncWithTransition(string nameOfScene, float duration, Color? transitionColor = null)
    {
        yield return Run(Change());

        IEnumerable<Wait> Change()
        {
            BeginChange(transitionColor);
            yield return imageForTransition.FadeTo(1, duration / 2);
            yield return Run(LoadSceneAsync(nameOfScene, duration));
        }
    }

    protected override void Start()
    {
        _internalInstance = this;
        Node.SortingOrder = 9999;
        Node.IsPersistent = true;
        imageForTransition.Color = originColorToFade switch
        {
            OriginColorToFade.Custom => originColor,
            OriginColorToFade.White => Color.White.WithAlpha(0),
            _ => Color.Clear,
        };
        previouSceneName = App.ScreenName;
    }

    internal static SceneTransition Create()
    {
        Node layer = App.Stage.Screens.Instantiate(TemplatePath)!;
        layer.Name = ObjectName;
        return App.Stage.Add(layer).Get<SceneTransition>();
    }

    private IEnumerable<Wait> LoadSceneAsync(string nameOfScene, float duration)
    {
        LoadScene(nameOfScene);
        yield return Wait.Until(() => !Stage.Screens.IsLoading);
        App.Log("fading out white");
        yield return imageForTransition.FadeTo(0, duration / 2);
        EndChange();
        App.Log("faded out");
    }

    private void BeginChange(Color? color)
    {
        _changesUnderWay++;
        SetEnabled(true);
        imageForTransition.Color = (color ?? Color.White).WithAlpha(0);
    }

    private void EndChange() => SetEnabled(--_changesUnderWay > 0);
}
