/*
 * Turns the catalogue and the source folders into bake jobs for pictures and category icons, and
 * into the two JSON indexes that list the results. The constructor settles what takes part, by
 * matching the catalogue against what is on disk, and the two lists it makes drive both Jobs and
 * Indexes. Jobs must have gone through Oven.Bake before the result of Indexes is enumerated,
 * because hashOf looks up files that the oven has recorded in this build. The path helpers serve
 * both steps, so that an index asks for the very path that a job wrote.
 */
using System.Text.Json;
using SkiaSharp;

namespace RoraVerorid.Bake;

/// <summary>The pictures and categories as a web server offers them, and the copies of them that the game carries.</summary>
public sealed class ContentTree
{
    public const string Root = "content/com.nuvokai.rora.verorid.ovo/android/";

    private const int CategoryIconSide = 600;

    private readonly string _assets;
    /// <summary>
    /// Bake writes here from several threads at once, so the caller passes a synchronized writer,
    /// as AssetBuild does.
    /// </summary>
    private readonly TextWriter _log;
    private readonly Catalogue _catalogue;
    /// <summary>
    /// Kept in catalogue order, since a picture's place in this list becomes its index in
    /// checksum.json. If the order is a, b, c and b has no folder yet, c gets index 1.
    /// </summary>
    private readonly List<string> _pictures;
    private readonly List<string> _categories;

    /// <param name="strict">Whether a listed picture or category icon that is not drawn yet is a fault, or is left out.</param>
    public ContentTree(string assets, bool strict, TextWriter log)
    {
        (_assets, _log, _catalogue) = (assets, log, Catalogue.Read(assets));
        string file = Catalogue.FileIn(assets);
        // A folder without files directly in it counts as absent, so an empty one left behind is
        // neither a stray nor a picture.
        var folders = Directory.GetDirectories(Path.GetDirectoryName(file)!)
            .Where(folder => Directory.EnumerateFiles(folder).Any()).Select(folder => Path.GetFileName(folder)).ToList();
        // A stray folder stops the build even when strict is off, unlike a listed picture that has
        // no folder.
        if (folders.Except(_catalogue.Order).FirstOrDefault() is { } stray)
            throw new SourceException(file, $"\"order\" does not list the picture \"{stray}\"");

        _pictures = [.. _catalogue.Order.Where(folders.Contains)];
        _categories = [.. _catalogue.Categories.Keys.Where(name => File.Exists(CategorySvg(name)))];
        ReportMissing("pictures without a folder", [.. _catalogue.Order.Except(_pictures)]);
        ReportMissing("categories without an icon", [.. _catalogue.Categories.Keys.Except(_categories)]);

        void ReportMissing(string what, string[] names)
        {
            var fault = new SourceException(file, $"{what}: {string.Join(", ", names)}");
            if (names.Length > 0)
                log.WriteLine(strict ? throw fault : fault.AsWarning());
        }
    }

    public IEnumerable<Job> Jobs() => _pictures.Select(PictureJob).Concat(_categories.Select(CategoryJob));

    /// <summary>The two indexes. A version tag is the hash of the file that it stands for.</summary>
    public IEnumerable<Output> Indexes(Func<string, string> hashOf) =>
    [
        Index("checksum.json", _pictures.Select((id, index) =>
            (id, new { index, icon = hashOf(IconPath(id)), bundle = hashOf(BundlePath(id)) }))),
        Index("categories/categories.json", _categories.Select(name =>
            (name, new { images = _catalogue.Categories[name].Where(_pictures.Contains), icon = hashOf(CategoryPath(name)) }))),
    ];

    private static string BundlePath(string id) => $"{Root}{id}.bundle";

    private static string IconPath(string id) => $"{Root}{id}-icon.png";

    private static string CategoryPath(string name) => $"{Root}categories/{name}.png";

    /// <summary>
    /// The members' order is the order in the JSON. A key that came twice would throw here;
    /// Catalogue.Read has already refused an order that repeats an id.
    /// </summary>
    private static Output Index<T>(string name, IEnumerable<(string Key, T Value)> members)
    {
        var index = new OrderedDictionary<string, T>(members.Select(member => KeyValuePair.Create(member.Key, member.Value)));
        return new(Root + name, JsonSerializer.SerializeToUtf8Bytes(index));
    }

    private string CategorySvg(string name) => Path.Combine(_assets, "categories", name + ".svg");

    private Job CategoryJob(string name) => new($"categories/{name}", [CategorySvg(name)], () =>
    {
        // The scale comes from the width alone: an SVG 300 wide is drawn at scale 2, and its
        // height follows in proportion.
        var drawing = Drawing.Read(CategorySvg(name));
        using SKBitmap icon = drawing.Render(CategoryIconSide / drawing.Size.Width);
        return [new(CategoryPath(name), icon.ToPng())];
    });

    private Job PictureJob(string id)
    {
        Picture picture = Catalogue.Picture(_assets, id);
        (bool builtIn, bool decoy) = (_catalogue.BuiltIn.Contains(id), _catalogue.Decoys.Contains(id));

        // The roles are in the name, so that a change to the catalogue bakes only the pictures that it concerns.
        string name = $"pictures/{id}{(builtIn ? " built-in" : "")}{(decoy ? " decoy" : "")}";
        // The rig and sound are inputs even when they do not exist: the oven's fingerprint has a
        // gap for a missing file, so adding one later bakes the picture again. The SVG stands
        // first because the oven blames faults on the first input.
        return new(name, [picture.SvgFile, picture.RigFile, picture.SoundFile], () => Bake(picture, builtIn, decoy));
    }

    /// <summary>
    /// Runs while the oven enumerates it. The oven gathers the whole result before it writes, so a
    /// fault at any point here leaves none of this picture's new files behind.
    /// </summary>
    private IEnumerable<Output> Bake(Picture picture, bool builtIn, bool decoy)
    {
        Drawing drawing = picture.ReadDrawing();
        using SKBitmap still = drawing.Render(1);
        using SKBitmap small = drawing.Render((float)Picture.IconSide / Picture.Side);
        using BakedSkeleton skeleton = picture.Cut(drawing);
        (byte[] bundle, byte[] icon) = (picture.ToBundle(still, skeleton), small.ToPng());

        var fairness = Fairness.Of(still);
        string figures = $"{picture.Id}: {fairness}";
        // An unfair picture is a warning even in a strict build. The line appears when the picture
        // is baked, not when the oven finds it up to date.
        _log.WriteLine(fairness.IsFair ? figures : new SourceException(picture.SvgFile, figures).AsWarning());

        yield return new(BundlePath(picture.Id), bundle);
        yield return new(IconPath(picture.Id), icon);
        if (builtIn)
        {
            yield return new($"shipped/android/{picture.Id}.bundle", bundle);
            yield return new($"resources/icons/gallery/{picture.Id}-icon.png", icon);
        }
        if (decoy)
            yield return new($"resources/games/built-in-images/{picture.Id}.png", still.ToPng());
    }
}
