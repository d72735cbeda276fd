using SkiaSharp;

namespace RoraVerorid.Engine;

internal sealed class Renderer
{
    private const int PaintsInAFrame = 2;
    private const int TexturesAhead = 12;

    private readonly Stage _stage;
    private readonly DisplayList _list;
    private readonly Brush _brush = new();
    private readonly StillLayer _still = new();
    private readonly Queue<Node> _toReady = [];
    private readonly Action<SKCanvas, List<DisplayList.Item>> _paintStill;
    private bool _hasDrawn;

    public Renderer(Stage stage)
    {
        (_stage, _list) = (stage, new DisplayList(stage));
        _paintStill = PaintStill;
    }

    /// <summary>Whether a hidden subtree waits to be readied, or art that came to rest small waits for its mipmaps.</summary>
    public bool WantsAnotherFrame => _toReady.Count > 0 || _brush.Uploads.WantsAnotherFrame;

    /// <summary>Has a hidden subtree drawn where nothing shows, in a frame to come; one subtree is drawn so a frame.</summary>
    public void Ready(Node hidden) => _toReady.Enqueue(hidden);

    public void Draw(SKCanvas canvas)
    {
        (Rect screen, Matrix3x2 yDown) = ScreenOf(_stage);
        List<DisplayList.Item> items = _list.Collect(forPointer: false);

        // Nothing under the topmost solid sheet can be seen, and clearing to its colour is cheaper than drawing it.
        int sheet = items.Count - 1;
        while (sheet >= 0 && !Hides(screen, items[sheet]))
        {
            sheet--;
        }

        int outside = canvas.Save();
        canvas.ClipRect(SKRect.Create(screen.Width, screen.Height));
        (_brush.Canvas, _brush.Card) = (canvas, canvas.Context as GRContext);
        _brush.BeginFrame();
        Color ground = sheet < 0 ? Color.Black : items[sheet].Graphic.Color;

        // The first frame is the one that the player waits for: it draws everything as it is, and leaves the making of
        // pictures, and of the surface that keeps what stands still, to the frames after it.
        bool isFirst = !_hasDrawn;
        _hasDrawn = true;
        _brush.PaintsLeft = isFirst ? 0 : PaintsInAFrame;
        int next = isFirst ? 0 : _still.Begin(canvas, items, firstSeen: sheet + 1, ground, _stage.Languages.Current, yDown, _paintStill);
        _brush.KeepsWhatStandsStill = next > 0;
        if (next == 0)
        {
            canvas.Clear(ground);
            next = sheet + 1;
        }

        DrawItems(_stage, _brush, canvas, items, yDown, screen, next);
        canvas.RestoreToCount(outside);
        DrawAhead(canvas, yDown);
        _list.Clear();
        ReadyOne(canvas, yDown);
        while (_brush.Uploads.TakeOneToMakeAgain() is { } texture)
        {
            using FrameTasks.Scope scope = _stage.Tasks.Enter();
            _stage.Tasks.Forget(MakeAgain(texture));
        }
    }

    /// <summary>The textures of a subtree's images, seen or not, once for each image.</summary>
    public List<Texture> ArtOf(Node subtree)
    {
        List<Texture> art = [.. _list.CollectHidden(subtree).Select(item => item.Graphic).OfType<Image>()
            .Select(image => image.Sprite?.Texture).OfType<Texture>()];
        _list.Clear();
        return art;
    }

    /// <summary>
    /// Whether a texture must be decoded before it can be shown: the card does not hold it, nor are its pixels or their half
    /// at hand.
    /// </summary>
    public bool NeedsDecoding(Texture texture) =>
        !_brush.Uploads.Holds(texture) && !texture.HasPixelsAtHand && !texture.HasHalfAtHand;

    /// <summary>Draws graphics from the first given on, with their space taken to the canvas's by a transform.</summary>
    /// <param name="whole">A clip that is this shuts out nothing.</param>
    /// <param name="fade">What the graphics' own fading is multiplied by.</param>
    internal static void DrawItems(
        Stage stage,
        Brush brush,
        SKCanvas canvas,
        List<DisplayList.Item> items,
        Matrix3x2 toCanvas,
        Rect whole,
        int first = 0,
        float fade = 1)
    {
        for (int i = first; i < items.Count; i++)
        {
            DrawItem(stage, brush, canvas, items[i], toCanvas, whole, fade);
        }
    }

    private static void DrawItem(Stage stage, Brush brush, SKCanvas canvas, in DisplayList.Item item, Matrix3x2 toCanvas, Rect whole, float fade)
    {
        (Graphic graphic, Matrix3x2 toScreen, Rect rect, float alpha, Rect clip, _, _) = item;
        int before = canvas.Save();
        if (clip != whole)
        {
            Rect shown = clip.Bounds(toCanvas);
            canvas.ClipRect(SKRect.Create(shown.X, shown.Y, shown.Width, shown.Height));
        }

        Matrix3x2 m = new Matrix3x2(1, 0, 0, -1, rect.X, rect.Max.Y) * toScreen * toCanvas;
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        brush.Canvas = canvas;
        brush.Box = SKRect.Create(rect.Width, rect.Height);
        brush.Color = graphic.Color.WithAlpha(graphic.Alpha * alpha * fade);
        stage.Guard((Graphic: graphic, Brush: brush), static call => call.Graphic.Draw(call.Brush));
        canvas.RestoreToCount(before);
    }

    /// <summary>Lets go of all that was kept from earlier frames, so that a screen that has ended can be collected.</summary>
    public void Forget()
    {
        _still.Forget();
        _list.Forget();
        _brush.PutAwayEasel();
        _brush.Uploads.Clear();
    }

    /// <summary>
    /// Makes a texture's pixels again off the frame loop, while its half stands in, and then has whatever drew with the half
    /// drawn again.
    /// </summary>
    private async Task MakeAgain(Texture texture)
    {
        try
        {
            await _stage.Tasks.InBackground(texture.MakeAgain);
        }
        finally
        {
            _brush.Uploads.MadeAgain(texture);
        }

        _still.Forget();
        _stage.NeedsDrawing = true;
    }

    // What shows but lies out of sight is drawn where nothing shows, as a hidden subtree is readied, in a frame that painted
    // no picture of its own. Drawn as it is, a graphic sets its text and a picture not yet painted sends its art to the
    // card; a picture that needed nothing more is painted, which ends the frame's readying, as a few new textures do.
    private void DrawAhead(SKCanvas canvas, Matrix3x2 yDown)
    {
        if (_list.Ahead.Count == 0 || _brush.PaintsLeft < PaintsInAFrame)
        {
            return;
        }

        int outside = canvas.Save(), made = _brush.TexturesMade;
        canvas.ClipRect(SKRect.Empty);
        _brush.IsDrawingAhead = true;
        foreach (DisplayList.Item item in _list.Ahead)
        {
            int before = _brush.TexturesMade;
            _brush.PaintsLeft = 0;
            DrawItem(_stage, _brush, canvas, item, yDown, DisplayList.Everywhere, fade: 1);
            if (item.Graphic is SubtreePicture { IsPainted: false } && _brush.TexturesMade == before)
            {
                _brush.PaintsLeft = 1;
                DrawItem(_stage, _brush, canvas, item, yDown, DisplayList.Everywhere, fade: 1);
                if (_brush.PaintsLeft == 0)
                {
                    break;
                }
            }

            if (_brush.TexturesMade - made >= TexturesAhead)
            {
                break;
            }
        }

        _brush.IsDrawingAhead = false;
        canvas.RestoreToCount(outside);
    }

    // Drawn under a clip that shuts out everything, its texts are still set and its art still goes to the graphics card.
    private void ReadyOne(SKCanvas canvas, Matrix3x2 yDown)
    {
        while (_toReady.TryDequeue(out Node? hidden))
        {
            if (hidden.IsDestroyed || hidden.IsLive)
            {
                continue;
            }

            int outside = canvas.Save();
            canvas.ClipRect(SKRect.Empty);
            DrawItems(_stage, _brush, canvas, _list.CollectHidden(hidden), yDown, DisplayList.Everywhere);
            canvas.RestoreToCount(outside);
            _list.Clear();
            return;
        }
    }

    private void PaintStill(SKCanvas canvas, List<DisplayList.Item> items)
    {
        (Rect screen, Matrix3x2 yDown) = ScreenOf(_stage);
        DrawItems(_stage, _brush, canvas, items, yDown, screen);
    }

    /// <summary>The screen in its own space, and what takes that space, with y up, to the canvas's, with y down.</summary>
    private static (Rect Screen, Matrix3x2 YDown) ScreenOf(Stage stage)
    {
        (int width, int height) = stage.Screen;
        return (new Rect(0, 0, width, height), new Matrix3x2(1, 0, 0, -1, 0, height));
    }

    private static bool Hides(Rect screen, DisplayList.Item item) =>
        item is
        {
            Alpha: 1,
            ToScreen.M12: 0,
            Graphic: Image { Alpha: 1, Sprite: null, Outline: null, CornerRadius: 0, StrokeWidth: 0, Blur: 0, FillAmount: 1 },
        }
        && item.Rect.Bounds(item.ToScreen).Grown(0.5f).Intersect(item.Clip) == screen;
}
