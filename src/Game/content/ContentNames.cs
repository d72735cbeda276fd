namespace RoraVerorid;

/// <summary>The one check of the server's names, which become file names, addresses, list entries and settings keys.</summary>
public static class ContentNames
{
    // Opening a picture writes a setting under its id, which must not land on any of these.
    private static readonly HashSet<string> SettingsKeys =
    [
        Constants.KEY_CURENT_CATEGORY, Constants._keyToPersonalImageCount, Constants._chosenPictureKey,
        Constants._activeGalleryStartIndex, Constants._keyMechanic, Constants.KEY_COMPLETED_IMAGES,
        Constants.KEY_COMPLETED_IMAGES_COUNT, Constants.LevelKey,
        StartupConstants.LaunchCountKey, StartupConstants.EventsKey, StartupConstants.ChecksumDataKey,
        StartupConstants.CategoriesDataKey, StartupConstants.KEY_PREVOUS_SCENE,
        IntroSettings.FirstRunDoneKey, IntroSettings.ObsoleteKey, Languages.SettingsKey,
        "jigsaw", "rotation", "tetris", "cut", "flip", "slider",
        "curentColorThem", "KEY_FOR_PREVIOUSE_IMAGES", "eye-button", "games-played", "shelf-hash",
        "RateUsDialoguePreferencesKey_LastShownTime", "RateUsDialogue_Rated", "RateUsDialogue_Score",
    ];

    public static bool IsPictureId(string? id) =>
        PlainName.Is(id) && !Choices.IsPhoto(id) && !IsPhotoFile(id) && !IsSettingsKey(id);

    public static bool IsCategory(string? name) => PlainName.Is(name) && !IsPhotoFile(name);

    // Beside the single keys there are the audio switches, and the shelf's two records for each app.
    private static bool IsSettingsKey(string name) =>
        SettingsKeys.Contains(name)
        || name.StartsWith("SoundManager.Audio.", StringComparison.Ordinal)
        || name.StartsWith("score_", StringComparison.Ordinal)
        || name.StartsWith("app_", StringComparison.Ordinal);

    /// <summary>"image-7" or "image-7-icon", in any case: many file systems ignore it.</summary>
    internal static bool IsPhotoFile(string name) =>
        name.StartsWith("image-", StringComparison.OrdinalIgnoreCase)
        && name.ToLowerInvariant().Split('-') is [_, { Length: > 0 } number, .. [] or ["icon"]]
        && number.All(char.IsAsciiDigit);
}
