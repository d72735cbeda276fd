namespace RoraVerorid;

internal static class Uuids
{
    public const int Length = 36;

    // Not the stage's generator, so that reporting an event never changes how a puzzle is shuffled.
    private static readonly Random Draws = new(App.Host.Seed);

    /// <summary>A random UUID. The clock is mixed in, because among many players two runs will share a seed.</summary>
    public static string Next()
    {
        Span<byte> bytes = stackalloc byte[16];
        Draws.NextBytes(bytes);
        BitConverter.TryWriteBytes(bytes[8..], BitConverter.ToInt64(bytes[8..]) ^ (App.Host.Now.UtcTicks << 8));
        bytes[6] = (byte)(0x40 | (bytes[6] & 0x0F));
        bytes[8] = (byte)(0x80 | (bytes[8] & 0x3F));
        return new Guid(bytes, bigEndian: true).ToString();
    }
}
