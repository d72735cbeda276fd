/// <summary>Holds which way up the game runs. That is taken from the device at start, and then changes only by the switch.</summary>
public sealed class OrientationController : Component
{
    public bool isLandscape;

    public static OrientationController Instance { get; private set; } = null!;

    /// <summary>Starts the switch, which always ends on the main menu.</summary>
    public void ChangeOrientation()
    {
        Clicks.Play();
        SceneTransition._instance.LoadSceneWithTransition(ScreenNames.Turning, transparent: false, duration: 1, Color.Black);
    }

    public void SetOrientation() => isLandscape = Stage.Screen.IsWide;

    /// <summary>Lets the device turn within the allowed pair; the two of a pair look the same in a window.</summary>
    public void ActiveAutoRotate() => ChangeEnumOrientation();

    public void ChangeEnumOrientation() => Stage.Turn(isLandscape);

    protected override void OnCreated()
    {
        if (ClaimForTheRun(Instance))
        {
            Instance = this;
            SetOrientation();
        }
    }
}
