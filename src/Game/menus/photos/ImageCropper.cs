/*
 * Runs the cropping screen from opening to result: Show builds it, waits for a choice, cuts the
 * square out in the background and removes the screen. Drags change the square in photo pixels
 * through CropSquare, which keeps it inside the photo, and Look turns square, zoom and focus into
 * places on the screen. The zoom holds still during a drag and settles after it.
 */
using SkiaSharp;

namespace RoraVerorid;

/// <summary>The view of the cropping screen: a square that is dragged about, or by a corner, over the dimmed photo.</summary>
public sealed class ImageCropper : Component, IDragHandler
{
    public required Node photo;
    public required Node selection;

    /// <summary>
    /// Settled once: the first of crop, cancel or destruction counts, and later ones change
    /// nothing.
    /// </summary>
    private readonly TaskCompletionSource<CropSquare?> _choice = new();
    private CropSquare _square;
    private CropSquare _squareWhenGrabbed;
    private Vector2? _grabbedCorner;
    private float _zoom;
    private Vector2 _focus;

    public static bool IsOpen => App.Stage.Objects.Find<ImageCropper>() is not null;

    /// <summary>Lets the parent choose a square of a photo, and answers it at the given size; null if they cancel.</summary>
    public static async Task<Texture?> Show(Texture photo, int side)
    {
        Node screen = App.Stage.Add(CropperScreen.Build(photo, out ImageCropper cropper));
        CropSquare? choice = await cropper._choice.Task;
        screen.Touchable = false;
        Texture? cropped = choice is { } square ? await App.Stage.Tasks.InBackground(() => Cut(photo, square, side)) : null;
        screen.Inactive().Destroy();
        return cropped;
    }

    public void Crop() => Choose(_square);

    public void Cancel() => Choose(null);

    public void OnBeginDrag(PointerEvent eventData)
    {
        // A view still settling would change the zoom by which OnDrag divides.
        this.KillTweens();
        _squareWhenGrabbed = _square;

        // A handle is anchored at the corner that it pulls.
        Node? held = Stage.Input.HitTest(eventData.PressPosition);
        _grabbedCorner = held?.Parent == selection ? held.AnchorMin : null;
    }

    public void OnDrag(PointerEvent eventData)
    {
        // The whole way since the press, in photo pixels: 200 units at zoom 0.5 are 400. It is
        // applied to the square as grabbed, so steps stopped at the photo's edge do not add up.
        Vector2 travel = (Node.FromScreen(eventData.Position) - Node.FromScreen(eventData.PressPosition)) / _zoom;
        _square = _grabbedCorner is { } corner ? _squareWhenGrabbed.Pulled(corner, travel) : _squareWhenGrabbed.Moved(travel);
        Look(_zoom, _focus);
    }

    public void OnEndDrag(PointerEvent eventData)
    {
        (float fromZoom, Vector2 fromFocus) = (_zoom, _focus);
        (float zoom, Vector2 focus) = _square.SeenIn(Node.Rect.Size);
        // In a 1000 by 1000 view, a 4000 by 3000 photo fits at zoom 0.25, but a square of side
        // 1000 brings it to 0.5.
        this.Animate(0.35f, () => t => Look(float.Lerp(fromZoom, zoom, t), Vector2.Lerp(fromFocus, focus, t)));
    }

    protected override void Start()
    {
        _square = CropSquare.Largest(photo.Image.Sprite!.Texture.Size);
        (float zoom, Vector2 focus) = _square.SeenIn(Node.Rect.Size);
        Look(zoom, focus);
    }

    /// <summary>
    /// Lets Show finish when the screen goes away without a choice.
    /// </summary>
    protected override void OnDestroyed() => _choice.TrySetResult(null);

    private static Texture Cut(Texture photo, CropSquare square, int side) => Texture.Paint(side, side, canvas =>
    {
        float scale = side / square.Side;
        canvas.Scale(scale);
        // The canvas counts down from the top, the square up from the bottom. With a photo 3000
        // high, Min.Y 400 and Side 1000, the photo is drawn at -1600, which puts the square's top
        // edge at zero.
        canvas.DrawImage(
            photo.Pixels,
            -square.Min.X,
            square.Min.Y + square.Side - square.Photo.Y,
            scale > 1 ? new SKSamplingOptions(SKCubicResampler.CatmullRom) : Brush.Smooth);
    });

    private void Choose(CropSquare? choice)
    {
        Clicks.Play();
        _choice.TrySetResult(choice);
    }

    /// <summary>
    /// Places are measured from the view's middle, where the focus lies, so photo and square shift
    /// together.
    /// </summary>
    private void Look(float zoom, Vector2 focus)
    {
        (_zoom, _focus) = (zoom, focus);
        (photo.Size, photo.AnchoredPosition) = (_square.Photo * zoom, (_square.Photo / 2 - focus) * zoom);
        (selection.Size, selection.AnchoredPosition) = (new Vector2(_square.Side * zoom), (_square.Centre - focus) * zoom);
    }
}
