using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>
/// A subtree drawn once into pixels of its own, at the size that it is shown, and drawn from them until something in it
/// changes. Moving, fading or squashing the whole costs no new drawing.
/// </summary>
internal sealed class SubtreePicture(Stage stage) : Graphic, IDisposable
{
    // Past this the picture would cost more memory than it saves drawing; it is drawn coarser instead.
    private const int LongestSide = 2048;

    // A picture must be likely to last to pay for painting it again.
    private const int FramesToSettle = 2;

    // Drawn apart for this long since it last changed, a picture has not joined the screen's still picture, as something
    // that changes lies over it, and is painted.
    private const int FramesLeftOut = 30;

    private List<DisplayList.Item> _items = [];
    private List<DisplayList.Item> _before = [];
    private SKImage? _pixels;
    private int _pixelsRevision = -1;
    private float _pixelsZoom;
    private float _lastZoom;
    private int _framesUnchanged;
    private int _revision;
    private SKMatrix _placed;
    private int _placedFrame = -2;
    private bool _hasMoved;

    /// <summary>What the subtree covers in the node's own space, shadows and all.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Moves on whenever what the picture shows may change: with the subtree, and as it is painted again.</summary>
    public int Look { get; private set; }

    public long LastSeen { get; set; }

    /// <summary>Whether the pixels show the subtree as it is.</summary>
    public bool IsPainted => _pixels is not null && _pixelsRevision == _revision;

    /// <summary>The share of the pixels that the picture is shown over that it is painted with.</summary>
    public float Detail { get; set; } = 1;

    public List<DisplayList.Item> BeginCollecting()
    {
        (_before, _items) = (_items, _before);
        _items.Clear();
        return _items;
    }

    /// <summary>Notes whether anything differs from the last frame, and says whether there is anything to draw.</summary>
    public bool EndCollecting()
    {
        bool changed = _items.Count != _before.Count;
        for (int i = 0; i < _items.Count && !changed; i++)
        {
            changed = _items[i] with { Depth = 0 } != _before[i] with { Depth = 0 };
        }

        (_revision, _framesUnchanged) = changed ? (_revision + 1, 0) : (_revision, _framesUnchanged + 1);
        Look += changed ? 1 : 0;

        if (_items.Count == 0)
        {
            return false;
        }

        Rect bounds = Covered(_items[0]);
        for (int i = 1; i < _items.Count; i++)
        {
            bounds = bounds.Union(Covered(_items[i]));
        }

        Bounds = bounds;
        return true;
    }

    public void Dispose()
    {
        _pixels?.Dispose();
        (_pixels, _pixelsRevision) = (null, -1);
        Look++;
        _items.Clear();
        _before.Clear();
    }

    protected internal override void Draw(Brush brush)
    {
        SKCanvas canvas = brush.Canvas;
        SKMatrix m = canvas.TotalMatrix;
        float shown = brush.Zoom;
        float zoom = Math.Min(shown * Detail, LongestSide / MathF.Max(Bounds.Width, Bounds.Height));
        if (zoom <= 0 || !float.IsFinite(zoom))
        {
            return;
        }

        // What changes from frame to frame is drawn as it is; a picture is painted once it holds still, if that pays. The
        // first is painted at once, because it costs hardly more than drawing apart, and a subtree that comes on screen
        // turning, a popup's card, costs far more drawn apart than as a turned picture.
        NotePlace(brush.Frame, m);
        bool isStale = _pixels is null || _pixelsRevision != _revision;
        float ratio = zoom / _pixelsZoom;
        bool isZooming = zoom != _lastZoom;
        _lastZoom = zoom;
        bool paints = isStale
            ? _pixels is null || (_framesUnchanged >= FramesToSettle && PaysToPaint(brush))
            : MathF.Abs(ratio - 1) > 1e-3f && !isZooming;
        if (paints && brush.PaintsLeft > 0)
        {
            brush.PaintsLeft--;
            Paint(brush, zoom);
        }
        else if (isStale || (ratio is > 1.25f or < 0.5f && isZooming))
        {
            DrawApart(brush);
            return;
        }

        if (_pixels is null)
        {
            return;
        }

        SKPaint paint = brush.Tinting();
        if (m is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0 } && IsPixelForPixel(m.ScaleX) && IsPixelForPixel(m.ScaleY))
        {
            // Pixel for pixel: a picture that is carried about stays as sharp as it was drawn.
            SKPoint corner = m.MapPoint(0, 0);
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(_pixels, MathF.Round(corner.X), MathF.Round(corner.Y), SKSamplingOptions.Default, paint);
            canvas.Restore();
            return;
        }

        // Painted at about the size it is shown, the picture needs no mipmaps, which the card would make in a copy of it.
        canvas.DrawImage(_pixels, SKRect.Create(Bounds.Width, Bounds.Height), Brush.Linear, paint);
    }

    /// <summary>
    /// Whether painting a picture that has come to rest pays: where it moves, is readied out of sight or has long been drawn
    /// apart, or where nothing keeps what stands still. Anything else that holds still in place joins the screen's still
    /// picture before long, as a gallery's tiles do when they are given other pictures, and painting it as well would cost
    /// a frame a surface of its own for nothing: a software driver takes a millisecond or more for each surface drawn on.
    /// </summary>
    private bool PaysToPaint(Brush brush) =>
        !brush.KeepsWhatStandsStill || brush.IsDrawingAhead || _hasMoved || _framesUnchanged >= FramesLeftOut;

    /// <summary>Notes, once a frame, whether the picture is drawn elsewhere than in the frame before, or not drawn in it.</summary>
    private void NotePlace(int frame, SKMatrix m)
    {
        if (frame != _placedFrame)
        {
            _hasMoved = m != _placed || frame != _placedFrame + 1;
            (_placed, _placedFrame) = (m, frame);
        }
    }

    private bool IsPixelForPixel(float scale) => MathF.Abs(scale / _pixelsZoom - 1) < 1e-3f;

    private static Rect Covered(in DisplayList.Item item) => item.Rect.Grown(item.Graphic.Overhang).Bounds(item.ToScreen);

    private void DrawApart(Brush brush)
    {
        (SKCanvas canvas, SKRect box, Color color) = (brush.Canvas, brush.Box, brush.Color);
        var toBox = new Matrix3x2(1, 0, 0, -1, -Bounds.X, Bounds.Max.Y);
        Renderer.DrawItems(stage, brush, canvas, _items, toBox, whole: DisplayList.Everywhere, fade: color.A);
        (brush.Canvas, brush.Box, brush.Color) = (canvas, box, color);
    }

    private void Paint(Brush brush, float zoom)
    {
        int width = (int)MathF.Ceiling(Bounds.Width * zoom), height = (int)MathF.Ceiling(Bounds.Height * zoom);
        _pixels?.Dispose();
        _pixels = null;
        if (width <= 0 || height <= 0)
        {
            return;
        }

        (SKCanvas canvas, SKRect box, Color color) = (brush.Canvas, brush.Box, brush.Color);
        var toPixels = new Matrix3x2(zoom, 0, 0, -zoom, -Bounds.X * zoom, Bounds.Max.Y * zoom);
        _pixels = brush.PaintApart(
            width,
            height,
            easel => Renderer.DrawItems(stage, brush, easel, _items, toPixels, whole: DisplayList.Everywhere));
        (brush.Canvas, brush.Box, brush.Color) = (canvas, box, color);
        (_pixelsRevision, _pixelsZoom) = (_revision, zoom);
        Look++;
    }
}
