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

    // Under software drawing every pixel of a part costs, clear or not, so a part is drawn as the cells that show something.
    private const int Cell = 64;

    private readonly Dictionary<string, Sprite> _parts = [];
    private readonly Dictionary<string, SKRect[]> _cells = [];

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

            _cells[file] = ShowingCells(part.Pixels!);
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

    /// <summary>The parts of a part that show anything, as fractions of it; empty where it is to be drawn whole.</summary>
    internal SKRect[] CellsOf(string file) => _cells[file];

    /// <summary>
    /// Rows of cells with a pixel that is not clear, each run of them as one rectangle. A part whose edge shows is drawn
    /// whole, so that its edge stays smooth when it turns; cut, its cells meet without smoothing, lest they show seams.
    /// </summary>
    private static SKRect[] ShowingCells(SKImage part)
    {
        using SKPixmap? pixels = part.PeekPixels();
        if (pixels is not { ColorType: SKColorType.Rgba8888 } || part.Width <= Cell && part.Height <= Cell)
        {
            return [];
        }

        ReadOnlySpan<byte> rgba = pixels.GetPixelSpan();
        (int width, int height, int stride) = (part.Width, part.Height, pixels.RowBytes);
        var shows = new bool[(height + Cell - 1) / Cell, (width + Cell - 1) / Cell];
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<byte> row = rgba.Slice(y * stride, 4 * width);
            for (int x = 0; x < width; x++)
            {
                if (row[(4 * x) + 3] == 0)
                {
                    continue;
                }

                if (x == 0 || y == 0 || x == width - 1 || y == height - 1)
                {
                    return [];
                }

                // A pixel beside a cell's edge also marks the cell beyond it, which its smoothing reaches.
                for (int nearY = (y - 1) / Cell; nearY <= (y + 1) / Cell; nearY++)
                {
                    for (int nearX = (x - 1) / Cell; nearX <= (x + 1) / Cell; nearX++)
                    {
                        shows[nearY, nearX] = true;
                    }
                }
            }
        }

        var cells = new List<SKRect>();
        for (int cellRow = 0; cellRow < shows.GetLength(0); cellRow++)
        {
            for (int first = 0; first < shows.GetLength(1); first++)
            {
                if (!shows[cellRow, first])
                {
                    continue;
                }

                int last = first;
                while (last + 1 < shows.GetLength(1) && shows[cellRow, last + 1])
                {
                    last++;
                }

                (float top, float bottom) = ((float)cellRow * Cell / height, Math.Min(1, (float)(cellRow + 1) * Cell / height));
                cells.Add(new SKRect((float)first * Cell / width, top, Math.Min(1, (float)(last + 1) * Cell / width), bottom));
                first = last;
            }
        }

        return [.. cells];
    }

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
