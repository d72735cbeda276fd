/// <summary>A label from the time when screens described their events as data. Nothing reads it any more.</summary>
public sealed class TypeObject : Component
{
    /// <summary>
    /// Left unset, each of the enum fields holds its enum's first member, here ab_request, so an
    /// unset label looks like a chosen one.
    /// </summary>
    public EnumType type;
    public EnumId id;
    public EnumContext context;
    public EnumEvents events;
    public bool onEnable;

    /// <summary>
    /// Members are numbered by position from 0, here and in the enums below. Inserting or
    /// reordering shifts the numbers of those that follow.
    /// </summary>
    public enum EnumType
    {
        ab_request, button, scene, popup, item, action, request,
    }

    /// <summary>
    /// Some names recur in EnumId with other numbers: photo_gallery is 13 here and 31 there.
    /// Convert between the two by name, not by cast.
    /// </summary>
    public enum EnumContext
    {
        session_start, main_menu, mechanic_choice, level_choice, games_jigsaw, games_cut, games_tetris, games_rotate,
        games_flip, games_slider, popup_change_mechanic, popup_parental_gate, scene_game, photo_gallery,
        category_gallery, favorite_gallery, popup_settings,
    }

    public enum EnumEvents
    {
        request, click, open, close, finish, successfully, fail, popup_open, popup_close, action,
    }

    /// <summary>
    /// The names mix screens, buttons, difficulties and gallery items in one flat list.
    /// </summary>
    public enum EnumId
    {
        ab_test, main_menu, jigsaw, cut, tetris, rotate, flip, slider, change_mechanic, level_choice, intro,
        parental_gate, more_apps, back, for_parents, change_orientation, change_color, add_personal_image, select, easy,
        medium, hard, start, next, last, hint, eye, again, close_popup_mechanic, privacy_policy, terms_of_use,
        photo_gallery, main_gallery, game, main_menu_item, game_item, clicked_add_photo, new_photo_added_callback,
        category_gallery, favorite_gallery, category, category_gallery_item, favorite_gallery_item, photo_gallery_item,
        popup_settings, sound, music, interactive_character,
    }

    /// <summary>Does nothing: screens report through <see cref="IAnalyticService"/> themselves.</summary>
    public void SendAnalytic()
    {
    }
}
