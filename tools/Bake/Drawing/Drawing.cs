/*
 * Reads an SVG file, rejects what the renderer would silently get wrong, and renders the whole or
 * a pruned part to a bitmap. Read applies the theme's colours to the text before parsing, and the
 * constructor then checks the elements, so that later steps can rely on each reference having a
 * target. RenderPart gathers the definitions a part refers to from the full tree and hands over to
 * the same private Render as the whole drawing.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace RoraVerorid.Bake;

/// <summary>An SVG file that has been checked, and can be rendered whole or in part.</summary>
public sealed partial class Drawing
{
    private const int MaxSide = 4096;

    // These would come out differently from machine to machine, or could not be cut into bones.
    private static readonly string[] Unsupported = ["text", "filter", "mask", "style", "image", "script", "foreignObject"];

    /// <summary>
    /// Elements without an id share the null key. An id used twice keeps both elements, and the
    /// first in the document is the one taken.
    /// </summary>
    private readonly ILookup<string?, XElement> _byId;

    /// <summary>
    /// The order matters: Fault needs File, Side needs Root, and Check looks references up in
    /// _byId.
    /// </summary>
    private Drawing(string file, XElement root)
    {
        (File, Root) = (file, root);
        _byId = root.Descendants().ToLookup(element => (string?)element.Attribute("id"));
        if (root.Name != XName.Get("svg", "http://www.w3.org/2000/svg"))
            throw Fault(root, "the root is not an <svg> with the SVG namespace");
        Size = new SKSize(Side("width", 2), Side("height", 3));
        foreach (XElement element in root.Descendants())
            Check(element);
    }

    public string File { get; }

    public XElement Root { get; }

    public SKSize Size { get; }

    public static Drawing Read(string file, Theme? theme = null) => SourceException.Blame(file, () =>
    {
        string text = System.IO.File.ReadAllText(file);
        return new Drawing(file, XElement.Parse(theme?.Colour(text) ?? text, LoadOptions.SetLineInfo));
    });

    /// <summary>
    /// The line number is there because Read parses with SetLineInfo; an element built in code
    /// would report 0.
    /// </summary>
    public SourceException Fault(XElement element, string fault) => new(File, fault, ((IXmlLineInfo)element).LineNumber);

    public SKBitmap Render(float scale) => Render(Root, scale, margin: 0);

    /// <summary>Renders a pruned copy of the tree, which may still refer to whatever was pruned.</summary>
    /// <param name="margin">Pixels to keep beyond each edge.</param>
    public SKBitmap RenderPart(XElement pruned, float scale, int margin)
    {
        var needed = new HashSet<XElement>();
        CollectDefinitions(pruned, needed);
        // Ids go before the definitions come in, so that an id is borne by its definition alone
        // and not also by a leftover in the part.
        pruned.Descendants().Attributes("id").Remove();
        // A definition inside another needed one arrives with it and is not added twice. The
        // elements still belong to Root, so LINQ to XML inserts copies and leaves Root as it was.
        pruned.AddFirst(new XElement(Root.Name.Namespace + "defs", needed.Where(one => !one.Ancestors().Any(needed.Contains))));
        return Render(pruned, scale, margin);
    }

    private SKBitmap Render(XElement tree, float scale, int margin)
    {
        // Works on a copy, as the size is written into the root: a file with just a viewBox or
        // with px units then renders at one unit per pixel before scaling. Visible overflow lets
        // shapes beyond the edge show in the margin.
        var root = new XElement(tree);
        root.SetAttributeValue("width", Size.Width);
        root.SetAttributeValue("height", Size.Height);
        root.SetAttributeValue("overflow", "visible");

        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(root.ToString(SaveOptions.DisableFormatting))
            ?? throw Fault(Root, "the SVG does not render");
        // A width of 101 at scale 0.5 with a margin of 4 gives 51 + 8 = 59 pixels.
        SKBitmap bitmap = Bitmaps.Blank(
            (int)MathF.Ceiling(Size.Width * scale) + 2 * margin, (int)MathF.Ceiling(Size.Height * scale) + 2 * margin);
        using var canvas = new SKCanvas(bitmap);
        // Moved before scaling, so the margin stays in pixels at any scale.
        canvas.Translate(margin, margin);
        canvas.Scale(scale);
        picture.Playback(canvas);
        return bitmap;
    }

    private void CollectDefinitions(XElement user, HashSet<XElement> found)
    {
        foreach (XElement definition in user.DescendantsAndSelf().SelectMany(References).Select(id => _byId[id].First()))
        {
            // Descends only into definitions not met before, which also ends a circle of
            // references.
            if (found.Add(definition))
                CollectDefinitions(definition, found);
        }
    }

    /// <summary>
    /// Takes the id from an href with or without a prefix, "#a" giving a, and from each url(#a) in
    /// other attributes. An href to another file yields a name that is no id, and Check rejects it.
    /// </summary>
    private static IEnumerable<string> References(XElement element) => element.Attributes().SelectMany(attribute =>
        attribute.Name.LocalName == "href"
            ? [attribute.Value.TrimStart('#')]
            : UrlReference().Matches(attribute.Value).Select(found => found.Groups[1].Value));

    // The renderer passes over all of these in silence.
    private void Check(XElement element)
    {
        string kind = element.Name.LocalName;
        if (Unsupported.Contains(kind))
            throw Fault(element, $"<{kind}> is not supported");
        if (References(element).FirstOrDefault(id => !_byId.Contains(id)) is { } missing)
            throw Fault(element, $"nothing has the id \"{missing}\"");
        if (element.Attributes().FirstOrDefault(attribute => attribute.Value.StartsWith('{')) is { } colour)
            throw Fault(element, $"{colour.Value} is a theme's colour, but the file is not in a {Theme.Folder} folder");
        // An empty outline is let through, as it draws nothing.
        if (kind == "path" && (string?)element.Attribute("d") is { Length: > 0 } outline)
        {
            using SKPath? parsed = SKPath.ParseSvgPathData(outline);
            if (parsed is null)
                throw Fault(element, $"the path \"{outline[..Math.Min(outline.Length, 40)]}...\" does not parse");
        }
    }

    private float Side(string attribute, int placeInViewBox)
    {
        // The viewBox is a fallback for a missing attribute, not for a bad one: "0 0 512 256"
        // gives 512 and 256, but a width of "50%" is a fault.
        string? text = ((string?)Root.Attribute(attribute))?.Replace("px", "")
            ?? ((string?)Root.Attribute("viewBox"))?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .ElementAtOrDefault(placeInViewBox);
        return float.TryParse(text, CultureInfo.InvariantCulture, out float side) && side is >= 1 and <= MaxSide
            ? side
            : throw Fault(Root, $"the {attribute} must be a plain number from 1 to {MaxSide}");
    }

    [GeneratedRegex("""url\(['"]?#([^'")]+)""")]
    private static partial Regex UrlReference();
}
