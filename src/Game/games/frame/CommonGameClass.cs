/// <summary>The frame of every puzzle kind: it starts a game, lends the kind its locks and sounds, and ends the game.</summary>
public abstract partial class CommonGameClass : Component
{
    public const string PreviewKey = "eye-button";

    /// <summary>
    /// The preview switch as last read or set; SwitchPreview changes it together with the stored
    /// value.
    /// </summary>
    public bool isTipsOn;

    /// <summary>The pictures that the slider and flip games take their decoys from.</summary>
    public readonly List<string> buildInImagesNew =
    [
        "clothes-2", "dinosaurs-1", "dinosaurs-10", "farm-7", "fruits-2", "jungle-1", "jungle-4",
        "ocean-8", "plants-5", "profession-8", "shapes-6", "space-4", "transport-10",
    ];

    /// <summary>
    /// Null until Start creates it; PlaySoundEffect then returns SoundEffect.None and plays
    /// nothing.
    /// </summary>
    public IAudioPlayer? iAudioPlayer;

    /// <summary>Set by the kinds that have a tray; it holds "main-image" and "desk".</summary>
    protected Node gameBoard = null!;
    protected Node gameEndPopup = null!;
    protected Node uiComponents = null!;
    protected Sound? endSound;
    protected Sound? fanfarSound;

    /// <summary>
    /// Codes of the sounds played through PlaySoundEffect, kept so that OnDestroyed can stop them.
    /// </summary>
    private readonly List<int> audioPlayIndexes = [];
    private string activeMechanicName = "";
    private IAnalyticService _analyticService = null!;

    /// <summary>
    /// Looks the controller up through a node that Start finds, so it cannot be used before then.
    /// The same holds for EndLayer.
    /// </summary>
    public UIButtonController Bar => uiComponents.Get<UIButtonController>();

    public GameEndController EndLayer => gameEndPopup.Get<GameEndController>();

    /// <summary>Reads the preview switch, which the first game of all stores as on.</summary>
    public static bool ReadPreviewSwitch()
    {
        if (!App.Settings.Has(PreviewKey))
        {
            // A missing key becomes a stored 1 here, so the read below needs no case for a first
            // start.
            App.Settings.Set(PreviewKey, 1);
        }

        return App.Settings.GetInt(PreviewKey) == 1;
    }

    public virtual void ShowTipButtonPreesed() => SwitchPreview(true);

    public virtual void HideTipButtonPreesed() => SwitchPreview(false);

    public abstract IEnumerable<Wait> Introduction();

    public abstract void StartGame();

    /// <summary>Plays a sound that stops when the screen ends.</summary>
    public int PlaySoundEffect(Sound? clip)
    {
        if (iAudioPlayer is null)
        {
            return SoundEffect.None;
        }

        audioPlayIndexes.Add(iAudioPlayer.PlayAudioClip2D(clip, volumeProportion: 1, looped: false));
        return audioPlayIndexes[^1];
    }

    /// <summary>
    /// Acts on the parent of this component's node, so it covers everything under that parent and
    /// not just this node.
    /// </summary>
    public void CanvasGameTouchEnabled(bool enabled) => Node.Parent!.Touchable = enabled;

    public void SetUIButtonsEnabled(bool enabled) => Bar.SetButtonsEnabled(enabled);

    /// <summary>A kind calls this once, after <see cref="AnimationOnMainImage"/> has run to its end.</summary>
    public void OnGameEnd()
    {
        PlaySoundEffect(fanfarSound);
        activeMechanicName = Choices.Kind;
        CanvasGameTouchEnabled(false);
        Run(Bar.OnGameEndAction());
        if (!DataController.IsMechanicPassed(Choices.Picture, activeMechanicName))
        {
            DataController.SetMechanicsInfo(Choices.Picture, activeMechanicName);
        }

        EndLayer.ShowEndLayer();
        LetPictureBeTapped(true);
        _analyticService.Report(
            EventType.scene, EventContext.scene_game, EventObjectType.finish, EventObjectID.game,
            ("mechanic", activeMechanicName));
        // Must precede CheckForRateUsPopup, which raises the count of played games that this call
        // reads.
        CheckForNitific();
        Run(PlayMainImageAnimation(loop: true));
        // Saved before the rating check, which counts the finished pictures and so includes this
        // one.
        SaveDoneImages();
        CheckForRateUsPopup();
    }

    /// <summary>
    /// Keeps a comma-separated list without duplicates. The first id is stored alone, so no empty
    /// entry leads the list: "farm-7", then "farm-7,space-4".
    /// </summary>
    public void SaveDoneImages()
    {
        string done = App.Settings.GetString(Constants.KEY_COMPLETED_IMAGES);
        if (!App.Settings.Has(Constants.KEY_COMPLETED_IMAGES))
        {
            App.Settings.Set(Constants.KEY_COMPLETED_IMAGES, Choices.Picture);
        }
        else if (!done.Split(',').Contains(Choices.Picture))
        {
            App.Settings.Set(Constants.KEY_COMPLETED_IMAGES, $"{done},{Choices.Picture}");
        }
    }

    protected abstract void ActionOnChangeColor();

    protected abstract void ActionOnHintPressed();

    protected sealed override void OnCreated() => _analyticService = AllServices.Container.Single<IAnalyticService>();

    /// <summary>
    /// Sealed, so a kind does its own setup in StartGame. The sounds, shelf, bar and audio player
    /// are ready before that call, and Introduction starts only after it.
    /// </summary>
    protected sealed override void Start()
    {
        ControllerLoadItems.IsLoadingDoneBundle = false;
        // The holder is added only when the template yields one.
        if (Stage.Screens.Instantiate(LoadChosenSprite.TemplatePath) is { } holder)
        {
            holder.Name = LoadChosenSprite.ObjectName;
            Stage.Add(holder);
        }

        endSound = App.Resources.Sound("games/common/sounds/final");
        fanfarSound = App.Resources.Sound("games/common/sounds/fanfars");
        gameEndPopup = Stage.Objects.Find(EndShelf.ObjectName)!;
        uiComponents = Stage.Objects.Find(GameBar.ObjectName)!;
        // The game has its own controller, separate from the shared one; FollowSoundSwitch keeps
        // its switch in step.
        var ownSounds = new AudioController();
        iAudioPlayer = ownSounds;
        Run(FollowSoundSwitch(ownSounds));
        isTipsOn = ReadPreviewSwitch();
        StartGame();
        Run(Introduction());
        Bar.SetupHintAction(ActionOnHintPressed);
        Bar.SetupPreviewAction(ShowTipButtonPreesed, HideTipButtonPreesed);
    }

    /// <summary>
    /// Codes are recorded only while a player exists, so the player is not null whenever there is
    /// something to stop.
    /// </summary>
    protected override void OnDestroyed() => audioPlayIndexes.ForEach(code => iAudioPlayer!.StopPlayingClip(code));

    // A controller reads the stored switch only once, and the settings popup tells only the shared one.
    private static IEnumerable<Wait> FollowSoundSwitch(AudioController own)
    {
        AudioController shared = AudioManager.audioController;
        // Runs as long as its routine does: it sleeps until the two switches differ, copies the
        // shared one, and sleeps again.
        while (true)
        {
            yield return Wait.Until(() => own.IsSoundEnabled != shared.IsSoundEnabled);
            own.SetSoundEnabled(shared.IsSoundEnabled);
        }
    }

    private void SwitchPreview(bool on)
    {
        App.Settings.Set(PreviewKey, on ? 1 : 0);
        isTipsOn = on;
    }
}
