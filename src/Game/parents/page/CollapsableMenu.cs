/// <summary>A block of text that unfolds below its heading.</summary>
public sealed class CollapsableMenu : Component
{
    private Sound? clickSound;

    public required Node colapsableText { get; init; }

    public required Image arrowTextShown { get; init; }

    public required Image arrowTextHidden { get; init; }

    public void OnCollapsableMenuPressed()
    {
        Clicks.Play(clickSound);
        // The text's own active state is the only record of being open, so each press turns it
        // round.
        Unfold(!colapsableText.IsActive);
    }

    protected override void Start()
    {
        clickSound = App.Resources.Sound("sounds/click");
        Unfold(false);
    }

    /// <summary>
    /// Sets the text and both arrows together, so that exactly one arrow is enabled: arrowTextShown
    /// while the text is open, arrowTextHidden while it is folded.
    /// </summary>
    private void Unfold(bool shown)
    {
        colapsableText.IsActive = arrowTextShown.IsEnabled = shown;
        arrowTextHidden.IsEnabled = !shown;
    }
}
