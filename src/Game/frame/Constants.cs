/// <summary>The keys through which screens pass on the child's choices, and the sounds that they all share.</summary>
public static class Constants
{
    public const string KEY_CURENT_CATEGORY = "curentCategory";
    public const string _keyToPersonalImageCount = "personal-image-count";
    public const string _chosenPictureKey = "current-picture";
    public const string _activeGalleryStartIndex = "active-gallery-start-index";
    public const string _keyMechanic = "active-mechanic";
    public const string KEY_COMPLETED_IMAGES = "key-completed-images";
    public const string KEY_COMPLETED_IMAGES_COUNT = "key-completed-images-count";
    public const string LevelKey = "levelId";

    /// <summary>While true, each picture tile shows its id.</summary>
    public static bool isTesting;

    /// <summary>The bundle of the picture in use.</summary>
    public static PictureBundle? activeAssetBundle;

    public static Func<Sound?> GetClickSound { get; } = Loader("click");

    public static Func<Sound?> GetClickCharacterNuvoOut { get; } = Loader("character-nuvo-out");

    public static Func<Sound?> GetClickCharacterNuvoHello { get; } = Loader("hello");

    public static Func<Sound?> GetClickCharacterNuvoBoring { get; } = Loader("boring");

    public static Func<Sound?> GetClickCharacterNuvoHappy { get; } = Loader("happy");

    public static Func<Sound?> GetClickSoundWrong { get; } = Loader("wrong");

    public static Func<Sound?> GetClickSoundRight { get; } = Loader("right");

    private static Func<Sound?> Loader(string name) => () => App.Resources.Sound("common/sounds/" + name);
}
