namespace RoraVerorid.Bake;

/// <summary>The families of instrument: sums of sine waves under different envelopes, and filtered noise.</summary>
internal static class Timbres
{
    private const double Strike = 0.003;
    private const double Inaudible = 1e-4;

    /// <summary>A sine wave whose frequency and life are given as multiples of the note's own.</summary>
    public readonly record struct Overtone(double Ratio, double Strength, double Life = 1);

    public static Overtone[] Harmonics(int count, double rolloff, double damping) =>
        [.. Enumerable.Range(1, count).Select(n => new Overtone(n, Math.Pow(n, -rolloff), Math.Pow(n, -damping)))];

    /// <summary>Rings out whatever the note's length, and like a real bar rings longer the lower it is.</summary>
    public static Func<Note, double[]> Struck(double ring, params Overtone[] overtones) => note =>
    {
        var seconds = ring * Math.Clamp(Math.Pow(520 / note.Glide[0], 0.35), 0.5, 1.5);
        return Tone(note, overtones, seconds, fade: seconds, Strike, release: seconds / 10);
    };

    /// <summary>Struck, and stopped at the note's end.</summary>
    public static Func<Note, double[]> Damped(params Overtone[] overtones) => note =>
        Tone(note, overtones, note.Seconds, fade: note.Seconds * 4, Strike, release: note.Seconds / 2);

    /// <summary>Sounds for the note's length and a little into the next, which joins a tune up.</summary>
    public static Func<Note, double[]> Held(double attack, double release, double fade, params Overtone[] overtones) => note =>
        Tone(note, overtones, note.Seconds + release / 2, fade, attack, release);

    /// <summary>Noise around the note's pitch, loudest at the share <paramref name="swell"/> of its length.</summary>
    public static Func<Note, double[]> Rustle(double swell, double sharpness) => note =>
    {
        var (noise, first, second) = (note.Noise(), new BandPass(), new BandPass());
        return Pcm.Sample(note.Seconds, time =>
        {
            var (hertz, share) = (note.HertzAt(time), time / note.Seconds);
            var loudness = Envelope.Rise(share, swell) * Math.Pow(Envelope.Rise(1 - share, 1 - swell), 2);
            return loudness * second.Filter(first.Filter(noise(), hertz, sharpness), hertz, sharpness);
        });
    };

    private static double[] Tone(Note note, Overtone[] overtones, double seconds, double fade, double attack, double release)
    {
        var phase = 0.0;
        var strengths = Array.ConvertAll(overtones, overtone => overtone.Strength);
        var decays = Array.ConvertAll(overtones, overtone => Envelope.Decay(Pcm.Seconds(1), fade * overtone.Life));
        return Pcm.Sample(seconds, time =>
        {
            var hertz = note.HertzAt(time);
            phase += Math.Tau * hertz / Pcm.Rate;
            var sum = 0.0;
            for (var i = 0; i < overtones.Length; i++)
            {
                if (strengths[i] < Inaudible)
                    continue;
                sum += strengths[i] * Pcm.Softening(hertz * overtones[i].Ratio) * Math.Sin(phase * overtones[i].Ratio);
                strengths[i] *= decays[i];
            }
            return sum * Envelope.Held(time, seconds, attack, release);
        });
    }
}
