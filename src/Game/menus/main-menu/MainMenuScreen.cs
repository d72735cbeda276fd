namespace RoraVerorid;

public static class MainMenuScreen
{
    public static Node[] Build() =>
    [
        ScreenCanvas("Menu-canvas",
            Backdrop(),
            Panel("panel", Paints.Teal,
                    RoundButton("orientation", "turn-device", Paints.Orange, OrientationController.Instance.ChangeOrientation))
                .Sized(600, 400)),
    ];
}
