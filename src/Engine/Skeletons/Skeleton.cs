using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>A skeleton with its part images decoded, ready to be shown.</summary>
public sealed class Skeleton
{
    private const long MostPixels = 32 << 20;

    // Parts that share one texture are drawn together, where each texture of its own would cost the card a draw.
    private const int AtlasWidth = 2048;
    private const int AtlasHeight = 4096;

    // Enough empty pixels between parts that a smaller copy of the atlas does not bleed one into the next. Parts start on
    // even pixels and the atlas is even, so that each pixel of the copy with half as many each way is the mean of four.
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
        var sizes = new Dictionary<string, PixelSize>();
        foreach (string file in Data.Bones.Select(bone => bone.Image?.File).OfType<string>().Distinct())
        {
            PixelSize size = sizes[file] = Texture.SizeOf(bundle[file]) ?? throw Damaged(file);
            if ((pixels += (long)size.Width * size.Height) > MostPixels)
            {
                throw new InvalidDataException("The skeleton's parts are too large.");
            }
        }

        if (Places(sizes) is { } places)
        {
            Pack(bundle, sizes, places);
            return;
        }

        foreach (string file in sizes.Keys)
        {
            Texture part = Texture.Decode(bundle[file]) ?? throw Damaged(file);
            (_parts[file], _cells[file]) = (new Sprite(part), ShowingCells(part.Pixels!));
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

    private static InvalidDataException Damaged(string file) => new($"{file} is missing or damaged.");

    /// <summary>Where each part lies on one texture, in rows, tallest first; null if they do not fit on it.</summary>
    private static Dictionary<string, SKPointI>? Places(Dictionary<string, PixelSize> sizes)
    {
        var places = new Dictionary<string, SKPointI>();
        (int x, int y, int rowHeight) = (0, 0, 0);
        foreach ((string file, (int width, int height)) in sizes.OrderByDescending(pair => pair.Value.Height).ThenBy(pair => pair.Key))
        {
            if (x + width > AtlasWidth)
            {
                (x, y, rowHeight) = (0, Even(y + rowHeight + Gap), 0);
            }

            if (width > AtlasWidth || y + height > AtlasHeight)
            {
                return null;
            }

            places[file] = new SKPointI(x, y);
            (x, rowHeight) = (Even(x + width + Gap), Math.Max(rowHeight, height));
        }

        return places;
    }

    private static int Even(int pixels) => (pixels + 1) & ~1;

    /// <summary>
    /// Decodes the parts one at a time onto the atlas, so that no more than one of them is held beside it. A picture
    /// shown small on the graphics card needs only the atlas's half-size copy, and only that is painted here.
    /// </summary>
    private void Pack(Bundle bundle, Dictionary<string, PixelSize> sizes, Dictionary<string, SKPointI> places)
    {
        if (places.Count == 0)
        {
            return;
        }

        int used = Even(places.Max(pair => pair.Value.Y + sizes[pair.Key].Height));

        // The whole atlas is painted from the bundle only if it is wanted; a picture's title alone holds 16 MB of it.
        Texture atlas = Texture.RepaintableAtHalf(AtlasWidth, used, canvas => Lay(canvas, findCells: true), canvas => Lay(canvas, findCells: false));
        foreach ((string file, SKPointI place) in places)
        {
            PixelSize size = sizes[file];
            _parts[file] = new Sprite(atlas, new Rect(place.X, used - place.Y - size.Height, size.Width, size.Height));
        }

        void Lay(SKCanvas canvas, bool findCells)
        {
            // Smoothed, a part's pixels come out as they are on the whole atlas and are averaged on its half, where a part
            // of odd size ends on half a pixel.
            using var smooth = new SKPaint { IsAntialias = true };
            foreach ((string file, SKPointI place) in places)
            {
                using SKImage? part = Texture.PixelsOf(bundle[file]);
                if (part is null && findCells)
                {
                    throw Damaged(file);
                }

                if (part is not null)
                {
                    canvas.DrawImage(part, place.X, place.Y, Brush.Linear, smooth);
                }

                if (findCells)
                {
                    _cells[file] = ShowingCells(part!);
                }
            }
        }
    }
}
