/*
 * Reads the palettes of themes.json in the order in which the file lists them, and fills the {key}
 * placeholders in an SVG's text from one palette, failing on a key that the palette lacks.
 */
using System.Text.RegularExpressions;

namespace RoraVerorid.Bake;

/// <summary>A palette whose colours an SVG in a "{theme}" folder names as {key}.</summary>
public sealed partial record Theme(string Name, IReadOnlyDictionary<string, string> Colours)
{
    public const string Folder = "{theme}";

    public static string FileIn(string assets) => Path.Combine(assets, "themes.json");

    public static List<Theme> ReadAll(string assets) =>
    [
        .. SourceJson.Read<OrderedDictionary<string, Dictionary<string, string>>>(FileIn(assets))
            .Select(theme => new Theme(theme.Key, theme.Value)),
    ];

    public string Colour(string svg) => Placeholder().Replace(svg, found =>
        Colours.GetValueOrDefault(found.Groups[1].Value)
        ?? throw new InvalidDataException($"the theme \"{Name}\" has no colour {found.Value}"));

    /// <summary>
    /// The lookahead passes over {theme}, and a style rule such as {fill:red} does not match
    /// because of its colon.
    /// </summary>
    [GeneratedRegex(@"\{(?!theme\})([\w-]+)\}")]
    private static partial Regex Placeholder();
}
