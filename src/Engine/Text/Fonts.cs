/*
 * Finds a face for one character at a time, going from the most wanted source to the last resort:
 * the font that the text names, the families listed for the script, whatever the system proposes,
 * then a main face that may lack the character. ShapedText asks through For whenever a character
 * can't stay in the face before it. The caches are static, so all instances share the faces, and
 * an instance only lends its stage to WarmUp.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using HarfBuzzSharp;
using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>Chooses among the system's faces. Each is opened when a text first needs it, and stays open.</summary>
public sealed partial class Fonts
{
    private const int Bold = (int)SKFontStyleWeight.Bold;
    private const int Medium = (int)SKFontStyleWeight.Medium;

    // Every list has faces of Linux, macOS and Windows, the friendliest first.
    private static readonly string[] Plain = ["Noto Sans", "Helvetica Neue", "Segoe UI", "DejaVu Sans", "Arial"];
    /// <summary>
    /// Static fields are set in the order they are written, so Plain must stay above the two lists
    /// that spread it.
    /// </summary>
    private static readonly string[] RoundedBold = ["Quicksand", "Nunito", "SF Pro Rounded", "Arial Rounded MT Bold", .. Plain];
    private static readonly string[] RoundedMedium = ["Quicksand Medium", "Quicksand", "Nunito", "SF Pro Rounded", .. Plain];
    private static readonly string[] Arabic = ["Noto Sans Arabic", "Geeza Pro", "Segoe UI"];
    private static readonly string[] Hebrew = ["Noto Sans Hebrew", "Arial Hebrew", "Segoe UI"];
    private static readonly string[] Thai = ["Noto Sans Thai", "Thonburi", "Leelawadee UI"];
    private static readonly string[] Devanagari = ["Noto Sans Devanagari", "Kohinoor Devanagari", "Nirmala UI"];
    private static readonly string[] Malayalam = ["Noto Sans Malayalam", "Malayalam Sangam MN", "Nirmala UI"];
    private static readonly string[] Japanese = ["Noto Sans CJK JP", "Hiragino Maru Gothic ProN", "Yu Gothic UI", "Meiryo"];
    private static readonly string[] Korean = ["Noto Sans CJK KR", "Apple SD Gothic Neo", "Malgun Gothic"];
    private static readonly string[] Simplified = ["Noto Sans CJK SC", "PingFang SC", "Microsoft YaHei UI"];
    private static readonly string[] Traditional = ["Noto Sans CJK TC", "PingFang TC", "Microsoft JhengHei UI"];

    /// <summary>
    /// A family that the system lacks is kept as null, so it is looked up only once. The weight is
    /// the one asked for, which the typeface found may not have.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Family, int Weight), Face?> Opened = [];
    private static readonly ConcurrentDictionary<(int CodePoint, int Weight), Face?> LastResorts = [];
    private static readonly Lazy<Face> SystemDefault = new(() => new Face(SKTypeface.Default));

    private readonly Stage _stage;

    internal Fonts(Stage stage) => _stage = stage;

    /// <summary>Opens the main face and sets a line in it off the frame loop, so that the first text causes no hitch.</summary>
    public void WarmUp() => _stage.Tasks.Forget(_stage.Tasks.InBackground(() =>
    {
        var sample = new ShapedText(new TextSource(AppIdentity.Title));
        // Inks is built on first reading, so asking for its count is what makes the glyph blobs.
        // Disposing the layout frees those, while the face stays in Opened.
        using var layout = new TextLayout(sample, new TextBox(new(400, 100), 40, 20, Anchor.Centre));
        return layout.Inks.Count;
    }));

    /// <summary>The best face that has a character; if none has, the main one, which draws an empty box.</summary>
    internal static Face For(int codePoint, Script script, TextSource text)
    {
        int weight = text.IsBold ? Bold : Medium;
        string[] rounded = text.IsBold ? RoundedBold : RoundedMedium;
        // Tested for each character, so a named font that lacks one gives way for that character
        // alone.
        if (text.Font is { } path && Named(path) is { } named && named.Has(codePoint))
        {
            return named;
        }

        foreach (string family in FamiliesFor(codePoint, script, text.Language) ?? rounded)
        {
            if (Open(family, weight) is { } face && face.Has(codePoint))
            {
                return face;
            }
        }

        // A null answer is remembered too. The fallback after it takes the first rounded family
        // that opens without asking whether it has the character, which then becomes glyph 0.
        return LastResorts.GetOrAdd((codePoint, weight), AskTheSystem)
            ?? rounded.Select(family => Open(family, weight)).FirstOrDefault(face => face is not null)
            ?? SystemDefault.Value;
    }

    /// <summary>
    /// The first arm that matches wins. Kana also lie within the ideographic range, so their arm
    /// must come first: in a "zh-TW" text U+3042 gets Japanese, but U+4E2D gets Traditional. Null
    /// means the rounded list.
    /// </summary>
    private static string[]? FamiliesFor(int codePoint, Script script, string language) => script switch
    {
        _ when script == Script.Greek => Plain,
        _ when script == Script.Arabic || codePoint is '،' or '؛' or '؟' or 'ـ' => Arabic,
        _ when script == Script.Hebrew => Hebrew,
        _ when script == Script.Thai => Thai,
        _ when script == Script.Devanagari => Devanagari,
        _ when script == Script.Malayalam => Malayalam,
        _ when script == Script.Hangul => Korean,
        _ when script == Script.Hiragana || script == Script.Katakana => Japanese,

        // The same character is written differently in each of these countries.
        _ when LineBreaks.IsIdeographic(codePoint) =>
            language switch { "ja" => Japanese, "ko" => Korean, "zh-TW" => Traditional, _ => Simplified },
        _ => null,
    };

    /// <summary>"common/fonts/NotoSansThai-Medium" names the family "Noto Sans Thai" in its medium weight.</summary>
    private static Face? Named(string path)
    {
        string[] name = Path.GetFileName(path).Split('-');
        // Without a hyphen the last piece is the whole name, which normally parses as no weight
        // and so gives Normal.
        bool hasWeight = Enum.TryParse(name[^1], out SKFontStyleWeight weight);
        return Open(WordJoint().Replace(name[0], " "), (int)(hasWeight ? weight : SKFontStyleWeight.Normal));
    }

    private static Face? Open(string family, int weight) => Opened.GetOrAdd((family, weight), static key =>
        SKFontManager.Default.MatchFamily(key.Family, Style(key.Weight)) is { } typeface ? new Face(typeface) : null);

    /// <summary>
    /// Filed in Opened under the family found, so characters that lead to the same family and
    /// weight share one Face. Runs are joined and glyphs grouped by that very object.
    /// </summary>
    private static Face? AskTheSystem((int CodePoint, int Weight) key) =>
        SKFontManager.Default.MatchCharacter(null, Style(key.Weight), null, key.CodePoint) is { } typeface
            ? Opened.GetOrAdd((typeface.FamilyName, key.Weight), _ => new Face(typeface))
            : null;

    private static SKFontStyle Style(int weight) => new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    /// <summary>
    /// Matches the empty place between a small letter and a capital, so replacing it adds a space
    /// and loses no letter: "NotoSansCJK" becomes "Noto Sans CJK".
    /// </summary>
    [GeneratedRegex("(?<=[a-z])(?=[A-Z])")]
    private static partial Regex WordJoint();
}
