namespace RoraVerorid;

/// <summary>The tray and the board beside it, on one shape of device. Breadths are measured across the tray.</summary>
/// <param name="Breadth">Of the tray.</param>
/// <param name="SlotsBreadth">Of the strip of slots in it.</param>
/// <param name="Padding">Around the slots.</param>
/// <param name="PercentOffset">How much of the strip's breadth a piece leaves free.</param>
/// <param name="BoardScale">Canvas units to a pixel of the picture.</param>
/// <param name="BoardShift">Where the board would stand if there were no bar.</param>
internal sealed record TrayDesign(
    float Breadth, float SlotsBreadth, Insets Padding, float PercentOffset, float BoardScale, Vector2 BoardShift)
{
    public static TrayDesign For(DeviceClass device, bool landscape) => (device, landscape) switch
    {
        (Tablet, true) => Side(370, new Insets(Left: 10), percentOffset: 30, boardX: -185),
        (LongPhone, true) => Side(492, new Insets(Right: 80), percentOffset: 40, boardX: -150),
        (_, true) => Side(392, new Insets(Left: 5), percentOffset: 24, boardX: -150),
        (Tablet, false) => Bottom(420, slots: 420, paddingTop: 0, percentOffset: 24, boardScale: 1),
        (LongPhone, false) => Bottom(470, slots: 370, paddingTop: 0, percentOffset: 18, boardScale: 0.9f),
        (_, false) => Bottom(432, slots: 432, paddingTop: -20, percentOffset: 25, boardScale: 0.9f),
    };

    public Vector2 BoardPosition(float barHeight) => BoardShift - new Vector2(0, barHeight / 2);

    private static TrayDesign Side(float width, Insets padding, float percentOffset, float boardX) =>
        new(width, width, padding with { Top = 40, Bottom = 40 }, percentOffset, BoardScale: 0.8f, new Vector2(boardX, 0));

    private static TrayDesign Bottom(float height, float slots, float paddingTop, float percentOffset, float boardScale) =>
        new(height, slots, new Insets(Left: 40, Right: 40, Top: paddingTop),
            percentOffset, boardScale, new Vector2(0, (height - 90) / 2));
}
