/// <summary>The five pastel themes of the older screens.</summary>
public sealed class ThemeColorPick : Component
{
    /// <summary>
    /// The keys are the enum names in lower case, so "blue" finds ThemeColor.Blue and "Blue" finds
    /// nothing. A new enum member gets its key here by itself.
    /// </summary>
    public static readonly Dictionary<string, ThemeColor> DictionaryColor =
        Enum.GetValues<ThemeColor>().ToDictionary(theme => theme.ToString().ToLowerInvariant());

    /// <summary>
    /// A new theme needs its entry here by hand: GetCurrentThemeColor indexes without a check and
    /// throws for a theme that is missing.
    /// </summary>
    public static readonly Dictionary<ThemeColor, Color> themeColorNumber = new()
    {
        [ThemeColor.Blue] = Color.Rgb(0xC9DEEF),
        [ThemeColor.Green] = Color.Rgb(0xD2EAC3),
        [ThemeColor.Pink] = Color.Rgb(0xEFD3DB),
        [ThemeColor.Purple] = Color.Rgb(0xD7D9F0),
        [ThemeColor.Yellow] = Color.Rgb(0xEAE7BB),
    };

    public static ThemeColor _themeColor = ThemeColor.Blue;

    /// <summary>
    /// A copy of the keys for each instance, so that changing this list leaves the shared lookup as
    /// it is.
    /// </summary>
    public readonly List<string> ThemeColorName = [.. DictionaryColor.Keys];

    public enum ThemeColor
    {
        Blue,
        Green,
        Pink,
        Purple,
        Yellow,
    }

    public static string GetPathToImage(string color, string objectName) =>
        ColorChangeController.GetPathToImage(color, objectName);

    public static Color GetCurrentThemeColor() => themeColorNumber[_themeColor];
}
