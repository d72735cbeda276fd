/*
 * Turns the bones and keyframes of a rig file into the skeleton's animations. BoneCutter looks up
 * the drawing's groups by the keys of Bones and asks Pivot for each one, and it calls
 * AnimationsFor only after all bones are cut, because tracks refer to bones by their index in the
 * finished list. Convert then builds each animation, while Key and Event match the loosely typed
 * JSON arrays by length and item type. Entries that don't fit throw an InvalidDataException that
 * quotes the faulty entry or its name.
 */
using System.Text.Json;

namespace RoraVerorid.Bake;

/// <summary>A ".rig.json" file: which groups of a drawing are bones, their pivots, and the keyframes.</summary>
/// <param name="Headroom">See <see cref="SkeletonData.Headroom"/>.</param>
public sealed record Rig(
    Dictionary<string, float[]> Bones, OrderedDictionary<string, Rig.Animation> Animations, float Headroom = 0)
{
    public const string Suffix = ".rig.json";
    public const string RestPose = "reset";

    /// <param name="Bones">Keys by bone and then by channel.</param>
    public sealed record Animation(
        float Duration,
        OrderedDictionary<string, OrderedDictionary<string, JsonElement[]>>? Bones = null,
        JsonElement[]? Events = null);

    /// <summary>
    /// Only the last extension is replaced: "art/cat.svg" gives "art/cat.rig.json".
    /// </summary>
    public static string Beside(string svgFile) => Path.ChangeExtension(svgFile, Suffix);

    /// <summary>
    /// The pattern needs exactly two numbers, so a null or longer array throws too.
    /// </summary>
    public Vector2 Pivot(string bone) =>
        Bones[bone] is [float x, float y] ? new(x, y) : throw new InvalidDataException($"the pivot of \"{bone}\" is not [x, y]");

    /// <summary>The animations for the bones that were cut by this rig, and the rest pose.</summary>
    public List<SkeletonAnimation> AnimationsFor(List<Bone> bones)
    {
        // A rest pose in the file wins. Otherwise an empty one of zero length is added last, so
        // the result has one either way.
        if (Animations.ContainsKey(RestPose))
            return [.. Animations.Select(named => Convert(named.Key, named.Value, bones))];
        return [.. Animations.Select(named => Convert(named.Key, named.Value, bones)), new(RestPose, 0, [], [])];
    }

    private static SkeletonAnimation Convert(string name, Animation? animation, List<Bone> bones)
    {
        // JSON can put null where the types promise a value. A null animation is an error, but
        // null bones, channels, keys or events count as empty.
        if (animation is null)
            throw new InvalidDataException($"animation \"{name}\" is null");

        List<BoneTrack> tracks = [];
        foreach ((string bone, var channels) in animation.Bones ?? [])
        {
            string where = $"animation \"{name}\", bone \"{bone}\"";
            // The list also holds the nameless bones that BoneCutter inserts, so a bone's index
            // can differ from its place in the rig file.
            int index = bones.FindIndex(candidate => candidate.Name == bone);
            if (index < 0)
                throw new InvalidDataException($"{where}: keyframes for a bone that \"bones\" does not list");
            foreach ((string channelName, JsonElement[]? keys) in channels ?? [])
            {
                var channel = Named<BoneChannel>(channelName, where);
                tracks.Add(new(index, channel, [.. (keys ?? []).Select(key => Key(key, channel, $"{where}, {channelName}"))]));
            }
        }
        // The sort is stable, so events at the same time keep their order in the file.
        return new(name, animation.Duration, tracks, [.. (animation.Events ?? []).Select(Event).OrderBy(e => e.Time)]);
    }

    private static Keyframe Key(JsonElement key, BoneChannel channel, string where)
    {
        // Move and Scale take two values, other channels one. On Move, [0.5, 10, -4] becomes a key
        // at 0.5 with x 10, y -4 and the default ease; on a one-value channel the same array
        // matches no case and throws.
        bool pair = channel is BoneChannel.Move or BoneChannel.Scale;
        return (pair, Items(key)) switch
        {
            (true, [float time, float x, float y]) => new(time, x, y, Ease.InOutSine),
            (true, [float time, float x, float y, string ease]) => new(time, x, y, Named<Ease>(ease, where)),
            (false, [float time, float value]) => new(time, value, 0, Ease.InOutSine),
            (false, [float time, float value, string ease]) => new(time, value, 0, Named<Ease>(ease, where)),
            _ => throw new InvalidDataException($"{where}: {key} is not [time, {(pair ? "x, y" : "value")}] and maybe an ease"),
        };
    }

    private static SkeletonEvent Event(JsonElement entry) => Items(entry) switch
    {
        [float time, string name] => new(time, name, ""),
        [float time, string name, string text] => new(time, name, text),
        _ => throw new InvalidDataException($"the event {entry} is not [time, name, text]"),
    };

    /// <summary>
    /// Makes items that type patterns can match. Booleans, nulls and nested values become null, and
    /// something other than an array becomes an empty list; neither fits a pattern, so the caller's
    /// last case reports them.
    /// </summary>
    private static object?[] Items(JsonElement array) => array.ValueKind != JsonValueKind.Array ? [] :
    [
        .. array.EnumerateArray().Select(object? (item) => item.ValueKind switch
        {
            JsonValueKind.Number => item.GetSingle(),
            JsonValueKind.String => item.GetString(),
            _ => null,
        }),
    ];

    /// <summary>
    /// The name is checked against the camel-case list first, because Enum.Parse alone would also
    /// take numbers and other casings. InOutSine is thus accepted only as "inOutSine".
    /// </summary>
    private static T Named<T>(string name, string where) where T : struct, Enum
    {
        string[] names = [.. Enum.GetNames<T>().Select(JsonNamingPolicy.CamelCase.ConvertName)];
        return names.Contains(name)
            ? Enum.Parse<T>(name, ignoreCase: true)
            : throw new InvalidDataException($"{where}: \"{name}\" is none of {string.Join(", ", names)}");
    }
}
