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
    private int _frame;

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
            bool onlyIntoPictures = intoPicture && (held.LastDrawn != _frame || held.OnlyIntoPictures);
            held = held with { LastDrawn = _frame, OnlyIntoPictures = onlyIntoPictures };
        }

        return drawable;
    }

    /// <summary>Whether the frame drew art without the mipmaps that it wants once it holds still, and so wants another.</summary>
    /// <remarks>
    /// Art that grows or shrinks is drawn without mipmaps: it passes through the small sizes too quickly for them to show,
    /// and the first drawing from mipmaps costs a software driver a long pause to compile it. Art that comes to rest
    /// small gets them in the frame after, which is asked for here.
    /// </remarks>
    public bool WantsAnotherFrame { get; private set; }

    private Drawable? Upload(Texture texture, GRContext card, float magnification, bool isResizing)
    {
        // The game's art is made for dense displays; an ordinary window needs a quarter of its pixels, until it grows.
        // Shown at under 1/√2 of its size, a texture is sampled from its mipmap of half the size anyway.
        bool halfWillDo = magnification <= HalfWillDo;
        if (_held.TryGetValue(texture, out var held) && (halfWillDo || held.Image.Width == texture.Size.Width))
        {
            bool needsMipmaps = NeedsMipmaps(texture, held.Image, magnification);
            if (!needsMipmaps || held.HasMipmaps)
            {
                return Sampled(held.Image, needsMipmaps);
            }

            if (!MakesMipmapsNow(isResizing))
            {
                return Sampled(held.Image, mipmaps: false);
            }

            // Shown smaller than it was when it went to the card: the card makes its mipmaps from what it holds.
            return held.Image.ToTextureImage(card, mipmapped: true) is { } mipmapped
                ? Hold(texture, mipmapped, hasMipmaps: true, held.Image)
                : Sampled(held.Image, mipmaps: false);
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
        bool mipmaps = NeedsMipmaps(texture, upload, magnification) && MakesMipmapsNow(isResizing);
        return upload.ToTextureImage(card, mipmaps) is { } uploaded
            ? Hold(texture, uploaded, mipmaps, held.Image)
            : AsItIs(texture);
    }

    /// <summary>How many times pixels have gone to the card.</summary>
    public int Made { get; private set; }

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
        _frame++;
        WantsAnotherFrame = false;
        foreach ((Texture texture, (int frame, _)) in _lastShown)
        {
            if (frame < _frame - 1)
            {
                _lastShown.Remove(texture);
            }
        }

        bool anyLetGo = false;
        foreach ((Texture texture, Held held) in _held)
        {
            bool isLetGo = !texture.IsDisposed && held.OnlyIntoPictures && held.LastDrawn < _frame - 1
                && IsQuickToSendAgain(texture) && _letGo.Add(texture);
            if (isLetGo || texture.IsDisposed)
            {
                held.Image.Dispose();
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
            held.Image.Dispose();
        }

        _held.Clear();
        _lastShown.Clear();
        _letGo.Clear();
        _toMakeAgain.Clear();
    }

    /// <summary>
    /// Whether pixels are shown at under 1/√2 of their size, where the card would sample a mipmap. Above it, a mipmap
    /// would cost a third more memory and a slower sampling, and change nothing that shows. Shown at no size at all, as
    /// art grows from nothing or shrinks away, pixels need none either.
    /// </summary>
    private static bool NeedsMipmaps(Texture texture, SKImage pixels, float magnification) =>
        magnification > 0 && magnification * texture.Size.Width / pixels.Width < HalfWillDo;

    /// <summary>Whether mipmaps that are wanted are made now; for art that is changing size, a frame to come makes them.</summary>
    private bool MakesMipmapsNow(bool isResizing)
    {
        WantsAnotherFrame |= isResizing;
        return !isResizing;
    }

    /// <summary>
    /// Whether the art is shown at another size than in the frame before. Drawn at two sizes in one frame, it is not taken
    /// to be changing.
    /// </summary>
    internal bool IsResizing(Texture texture, float magnification)
    {
        bool isKnown = _lastShown.TryGetValue(texture, out var last);
        if (!isKnown || last.Frame != _frame)
        {
            _lastShown[texture] = (_frame, magnification);
        }

        return isKnown && last.Frame == _frame - 1 && last.Magnification != magnification;
    }

    private static bool IsQuickToSendAgain(Texture texture) =>
        texture.IsQuickToRemake && texture.Size.Width * texture.Size.Height <= LargestToLetGo;

    /// <summary>The texture's own pixels, as the processor draws them.</summary>
    private static Drawable? AsItIs(Texture texture) => texture.Pixels is { } pixels ? new Drawable(pixels, Brush.Smooth) : null;

    private static Drawable Sampled(SKImage pixels, bool mipmaps) => new(pixels, mipmaps ? Brush.Smooth : Brush.Linear);

    /// <summary>The half of a texture, held or handed over now, to draw with until the whole has been made again.</summary>
    private Drawable? StandIn(Texture texture, SKImage? held, GRContext card)
    {
        if (held is null)
        {
            using SKImage? half = texture.TakeHalf();
            if (half?.ToTextureImage(card, mipmapped: false) is not { } uploaded)
            {
                return null;
            }

            held = Hold(texture, uploaded, hasMipmaps: false, replaced: null).Pixels;
        }

        if (!_beingMadeAgain.Contains(texture))
        {
            _toMakeAgain.Add(texture);
        }

        return Sampled(held, mipmaps: false);
    }

    private Drawable Hold(Texture texture, SKImage uploaded, bool hasMipmaps, SKImage? replaced)
    {
        replaced?.Dispose();
        _held[texture] = new Held(uploaded, hasMipmaps, LastDrawn: -1, OnlyIntoPictures: false);
        Made++;
        return Sampled(uploaded, hasMipmaps);
    }
}

/// <summary>A texture on the card, and the last frame that drew it: whether only into pictures, there.</summary>
internal readonly record struct Held(SKImage Image, bool HasMipmaps, int LastDrawn, bool OnlyIntoPictures);

/// <summary>Pixels to draw a texture with, and how to sample them.</summary>
internal readonly record struct Drawable(SKImage Pixels, SKSamplingOptions Sampling);
