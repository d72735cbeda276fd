/// <summary>The intro that knows both ways up.</summary>
public sealed class MainSetting : InitialSettings
{
    public Sound? introSound;
    public string _vertivalScene = ScreenNames.MainMenuPortrait;
    public string _horizontalScene = ScreenNames.MainMenuLandscape;

    public required SkeletonView Title { get; init; }

    /// <summary>Resource paths: only the skeleton that is shown is ever decoded.</summary>
    public required (string Portrait, string Landscape) TitleSkeletons { get; init; }

    /// <summary>Aims the first reminder at the coming weekend, and repeats it weekly.</summary>
    public void InstallValueNotification()
    {
        int daysToSaturday = DayOfWeek.Saturday - App.Host.Now.DayOfWeek;
        firstNotificationInterval = $"{(daysToSaturday == 0 ? 7 : daysToSaturday)}.0.0.0";
        repeatNotificationInterval = "7.0.0.0";
    }

    protected override void StartGame()
    {
        SoundEffect.MuteSound(audioController, enabled: true);
        SoundEffect.MuteMusic(audioController, enabled: true);
    }

    protected override IEnumerable<Wait> SetAnimation()
    {
        orientation = Device.IsLandscape ? Orientation.Landscape : Orientation.Portrait;
        if (Device.IsLandscape)
        {
            Node.Children[0].Get<Canvas>().Match = 1;
        }

        // The window shows the backdrop while the title is decoded, and the title begins, with its sound, once it is there.
        Task<Skeleton?> loading =
            App.Resources.SkeletonInBackground(Device.IsLandscape ? TitleSkeletons.Landscape : TitleSkeletons.Portrait, Stage.Tasks);
        yield return loading;
        if (loading.Exception is { } fault)
        {
            App.Log($"The title cannot be shown: {fault.InnerException?.Message}");
        }

        // Without its title the intro ends at once, and the menu comes.
        Title.Skeleton = loading.IsCompletedSuccessfully ? loading.Result : null;
        Title.Play("animation", completed: EndIntro);
        Node.Add(new Speaker()).Play(introSound);
        PlayClip("bg");
        yield return Wait.Frame;
    }

    private void EndIntro() => SceneTransition.GoTo(Device.IsLandscape ? _horizontalScene : _vertivalScene, this);
}
