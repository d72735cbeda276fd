/*
 * Sets up sound, language and long-lived objects while an intro plays, and then changes to the
 * menu scene. OnCreated adds the audio manager and picks the language; Start then launches the
 * animation, turns the screen, creates the shared objects and calls StartGame. A subclass that
 * replaces SetAnimation must itself see to the change of scene, since only the animation's end
 * triggers it.
 */
namespace OrboUtils;

/// <summary>Prepares the run while the intro animation plays, and then leads to the menu.</summary>
public abstract class InitialSettings : Component
{
    /// <summary>
    /// PlayClip searches these by name; null entries are skipped.
    /// </summary>
    public List<Sound?> audioFiles = [];
    public Orientation orientation;
    public string sceneToLoad = "MainMenu";
    public string firstNotificationInterval = "3.0.0.0";
    public string repeatNotificationInterval = "4.0.0.0";

    protected AudioController audioController = null!;

    public enum Orientation
    {
        Landscape,
        Portrait,
    }

    /// <summary>The skeleton that the plain intro shows in the world.</summary>
    public Skeleton? IntroSkeleton { get; init; }

    protected abstract void StartGame();

    protected virtual IEnumerable<Wait> SetAnimation()
    {
        PlayIntroInWorld(() => SceneTransition.GoTo(sceneToLoad, this));
        yield return Wait.Frame;
    }

    protected override void OnCreated()
    {
        Node.Add(new AudioManager());
        PickLanguage();
    }

    protected override void Start()
    {
        Stage.FrameRateCap = 60;
        Stage.Fonts.WarmUp();
        // Must be set before the intro starts, because PlayClip hands it on with each sound.
        audioController = AudioManager.audioController;
        // Comes before the turn, since an override may choose the orientation before its first
        // wait, as MainSetting does.
        Run(SetAnimation());
        Stage.Turn(landscape: orientation == Orientation.Landscape);
        CreatePersistentObjects();
        StartGame();
    }

    protected SkeletonView PlayIntroInWorld(Action completed)
    {
        const float PixelsPerWorldUnit = 100;
        var view = new SkeletonView { Skeleton = IntroSkeleton };
        // Skeleton sizes are in pixels, so 1080 becomes 10.8 world units. Without a skeleton the
        // size is zero.
        Stage.Add(new Node("Intro skeleton").With(view)
            .Sized(IntroSkeleton?.Data.Width ?? 0, IntroSkeleton?.Data.Height ?? 0).Scaled(1 / PixelsPerWorldUnit));
        view.EventReached += reached =>
        {
            if (reached.Name == "sound")
            {
                // The event's text may be a path: "sounds/pop.wav" plays the clip named "pop".
                PlayClip(Path.GetFileNameWithoutExtension(reached.Text));
            }
        };
        view.Play("intro", completed: completed);
        PlayClip("bg");
        return view;
    }

    protected void PlayClip(string name)
    {
        if (audioFiles.Find(clip => clip?.Name == name) is { } clip)
        {
            SoundEffect.PlaySound(audioController, clip, volume: 1, loop: false);
        }
    }

    private void PickLanguage()
    {
        string device = Stage.Languages.DeviceLanguage;
        App.Log("Culture language: " + Stage.Languages.DeviceThreeLetterName);
        App.Log("Device language: " + device);
        // An unknown device language leaves the current one unchanged.
        if (device != "Unknown")
        {
            Stage.Languages.Current = device == "SerboCroatian" ? "Croatian" : device;
        }
    }

    private void CreatePersistentObjects()
    {
        if (Stage.Objects.Find(SceneTransition.ObjectName) is null)
        {
            SceneTransition.Create();
        }

        CreateOnce<ShelfData>("[Shelf Data Controller]");
        CreateOnce<NotificationController>("[Notification Controller]");
        CreateOnce<BackgroundMusic>("[Background Music Controller]");
        Stage.Add(new Node("[Rate Us Controller]").With(new RateUs()));
    }

    /// <summary>
    /// The node's name is its identity: when the intro runs again, the existing object is found and
    /// kept.
    /// </summary>
    private void CreateOnce<T>(string name)
        where T : Component, new()
    {
        if (Stage.Objects.Find(name) is null)
        {
            Stage.Add(new Node(name).With(new T()));
        }
    }
}
