namespace RoraVerorid.Desktop;

/// <summary>Where the device screen lies in a window: as large as fits, centred, and on whole pixels.</summary>
internal readonly struct Letterbox
{
    private readonly PixelSize _screen;

    public Letterbox(PixelSize screen, PixelSize window)
    {
        _screen = screen;
        PixelSize size = Fit(screen, window);
        Picture = SKRect.Create((window.Width - size.Width) / 2, (window.Height - size.Height) / 2, size.Width, size.Height);
    }

    public SKRect Picture { get; }

    /// <summary>The largest size of that shape within the room.</summary>
    public static PixelSize Fit(PixelSize shape, PixelSize room)
    {
        double scale = Math.Min((double)room.Width / shape.Width, (double)room.Height / shape.Height);
        return new PixelSize(
            Math.Max(1, (int)Math.Round(shape.Width * scale)), Math.Max(1, (int)Math.Round(shape.Height * scale)));
    }

    public bool Shows(Vector2 point) => Picture.Contains(point.X, point.Y);

    /// <summary>From the window's top left to device pixels from the bottom left.</summary>
    public Vector2 ToScreen(Vector2 point) =>
        new Vector2((point.X - Picture.Left) / Picture.Width, (Picture.Bottom - point.Y) / Picture.Height) * _screen;

    /// <summary>Makes the canvas the device screen.</summary>
    public void Enter(SKCanvas canvas)
    {
        canvas.ClipRect(Picture);
        canvas.Translate(Picture.Left, Picture.Top);
        canvas.Scale(Picture.Width / _screen.Width, Picture.Height / _screen.Height);
    }
}
