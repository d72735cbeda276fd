using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>A skeleton with its part images decoded, ready to be shown.</summary>
public sealed class Skeleton
{
    private const long MostPixels = 32 << 20;

    // Parts that share one texture are drawn together, where each texture of its own would cost the card a draw.
    private const int AtlasWidth = 2048;
    private const int AtlasHeight = 4096;

    // Enough empty pixels between parts that a smaller copy of the atlas does not bleed one into the next.
    private const int Gap = 4;

    private readonly Dictionary<string, Sprite> _parts = [];

    /// <summary>Decodes the skeleton of a bundle, on any thread.</summary>
    /// <exception cref="InvalidDataException">It has none, or a part is missing or damaged.</exception>
    public Skeleton(Bundle bundle)
    {
        Data = SkeletonData.Parse(bundle[Bundle.SkeletonEntry] ?? throw new InvalidDataException("The bundle has no skeleton."));
        long pixels = 0;
        var decoded = new Dictionary<string, Texture>();
        foreach (string file in Data.Bones.Select(bone => bone.Image?.File).OfType<string>().Distinct())
        {
            Texture part = decoded[file] = Texture.Decode(bundle[file]) ?? throw new InvalidDataException($"{file} is missing or damaged.");
            if ((pixels += (long)part.Size.Width * part.Size.Height) > MostPixels)
            {
                throw new InvalidDataException("The skeleton's parts are too large.");
            }
        }

        if (!TryPack(decoded, bundle))
        {
            foreach ((string file, Texture part) in decoded)
            {
                _parts[file] = new Sprite(part);
            }
        }
    }

    public SkeletonData Data { get; }

    internal Sprite Part(string file) => _parts[file];

    /// <summary>Lays the parts in rows on one texture, tallest first; false if they do not fit on it.</summary>
    private bool TryPack(Dictionary<string, Texture> decoded, Bundle bundle)
    {
        var places = new Dictionary<string, SKPointI>();
        (int x, int y, int rowHeight) = (0, 0, 0);
        foreach ((string file, Texture part) in decoded.OrderByDescending(pair => pair.Value.Size.Height).ThenBy(pair => pair.Key))
        {
            (int width, int height) = part.Size;
            if (x + width > AtlasWidth)
            {
                (x, y, rowHeight) = (0, y + rowHeight + Gap, 0);
            }

            if (width > AtlasWidth || y + height > AtlasHeight)
            {
                return false;
            }

            places[file] = new SKPointI(x, y);
            (x, rowHeight) = (x + width + Gap, Math.Max(rowHeight, height));
        }

        int used = y + rowHeight;
        if (places.Count == 0)
        {
            return true;
        }

        // Once the graphics card has the atlas, its pixels go; they are made again from the bundle if they are needed.
        Texture atlas = Texture.Repaintable(
            AtlasWidth,
            used,
            canvas => Lay(canvas, file => decoded[file], decodedHere: false),
            canvas => Lay(canvas, file => Texture.Decode(bundle[file]), decodedHere: true));
        foreach ((string file, SKPointI place) in places)
        {
            PixelSize size = decoded[file].Size;
            _parts[file] = new Sprite(atlas, new Rect(place.X, used - place.Y - size.Height, size.Width, size.Height));
            decoded[file].Dispose();
        }

        return true;

        void Lay(SKCanvas canvas, Func<string, Texture?> part, bool decodedHere)
        {
            foreach ((string file, SKPointI place) in places)
            {
                Texture? texture = part(file);
                if (texture?.Pixels is { } pixels)
                {
                    canvas.DrawImage(pixels, place.X, place.Y, SKSamplingOptions.Default);
                }

                if (decodedHere)
                {
                    texture?.Dispose();
                }
            }
        }
    }
}
