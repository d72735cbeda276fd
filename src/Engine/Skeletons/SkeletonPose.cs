using SkiaSharp;

namespace RoraVerorid.Engine;

/// <summary>A skeleton at one moment. Posing and drawing allocate nothing.</summary>
public sealed class SkeletonPose
{
    private readonly Joint[] _joints;
    private readonly Placement[] _placements;

    public SkeletonPose(SkeletonData data)
    {
        Data = data;
        _joints = new Joint[data.Bones.Count];
        _placements = new Placement[data.Bones.Count];
        Reset();
    }

    public SkeletonData Data { get; }

    /// <summary>Returns to the still picture.</summary>
    private void Reset()
    {
        for (int i = 0; i < _joints.Length; i++)
        {
            _joints[i] = new Joint { Scale = Vector2.One, Opacity = Data.Bones[i].Opacity };
        }
    }

    /// <summary>Takes the whole pose from one of this skeleton's animations: what that does not move is at rest.</summary>
    public void Apply(SkeletonAnimation animation, float time)
    {
        Reset();
        for (int i = 0; i < animation.Tracks.Count; i++)
        {
            BoneTrack track = animation.Tracks[i];
            _joints[track.Bone].Set(track.Channel, track.At(time));
        }
    }

    /// <summary>Draws in picture pixels, y down, cut off at the edges plus any headroom. The paint is left as it was.</summary>
    /// <param name="images">Finds a part by its file name; a part that it does not have is left out.</param>
    public void Draw(SKCanvas canvas, Func<string, SKImage?> images, SKPaint paint) => Draw(
        canvas,
        images,
        static (images, file) =>
            images(file) is { } image ? new Cutout(image, SKRect.Create(image.Width, image.Height), Brush.Smooth) : null,
        paint);

    /// <summary>The same, for parts that are cut from larger images.</summary>
    public void Draw(SKCanvas canvas, Func<string, Cutout?> parts, SKPaint paint) =>
        Draw(canvas, parts, static (parts, file) => parts(file), paint);

    private void Draw<T>(SKCanvas canvas, T finder, Func<T, string, Cutout?> parts, SKPaint paint)
    {
        SKColorF colour = paint.ColorF;
        canvas.Save();
        canvas.ClipRect(new SKRect(-Data.Headroom, -Data.Headroom, Data.Width + Data.Headroom, Data.Height));
        for (int i = 0; i < _joints.Length; i++)
        {
            Bone bone = Data.Bones[i];
            Placement parent = bone.Parent == Bone.NoParent ? new(Matrix3x2.Identity, colour.Alpha) : _placements[bone.Parent];
            (Matrix3x2 m, float opacity) = _placements[i] = _joints[i].Within(parent, new(bone.PivotX, bone.PivotY));
            if (opacity <= 0 || bone.Image is not { } part || parts(finder, part.File) is not { } cutout)
            {
                continue;
            }

            paint.ColorF = colour.WithAlpha(opacity);
            canvas.Save();
            canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            var place = SKRect.Create(part.X, part.Y, part.Width, part.Height);
            if (cutout.Cells.IsEmpty)
            {
                canvas.DrawImage(cutout.Image, cutout.Source, place, cutout.Sampling, paint);
            }
            else
            {
                DrawCells(canvas, cutout, place, paint);
            }

            canvas.Restore();
        }

        canvas.Restore();
        paint.ColorF = colour;
    }

    /// <summary>A part's pixels: a rectangle of an image.</summary>
    /// <param name="Cells">Where the part shows anything, as fractions of it; where it is empty the part is drawn whole.</param>
    public readonly record struct Cutout(
        SKImage Image, SKRect Source, SKSamplingOptions Sampling, ReadOnlyMemory<SKRect> Cells = default);

    // Cells meet edge to edge, where smoothing would leave a seam; their outer edges are clear, so none is lost.
    private static void DrawCells(SKCanvas canvas, in Cutout cutout, SKRect place, SKPaint paint)
    {
        bool smooth = paint.IsAntialias;
        paint.IsAntialias = false;
        foreach (SKRect cell in cutout.Cells.Span)
        {
            canvas.DrawImage(cutout.Image, Within(cutout.Source, cell), Within(place, cell), cutout.Sampling, paint);
        }

        paint.IsAntialias = smooth;

        static SKRect Within(SKRect whole, SKRect part) => new(
            whole.Left + (part.Left * whole.Width),
            whole.Top + (part.Top * whole.Height),
            whole.Left + (part.Right * whole.Width),
            whole.Top + (part.Bottom * whole.Height));
    }

    private readonly record struct Placement(Matrix3x2 Matrix, float Opacity);

    private struct Joint
    {
        public Vector2 Move;
        public Vector2 Scale;
        public float Degrees;
        public float Opacity;

        public void Set(BoneChannel channel, Vector2 value)
        {
            switch (channel)
            {
                case BoneChannel.Move:
                    Move = value;
                    break;
                case BoneChannel.Turn:
                    Degrees = value.X;
                    break;
                case BoneChannel.Scale:
                    Scale = value;
                    break;
                case BoneChannel.Fade:
                    Opacity = Math.Clamp(value.X, 0, 1);
                    break;
            }
        }

        public readonly Placement Within(Placement parent, Vector2 pivot) => new(
            Matrix3x2.CreateScale(Scale, pivot)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Degrees), pivot)
            * Matrix3x2.CreateTranslation(Move)
            * parent.Matrix,
            Opacity * parent.Opacity);
    }
}
