using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Buffer = HarfBuzzSharp.Buffer;

namespace RoraVerorid.Engine;

/// <summary>One of the system's typefaces, opened for shaping and drawing. It never changes, so any thread may use it.</summary>
internal sealed class Face
{
    /// <summary>The shaper measures in whole numbers, this many to the em.</summary>
    public const int UnitsPerEm = 2048;

    private readonly SKTypeface _typeface;
    private readonly Font _shaper;

    public Face(SKTypeface typeface)
    {
        _typeface = typeface;

        // A system without any font still has a typeface, with no file behind it.
        using Blob? file = typeface.OpenStream(out int index)?.ToHarfBuzzBlob();
        using var tables = new HarfBuzzSharp.Face(file ?? Blob.Empty, index);
        _shaper = new Font(tables);
        _shaper.SetScale(UnitsPerEm, UnitsPerEm);
        _shaper.SetFunctionsOpenType();
    }

    public string Family => _typeface.FamilyName;

    public bool Has(int codePoint) => _shaper.TryGetNominalGlyph(codePoint, out _);

    public void Shape(Buffer buffer) => _shaper.Shape(buffer);

    // Unhinted and unsnapped, so that text glides and grows as smoothly as the pictures around it.
    public SKFont AtSize(float size) => new(_typeface, size)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        LinearMetrics = true,
        BaselineSnap = false,
        EmbeddedBitmaps = false,
    };
}
