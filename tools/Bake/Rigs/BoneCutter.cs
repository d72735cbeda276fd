using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;

namespace RoraVerorid.Bake;

/// <summary>
/// Cuts a drawing into bones. It walks the shapes in drawing order and makes one image of each unbroken run that moves
/// together. A bone's first run is its own image; a run that follows one of its child bones becomes a nameless child.
/// </summary>
public sealed class BoneCutter
{
    /// <summary>How much of a bone is kept beyond the picture's edge, to move into view.</summary>
    private const int Overhang = 300;

    private static readonly string[] NeverDrawn =
        ["defs", "clipPath", "linearGradient", "radialGradient", "pattern", "symbol", "marker", "title", "desc", "metadata"];

    private readonly Drawing _drawing;
    private readonly Rig _rig;
    private readonly float _scale;
    private readonly HashSet<XElement> _boneGroups;
    private readonly HashSet<XElement> _run = [];
    private readonly List<Bone> _bones = [];
    private readonly Dictionary<string, byte[]> _images = [];

    private BoneCutter(Drawing drawing, Rig rig, float scale)
    {
        (_drawing, _rig, _scale) = (drawing, rig, scale);
        _boneGroups = [.. rig.Bones.Keys.Select(GroupNamed)];
    }

    /// <param name="scale">Pixels of the part images to a unit of the drawing.</param>
    public static BakedSkeleton Cut(Drawing drawing, string rigFile, float scale) => SourceException.Blame(rigFile, () =>
    {
        var rig = SourceJson.Read<Rig>(rigFile);
        var cutter = new BoneCutter(drawing, rig, scale);
        cutter.Walk(drawing.Root, Bone.NoParent);
        cutter.EndRun(Bone.NoParent);
        var data = new SkeletonData(
            drawing.Size.Width, drawing.Size.Height, cutter._bones, rig.AnimationsFor(cutter._bones), rig.Headroom);
        return new BakedSkeleton(data, cutter._images);
    });

    private static bool IsDrawn(XElement element) => !element.AncestorsAndSelf().Any(e => NeverDrawn.Contains(e.Name.LocalName));

    private XElement GroupNamed(string bone) =>
        _drawing.Root.Descendants().Where(e => (string?)e.Attribute("id") == bone && IsDrawn(e)).ToList() switch
        {
            [XElement group] => group,
            [] => throw new InvalidDataException($"the bone \"{bone}\" is not in {Path.GetFileName(_drawing.File)}"),
            [_, XElement second, ..] => throw _drawing.Fault(second, $"the bone's id \"{bone}\" is used twice"),
        };

    private void Walk(XElement element, int owner)
    {
        bool isBone = _boneGroups.Contains(element);
        if (isBone)
        {
            EndRun(owner);
            string name = (string)element.Attribute("id")!;
            Vector2 pivot = _rig.Pivot(name);
            _bones.Add(new Bone(name, owner, pivot.X, pivot.Y, Opacity(element)));
            owner = _bones.Count - 1;
        }

        if (element.Name.LocalName is "svg" or "g")
        {
            foreach (XElement child in element.Elements().Where(IsDrawn))
                Walk(child, owner);
        }
        else
        {
            _run.UnionWith(element.AncestorsAndSelf());
        }

        if (isBone)
            EndRun(owner);
    }

    private void EndRun(int owner)
    {
        BoneImage? image = _run.Count > 0 ? RenderRun(overhang: owner == Bone.NoParent ? 0 : Overhang) : null;
        _run.Clear();
        if (image is null)
            return;

        if (owner != Bone.NoParent && owner == _bones.Count - 1)
            _bones[owner] = _bones[owner] with { Image = image };
        else
            _bones.Add(new Bone("", owner, 0, 0, 1, image));
    }

    private BoneImage? RenderRun(int overhang)
    {
        int margin = (int)(overhang * _scale);
        using SKBitmap bitmap = _drawing.RenderPart(CopyOfRun(_drawing.Root), _scale, margin);
        SKRectI area = bitmap.InkBounds();
        if (area.IsEmpty)
            return null;

        // A clear rim keeps the edges smooth when the part turns.
        area = SKRectI.Intersect(SKRectI.Inflate(area, 1, 1), bitmap.Info.Rect);
        string file = $"part-{_images.Count}.png";
        _images[file] = bitmap.ToPng(area);
        return new(file, (area.Left - margin) / _scale, (area.Top - margin) / _scale, area.Width / _scale, area.Height / _scale);
    }

    // The run's shapes inside their groups, which give them their transforms, styles and clips.
    private XElement CopyOfRun(XElement element)
    {
        var copy = new XElement(element.Name, element.Attributes(), element.Elements().Where(_run.Contains).Select(CopyOfRun));
        if (_boneGroups.Contains(element))
            copy.SetAttributeValue("opacity", null);
        return copy;
    }

    private float Opacity(XElement group) =>
        float.TryParse((string?)group.Attribute("opacity") ?? "1", CultureInfo.InvariantCulture, out float opacity)
            ? opacity
            : throw _drawing.Fault(group, "a bone's opacity must be a plain number");
}
