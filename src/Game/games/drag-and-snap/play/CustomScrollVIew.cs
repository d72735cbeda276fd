/// <summary>The tray's scroll view. It decides for each touch whether it scrolls the tray or pulls a piece out of it.</summary>
public sealed class CustomScrollVIew : ScrollView, IPressHandler
{
    private const float widthOfCanvas = 1080;

    // Device pixels towards the board, whatever the size of the screen.
    private const float PortraitPull = widthOfCanvas / 10;
    private const float LandscapePull = 170;

    private bool mouseDown;
    private Vector2 startMousePos;
    private TouchAction touchAction = TouchAction.None;
    private string? parentsName;

    private enum TouchAction
    {
        Scrolling,
        Moving,
        None,
    }

    private GameJigsaw Game => Node.Get<GameJigsaw>();

    public void OnPointerDown(PointerEvent eventData)
    {
        Game.OnTouchStart(eventData);
        parentsName = eventData.Over?.Parent?.Name;
        (mouseDown, startMousePos) = (true, eventData.Position);
    }

    public void OnPointerUp(PointerEvent eventData) => mouseDown = false;

    public override void OnDrag(PointerEvent eventData)
    {
        // Decided as the pointer moves, so that one quick sweep of a mouse is enough to pull a piece out.
        if (mouseDown)
        {
            Vector2 moved = eventData.Position - startMousePos;
            bool pulls = parentsName == "TempContent"
                || (Device.IsLandscape ? -moved.X >= LandscapePull : moved.Y >= PortraitPull);
            (touchAction, mouseDown) = pulls ? (TouchAction.Moving, false) : (TouchAction.Scrolling, true);
        }

        if (touchAction == TouchAction.Scrolling)
        {
            base.OnDrag(eventData);
        }
        else if (touchAction == TouchAction.Moving)
        {
            AbandonDrag();
            Game.OnTouchMove(eventData);
        }
    }

    public override void OnEndDrag(PointerEvent eventData)
    {
        base.OnEndDrag(eventData);
        Game.OnTouchEnd(eventData);
        touchAction = TouchAction.None;
    }
}
