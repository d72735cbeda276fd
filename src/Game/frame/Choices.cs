namespace RoraVerorid;

/// <summary>What the child has chosen, exactly as stored; empty when nothing is.</summary>
public static class Choices
{
    public static string Picture { get => Read(Constants._chosenPictureKey); set => App.Settings.Set(Constants._chosenPictureKey, value); }

    public static string Kind { get => Read(Constants._keyMechanic); set => App.Settings.Set(Constants._keyMechanic, value); }

    public static string Level { get => Read(Constants.LevelKey); set => App.Settings.Set(Constants.LevelKey, value); }

    public static string Category { get => Read(Constants.KEY_CURENT_CATEGORY); set => App.Settings.Set(Constants.KEY_CURENT_CATEGORY, value); }

    /// <summary>Personal photos are "image-" and a number; no id of the catalogue has that word in it.</summary>
    public static bool IsPhoto(string pictureId) => pictureId.Contains("image", StringComparison.Ordinal);

    private static string Read(string key) => App.Settings.GetString(key);
}
