// Older screens may still carry these; they do nothing.
public sealed class ImageSelection : Component;

public sealed class ItemControllerNew : Component;

public sealed class ObjectPoolCategories : Component;

public sealed class FriendItemView : Component;

public sealed class ControllerNew : Component
{
    public FriendsPopup? _popup;
}

public sealed class Category_SceneController : Component
{
    /// <summary>
    /// Static, so one value serves all instances and outlives each of them.
    /// </summary>
    public static string PreviousScene = "";
}

/// <summary>
/// As a record, two entries with equal name, status and index compare equal.
/// </summary>
public sealed record GalleryData(string name, int status, int siblingIndex);
