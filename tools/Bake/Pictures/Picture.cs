/*
 * Finds a picture's SVG, rig and sound by fixed names in its folder, and holds the picture to its
 * size, its bundle limit and a seamless start and end of its animation. Callers read the drawing,
 * render the still at scale 1, cut the skeleton and hand both to ToBundle, which makes the checks
 * that need the finished frames. Faults are thrown as SourceException, naming the source file to
 * look at.
 */
using SkiaSharp;

namespace RoraVerorid.Bake;

/// <summary>The sources in one picture's folder, and the rules that a picture must meet.</summary>
public sealed class Picture(string folder)
{
    public const int Side = 900;
    public const int IconSide = 450;

    private const string Action = "action";
    private const int MaxBundleBytes = 1_000_000;

    /// <summary>Frames are compared in blocks of this many pixels a side, which evens out the smoothing of edges.</summary>
    private const int Block = 3;

    /// <summary>
    /// A trailing separator is trimmed first, because GetFileName would return an empty id for a
    /// path that ends in one.
    /// </summary>
    public string Id => Path.GetFileName(Path.TrimEndingDirectorySeparator(folder));

    public string SvgFile => Path.Combine(folder, "picture.svg");

    public string RigFile => Rig.Beside(SvgFile);

    public string SoundFile => Path.Combine(folder, "picture.sound.json");

    public Drawing ReadDrawing()
    {
        var drawing = Drawing.Read(SvgFile);
        return drawing.Size == new SKSize(Side, Side)
            ? drawing
            : throw new SourceException(SvgFile, $"a picture is {Side}x{Side}");
    }

    public BakedSkeleton Cut(Drawing drawing) => BoneCutter.Cut(drawing, RigFile, scale: 1);

    /// <summary>Checks the picture and packs it.</summary>
    public byte[] ToBundle(SKBitmap still, BakedSkeleton skeleton)
    {
        // Comes first, so that a picture that jumps fails before its sound is baked and the bundle
        // is packed.
        CheckForJumps(still, skeleton);
        List<(string, byte[])> files = [(Bundle.ImageEntry, still.ToPng())];
        // The sound is optional. Its faults are blamed on the sound file here, since the oven
        // would otherwise blame the SVG.
        if (File.Exists(SoundFile))
            files.Add((Bundle.SoundEntry, SourceException.Blame(SoundFile, () => SoundRecipe.Bake(SoundFile))));

        byte[] bundle = skeleton.ToBundle(files);
        return bundle.Length <= MaxBundleBytes
            ? bundle
            : throw new SourceException(SvgFile, $"the bundle takes {bundle.Length} bytes; at most {MaxBundleBytes} may ship");
    }

    // The game swaps the finished puzzle for the skeleton, and nobody may see that happen. Judged by pixels, so that a
    // wheel may stop on any spoke and a hidden part may end anywhere.
    private void CheckForJumps(SKBitmap still, BakedSkeleton skeleton)
    {
        if (!skeleton.Data.Animations.TryGetValue(Action, out SkeletonAnimation? action))
            throw new SourceException(RigFile, $"the picture has no animation \"{Action}\"");

        Vector4[,] expected = still.Reduce(Block);
        // The rest pose is tested first: if the cut pieces do not add up to the still, the fault
        // lies there and not in the movement.
        Expect(skeleton.Data.Animations[Rig.RestPose], 0, "the rest pose is not the still picture");
        Expect(action, 0, $"\"{Action}\" does not start on the still picture");
        Expect(action, action.Duration, $"\"{Action}\" does not end on the still picture");

        void Expect(SkeletonAnimation animation, float time, string fault)
        {
            using SKBitmap frame = skeleton.Render(animation, time);
            if (VisibleDifference(expected, frame.Reduce(Block)) is not { } place)
                return;

            // The bones only make the message more helpful; the pixels have already decided. If
            // they are all at rest, the hint turns to transparency. A bone with several tracks can
            // come up more than once, hence Distinct.
            string[] moved = [.. BonesAwayFromRest(skeleton.Data, animation, time).Distinct()];
            string hint = moved.Length > 0 ? $"not at rest: {string.Join(", ", moved)}" : "is a bone see-through?";
            throw new SourceException(RigFile, $"{fault} near ({place.X}, {place.Y}); {hint}");
        }
    }

    private static SKPointI? VisibleDifference(Vector4[,] a, Vector4[,] b)
    {
        // Up to 8 of the 300 x 300 blocks may differ before it counts as a jump.
        const int Noticeable = 24, StrayBlocks = 8;
        SKPointI[] places =
        [
            .. from y in Enumerable.Range(0, Side / Block)
               from x in Enumerable.Range(0, Side / Block)
               where Bitmaps.Differ(a[x, y], b[x, y], Noticeable)
               select new SKPointI(x * Block, y * Block),
        ];
        // Takes the middle of the places in row order, which tends to lie inside the changed area
        // rather than at its upper edge. The result is in picture pixels: block (10, 20) is
        // reported as (30, 60).
        return places.Length > StrayBlocks ? places[places.Length / 2] : null;
    }

    /// <summary>
    /// At rest means no shift, whole turns, scale one and the bone's own opacity, so a wheel that
    /// ends at 720 degrees is not named.
    /// </summary>
    private static IEnumerable<string> BonesAwayFromRest(SkeletonData data, SkeletonAnimation animation, float time) =>
        from track in animation.Tracks
        let bone = data.Bones[track.Bone]
        let value = track.At(time)
        where track.Channel switch
        {
            BoneChannel.Move => value != Vector2.Zero,
            BoneChannel.Turn => value.X % 360 != 0,
            BoneChannel.Scale => value != Vector2.One,
            _ => value.X != bone.Opacity,
        }
        select bone.Name;
}
