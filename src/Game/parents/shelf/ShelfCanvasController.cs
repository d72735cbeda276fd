namespace OrboUtils.Shelf;

/// <summary>The main menu's way to the shelf: a button that rises into view once there is an app to offer.</summary>
public class ShelfCanvasController : Component
{
    private const float CheckInterval = 3;
    private const float SlideSeconds = 0.5f;
    private const float ButtonHeight = 280;

    public bool badgeShown;

    private float _timer = CheckInterval;
    private Sound? clickSound;

    public required Node shelfButtonRect { get; init; }

    public required Image image { get; init; }

    public required Image badge { get; init; }

    /// <summary>
    /// A point on the screen's bottom edge, below which the button waits: a tab with an app's icon and the badge.
    /// </summary>
    public static Node Build()
    {
        Node button = new Node("shelf-button",
                Shape("drop-shadow", Paints.Shade, 60).Filling(new Insets(Left: 12, Right: 12, Top: 42, Bottom: -60)),
                Shape("tab", Color.White, 54).Filling(new Insets(Left: 20, Right: 20, Top: 48, Bottom: -60)),
                ShelfWidgets.Artwork("image", radius: 38).Sized(188).Docked(Anchor.Bottom, 0, 24).As(out Node image),
                ShelfWidgets.Artwork("badge", radius: 0).Sized(100).Docked(Anchor.TopRight, 8, -4).As(out Node badge))
            .Sized(268, ButtonHeight).Docked(Anchor.Bottom, 0, -ButtonHeight);
        var controller = new ShelfCanvasController { shelfButtonRect = button, image = image.Image, badge = badge.Image };
        return new Node("shelf-place", button.OnClick(controller.OnShelfButtonPressed)).With(controller);
    }

    public virtual void CheckForShelf()
    {
        ShelfData._instance?.CheckToShowShelf();
        if (!ShelfData.canShowShelf)
        {
            return;
        }

        if (ShelfData.badgeSprite is null)
        {
            ShelfData.isAllShelfItemsDownloaded = false;
            return;
        }

        badge.Sprite = ShelfData.badgeSprite;
        badgeShown = true;
        shelfButtonRect.Scaled(DeviceInfo.IsIpad() ? 0.7f : 0.82f).At(0, -shelfButtonRect.Height);
        if (ShelfData.ShelfRotationLogic() is [var first, ..])
        {
            Run(ShowShelf(first));
        }
    }

    public virtual void ChangeSceneWithTransition(string sceneName) => SceneTransition.GoTo(sceneName, this);

    public IEnumerable<Wait> ShowShelf(ShelfItemInfo shelfItemInfo)
    {
        if (ShelfCache.Image(shelfItemInfo.bundleId + "-icon.png") is not { } icon)
        {
            // The badge comes before the icons, so this one may still be on its way: the menu looks again in a while.
            badgeShown = false;
            yield break;
        }

        image.Sprite = icon;
        yield return Wait.Seconds(0.5f);
        Clicks.Play(App.Resources.Sound("badge"));
        SlideTo(0);
    }

    public void HideShelf() => SlideTo(-badge.Node.Rect.Height);

    public void OnShelfButtonPressed()
    {
        Clicks.Play(clickSound);
        ParentalGateMath.instance.ShowPopup(
            () => ChangeSceneWithTransition(ShelfScreen.Name), OnParentalGateFailed, withAnimation: true);
    }

    public void OnParentalGateFailed()
    {
        // The menu stays as it was, and the button can be pressed again.
    }

    protected override void Start()
    {
        CheckForShelf();
        clickSound = App.Resources.Sound("click");
        badge.Sprite = ShelfData.badgeSprite;
    }

    protected override void OnFrame()
    {
        if (!badgeShown && (_timer -= Stage.FrameTime) < 0)
        {
            _timer = CheckInterval;
            CheckForShelf();
        }
    }

    private void SlideTo(float y)
    {
        shelfButtonRect.KillTweens();
        shelfButtonRect.MoveTo(new Vector2(0, y), SlideSeconds).Eased(Ease.OutSine);
    }
}
