/// <summary>The older main page's canvas, and its debug reset.</summary>
public sealed class MainScene : Component
{
    public AudioController? audioController;
    public InitializeGridScroll? initializeGridScroll;
    public InitizeVerticalScroll? initizeVerticalScroll;

    /// <summary>Forgets everything, the family's photos included, and starts over from the intro.</summary>
    public void OnButtonClicked()
    {
        App.Settings.DeleteAll();
        Array.ForEach(Directory.GetFiles(App.DataFolder), file => SafeFile.TryDelete(file));
        foreach (Node root in Stage.Objects.Live.Where(node => node.Parent is null))
        {
            root.Destroy();
        }

        Actions.LoadScene(StartupConstants.IntroSceneName);
    }

    protected override void Start()
    {
        audioController = AudioManager.audioController;
        Canvas canvas = Node.Get<Canvas>();
        (canvas.ReferenceResolution, canvas.Match) = (Device.ReferenceResolution, Device.IsLandscape ? 1 : 0);
    }

    public sealed record CategoriesMetaJson(string[]? images, string? icon);
}
