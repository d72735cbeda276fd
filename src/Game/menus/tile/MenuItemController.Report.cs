/*
 * Reports a tap on a picture's tile, with details that depend on the screen where it happened.
 * OnItemClicked calls ReportTap before the download starts, so a tap is reported even if its fetch
 * then fails.
 */
using System.Globalization;

public sealed partial class MenuItemController
{
    private const int ShelfPlaces = 6;

    private void ReportTap()
    {
        // A screen that is neither a menu nor a gallery is reported as a puzzle, with the tile's
        // place on the end shelf.
        if (!ScreenNames.ActiveIs("Menu") && !ScreenNames.ActiveIs("Gallery"))
        {
            Report(EventContext.scene_game, EventObjectID.game_item,
                ("item_id", id),
                ("item_order", IndexShelfEndGame.ToString(CultureInfo.InvariantCulture)),
                ("item_status", "opened"),
                ("mechanic", Choices.Kind),
                ("all_recomended_items", ShelfList()));
            return;
        }

        (EventContext context, EventObjectID item) =
            ScreenNames.ActiveIs("Photo") ? (EventContext.photo_gallery, EventObjectID.photo_gallery_item)
            : ScreenNames.ActiveIs("Favorite") ? (EventContext.favorite_gallery, EventObjectID.favorite_gallery_item)
            : ScreenNames.ActiveIs("Categories") ? (EventContext.category_gallery, EventObjectID.category_gallery_item)
            : (EventContext.main_menu, EventObjectID.main_menu_item);
        Report(context, item, ("item_id", id), ("item_status", "opened"), ("scroll_position", ScrollFraction()));
    }

    private void Report(EventContext context, EventObjectID item, params (string, string)[] payload) =>
        _analyticService.Report(EventType.item, context, EventObjectType.click, item, payload);

    /// <summary>
    /// A content node at Y 300 with a height of 1200 gives "0.25"; a missing one, or a Y of zero or
    /// less, gives "0".
    /// </summary>
    private string ScrollFraction() => Node.Parent?.Parent is { Y: > 0 } content
        ? (content.Y / content.Rect.Height).ToString("G7", CultureInfo.InvariantCulture)
        : "0";

    /// <summary>
    /// Missing places stay as empty entries, so the text has five separators however few tiles
    /// there are.
    /// </summary>
    private string ShelfList() => string.Join(" / ", Enumerable.Range(0, ShelfPlaces)
        .Select(place => EndGame?.allItems.ElementAtOrDefault(place)?.Get<MenuItemController>().id));
}
