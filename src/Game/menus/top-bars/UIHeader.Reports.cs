/*
 * Reports the opening and closing of a screen. UIHeader calls these methods when it is enabled and
 * disabled, and both pass ReportScreen a function that makes the details for the context found in
 * the table.
 */
using System.Globalization;

public abstract partial class UIHeader
{
    /// <summary>The first word that the screen's name contains decides how it is reported.</summary>
    private static readonly (string Word, EventContext Context, EventObjectID Id)[] ReportedScreens =
    [
        ("Game", EventContext.scene_game, EventObjectID.game),
        ("Choose", EventContext.mechanic_choice, EventObjectID.change_mechanic),
        ("Photo", EventContext.photo_gallery, EventObjectID.photo_gallery),
        ("Favorite", EventContext.favorite_gallery, EventObjectID.favorite_gallery),
        ("Categories", EventContext.category_gallery, EventObjectID.category_gallery),
        ("Menu", EventContext.main_menu, EventObjectID.main_menu),
    ];

    /// <summary>
    /// The details are made after a screen has matched, so the pictures are counted for the main
    /// menu alone. A theme setting that is still empty is reported as "turquoise".
    /// </summary>
    public void EnterEnumSceneOpen() => ReportScreen(EventObjectType.open, context => context switch
    {
        EventContext.scene_game => [("item_id", Choices.Picture), ("difficult", Choices.Level), ("mechanic", Choices.Kind)],
        EventContext.main_menu =>
        [
            ("items_count", Pictures.Offered.Count.ToString(CultureInfo.InvariantCulture)),
            ("photos_count", App.Settings.GetInt(Constants._keyToPersonalImageCount).ToString(CultureInfo.InvariantCulture)),
            ("orientation", Device.IsLandscape ? "horizontal" : "vertical"),
            ("theme", App.Settings.GetString(ColorChangeController.COLOR_THEMS) is not "" and var theme ? theme : "turquoise"),
            ("mechanic", Choices.Kind),
        ],
        _ => [],
    });

    /// <summary>
    /// A closing puzzle sends its mechanic; other screens send an empty list.
    /// </summary>
    public void EnterEnumSceneClose() =>
        ReportScreen(EventObjectType.close, context => context == EventContext.scene_game ? [("mechanic", Choices.Kind)] : []);

    private static void ReportScreen(EventObjectType step, Func<EventContext, (string, string)[]> payload)
    {
        // Find returns the first match, so the table's order counts. Without a match it returns a
        // default tuple, whose null word fails the pattern, and nothing is reported.
        if (Array.Find(ReportedScreens, screen => ScreenNames.ActiveIs(screen.Word)) is (not null, var context, var id))
        {
            Usage.Report(EventType.scene, context, step, id, payload(context));
        }
    }
}
