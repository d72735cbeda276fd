namespace RoraVerorid;

/// <summary>The lists of picture ids in the stored settings, joined by commas. An empty entry is no picture.</summary>
public static class StoredIds
{
    /// <summary>Everything that was finished in any kind, photos too, oldest first.</summary>
    public static List<string> Finished => Read(Constants.KEY_COMPLETED_IMAGES);

    /// <summary>The finished pictures of the catalogue, without photos, newest first.</summary>
    public static List<string> FinishedPicturesNewestFirst => [.. Finished.Where(id => !Choices.IsPhoto(id)).Reverse()];

    public static List<string> Read(string key) =>
        [.. App.Settings.GetString(key).Split(',', StringSplitOptions.RemoveEmptyEntries)];

    public static void Write(string key, IEnumerable<string> ids) => App.Settings.Set(key, string.Join(',', ids));
}
