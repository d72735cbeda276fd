namespace RoraVerorid;

/// <summary>How a gallery is laid out. The spacing lies between the tiles as they are before their scale.</summary>
public sealed record GridMetrics(int Columns, float TileScale, Vector2 RowSize, float Spacing, float TopOffset)
{
    public float LeftPadding { get; init; }

    /// <summary>Room below the last row, for something that lies over the bottom of the screen.</summary>
    public float BottomOffset { get; init; }

    /// <summary>What the galleries have in common; each changes what it needs to.</summary>
    public static GridMetrics ForThisDevice => (Device.Class, Device.IsLandscape) switch
    {
        (Tablet, false) => new(Columns: 3, TileScale: 1.0f, RowSize: new(1080, 300), Spacing: 50, TopOffset: 200),
        (LongPhone, false) => new(Columns: 2, TileScale: 1.5f, RowSize: new(1080, 450), Spacing: 210, TopOffset: 300),
        (_, false) => new(Columns: 2, TileScale: 1.5f, RowSize: new(1080, 450), Spacing: 210, TopOffset: 200),
        (Tablet, true) => new(Columns: 4, TileScale: 1.0f, RowSize: new(1440, 320), Spacing: 50, TopOffset: 200),
        (LongPhone, true) => new(Columns: 4, TileScale: 1.5f, RowSize: new(2340, 500), Spacing: 210, TopOffset: 200),
        (_, true) => new(Columns: 4, TileScale: 1.2f, RowSize: new(1920, 400), Spacing: 120, TopOffset: 200),
    };

    public int RowsFor(int cells) => (cells + Columns - 1) / Columns;
}
