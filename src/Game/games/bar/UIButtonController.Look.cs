// Where the bar's buttons stand, which of them a kind shows, and their colours.
public sealed partial class UIButtonController
{
    private void SetPositionsButtons()
    {
        PlaceBackAndSettings(_imageMenu, _imageSetting);

        // In landscape the panel keeps clear of the tray; where six buttons must share little room, it is a touch smaller,
        // and stands as far from the right edge as the back and settings pair from the left.
        (float x, float scale) = (Device.Class, Device.IsLandscape) switch
        {
            (Tablet, true) => (-335, 0.92f),
            (LongPhone, true) => (-500, 1),
            (_, true) => (-380, 1),
            _ => (-19, 0.92f),
        };
        _panelForButons.At(x, arc.Node.Y - GameBar.Waterline).Scaled(scale);
        bgRectTransform.Height = header.Node.Height;
        if (Device.IsLandscape && Device.Class == LongPhone)
        {
            SetShadowLine("two-shadow-line-long", nativeSize: false, tiled: true);
            shadowLine.Node.Y = -12;
        }
    }

    private void DesignByDevice()
    {
        replayButton.IsActive = false;
        if (MechanicController.HasTray(Choices.Kind))
        {
            replayButton.Image.Alpha = 0;
            return;
        }

        eyeButton.IsActive = _doubleArcsButtons.IsActive = false;
        hintButton.Children[0].IsActive = true;
        hintButton.AnchoredPosition = replayButton.AnchoredPosition;
    }

    private void ChangeTheme(Palette thems)
    {
        ChangeThemeBasic(thems);
        arc.Sprite = exitsArc.Image.Sprite = ColorChangeController.ThemeImage("panel-arc-two");
        _doubleArcsButtons.Image.Color = exitsArc.Children[0].Image.Color = thems["contur"];
        foreach (Node button in (Node[])[replayButton, hintButton, eyeButton])
        {
            button.Image.Sprite = ColorChangeController.ThemeImage("panel-arc-button-game");
            button.Children[0].Image.Color = thems["contur"];
        }

        CheckSpecialTheme();
    }
}
