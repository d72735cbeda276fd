using SkiaSharp;

namespace RoraVerorid.Engine;

internal sealed class Renderer(Stage stage)
{
    private readonly DisplayList _list = new(stage);
    private readonly Brush _brush = new();
    private readonly StillLayer _still = new();

    public void Draw(SKCanvas canvas)
    {
        (int width, int height) = stage.Screen;
        var screen = new Rect(0, 0, width, height);
        var yDown = new Matrix3x2(1, 0, 0, -1, 0, height);
        List<DisplayList.Item> items = _list.Collect(forPointer: false);

        // Nothing under the topmost solid sheet can be seen, and clearing to its colour is cheaper than drawing it.
        int sheet = items.Count - 1;
        while (sheet >= 0 && !Hides(screen, items[sheet]))
        {
            sheet--;
        }

        int outside = canvas.Save();
        canvas.ClipRect(SKRect.Create(width, height));
        int next = _still.Begin(canvas, items, firstSeen: sheet + 1, stage.Languages.Current);
        if (next == 0)
        {
            canvas.Clear(sheet < 0 ? Color.Black : items[sheet].Graphic.Color);
            next = sheet + 1;
        }

        (_brush.Canvas, _brush.Card) = (canvas, canvas.Context as GRContext);
        _brush.Uploads.DropDisposed();
        for (int i = next; i < items.Count; i++)
        {
            _still.BeforeDrawing(canvas, i);
            (Graphic graphic, Matrix3x2 toScreen, Rect rect, float alpha, Rect clip, _) = items[i];
            int before = canvas.Save();
            if (clip != screen)
            {
                canvas.ClipRect(SKRect.Create(clip.X, height - clip.Max.Y, clip.Width, clip.Height));
            }

            Matrix3x2 m = new Matrix3x2(1, 0, 0, -1, rect.X, rect.Max.Y) * toScreen * yDown;
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            _brush.Box = SKRect.Create(rect.Width, rect.Height);
            _brush.Color = graphic.Color.WithAlpha(graphic.Alpha * alpha);
            stage.Guard((Graphic: graphic, Brush: _brush), static call => call.Graphic.Draw(call.Brush));
            canvas.RestoreToCount(before);
        }

        canvas.RestoreToCount(outside);
        _list.Clear();
    }

    /// <summary>Lets go of all that was kept from earlier frames, so that a screen that has ended can be collected.</summary>
    public void Forget()
    {
        _still.Forget();
        _brush.Uploads.Clear();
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
