/*
 * Turns the stage's live nodes into a flat JSON array, in which each object points to its parent
 * by id instead of nesting. One Describe reports a node's place, look and listeners, and calls the
 * other for each component, which reads its values by reflection through Fields. The ids live in
 * the instance, so reports can be compared only if they come from the same one.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using OpCodes = System.Reflection.Emit.OpCodes;

namespace RoraVerorid.Playtest;

/// <summary>Describes the active objects as JSON. An object keeps its id from one report to the next.</summary>
public sealed partial class TreeReport(HeadlessGame game)
{
    /// <summary>
    /// Keys are held weakly, so having been reported does not keep a node alive. The table takes
    /// only reference types, hence the boxed number.
    /// </summary>
    private readonly ConditionalWeakTable<Node, object> _ids = [];
    private int _lastId;

    public JsonArray Objects() => [.. game.Stage.Objects.Live.Select(Describe)];

    /// <summary>A component's fields and automatic properties, by the names that they have in the code.</summary>
    public static IEnumerable<(string Name, object? Value)> Fields(Component component)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // Reflection on a derived type leaves out its bases' private fields, so each type is asked
        // for its own, up to but not including Component. The most derived fields come first.
        for (Type type = component.GetType(); type != typeof(Component); type = type.BaseType!)
        {
            foreach (FieldInfo field in type.GetFields(Own))
            {
                // The backing field <Speed>k__BackingField comes out as Speed; an ordinary name
                // does not match and stays as it is.
                yield return (Mangled().Replace(field.Name, "$1"), field.GetValue(component));
            }
        }
    }

    private JsonObject Describe(Node node)
    {
        Rect bounds = node.ScreenBounds;
        Vector2 corner = game.Flip(bounds.Min.WithY(bounds.Max.Y));
        Vector2 pivot = game.Flip(node.ToScreen.Translation);
        // Alpha multiplies along this list, so 0.5 inside 0.5 reports 0.25, and a single
        // untouchable group makes hit false.
        List<Node> groups = Groups(node);
        return new JsonObject
        {
            ["id"] = IdOf(node),
            ["parent"] = node.Parent is { } parent ? IdOf(parent) : null,
            ["name"] = node.Name,
            ["tag"] = node.Tag,
            ["rect"] = new JsonArray(Number(corner.X), Number(corner.Y), Number(bounds.Width), Number(bounds.Height)),
            ["pivot"] = new JsonArray(Number(pivot.X), Number(pivot.Y)),
            ["angle"] = Number(node.Angle),
            ["alpha"] = Number(groups.Aggregate(1f, (alpha, group) => alpha * group.Alpha)),
            ["hit"] = node.Graphic is { TakesHits: true, IsLive: true } && groups.TrueForAll(group => group.Touchable),
            ["text"] = node.TryGet<Label>()?.Text,
            ["sprite"] = node.TryGet<Image>()?.Sprite?.Texture.Name,
            ["click"] = new JsonArray([.. (node.TryGet<Button>()?.Listeners ?? []).Select(call => JsonValue.Create(NameOf(call.Method)))]),
            ["components"] = new JsonObject(node.Components.DistinctBy(component => component.GetType())
                .Select(component => KeyValuePair.Create(component.GetType().Name, (JsonNode?)Describe(component)))),
        };
    }

    private static JsonObject Describe(Component component)
    {
        var fields = new JsonObject();
        foreach ((string name, object? value) in Fields(component))
        {
            JsonNode? plain = value switch
            {
                string or Enum => value.ToString(),
                bool flag => flag,
                int or long or float or double => Number(Convert.ToDouble(value)),
                _ => null,
            };
            if (plain is not null)
            {
                // When a base type has a field of the same name, the more derived one, met first,
                // is kept.
                fields.TryAdd(name, plain);
            }
        }

        return fields;
    }

    /// <summary>The node and those ancestors whose alpha and touch reach it.</summary>
    private static List<Node> Groups(Node node) =>
        node.Parent is null || node.IgnoresAncestors ? [node] : [node, .. Groups(node.Parent)];

    /// <summary>A lambda that only passes an argument on is named after the method that it ends by calling.</summary>
    private static string NameOf(MethodInfo method) =>
        method.Name.StartsWith('<')
        && method.GetMethodBody()?.GetILAsByteArray() is [.., var call, _, _, _, _, _] code
        && (call == OpCodes.Call.Value || call == OpCodes.Callvirt.Value)
        && code[^2] is 0x06 or 0x0A
        && !method.DeclaringType!.IsGenericType
            ? method.Module.ResolveMethod(BitConverter.ToInt32(code, code.Length - 5))!.Name
            : method.Name;

    /// <summary>
    /// JSON has no NaN or infinity, so they become 0. Adding 0.0 turns negative zero into plain
    /// zero: -0.0004 rounds to -0 and is reported as 0.
    /// </summary>
    private static JsonNode Number(double value) => double.IsFinite(value) ? Math.Round(value, 3) + 0.0 : 0;

    [GeneratedRegex("^<(.+)>.*$")]
    private static partial Regex Mangled();

    /// <summary>
    /// The counter moves only when a node is not yet in the table, so ids start at 1.
    /// </summary>
    private int IdOf(Node node) => (int)_ids.GetValue(node, _ => ++_lastId);
}
