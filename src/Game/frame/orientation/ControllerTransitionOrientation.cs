/// <summary>The second half of the orientation switch, on a black screen of its own.</summary>
public sealed class ControllerTransitionOrientation : Component
{
    public static Node[] BuildScreen() =>
        [new Node("Canvas", Sheet("black", Color.Black)).With(new Canvas(), new ControllerTransitionOrientation())];

    protected override void Start()
    {
        OrientationController orientation = OrientationController.Instance;
        orientation.isLandscape = !orientation.isLandscape;
        orientation.ChangeEnumOrientation();
        SceneTransition._instance.LoadSceneWithTransition(ScreenNames.MainMenu, transparent: false, duration: 1, Color.Black);
    }
}
