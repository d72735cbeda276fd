/// <summary>Gives the cropping screen the theme's colour and, in landscape, moves its buttons to a strip at the left.</summary>
public sealed class CanvasCropperInit : Component
{
    public required Node _buttonsPanel;
    public required Node _parentsButton;
    public required Node _cropButton;
    public required Node _cancelButton;

    public void ChangeTheme(Palette palette) => _buttonsPanel.Image.Color = palette["header"];

    protected override void Start()
    {
        ChangeTheme(ColorChangeController.CurrentPalette);
        if (Device.IsLandscape)
        {
            Node.Get<Canvas>().Match = 1;
            _buttonsPanel.Docked(Anchor.TopLeft).Sized(160, 1080);
            _parentsButton.Get<LineLayout>().IsEnabled = false;
            _cancelButton.Docked(Anchor.Left, 20, 300);
            _cropButton.Docked(Anchor.Right, -20, -300);
        }
    }
}
