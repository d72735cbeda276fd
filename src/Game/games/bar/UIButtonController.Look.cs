// Where the bar's buttons stand, which of them a kind shows, and their colours.
public sealed partial class UIButtonController
{
    private void SetPositionsButtons()
    {
        PlaceBackAndSettings(_imageMenu, _imageSetting);

        // In landscape the panel keeps clear of the tray; where six buttons must share little room, it is a touch smaller,
        // and the back and settings pair moves out as far as the panel moves in, so that both ends keep the same margin.
        (float x, float scale, float? backX) = (Device.Class, Device.IsLandscape) switch
        {
            (Tablet, true) => (-335, 0.92f, (float?)null),
            (LongPhone, true) => (-500, 1, null),
            (_, true) => (-380, 1, null),
            _ => (-19, 0.92f, 56),
        };
        arc.Node.X = backX ?? arc.Node.X;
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
