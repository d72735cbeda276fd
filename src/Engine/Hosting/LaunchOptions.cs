namespace RoraVerorid.Engine;

/// <summary>What the publisher and the command line settled before the game started. A null host is never contacted.</summary>
public sealed record LaunchOptions
{
    /// <summary>The device screen at start; taller than wide starts the game in portrait.</summary>
    public PixelSize Screen { get; init; } = new(1920, 1080);

    public PixelSize? Window { get; init; }

    public bool Fullscreen { get; init; }

    public string? ProfileFolder { get; init; }

    public string? Culture { get; init; }

    public Store Store { get; init; }

    /// <summary>Like every host here, an origin with no trailing slash: "https://pictures.example".</summary>
    public string? ContentHost { get; init; }

    public string? EventsHost { get; init; }

    public string? TestingLogHost { get; init; }

    public string? ShelfHost { get; init; }

    public string? Website { get; init; }

    public string? MailAddress { get; init; }

    public bool Verbose { get; init; }
}
