namespace RoraVerorid.Bake;

/// <summary>Loudness over time. Every shape leaves and reaches silence smoothly, so no note clicks.</summary>
internal static class Envelope
{
    public static double Rise(double time, double seconds)
    {
        var share = Math.Clamp(time / seconds, 0, 1);
        return share * share * (3 - 2 * share);
    }

    /// <summary>Rises, holds, and has fallen again after <paramref name="seconds"/>.</summary>
    public static double Held(double time, double seconds, double attack, double release) =>
        Rise(time, attack) * Rise(seconds - time, release);

    /// <summary>Dies away to a thousandth in <paramref name="seconds"/>.</summary>
    public static double Decay(double time, double seconds) => Math.Exp(-6.9 * time / seconds);
}
