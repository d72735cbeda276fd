namespace RoraVerorid.Engine;

/// <summary>A request to the phone to show one of its own screens.</summary>
public sealed record Intent(string Action)
{
    public const int NewTask = 0x10000000;

    public string? Data { get; init; }

    public string? Category { get; init; }

    public int Flags { get; init; }

    public (string Name, string Value)? Extra { get; init; }

    public override string ToString() => string.Join(' ', new[]
    {
        Action,
        Data,
        Category,
        Flags == 0 ? null : $"flags=0x{Flags:x}",
        Extra is var (name, value) ? $"{name}={value}" : null,
    }.OfType<string>());
}
