namespace RoraVerorid;

/// <summary>The bar of a game screen, with the backdrop below and the popups above.</summary>
public static class GameBar
{
    public const string ObjectName = "Game-UI-component";

    public static Node Build(GameEndController endLayer)
    {
        UIButtonController bar = null!;
        return ScreenCanvas(ObjectName,
                Backdrop().Layered(GameLayers.Backdrop),
                new Node("bar-room").Sized(0, !Device.IsLandscape && Device.Class == LongPhone ? 200 : 100).As(out Node room),
                new Node("buttons", RoundButton("hint", "hint", Paints.Sun, () => bar.OnHintButtonPressed()))
                    .At(Anchor.TopRight, -600, -90).As(out Node panel))
            .Layered(GameLayers.Bar).With(bar = new UIButtonController { _panelForButons = panel, bgRectTransform = room });
    }
}
