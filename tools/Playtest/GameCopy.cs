using System.Reflection;
using System.Runtime.Loader;

namespace RoraVerorid.Playtest;

/// <summary>A fresh load of the game's assembly. The game keeps state in static fields, so each launch has a copy of its own.</summary>
public sealed class GameCopy() : AssemblyLoadContext(isCollectible: true)
{
    private static readonly Assembly Original = typeof(Launcher).Assembly;

    public IGame CreateGame() =>
        (IGame)Activator.CreateInstance(LoadFromAssemblyName(Original.GetName()).GetType(typeof(Launcher).FullName!)!)!;

    protected override Assembly? Load(AssemblyName assemblyName) =>
        assemblyName.Name == Original.GetName().Name ? LoadFromAssemblyPath(Original.Location) : null;
}
