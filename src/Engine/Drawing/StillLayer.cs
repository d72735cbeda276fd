using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>
/// Keeps a picture of the graphics that have stopped changing, so that a piece carried over a crowded board costs one
/// copy of the screen and that piece. A still graphic in front of changing ones joins the picture too, as long as none of
/// them lies under it: a bar over a board of turning cards is drawn once, not in every frame. When a graphic joins the
/// picture or leaves it, as a card starts turning or comes to rest, only the part of the picture that it covers is
/// painted again; one that comes to rest in front of all of it, as a popup does, is painted over it, even where something
/// behind it comes to rest at the same moment. A graphic that has lately changed where it stands, and so left the picture,
/// waits longer to join it again: a gallery's tiles are given other pictures again and again as a carousel of its
/// categories spins past, and each change would otherwise mend the picture twice. Where so much changes that the picture
/// would be painted whole, as a gallery starts to scroll, it is painted only once what stands still has held for a few
/// frames: until then the screen is drawn without it, as the picture would likely be thrown away again in the next frame.
/// Only where a popup in front of all starts to go is what it uncovers painted at once, as it stays still while the popup
/// goes.
/// </summary>
internal sealed class StillLayer
{
    // The picture is drawn over the whole screen in every frame, so what it holds must spare more drawing than that: many
    // graphics, or a few that cover more pixels than the screen has, such as a backdrop and a board.
    private const int FewestGraphics = 12;
    private const int FramesToSettle = 3;

    // For a graphic that left the picture in the last second as it changed where it stands.
    private const int FramesToSettleAgain = 15;
    private const int FramesLeftLately = 60;

    // How many frames the still graphics must stay the same for before the picture of them is painted whole.
    private const int FramesToHold = 2;

    // Painting more of the picture again than this costs about what painting it whole does.
    private const float MostToMend = 0.5f;

    // In pixels, and generous: a smoothed edge, or a picture's edge smoothed once more as it is drawn scaled, spills a little.
    private const float Fringe = 6;

    private static readonly SKPaint Replacing = new() { BlendMode = SKBlendMode.Src };

    private readonly List<int> _framesStill = [];
    private readonly List<Rect> _still = [];
    private readonly List<Rect> _changing = [];
    private readonly List<DisplayList.Item> _changingItems = [];
    private readonly List<DisplayList.Item> _toPaint = [];
    private readonly List<SKRectI> _mends = [];
    private readonly List<Graphic> _stillBefore = [];
    private readonly Dictionary<Graphic, int> _placeNow = [];
    private readonly Dictionary<Graphic, int> _changedInPlaceAt = [];
    private readonly List<Graphic> _forgotten = [];
    private Dictionary<Graphic, (DisplayList.Item Item, int FramesStill)> _seen = [];
    private Dictionary<Graphic, (DisplayList.Item Item, int FramesStill)> _seenBefore = [];
    private List<Painted> _painted = [];
    private List<Painted> _nowStill = [];
    private (SKSurface? Surface, SKMatrix Placing, SKRectI Area, string Language) _view;
    private SKSurface? _picture;
    private SKSizeI _pictureSize;
    private GRContext? _pictureCard;
    private (int From, Color Ground) _pictured;
    private int _framesHeld;
    private int _frame;

    /// <summary>
    /// Puts the still graphics that may go first at the front of the list, brings the picture of them up to date, and
    /// draws it in their place.
    /// </summary>
    /// <param name="ground">The colour that the screen is cleared to, under the first graphic seen.</param>
    /// <param name="toCanvas">Takes the screen's space to the canvas's.</param>
    /// <param name="paint">Draws graphics on a canvas that is placed as the screen's is.</param>
    /// <returns>The place in the list from which to go on drawing; 0 if there is no picture.</returns>
    public int Begin(
        SKCanvas canvas,
        List<DisplayList.Item> items,
        int firstSeen,
        Color ground,
        string language,
        Matrix3x2 toCanvas,
        Action<SKCanvas, List<DisplayList.Item>> paint)
    {
        var view = (canvas.Surface, canvas.TotalMatrix, canvas.DeviceClipBounds, language);
        if (view != _view || view.Surface is null)
        {
            _view = view;
            Forget();
        }

        _frame++;
        ForgetOldChanges();
        NoteChanges(items);
        float fringe = Fringe / Math.Max(Brush.ZoomOf(canvas.TotalMatrix), 1e-3f);
        BringStillForward(items, firstSeen, fringe);
        if (!HasPicture(canvas) || !IsWorthAPicture(toCanvas))
        {
            _painted.Clear();
            _stillBefore.Clear();
            return 0;
        }

        NoteWhatIsStill(items, firstSeen, toCanvas);
        bool hasHeld = HasHeld();
        SKRectI whole = _view.Area;
        bool isAsPainted = _painted.Count > 0 && _pictured == (firstSeen, ground);
        int inFront = 0;
        if (!isAsPainted || !FindMends(whole, out inFront))
        {
            if (!hasHeld && !(isAsPainted && OnlyTheFrontHasLeft()))
            {
                _painted.Clear();
                return 0;
            }

            _mends.Clear();
            _mends.Add(whole);
            inFront = 0;
        }

        Mend(ground, paint, behind: _nowStill.Count - inFront);
        PaintInFront(inFront, paint);

        _pictured = (firstSeen, ground);
        (_painted, _nowStill) = (_nowStill, _painted);

        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(_view.Area);
        _picture!.Draw(canvas, 0, 0, Replacing);
        canvas.Restore();
        return firstSeen + _still.Count;
    }

    /// <summary>
    /// Forgets what the picture shows; its pixels are kept for the next screen, which is as large. They are cleared: a
    /// graphics driver may hold whatever was last drawn into a surface until the surface is drawn into again, and the
    /// ended screen's art should be gone before the next screen brings its own.
    /// </summary>
    public void Forget()
    {
        _changedInPlaceAt.Clear();
        _stillBefore.Clear();
        _seen.Clear();
        _seenBefore.Clear();
        _painted.Clear();
        _nowStill.Clear();
        _picture?.Canvas.Clear();
    }

    /// <summary>Whether the still graphics have been the same, in the same order, for enough frames.</summary>
    private bool HasHeld()
    {
        bool isSame = _stillBefore.Count == _nowStill.Count;
        for (int k = 0; k < _nowStill.Count && isSame; k++)
        {
            isSame = _stillBefore[k] == _nowStill[k].Item.Graphic;
        }

        if (!isSame)
        {
            _stillBefore.Clear();
            foreach (Painted still in _nowStill)
            {
                _stillBefore.Add(still.Item.Graphic);
            }
        }

        _framesHeld = isSame ? _framesHeld + 1 : 0;
        return _framesHeld >= FramesToHold;
    }

    /// <summary>
    /// Whether the still graphics are those painted, but for the last few: what a popup uncovers as it starts to go, which
    /// stays as it is while the popup goes, so that the picture of it need not wait to be painted.
    /// </summary>
    private bool OnlyTheFrontHasLeft()
    {
        bool isFront = _nowStill.Count < _painted.Count;
        for (int k = 0; k < _nowStill.Count && isFront; k++)
        {
            isFront = _painted[k].Item.Graphic == _nowStill[k].Item.Graphic;
        }

        return isFront;
    }

    /// <summary>
    /// Makes the picture as soon as there is a screen to draw on, in its first frame, so that its making never holds up
    /// a frame in which something is done.
    /// </summary>
    private bool HasPicture(SKCanvas canvas)
    {
        // As large as the canvas up to the screen's far corner, so that graphics are placed in it to the same pixel.
        var size = new SKSizeI(_view.Area.Right, _view.Area.Bottom);
        var card = canvas.Context as GRContext;
        if (_picture is null || _pictureSize != size || _pictureCard != card)
        {
            _picture?.Dispose();
            (_picture, _pictureSize, _pictureCard) = (null, size, card);
            _painted.Clear();
            if (_view.Surface is not null && size is { Width: > 0, Height: > 0 })
            {
                var info = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
                _picture = card is not null ? SKSurface.Create(card, budgeted: true, info) : SKSurface.Create(info);
            }
        }

        return _picture is not null;
    }

    /// <summary>
    /// Notes for each place in the list how many frames its graphic has looked the same. A graphic is known by itself, not
    /// by its place, so that one which comes or goes leaves those behind it still.
    /// </summary>
    private void NoteChanges(List<DisplayList.Item> items)
    {
        (_seenBefore, _seen) = (_seen, _seenBefore);
        _seen.Clear();
        _framesStill.Clear();
        foreach (DisplayList.Item item in items)
        {
            int framesStill = _seenBefore.TryGetValue(item.Graphic, out var before) && LookAlike(before.Item, item)
                ? before.FramesStill + 1
                : 0;
            _seen.TryAdd(item.Graphic, (item, framesStill));
            _framesStill.Add(framesStill);
        }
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
        // Going forward, a still graphic passes only the graphics drawn before it that stay behind: changing ones, and
        // still ones that cannot go forward themselves. It must overlap none of them.
        int next = firstSeen;
        for (int i = firstSeen; i < items.Count; i++)
        {
            Rect covered = Covered(items[i], fringe);
            if (IsSettled(items[i].Graphic, i) && (next == i || !IsUnderAny(covered, _changing)))
            {
                _still.Add(covered);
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

    /// <summary>Whether the still graphics are many, or cover more pixels than the screen has.</summary>
    private bool IsWorthAPicture(Matrix3x2 toCanvas)
    {
        if (_still.Count >= FewestGraphics)
        {
            return true;
        }

        SKRect area = _view.Area;
        float covered = 0;
        foreach (Rect still in _still)
        {
            SKRect shown = SKRect.Intersect(Shown(still, toCanvas), area);
            covered += shown.Width * shown.Height;
        }

        return covered > area.Width * area.Height;
    }

    /// <summary>Lists the still graphics, now at the front of the list, with the pixels of the picture that each covers.</summary>
    private void NoteWhatIsStill(List<DisplayList.Item> items, int firstSeen, Matrix3x2 toCanvas)
    {
        _nowStill.Clear();
        SKRectI area = _view.Area;
        for (int k = 0; k < _still.Count; k++)
        {
            SKRect shown = Shown(_still[k], toCanvas);
            SKRectI pixels = SKRectI.Intersect(SKRectI.Ceiling(shown, outwards: true), area);
            _nowStill.Add(new Painted(items[firstSeen + k], pixels));
        }
    }

    /// <summary>
    /// Gathers the pixels of the picture that no longer show what is still: under each graphic that has joined it or left
    /// it. One that stays has not changed, or it would not have been still.
    /// </summary>
    /// <param name="whole">All of the picture's pixels.</param>
    /// <param name="inFront">
    /// How many of the still graphics, the last in the drawing order, have joined the picture in front of all that it keeps,
    /// such as a popup's sheet that has come to rest: they are painted over it, and what lies under them is left as it is,
    /// even where something behind them comes to rest at the same moment.
    /// </param>
    /// <returns>False if so much has changed that the picture is better painted whole.</returns>
    private bool FindMends(SKRectI whole, out int inFront)
    {
        _mends.Clear();

        // Both lists are in drawing order. A graphic in both, in the same order towards the others, is as it was painted.
        (int was, int now) = (0, 0);
        inFront = 0;
        while (was < _painted.Count || now < _nowStill.Count)
        {
            if (was < _painted.Count && now < _nowStill.Count && _painted[was].Item.Graphic == _nowStill[now].Item.Graphic)
            {
                (was, now) = (was + 1, now + 1);
            }
            else if (now < _nowStill.Count && was == _painted.Count)
            {
                (inFront, now) = (inFront + 1, now + 1);
            }
            else if (now < _nowStill.Count && ComesLater(_painted[was], now))
            {
                AddMend(_nowStill[now++].Pixels);
            }
            else
            {
                NoteIfChangedInPlace(_painted[was].Item);
                AddMend(_painted[was++].Pixels);
            }
        }

        _placeNow.Clear();

        long mended = 0;
        foreach (SKRectI mend in _mends)
        {
            mended += (long)mend.Width * mend.Height;
        }

        return mended <= MostToMend * whole.Width * whole.Height;
    }

    /// <summary>Paints the last few still graphics over the whole picture, mends and all.</summary>
    private void PaintInFront(int count, Action<SKCanvas, List<DisplayList.Item>> paint)
    {
        if (count == 0)
        {
            return;
        }

        _toPaint.Clear();
        for (int k = _nowStill.Count - count; k < _nowStill.Count; k++)
        {
            _toPaint.Add(_nowStill[k].Item);
        }

        PaintToPicture(_view.Area, ground: null, paint);
    }

    /// <summary>Adds pixels to be painted again, joined with any that they overlap, so that none is painted twice.</summary>
    private void AddMend(SKRectI pixels)
    {
        if (pixels.IsEmpty)
        {
            return;
        }

        for (int i = _mends.Count - 1; i >= 0; i--)
        {
            if (_mends[i].IntersectsWith(pixels))
            {
                pixels = SKRectI.Union(pixels, _mends[i]);
                _mends.RemoveAt(i);
                i = _mends.Count;
            }
        }

        _mends.Add(pixels);
    }

    /// <summary>
    /// Paints each mend afresh from the ground up, with every still graphic before the given place that reaches into it.
    /// </summary>
    private void Mend(Color ground, Action<SKCanvas, List<DisplayList.Item>> paint, int behind)
    {
        foreach (SKRectI mend in _mends)
        {
            _toPaint.Clear();
            for (int k = 0; k < behind; k++)
            {
                if (_nowStill[k].Pixels.IntersectsWith(mend))
                {
                    _toPaint.Add(_nowStill[k].Item);
                }
            }

            PaintToPicture(mend, ground, paint);
        }
    }

    /// <summary>Paints the graphics listed to paint into the picture, within its pixels given, over the ground if one is.</summary>
    private void PaintToPicture(SKRectI within, Color? ground, Action<SKCanvas, List<DisplayList.Item>> paint)
    {
        SKCanvas canvas = _picture!.Canvas;
        canvas.Save();
        canvas.ClipRect(within);
        if (ground is { } clearTo)
        {
            canvas.Clear(clearTo);
        }

        canvas.SetMatrix(_view.Placing);
        paint(canvas, _toPaint);
        canvas.Restore();
        _toPaint.Clear();
    }

    private bool IsSettled(Graphic graphic, int place) =>
        _framesStill[place] >= (_changedInPlaceAt.ContainsKey(graphic) ? FramesToSettleAgain : FramesToSettle);

    /// <summary>Notes a graphic that leaves the picture, if it is still drawn where it was painted and only looks different.</summary>
    private void NoteIfChangedInPlace(DisplayList.Item painted)
    {
        if (_seen.TryGetValue(painted.Graphic, out var now)
            && (now.Item.ToScreen, now.Item.Rect) == (painted.ToScreen, painted.Rect))
        {
            _changedInPlaceAt[painted.Graphic] = _frame;
        }
    }

    private void ForgetOldChanges()
    {
        foreach ((Graphic graphic, int frame) in _changedInPlaceAt)
        {
            if (_frame - frame >= FramesLeftLately)
            {
                _forgotten.Add(graphic);
            }
        }

        foreach (Graphic graphic in _forgotten)
        {
            _changedInPlaceAt.Remove(graphic);
        }

        _forgotten.Clear();
    }

    /// <summary>Whether a graphic of the picture is still now, further on in the drawing order than the given place.</summary>
    /// <remarks>The places are looked up only once the picture is found to differ, not in every frame that it holds.</remarks>
    private bool ComesLater(Painted painted, int place)
    {
        if (_placeNow.Count == 0)
        {
            for (int k = 0; k < _nowStill.Count; k++)
            {
                _placeNow.TryAdd(_nowStill[k].Item.Graphic, k);
            }
        }

        return _placeNow.TryGetValue(painted.Item.Graphic, out int now) && now > place;
    }

    /// <summary>Where an area of the screen lies on the canvas.</summary>
    private SKRect Shown(Rect area, Matrix3x2 toCanvas)
    {
        Rect onCanvas = area.Bounds(toCanvas);
        return _view.Placing.MapRect(SKRect.Create(onCanvas.X, onCanvas.Y, onCanvas.Width, onCanvas.Height));
    }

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

    // Depth is left out: it shifts with every graphic that comes or goes, in front as well as behind.
    private static bool LookAlike(DisplayList.Item a, DisplayList.Item b) =>
        (a.Graphic, a.ToScreen, a.Alpha, a.Rect.Min, a.Rect.Size, a.Clip.Min, a.Clip.Size, a.Revision)
        == (b.Graphic, b.ToScreen, b.Alpha, b.Rect.Min, b.Rect.Size, b.Clip.Min, b.Clip.Size, b.Revision);

    /// <summary>A graphic in the picture, and the pixels of the picture that it covers.</summary>
    private readonly record struct Painted(DisplayList.Item Item, SKRectI Pixels);
}
