namespace RoraVerorid;

/// <summary>
/// What lies over what on a game screen. Boards and placed pieces stay below the bar, carried pieces above the tray.
/// </summary>
public static class GameLayers
{
    public const int Bar = TopBar.Layer;
    public const int Tray = 600;
    public const int EndShelf = 1100;
    public const int Popups = 2000;

    public static int LivePicture => Device.IsLandscape ? 202 : 11;
}
