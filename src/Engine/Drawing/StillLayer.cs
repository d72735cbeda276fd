using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>
/// Keeps a picture of the graphics at the back that have stopped changing, so that a piece carried over a crowded board
/// costs one copy of the screen and that piece.
/// </summary>
internal sealed class StillLayer
{
    // A picture must spare enough drawing, and be likely to last, to pay for taking it.
    private const int FewestGraphics = 12;
    private const int FramesToSettle = 3;

    private static readonly SKPaint Replacing = new() { BlendMode = SKBlendMode.Src };

    private readonly List<(DisplayList.Item Item, int Revision, int FramesStill)> _seen = [];
    private (SKSurface? Surface, SKMatrix Placing, SKRectI Area, string Language) _view;
    private SKImage? _picture;
    private int _graphicsInPicture;
    private int _takeBefore;

    /// <summary>Draws the kept picture if it is still true, and says how many of the graphics it stands for.</summary>
    public int Begin(SKCanvas canvas, List<DisplayList.Item> items, int firstSeen, string language)
    {
        var view = (canvas.Surface, canvas.TotalMatrix, canvas.DeviceClipBounds, language);
        if (view != _view || view.Surface is null)
        {
            _view = view;
            _seen.Clear();
        }

        int settled = CountSettled(items);
        if (settled < _graphicsInPicture || firstSeen > _graphicsInPicture)
        {
            Keep(null, 0);
        }

        _takeBefore = settled - firstSeen >= FewestGraphics && settled > _graphicsInPicture ? settled : -1;
        if (_picture is not null)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.DrawImage(_picture, _view.Area.Left, _view.Area.Top, SKSamplingOptions.Default, Replacing);
            canvas.Restore();
        }

        return _graphicsInPicture;
    }

    public void BeforeDrawing(SKCanvas canvas, int index)
    {
        if (index == _takeBefore && canvas.Surface?.Snapshot(_view.Area) is { } picture)
        {
            Keep(picture, index);
        }
    }

    public void Forget()
    {
        _seen.Clear();
        Keep(null, 0);
    }

    /// <summary>Notes what has changed since the last frame; the count is of the graphics behind all recent change.</summary>
    private int CountSettled(List<DisplayList.Item> items)
    {
        int settled = 0;
        for (int i = 0; i < items.Count; i++)
        {
            (DisplayList.Item item, int revision) = (items[i], items[i].Revision);
            if (i == _seen.Count)
            {
                _seen.Add(default);
            }

            _seen[i] = (item, revision, LookAlike(_seen[i].Item, item) && _seen[i].Revision == revision ? _seen[i].FramesStill + 1 : 0);
            settled += settled == i && _seen[i].FramesStill >= FramesToSettle ? 1 : 0;
        }

        _seen.RemoveRange(items.Count, _seen.Count - items.Count);
        return settled;
    }

    // Depth is left out: it shifts with every graphic that comes or goes, in front as well as behind.
    private static bool LookAlike(DisplayList.Item a, DisplayList.Item b) =>
        (a.Graphic, a.ToScreen, a.Alpha, a.Rect.Min, a.Rect.Size, a.Clip.Min, a.Clip.Size)
        == (b.Graphic, b.ToScreen, b.Alpha, b.Rect.Min, b.Rect.Size, b.Clip.Min, b.Clip.Size);

    private void Keep(SKImage? picture, int graphics)
    {
        _picture?.Dispose();
        (_picture, _graphicsInPicture) = (picture, graphics);
    }
}
