/// <summary>The five colour themes, the current one, and where each keeps its images.</summary>
public static class ColorChangeController
{
    /// <summary>
    /// The settings key exactly as stored; with another spelling, LoadColor would miss saved
    /// choices and fall back to turquoise.
    /// </summary>
    public const string COLOR_THEMS = "curentColorThem";

    /// <summary>
    /// One row for each colour key, with its five values in the order of ColorsThem. The table must
    /// stay above the palettes, because static fields are initialized from top to bottom and Column
    /// reads it. A row with fewer than five values would make Column throw.
    /// </summary>
    private static readonly (string Key, uint[] ByTheme)[] Colors =
    [
        // turquoise, purple, pink, green, blue
        ("bg", [0xB89DD7FF, 0xA3E680FF, 0x90E1D8FF, 0xA2B4EEFF, 0xFFACCEFF]),
        ("bg-element", [0xCDBBE34C, 0xEDF4D04C, 0xD8EFE84C, 0xBECBF396, 0xFFC5DD96]),
        ("header", [0x90E1D8FF, 0xB89ED7FF, 0xFFACCEFF, 0xA2E57FFF, 0xA2B4EEFF]),
        ("bg-tabs", [0x249A8CFF, 0x7347ADFF, 0xD44F84FF, 0x579338FF, 0x405DBEFF]),
        ("color-text", [0x69A9A2FF, 0x8E71AFFF, 0xBA8898FF, 0x7CA566FF, 0x7D8AB8FF]),
        ("color-dots-level", [0xFFEAD1FF, 0xEDF6D5FF, 0xD8F1EDFF, 0xF9F3C5FF, 0xF9E4E3FF]),
        ("bg-level", [0xFFE8CCFF, 0xEDF4D0FF, 0xD8EFE8FF, 0xF9F1C0FF, 0xF9E2DEFF]),
        ("game-bg-element", [0xFDDDB7FF, 0xE8EFB6FF, 0xC6E5D9FF, 0xE3E3AFFF, 0xF8D6D1FF]),
        ("novigation-puzle-element", [0x6BC0B6FF, 0xA27ECCFF, 0xDF91AAFF, 0x85BC67FF, 0x8A9BD5FF]),
        ("item", [0xF3D09832, 0xD4E5AA32, 0xB1DDD41E, 0xF4EB9F32, 0xF2C5B81E]),
        ("contur", [0x2FC1ACFF, 0x8C75CCFF, 0xF487B9FF, 0x70C141FF, 0x708EEFFF]),
        ("categories-shelf-panel", [0xCFFFF6FF, 0xEBE3FFFF, 0xFFE1F1FF, 0xE0FFCCFF, 0xCFECFFFF]),
        ("watch-panel", [0x2FC1AC96, 0x8C75CC96, 0xF487B996, 0x70C14196, 0x708EEF96]),
        ("plus", [0x9BEADFFF, 0xD3C0EDFF, 0xFFC2DEFF, 0xB3F28FFF, 0xB6D7F2FF]),
        ("line-category", [0x9BEADFFF, 0xC9B0EDFF, 0xFFB8D8FF, 0xB7F291FF, 0xB6D7F2FF]),
    ];

    /// <summary>
    /// The order is that of the table's columns and of StepTheme, and the first name is the
    /// fallback in LoadColor. Each name is also a key of DictionaryThems, a folder in the image
    /// paths and the stored setting, so a rename has to reach them all.
    /// </summary>
    public static readonly List<string> ColorsThem = ["turquoise", "purple", "pink", "green", "blue"];

    /// <summary>
    /// The number is the theme's place in ColorsThem, counted from 0.
    /// </summary>
    public static readonly Palette DictionaryColorTurquoise = Column(0);
    public static readonly Palette DictionaryColorPurple = Column(1);
    public static readonly Palette DictionaryColorPink = Column(2);
    public static readonly Palette DictionaryColorGreen = Column(3);
    public static readonly Palette DictionaryColorBlue = Column(4);

    /// <summary>
    /// Has to stand below the five palettes, or it would be filled with nulls.
    /// </summary>
    public static readonly Dictionary<string, Palette> DictionaryThems = new()
    {
        ["turquoise"] = DictionaryColorTurquoise,
        ["purple"] = DictionaryColorPurple,
        ["pink"] = DictionaryColorPink,
        ["green"] = DictionaryColorGreen,
        ["blue"] = DictionaryColorBlue,
    };

    /// <summary>
    /// Turquoise until LoadColor or StepTheme changes it. A name outside the five makes
    /// CurrentPalette throw.
    /// </summary>
    public static string CurColorsThem = "turquoise";

    /// <summary>
    /// Looked up on each read; a palette that a caller has kept doesn't follow a later change of
    /// theme.
    /// </summary>
    public static Palette CurrentPalette => DictionaryThems[CurColorsThem];

    /// <summary>
    /// For example, "pink" and "header" give games/common/images/game-ui/pink/header.
    /// </summary>
    public static string GetPathToImage(string color, string objectName) => $"games/common/images/game-ui/{color}/{objectName}";

    public static string GetPathToBackground(string nameBackground) => "games/common/images/game-ui/bg-parents/" + nameBackground;

    public static string GetPathToMusic(string nameMusic) => "common/sounds/" + nameMusic;

    /// <summary>One of the current theme's images.</summary>
    public static Sprite? ThemeImage(string objectName) => App.Resources.Sprite(GetPathToImage(CurColorsThem, objectName));

    /// <summary>Steps to the next theme without storing it; a name that is none of the five stays.</summary>
    public static void StepTheme()
    {
        // IndexOf gives -1 for an unknown name, which fails the test.
        if (ColorsThem.IndexOf(CurColorsThem) is >= 0 and int place)
        {
            // The remainder wraps the end round: blue is at 4, and (4 + 1) % 5 is 0, turquoise.
            CurColorsThem = ColorsThem[(place + 1) % ColorsThem.Count];
        }
    }

    /// <summary>
    /// StepTheme changes only the name in memory; this call is what lets a later LoadColor find it.
    /// </summary>
    public static void SaveColor()
    {
        App.Settings.Set(COLOR_THEMS, CurColorsThem);
        App.Settings.Flush();
    }

    public static void LoadColor()
    {
        string stored = App.Settings.GetString(COLOR_THEMS);
        // Checked against the list, so that a missing or unknown name can't reach the palette
        // lookup.
        CurColorsThem = ColorsThem.Contains(stored) ? stored : ColorsThem[0];
    }

    /// <summary>
    /// Takes the same position from every row: Column(2) picks the third value of each key, which
    /// is pink.
    /// </summary>
    private static Palette Column(int theme)
    {
        var palette = new Dictionary<string, Color>();
        foreach ((string key, uint[] byTheme) in Colors)
        {
            palette[key] = Color.Rgba(byTheme[theme]);
        }

        return palette;
    }
}
