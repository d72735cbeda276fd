/*
 * Holds a skeleton's size, bones and animations, and refuses any set that breaks its rules. Parse
 * turns JSON into a SkeletonFile and hands its values to the constructor, so data from text and
 * data built in code pass the same checks. The constructor goes from the size and counts to the
 * bones and then the animations, whose tracks refer to bones by index. Failed checks end in
 * Require, which throws InvalidDataException with the place and the fault. ToJson writes the same
 * SkeletonFile shape that Parse reads.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace RoraVerorid.Engine;

/// <summary>A picture cut into bones, with its animations. It is checked when made, so it is always safe to pose.</summary>
public sealed class SkeletonData
{
    /// <summary>
    /// The limits are inclusive: 1024 bones pass and 1025 throw. MaxKeys bounds the keys of one
    /// track and also the events of one animation.
    /// </summary>
    private const int MaxBones = 1024;
    private const int MaxAnimations = 256;
    private const int MaxKeys = 4096;
    private const float MaxSeconds = 600;
    private const float MaxNumber = 100_000;

    /// <exception cref="InvalidDataException">The parts do not make a skeleton.</exception>
    public SkeletonData(
        float width, float height, IReadOnlyList<Bone> bones, IReadOnlyList<SkeletonAnimation> animations, float headroom = 0)
    {
        Require(width > 0 && height > 0 && Sane(width, height), "the size is out of range");
        Require(headroom is >= 0 and <= MaxNumber, "the headroom is out of range");
        Require(bones.Count <= MaxBones, $"more than {MaxBones} bones");
        Require(animations.Count <= MaxAnimations, $"more than {MaxAnimations} animations");
        (Width, Height, Bones, Headroom) = (width, height, bones, headroom);

        for (int i = 0; i < bones.Count; i++)
        {
            // This runs after Bones is set and before any animation is checked, because the track
            // checks read Bones for their range and their messages.
            Check(bones[i], i);
        }

        // Keeps the animations in the order given, so ToJson writes them back in that order.
        var byName = new OrderedDictionary<string, SkeletonAnimation>();
        foreach (SkeletonAnimation animation in animations)
        {
            Check(animation);
            Require(byName.TryAdd(animation.Name, animation), $"two animations are named \"{animation.Name}\"");
        }

        Animations = byName;
    }

    public float Width { get; }

    public float Height { get; }

    /// <summary>How far bones show beyond the top and the sides. The bottom edge always hides them, like a floor.</summary>
    public float Headroom { get; }

    /// <summary>In drawing order; a parent comes before its children.</summary>
    public IReadOnlyList<Bone> Bones { get; }

    public IReadOnlyDictionary<string, SkeletonAnimation> Animations { get; }

    /// <exception cref="InvalidDataException">The text is not a skeleton.</exception>
    public static SkeletonData Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            SkeletonFile? file = JsonSerializer.Deserialize(json, SkeletonJson.Default.SkeletonFile);
            Require(file is not null, "the skeleton is null");
            return new SkeletonData(file.Width, file.Height, file.Bones, file.Animations, file.Headroom);
        }
        catch (JsonException fault)
        {
            // Gives malformed JSON the same exception type as a broken rule, so a caller has one
            // type to catch.
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    public byte[] ToJson() => JsonSerializer.SerializeToUtf8Bytes(
        new(Width, Height, Bones, [.. Animations.Values], Headroom), SkeletonJson.Default.SkeletonFile);

    private static void Check(Bone? bone, int index)
    {
        Require(bone is not null, "a bone is null");
        string where = $"bone \"{bone.Name}\"";
        // Bone 0 can only have NoParent, and bone 3 may name 0, 1 or 2. This rules out cycles and
        // lets one forward pass meet each parent before its children.
        Require(bone.Parent >= Bone.NoParent && bone.Parent < index, where, "its parent is not an earlier bone");
        Require(Sane(bone.PivotX, bone.PivotY), where, "its pivot is out of range");
        Require(bone.Opacity is >= 0 and <= 1, where, "its opacity is not between 0 and 1");
        if (bone.Image is { } image)
        {
            bool fits = image is { Width: > 0, Height: > 0 } && Sane(image.Width, image.Height) && Sane(image.X, image.Y);
            Require(fits, where, "its image's rectangle is out of range");
        }
    }

    private void Check([NotNull] SkeletonAnimation? animation)
    {
        Require(animation is not null, "an animation is null");
        string where = $"animation \"{animation.Name}\"";
        Require(animation.Duration is >= 0 and <= MaxSeconds, where, "its duration is out of range");
        Require(animation.Events.Count <= MaxKeys, where, "too many events");
        Require(animation.Events.All(e => e is { Name: not null, Text: not null }), where, "an event lacks its name or text");
        Require(InOrder(animation.Events.Select(e => e.Time), animation.Duration), where, "events out of order or too late");

        // A bone may have one Move and one Turn track in an animation, but not two Move tracks.
        var tracked = new HashSet<(int, BoneChannel)>();
        foreach (BoneTrack? track in animation.Tracks)
        {
            // Must come before the next line, which indexes Bones with this number to build its
            // message even when nothing is wrong.
            Require(track is not null && track.Bone >= 0 && track.Bone < Bones.Count, where, "a track has no bone");
            string place = $"{where}, bone \"{Bones[track.Bone].Name}\", {track.Channel}";
            Require(Enum.IsDefined(track.Channel) && tracked.Add((track.Bone, track.Channel)), place, "unknown or repeated");
            // BoneTrack.At reads Keys[0] without looking at the count, so an empty track must not
            // get through.
            Require(track.Keys.Count is > 0 and <= MaxKeys, place, "no keys, or too many");
            Require(track.Keys.All(key => Sane(key.X, key.Y) && Enum.IsDefined(key.Ease)), place, "a key is out of range");
            Require(InOrder(track.Keys.Select(key => key.Time), animation.Duration), place, "keys out of order or too late");
        }
    }

    // Written so that NaN fails too.
    private static bool Sane(float x, float y) => MathF.Abs(x) <= MaxNumber && MathF.Abs(y) <= MaxNumber;

    /// <summary>
    /// Pairs each time with the next, with 0 in front and the end behind: times 1, 1 and end 2 give
    /// (0,1), (1,1), (1,2), which passes. Equal times are allowed, an empty list passes, and NaN
    /// fails its comparison. With a duration of 0, each time must be 0.
    /// </summary>
    private static bool InOrder(IEnumerable<float> times, float end) =>
        times.Prepend(0).Zip(times.Append(end)).All(pair => pair.First <= pair.Second);

    /// <summary>
    /// The attribute tells the compiler that code after the call runs only if the condition held,
    /// so a null check made here counts for the lines that follow.
    /// </summary>
    private static void Require([DoesNotReturnIf(false)] bool holds, string where, string fault)
    {
        if (!holds)
        {
            throw new InvalidDataException($"{where}: {fault}");
        }
    }

    private static void Require([DoesNotReturnIf(false)] bool holds, string fault) => Require(holds, "skeleton", fault);
}
