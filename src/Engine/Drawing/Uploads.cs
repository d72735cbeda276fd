using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>
/// The textures that the graphics card holds, in place of their pixels in main memory. They are kept here and not by each
/// texture, because only the drawing thread may free them.
/// </summary>
internal sealed class Uploads
{
    private static readonly float HalfWillDo = 1 / MathF.Sqrt(2);

    // Art larger than this, such as a whole picture that a flip game deals out as decoys, takes longer to decode again than
    // a frame has to spare, and is kept.
    private const int LargestToLetGo = 512 * 512;

    private readonly Dictionary<Texture, Held> _held = [];
    private readonly HashSet<Texture> _toMakeAgain = [];
    private readonly HashSet<Texture> _beingMadeAgain = [];
    private readonly HashSet<Texture> _letGo = [];
    private readonly Dictionary<Texture, (int Frame, float Magnification)> _lastShown = [];

    /// <summary>
    /// What to draw a texture with, and how to sample it. The pixels may be fewer than the texture's, but never coarser than
    /// the card samples them.
    /// </summary>
    /// <param name="texture">The texture.</param>
    /// <param name="card">Null when the processor draws.</param>
    /// <param name="magnification">The surface's pixels to one of the texture's.</param>
    /// <param name="intoPicture">Whether it is drawn into a picture that is being painted, and not onto the screen.</param>
    public Drawable? For(Texture texture, GRContext? card, float magnification, bool intoPicture)
    {
        if (card is null || texture.IsDisposed)
        {
            return AsItIs(texture);
        }

        Drawable? drawable = Upload(texture, card, magnification, IsResizing(texture, magnification));
        ref Held held = ref CollectionsMarshal.GetValueRefOrNullRef(_held, texture);
        if (!Unsafe.IsNullRef(ref held))
        {
            bool onlyIntoPictures = intoPicture && (held.LastDrawn != Frame || held.OnlyIntoPictures);
            held = held with { LastDrawn = Frame, OnlyIntoPictures = onlyIntoPictures };
        }

        return drawable;
    }

    /// <summary>Whether the frame drew art with more pixels than it wants once it holds still, and so wants another.</summary>
    /// <remarks>
    /// Art that grows or shrinks is drawn with the pixels at hand: it passes through the small sizes too quickly for a
    /// smaller copy to show. Art that comes to rest small gets one in the frame after, which is asked for here.
    /// </remarks>
    public bool WantsAnotherFrame { get; private set; }

    private Drawable? Upload(Texture texture, GRContext card, float magnification, bool isResizing)
    {
        // The game's art is made for dense displays; an ordinary window needs a quarter of its pixels, until it grows.
        // Shown at under 1/√2 of its size, a texture shows no more than its half would.
        bool halfWillDo = magnification <= HalfWillDo;
        if (_held.TryGetValue(texture, out var held) && !IsTooCoarse(texture, held.Image, magnification))
        {
            // Shown smaller than it was when it went to the card: drawn from a copy with fewer pixels, which the card makes
            // from what it holds and keeps beside it, as it would keep a mipmap. Drawn at both sizes, art keeps both.
            if (!WantsFewer(texture, held.Image, magnification))
            {
                return Sampled(held.Image);
            }

            if (held.Smaller is { } smaller && !IsTooCoarse(texture, smaller, magnification) && !WantsFewer(texture, smaller, magnification))
            {
                return Sampled(smaller);
            }

            return WithFewer(texture, card, held.Image, magnification, isResizing);
        }

        // Art that is slow to make again, wanted larger than the half that is at hand, is made again off the frame loop.
        if (!halfWillDo && !texture.IsQuickToRemake && !texture.HasPixelsAtHand && StandIn(texture, held.Image, card) is { } standIn)
        {
            return standIn;
        }

        // Art that is slow to make again is halved only where its half was made beforehand, off the frame loop.
        using SKImage? prepared = halfWillDo ? texture.TakeHalf() : null;
        using SKImage? whole = prepared is null ? texture.TakePixels() : null;
        if (prepared is null && whole is null)
        {
            return AsItIs(texture);
        }

        using SKImage? half = prepared is null && halfWillDo && texture.IsQuickToRemake ? Texture.Halved(whole!) : null;
        SKImage upload = (prepared ?? half ?? whole)!;
        if (upload.ToTextureImage(card) is not { } uploaded)
        {
            return AsItIs(texture);
        }

        Hold(texture, uploaded);
        return WithFewer(texture, card, uploaded, magnification, isResizing, sent: upload);
    }

    /// <summary>How many times pixels have gone to the card.</summary>
    public int Made { get; private set; }

    /// <summary>How many frames have begun.</summary>
    public int Frame { get; private set; }

    public bool Holds(Texture texture) => _held.ContainsKey(texture);

    /// <summary>A texture to make again off the frame loop, each but once; the caller tells when it is done.</summary>
    public Texture? TakeOneToMakeAgain()
    {
        foreach (Texture texture in _toMakeAgain)
        {
            _toMakeAgain.Remove(texture);
            _beingMadeAgain.Add(texture);
            return texture;
        }

        return null;
    }

    /// <summary>A texture has been made again: the frames from now on upload it.</summary>
    public void MadeAgain(Texture texture) => _beingMadeAgain.Remove(texture);

    /// <summary>
    /// As a frame begins: drops what disposed textures held, and lets go of the art that only pictures have drawn, in the
    /// frames before the last, where it is small and quick enough to be made again without holding up a frame. A picture
    /// shows it from now on; should the picture be painted again, at another size or as its subtree changes, the art is
    /// made and sent again, and then kept: a picture that changes once, as a card that turns, is likely to change again.
    /// Says whether any art was let go.
    /// </summary>
    public bool BeginFrame()
    {
        Frame++;
        WantsAnotherFrame = false;
        foreach ((Texture texture, (int frame, _)) in _lastShown)
        {
            if (frame < Frame - 1)
            {
                _lastShown.Remove(texture);
            }
        }

        bool anyLetGo = false;
        foreach ((Texture texture, Held held) in _held)
        {
            bool isLetGo = !texture.IsDisposed && held.OnlyIntoPictures && held.LastDrawn < Frame - 1
                && IsQuickToSendAgain(texture) && _letGo.Add(texture);
            if (isLetGo || texture.IsDisposed)
            {
                held.Dispose();
                _held.Remove(texture);
                anyLetGo |= isLetGo;
            }
        }

        // Art that was let go and then disposed is forgotten as more goes, rather than looked for in every frame.
        if (anyLetGo)
        {
            _letGo.RemoveWhere(static texture => texture.IsDisposed);
        }

        return anyLetGo;
    }

    public void Clear()
    {
        foreach (Held held in _held.Values)
        {
            held.Dispose();
        }

        _held.Clear();
        _lastShown.Clear();
        _letGo.Clear();
        _toMakeAgain.Clear();
    }

    /// <summary>
    /// Whether pixels are shown at under 1/√2 of their size, where smooth sampling would miss some of them, and a card
    /// would sample a mipmap. Shown at no size at all, as art grows from nothing or shrinks away, they need no fewer.
    /// </summary>
    private static bool WantsFewer(Texture texture, SKImage pixels, float magnification) =>
        magnification > 0 && ShownAt(texture, pixels, magnification) < HalfWillDo;

    /// <summary>Whether pixels are fewer than the texture's and shown at over √2 of their size, where more would show.</summary>
    private static bool IsTooCoarse(Texture texture, SKImage pixels, float magnification) =>
        pixels.Width < texture.Size.Width && ShownAt(texture, pixels, magnification) > 1 / HalfWillDo;

    /// <summary>The share of their own size that pixels for the texture are shown at.</summary>
    private static float ShownAt(Texture texture, SKImage pixels, float magnification) =>
        magnification * texture.Size.Width / pixels.Width;

    /// <summary>
    /// The held pixels, or for art shown at under 1/√2 of their size fewer, which are kept beside them. For art that is
    /// changing size, a frame to come makes those.
    /// </summary>
    /// <param name="sent">
    /// The pixels in main memory that have just gone to the card as these, if any: halved here and sent too, they cost the
    /// card no drawing. A software driver pays for each surface that it draws on, and a popup may bring a dozen new pieces
    /// of art in one frame.
    /// </param>
    private Drawable WithFewer(Texture texture, GRContext card, SKImage pixels, float magnification, bool isResizing, SKImage? sent = null)
    {
        if (!WantsFewer(texture, pixels, magnification))
        {
            return Sampled(pixels);
        }

        WantsAnotherFrame |= isResizing;
        if (isResizing)
        {
            return Sampled(pixels);
        }

        float shownAt = ShownAt(texture, pixels, magnification);
        SKImage? fewer;
        if (sent is null)
        {
            fewer = Reduced(pixels, shownAt, from => HalvedOnCard(card, from));
        }
        else
        {
            using SKImage? reduced = Reduced(sent, shownAt, Texture.Halved);
            fewer = reduced?.ToTextureImage(card);
        }

        return fewer is null ? Sampled(pixels) : KeepSmaller(texture, fewer);
    }

    /// <summary>How often pixels shown at that share of their size are halved to be shown at no less than 1/√2 of it.</summary>
    internal static int HalvingsFor(float shownAt)
    {
        int halvings = 0;
        for (float ratio = shownAt; ratio > 0 && ratio < HalfWillDo; ratio *= 2)
        {
            halvings++;
        }

        return halvings;
    }

    /// <summary>
    /// The pixels halved until they are shown at no less than 1/√2 of their size, each halving a drawing at half the size, in
    /// which smooth sampling takes the average of four. That is the mipmap that the card would sample; drawn from mipmaps,
    /// a software driver stops for tens of milliseconds the first time that each kind of drawing meets them.
    /// </summary>
    private static SKImage? Reduced(SKImage pixels, float shownAt, Func<SKImage, SKImage?> halved)
    {
        SKImage? reduced = null;
        for (int halving = HalvingsFor(shownAt); halving > 0 && (reduced ?? pixels) is { Width: > 1, Height: > 1 } from; halving--)
        {
            if (halved(from) is not { } next)
            {
                break;
            }

            reduced?.Dispose();
            reduced = next;
        }

        return reduced;
    }

    private static SKImage? HalvedOnCard(GRContext card, SKImage pixels)
    {
        // A pixel larger than the half, so that what is kept is a copy and not the surface, as with a picture painted apart.
        var half = new SKSizeI((pixels.Width + 1) / 2, (pixels.Height + 1) / 2);
        var info = new SKImageInfo(half.Width + 1, half.Height + 1, SKColorType.Rgba8888, SKAlphaType.Premul);
        using SKSurface? surface = SKSurface.Create(card, budgeted: true, info);
        if (surface is null)
        {
            return null;
        }

        surface.Canvas.Clear();
        surface.Canvas.DrawImage(pixels, SKRect.Create(half.Width, half.Height), Brush.Linear);
        return surface.Snapshot(SKRectI.Create(half));
    }

    /// <summary>
    /// Whether the art is shown at another size than in the frame before. Drawn at two sizes in one frame, it is not taken
    /// to be changing.
    /// </summary>
    internal bool IsResizing(Texture texture, float magnification)
    {
        bool isKnown = _lastShown.TryGetValue(texture, out var last);
        if (!isKnown || last.Frame != Frame)
        {
            _lastShown[texture] = (Frame, magnification);
        }

        return isKnown && last.Frame == Frame - 1 && last.Magnification != magnification;
    }

    private static bool IsQuickToSendAgain(Texture texture) =>
        texture.IsQuickToRemake && texture.Size.Width * texture.Size.Height <= LargestToLetGo;

    /// <summary>The texture's own pixels, as the processor draws them.</summary>
    private static Drawable? AsItIs(Texture texture) => texture.Pixels is { } pixels ? new Drawable(pixels, Brush.Smooth) : null;

    private static Drawable Sampled(SKImage pixels) => new(pixels, Brush.Linear);

    /// <summary>The half of a texture, held or handed over now, to draw with until the whole has been made again.</summary>
    private Drawable? StandIn(Texture texture, SKImage? held, GRContext card)
    {
        if (held is null)
        {
            using SKImage? half = texture.TakeHalf();
            if (half?.ToTextureImage(card) is not { } uploaded)
            {
                return null;
            }

            held = Hold(texture, uploaded).Pixels;
        }

        if (!_beingMadeAgain.Contains(texture))
        {
            _toMakeAgain.Add(texture);
        }

        return Sampled(held);
    }

    private Drawable Hold(Texture texture, SKImage uploaded)
    {
        if (_held.TryGetValue(texture, out Held replaced))
        {
            replaced.Dispose();
        }

        _held[texture] = new Held(uploaded, Smaller: null, LastDrawn: -1, OnlyIntoPictures: false);
        Made++;
        return Sampled(uploaded);
    }

    private Drawable KeepSmaller(Texture texture, SKImage smaller)
    {
        ref Held held = ref CollectionsMarshal.GetValueRefOrNullRef(_held, texture);
        held.Smaller?.Dispose();
        held = held with { Smaller = smaller };
        Made++;
        return Sampled(smaller);
    }
}

/// <summary>
/// A texture on the card, with a copy of fewer pixels where it is also shown smaller, and the last frame that drew it:
/// whether only into pictures, there.
/// </summary>
internal readonly record struct Held(SKImage Image, SKImage? Smaller, int LastDrawn, bool OnlyIntoPictures)
{
    public void Dispose()
    {
        Image.Dispose();
        Smaller?.Dispose();
    }
}

/// <summary>Pixels to draw a texture with, and how to sample them.</summary>
internal readonly record struct Drawable(SKImage Pixels, SKSamplingOptions Sampling);
