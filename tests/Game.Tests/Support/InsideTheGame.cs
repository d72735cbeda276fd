using System.Reflection;
using System.Runtime.CompilerServices;

namespace RoraVerorid.Tests;

/// <summary>
/// Each launch has its own copy of the game's types, which a test's code cannot name. So the code goes to them:
/// a lambda is run in a copy of this assembly loaded beside that game, with copies of the variables that it captured.
/// </summary>
public static class InsideTheGame
{
    private const BindingFlags AllFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly Tests = typeof(InsideTheGame).Assembly;

    public static HeadlessGame Inside(this HeadlessGame game, Action code)
    {
        Invoke(game, code);
        return game;
    }

    /// <summary>The result must be of a type that both sides share: the engine's, or the standard library's.</summary>
    public static T Inside<T>(this HeadlessGame game, Func<T> code) => (T)Invoke(game, code)!;

    private static object? Invoke(HeadlessGame game, Delegate code)
    {
        Assembly twin = game.Copy.LoadFromAssemblyPath(Tests.Location);
        MethodBase method = twin.ManifestModule.ResolveMethod(code.Method.MetadataToken)!;
        using FrameTasks.Scope scope = game.Stage.Tasks.Enter();
        return method.Invoke(Carry(code.Target, game.Copy, []), BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    private static object? Carry(object? value, GameCopy copy, Dictionary<object, object> carried)
    {
        if (value?.GetType() is not { } type || (type.Assembly != Tests && type.Assembly != typeof(Launcher).Assembly))
        {
            return value;
        }

        if (carried.TryGetValue(value, out object? known))
        {
            return known;
        }

        Type twinType = copy.LoadFromAssemblyPath(type.Assembly.Location).ManifestModule.ResolveType(type.MetadataToken);
        object twin = carried[value] = RuntimeHelpers.GetUninitializedObject(twinType);
        foreach ((FieldInfo from, FieldInfo to) in type.GetFields(AllFields).Zip(twinType.GetFields(AllFields)))
        {
            // Delegates that the compiler cached in a closure are simply made again.
            if (!from.Name.StartsWith("<>9", StringComparison.Ordinal))
            {
                to.SetValue(twin, Carry(from.GetValue(value), copy, carried));
            }
        }

        return twin;
    }
}
