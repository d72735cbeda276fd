/*
 * Gives a snapping carousel its scroll sounds: they are loaded when the view is created and played
 * when an item is about to be centred, unless the cause is an order.
 */
namespace OrboUtils.CustomScrollView;

/// <summary>A carousel that whirrs as it moves. As a column it runs downwards, and has ends.</summary>
public abstract class MenuScrollview : SnapCarousel
{
    private AudioController audioSourceManager = null!;
    private Sound? scrollShortAC;
    private Sound? scrollLongAC;

    protected override Vector2 Growth => IsHorizontal ? Vector2.UnitX : -Vector2.UnitY;

    protected override bool IsEndless => IsHorizontal;

    public override void CreateScrollView(List<Node> listOfMenuItems, float spaceBtwObjects)
    {
        // Loaded before the base call, so that any centring during it already has its sounds.
        audioSourceManager = AudioManager.audioController;
        scrollShortAC = App.Resources.Sound("mm_scroll_short");
        scrollLongAC = App.Resources.Sound("mm_scroll_long");
        base.CreateScrollView(listOfMenuItems, spaceBtwObjects);
    }

    protected override void OnCentring(Node item, Cause cause)
    {
        if (cause != Cause.Order)
        {
            // Less than one screen away along the scroll axis counts as near.
            bool isNear = Math.Abs(OffsetOf(item)) < Along(ScreenUtils.ScreenSize());
            SoundEffect.PlaySound(audioSourceManager, isNear ? scrollShortAC : scrollLongAC, volume: 1, loop: false);
        }
    }
}
