/*
 * Renders one source, or the whole catalogue, into images and log lines for judging by eye. Write
 * picks the route from the path: a picture goes through the same cutting and checks as in the
 * build, while other SVGs and sounds have shorter routes. Images go through Save, which writes
 * into the output folder and logs the path. Sheet stands apart: it returns its PNG and writes
 * nothing.
 */
using SkiaSharp;

namespace RoraVerorid.Bake;

/// <summary>Writes what an artist needs to judge one source: stills, strips of frames and figures.</summary>
public sealed class Preview(string outFolder, TextWriter log)
{
    private const int Frames = 12;
    private const int FrameSide = 480;
    private const int GreyIconSide = 300;

    private static readonly SKColor Grey = new(0x90, 0x90, 0x90);

    public void Write(string source)
    {
        source = Path.GetFullPath(source);
        Directory.CreateDirectory(outFolder);
        // A folder is taken for a picture's folder whatever its name. The test for picture.svg
        // must come before the one for .svg, or a picture would be treated as a plain resource and
        // miss its checks and sound.
        if (Directory.Exists(source))
            WritePicture(new Picture(source));
        else if (Path.GetFileName(source) == "picture.svg")
            WritePicture(new Picture(Path.GetDirectoryName(source)!));
        else if (source.EndsWith(".svg"))
            WriteResource(source);
        else if (source.EndsWith(".sound.json"))
            WriteSound(source);
        else
            throw new SourceException(source, "this is no picture's folder, .svg or .sound.json");
    }

    /// <summary>All pictures of the catalogue on one sheet.</summary>
    public static byte[] Sheet(string assets)
    {
        const float Scale = 1 / 3f;
        // Listed pictures that are not drawn yet are left out. Rendering runs in parallel, and
        // AsOrdered keeps the sheet in catalogue order.
        var pictures = Catalogue.Read(assets).Order.Select(id => Catalogue.Picture(assets, id))
            .Where(picture => File.Exists(picture.SvgFile)).AsParallel().AsOrdered()
            .Select(picture => (picture.Id, Still: picture.ReadDrawing().Render(Scale))).ToList();
        var size = new SKSize(Picture.Side * Scale, Picture.Side * Scale);
        return ContactSheet.Png([.. pictures.Select(p => (p.Id, Drawer(p.Still)))], size, scale: 1, columns: 7, SKColors.White);
    }

    private static Action<SKCanvas> Drawer(SKBitmap bitmap) =>
        canvas => canvas.DrawBitmap(bitmap, 0, 0, SKSamplingOptions.Default);

    private void WritePicture(Picture picture)
    {
        Drawing drawing = picture.ReadDrawing();
        using SKBitmap still = drawing.Render(1);
        Save(picture.Id, still.ToPng());
        SaveGreyIcon(picture.Id, drawing);
        log.WriteLine(Fairness.Of(still));
        if (File.Exists(picture.SoundFile))
            WriteSound(picture.SoundFile);

        using BakedSkeleton skeleton = picture.Cut(drawing);
        // The strips are saved before ToBundle runs, because it throws when the animation jumps or
        // the bundle is too big, and the frames are what shows the artist why.
        SaveStrips(picture.Id, skeleton, holes: SKColors.Magenta);
        log.WriteLine($"bundle {picture.ToBundle(still, skeleton).Length / 1000} kB, {skeleton.Data.Bones.Count} bones");
    }

    private void WriteResource(string file)
    {
        string name = Path.GetFileNameWithoutExtension(file);
        if (!file.Contains(Theme.Folder))
        {
            WriteDrawing(name, Drawing.Read(file));
            return;
        }

        // Climbs from the SVG towards the root until a folder holds themes.json, since the themed
        // folder may lie at any depth. GetDirectoryName gives null above the root, which ends the
        // loop and leads to the fault below.
        string? assets = Path.GetDirectoryName(file);
        while (assets is not null && !File.Exists(Theme.FileIn(assets)))
            assets = Path.GetDirectoryName(assets);
        foreach (Theme theme in Theme.ReadAll(assets ?? throw new SourceException(file, "no folder above holds themes.json")))
            WriteDrawing($"{name}-{theme.Name}", Drawing.Read(file, theme));
    }

    private void WriteDrawing(string name, Drawing drawing)
    {
        using SKBitmap still = drawing.Render(1);
        Save(name, still.ToPng());
        SaveGreyIcon(name, drawing);
        // Fairness is measured for drawings of a puzzle picture's size, as its tiles are cut from
        // a square of 900 pixels.
        if (drawing.Size == new SKSize(Picture.Side, Picture.Side))
            log.WriteLine(Fairness.Of(still));
        if (File.Exists(Rig.Beside(drawing.File)))
        {
            using BakedSkeleton skeleton = BoneCutter.Cut(drawing, Rig.Beside(drawing.File), BakedSkeleton.ResourceScale);
            SaveStrips(name, skeleton, Grey);
        }
    }

    private void WriteSound(string file) => log.WriteLine(SourceException.Blame(file, () => SoundPreview.Write(file, outFolder)));

    /// <summary>
    /// Fits the longer side to 300 pixels. The icon is laid on white first because Gray8 has no
    /// alpha, so see-through parts need a background before the conversion.
    /// </summary>
    private void SaveGreyIcon(string name, Drawing drawing)
    {
        using SKBitmap icon = drawing.Render(GreyIconSide / MathF.Max(drawing.Size.Width, drawing.Size.Height));
        using SKBitmap onWhite = Bitmaps.Blank(icon.Width, icon.Height, SKColors.White);
        using (var canvas = new SKCanvas(onWhite))
            Drawer(icon)(canvas);
        using SKBitmap grey = onWhite.Copy(SKColorType.Gray8);
        Save($"{name}-grey", grey.ToPng());
    }

    private void SaveStrips(string name, BakedSkeleton skeleton, SKColor holes)
    {
        // The headroom is added on the left, the right and the top but not below, so the drawing
        // is shifted by it both ways. A skeleton of 900 x 900 with a headroom of 100 needs 1100 x
        // 1000, and the scale is then 480 / 1100.
        float headroom = skeleton.Data.Headroom;
        var size = new SKSize(skeleton.Data.Width + 2 * headroom, skeleton.Data.Height + headroom);
        float scale = FrameSide / MathF.Max(size.Width, size.Height);
        // Animations without tracks hold still, so a strip would show the same frame 12 times.
        foreach (SkeletonAnimation animation in skeleton.Data.Animations.Values.Where(animation => animation.Tracks.Count > 0))
        {
            // Dividing by 11 rather than 12 puts the first frame at 0 and the last exactly at the
            // end: 2.2 seconds gives steps of 0.2.
            var frames = Enumerable.Range(0, Frames).Select(frame => animation.Duration * frame / (Frames - 1))
                .Select(time => ($"{time:0.00} s", Frame(animation, time)));
            // An animation's name may contain a slash, which in a file name would point into a
            // folder that does not exist.
            Save($"{name}-{animation.Name.Replace('/', '-')}", ContactSheet.Png([.. frames], size, scale, columns: 4, holes));
        }

        // Drawing is put off until the contact sheet calls back, so the skeleton must not be
        // disposed before Png returns.
        Action<SKCanvas> Frame(SkeletonAnimation animation, float time) => canvas =>
        {
            canvas.Translate(headroom, headroom);
            skeleton.Draw(canvas, animation, time);
        };
    }

    private void Save(string name, byte[] png)
    {
        string file = Path.Combine(outFolder, name + ".png");
        File.WriteAllBytes(file, png);
        log.WriteLine(file);
    }
}
