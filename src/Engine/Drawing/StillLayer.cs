using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>
/// Keeps a picture of the graphics that have stopped changing, so that a piece carried over a crowded board costs one
/// copy of the screen and that piece. A still graphic in front of changing ones joins the picture too, as long as none of
/// them lies under it: a bar over a board of turning cards is drawn once, not in every frame.
/// </summary>
internal sealed class StillLayer
{
    // A picture must spare enough drawing, and be likely to last, to pay for taking it.
    private const int FewestGraphics = 12;
    private const int FramesToSettle = 3;

    // In pixels, and generous: a smoothed edge, or a picture's edge smoothed once more as it is drawn scaled, spills a little.
    private const float Fringe = 6;

    private static readonly SKPaint Replacing = new() { BlendMode = SKBlendMode.Src };

    private readonly List<(DisplayList.Item Item, int Revision, int FramesStill)> _seen = [];
    private readonly List<int> _still = [];
    private readonly List<int> _inPicture = [];
    private readonly List<Rect> _changing = [];
    private readonly List<DisplayList.Item> _changingItems = [];
    private (SKSurface? Surface, SKMatrix Placing, SKRectI Area, string Language) _view;
    private SKImage? _picture;
    private int _pictureFrom;
    private int _takeBefore;

    /// <summary>
    /// Puts the still graphics that may go first at the front of the list, and draws the kept picture if it is still true.
    /// </summary>
    /// <returns>The place in the list from which to go on drawing; 0 if there is no picture.</returns>
    public int Begin(SKCanvas canvas, List<DisplayList.Item> items, int firstSeen, string language)
    {
        var view = (canvas.Surface, canvas.TotalMatrix, canvas.DeviceClipBounds, language);
        if (view != _view || view.Surface is null)
        {
            _view = view;
            _seen.Clear();
        }

        NoteChanges(items);
        BringStillForward(items, firstSeen, fringe: Fringe / Math.Max(Brush.ZoomOf(canvas.TotalMatrix), 1e-3f));
        if (_picture is not null && (firstSeen != _pictureFrom || !StartsWith(_still, _inPicture)))
        {
            Keep(null, firstSeen);
        }

        _takeBefore = _still.Count >= FewestGraphics && _still.Count > _inPicture.Count ? firstSeen + _still.Count : -1;
        if (_picture is null)
        {
            return 0;
        }

        canvas.Save();
        canvas.ResetMatrix();
        canvas.DrawImage(_picture, _view.Area.Left, _view.Area.Top, SKSamplingOptions.Default, Replacing);
        canvas.Restore();
        return firstSeen + _inPicture.Count;
    }

    public void BeforeDrawing(SKCanvas canvas, int index)
    {
        if (index == _takeBefore && canvas.Surface?.Snapshot(_view.Area) is { } picture)
        {
            Keep(picture, index - _still.Count);
            _inPicture.AddRange(_still);
        }
    }

    public void Forget()
    {
        _seen.Clear();
        Keep(null, 0);
    }

    /// <summary>Notes for each place in the list how many frames its graphic has looked the same.</summary>
    private void NoteChanges(List<DisplayList.Item> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            (DisplayList.Item item, int revision) = (items[i], items[i].Revision);
            if (i == _seen.Count)
            {
                _seen.Add(default);
            }

            _seen[i] = (item, revision, LookAlike(_seen[i].Item, item) && _seen[i].Revision == revision ? _seen[i].FramesStill + 1 : 0);
        }

        _seen.RemoveRange(items.Count, _seen.Count - items.Count);
    }

    /// <summary>
    /// Moves each still graphic that no changing one lies under ahead of all the changing ones, keeping the order within
    /// each kind. Where two graphics do not overlap, the order in which they are drawn makes no difference.
    /// </summary>
    /// <param name="fringe">How far, in the screen's units, a graphic may spill past its bounds.</param>
    private void BringStillForward(List<DisplayList.Item> items, int firstSeen, float fringe)
    {
        _still.Clear();
        _changing.Clear();
        _changingItems.Clear();
        int lastChange = items.Count - 1;
        while (lastChange >= firstSeen && IsSettled(lastChange))
        {
            lastChange--;
        }

        // Only what is drawn after every change goes forward: what lies among changing graphics stays among them.
        int next = firstSeen;
        for (int i = firstSeen; i < items.Count; i++)
        {
            Rect covered = Covered(items[i], fringe);
            if (IsSettled(i) && (next == i || (i > lastChange && !IsUnderAny(covered, _changing))))
            {
                _still.Add(i);
                items[next++] = items[i];
            }
            else
            {
                _changing.Add(covered);
                _changingItems.Add(items[i]);
            }
        }

        for (int i = 0; i < _changingItems.Count; i++)
        {
            items[next + i] = _changingItems[i];
        }
    }

    private bool IsSettled(int place) => _seen[place].FramesStill >= FramesToSettle;

    /// <summary>Where a graphic may leave pixels on the screen, smoothed edges and all.</summary>
    private static Rect Covered(in DisplayList.Item item, float fringe) =>
        item.Rect.Grown(item.Graphic.Overhang).Bounds(item.ToScreen).Grown(fringe).Intersect(item.Clip.Grown(fringe));

    private static bool IsUnderAny(Rect area, List<Rect> others)
    {
        foreach (Rect other in others)
        {
            if (area.Overlaps(other))
            {
                return true;
            }
        }

        return false;
    }

    private static bool StartsWith(List<int> list, List<int> start)
    {
        if (start.Count > list.Count)
        {
            return false;
        }

        for (int i = 0; i < start.Count; i++)
        {
            if (list[i] != start[i])
            {
                return false;
            }
        }

        return true;
    }

    // Depth is left out: it shifts with every graphic that comes or goes, in front as well as behind.
    private static bool LookAlike(DisplayList.Item a, DisplayList.Item b) =>
        (a.Graphic, a.ToScreen, a.Alpha, a.Rect.Min, a.Rect.Size, a.Clip.Min, a.Clip.Size)
        == (b.Graphic, b.ToScreen, b.Alpha, b.Rect.Min, b.Rect.Size, b.Clip.Min, b.Clip.Size);

    private void Keep(SKImage? picture, int from)
    {
        _picture?.Dispose();
        (_picture, _pictureFrom) = (picture, from);
        _inPicture.Clear();
    }
}
