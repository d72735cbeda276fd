public static class DataManagerScrollPosition
{
    /// <summary>The key under which the main menu keeps the pictures of its first rows.</summary>
    public const string KEY_FOR_PREVIOUSE_IMAGES = "KEY_FOR_PREVIOUSE_IMAGES";

    public static readonly List<string> previousImagesFromScroll = [];
}
