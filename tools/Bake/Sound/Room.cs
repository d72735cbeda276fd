/*
 * Adds reverb to a sound in place. Echo sends the dry sound through a feedback delay for each of
 * the Walls, sums the results, passes the sum through the Smears in turn and mixes it back in. The
 * array keeps its length, so the caller must leave room at the end for the ring.
 */
namespace RoraVerorid.Bake;

/// <summary>The reverb of a small, soft room: echoes that dull as they repeat, then smeared together.</summary>
internal static class Room
{
    public const double LongestRing = 2;
    private const double DecaySeconds = 1.1;

    // In samples, and prime, so that no two echoes fall in step.
    private static readonly int[] Walls = [809, 877, 937, 1031, 1117, 1193];
    private static readonly int[] Smears = [401, 241, 83];

    public static void Echo(double[] sound, double amount)
    {
        var echoes = new double[sound.Length];
        foreach (var delay in Walls)
            Bounce(sound, echoes, delay);
        foreach (var delay in Smears)
            Smear(echoes, delay);
        for (var i = 0; i < sound.Length; i++)
            sound[i] += echoes[i] * amount / Walls.Length;
    }

    private static void Bounce(double[] sound, double[] echoes, int delay)
    {
        // Longer delays get less feedback, so all lines die away equally fast; 809 samples give
        // about 0.85.
        var (line, dulled, feedback) = (new double[delay], 0.0, Envelope.Decay(Pcm.Seconds(delay), DecaySeconds));
        for (var i = 0; i < sound.Length; i++)
        {
            // The cell is read before it is overwritten, as it holds the value from one delay ago.
            // The blend with the previous output takes off treble at each pass.
            dulled = double.Lerp(dulled, line[i % delay], 0.6);
            line[i % delay] = sound[i] + dulled * feedback;
            echoes[i] += dulled;
        }
    }

    private static void Smear(double[] echoes, int delay)
    {
        var line = new double[delay];
        for (var i = 0; i < echoes.Length; i++)
        {
            // An all-pass filter: it spreads echoes in time without favouring any pitch.
            var delayed = line[i % delay];
            line[i % delay] = echoes[i] + delayed / 2;
            echoes[i] = delayed - line[i % delay] / 2;
        }
    }
}
