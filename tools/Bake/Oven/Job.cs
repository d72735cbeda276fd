namespace RoraVerorid.Bake;

/// <summary>Something to bake: it is baked again only when one of its inputs changes, appears or goes.</summary>
/// <param name="Name">Unique, and the same from one build to the next.</param>
/// <param name="Inputs">The files that it reads, the main one first.</param>
public sealed record Job(string Name, string[] Inputs, Func<IEnumerable<Output>> Bake);

/// <param name="Path">Below the output folder, with forward slashes.</param>
public sealed record Output(string Path, byte[] Bytes);
