using System.IO.Compression;
using SkiaSharp;

namespace RoraVerorid.Bake;

/// <summary>A skeleton with its part images, drawn by the same code as in the game.</summary>
public sealed class BakedSkeleton(SkeletonData data, IReadOnlyDictionary<string, byte[]> parts) : IDisposable
{
    /// <summary>Skeletons among the resources are often shown enlarged; a picture's parts match its image.</summary>
    public const float ResourceScale = 1.5f;

    private readonly Dictionary<string, SKImage> _images = parts.ToDictionary(p => p.Key, p => SKImage.FromEncodedData(p.Value));

    public SkeletonData Data => data;

    public void Draw(SKCanvas canvas, SkeletonAnimation animation, float time)
    {
        var pose = new SkeletonPose(data);
        pose.Apply(animation, time);
        using var paint = new SKPaint();
        pose.Draw(canvas, _images.GetValueOrDefault, paint);
    }

    public SKBitmap Render(SkeletonAnimation animation, float time)
    {
        SKBitmap bitmap = Bitmaps.Blank((int)MathF.Ceiling(data.Width), (int)MathF.Ceiling(data.Height));
        using var canvas = new SKCanvas(bitmap);
        Draw(canvas, animation, time);
        return bitmap;
    }

    /// <summary>The bundle's bytes, which depend on nothing but what is in it.</summary>
    public byte[] ToBundle(params IEnumerable<(string Name, byte[] Bytes)> others)
    {
        var zip = new MemoryStream();
        using (var archive = new ZipArchive(zip, ZipArchiveMode.Create))
        {
            var files = others.Append((Bundle.SkeletonEntry, data.ToJson())).Concat(parts.Select(part => (part.Key, part.Value)));
            foreach ((string name, byte[] bytes) in files)
            {
                ZipArchiveEntry entry = archive.CreateEntry(name);
                entry.LastWriteTime = new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
                using Stream stream = entry.Open();
                stream.Write(bytes);
            }
        }
        return zip.ToArray();
    }

    public void Dispose()
    {
        foreach (SKImage image in _images.Values)
            image.Dispose();
    }
}
