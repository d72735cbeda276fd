/// <summary>
/// Passes a button press to the shared OrientationController, which must already exist.
/// </summary>
public sealed class ButtonOrientation : Component
{
    public void ChangeOrientation() => OrientationController.Instance.ChangeOrientation();
}
