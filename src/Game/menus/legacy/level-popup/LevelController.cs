/// <summary>A popup that asks for a level when none is stored. Its animator has the clips "appear" and "disappear".</summary>
public sealed class LevelController : Component
{
    private const float ClipLength = 0.6666667f;

    private Input eventSystem => Stage.Input;

    /// <summary>The two clips, for a popup whose visible part is this panel.</summary>
    public static Animator AnimatorFor(Node panel) => new()
    {
        Clips =
        [
            new("appear", ClipLength, time => panel.Scaled(Ease.OutBack.At(time / ClipLength))),
            new("disappear", ClipLength, time => panel.Scaled(1 - Ease.InBack.At(time / ClipLength))),
        ],
    };

    public void ShowLevelButtons() => Run(ActionShowButtons());

    public void HideLevelButtons() => Run(ActionHideButtons());

    public void OnExitPressed() => HideLevelButtons();

    public void OnLevelButtonPressed(string levelName)
    {
        Choices.Level = levelName;
        Run(LoadSceneAfterChosenLevel());
    }

    public void ChangeSizeByDevice() => Node.Get<Canvas>().ReferenceResolution = new(Device.Class == Tablet ? 1200 : 1080, 800);

    protected override void Start()
    {
        ChangeSizeByDevice();
        Node.IsActive = !App.Settings.Has(Constants.LevelKey);
        ShowLevelButtons();
    }

    // Put away in the middle of a clip, the popup must not leave the screen deaf.
    protected override void OnDisabled() => eventSystem.IsEnabled = true;

    private IEnumerable<Wait> ActionShowButtons() => PlayUndisturbed("appear", touchable: true);

    private IEnumerable<Wait> ActionHideButtons() => PlayUndisturbed("disappear", touchable: false);

    private IEnumerable<Wait> PlayUndisturbed(string clip, bool touchable)
    {
        eventSystem.IsEnabled = false;
        Node.Touchable = touchable;
        Node.Get<Animator>().Play(clip);
        yield return Wait.Seconds(ClipLength);
        eventSystem.IsEnabled = true;
    }

    private IEnumerable<Wait> LoadSceneAfterChosenLevel()
    {
        Node.Get<Animator>().Play("disappear");
        yield return Wait.Seconds(ClipLength);
        Node.IsActive = false;
    }
}
