/*
 * Holds the arithmetic on samples that the sound code shares, from making a wave to writing it as
 * a WAV file. Rate ties seconds to array indices through Count and Seconds. Add changes the mix it
 * is given, while ScaledTo, FadedOut and Wrapped return new arrays. Mixing sets no limit, so a sum
 * can pass 1 until ScaledTo brings its peak down.
 */
namespace RoraVerorid.Bake;

/// <summary>Mono sound as an array of samples between -1 and 1.</summary>
internal static class Pcm
{
    /// <summary>
    /// Room's delays are counted in samples, so another rate would also change the length of its
    /// echoes.
    /// </summary>
    public const int Rate = 32000;

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    public static double Seconds(int count) => (double)count / Rate;

    /// <summary>
    /// Throws on an empty array, and so do ScaledTo and AudibleCount, which rely on it.
    /// </summary>
    public static double Peak(double[] sound) => sound.Max(Math.Abs);

    /// <summary>Fades out overtones that would be shrill, or too high for the sample rate.</summary>
    public static double Softening(double hertz) => Envelope.Rise(13000 - hertz, 9000);

    public static double[] Sample(double seconds, Func<double, double> wave)
    {
        var sound = new double[Count(seconds)];
        for (var i = 0; i < sound.Length; i++)
            sound[i] = wave(Seconds(i));
        return sound;
    }

    /// <summary>
    /// The mix must already reach to start plus the sound's length; it doesn't grow.
    /// </summary>
    public static void Add(double[] sound, double[] mix, int start)
    {
        for (var i = 0; i < sound.Length; i++)
            mix[start + i] += sound[i];
    }

    public static double[] ScaledTo(double peak, double[] sound)
    {
        // The floor avoids a division by zero, so silence stays silence.
        var gain = peak / Math.Max(Peak(sound), 1e-9);
        return Array.ConvertAll(sound, sample => sample * gain);
    }

    public static int AudibleCount(double[] sound)
    {
        var quiet = Peak(sound) / 200;
        return Array.FindLastIndex(sound, sample => Math.Abs(sample) >= quiet) + 1;
    }

    public static double[] FadedOut(double[] sound, int count)
    {
        // The fade lasts 8000 samples, or a quarter of a short sound: 1000 for a count of 4000.
        // The last sample is multiplied by exactly 0.
        var fade = Math.Min(Count(0.25), count / 4.0);
        return [.. sound.Take(count).Select((sample, i) => sample * Envelope.Rise(count - 1 - i, fade))];
    }

    /// <summary>What rings on past the end is laid over the start, just where it would be heard on the next time round.</summary>
    public static double[] Wrapped(double[] sound, int count)
    {
        // With a count of 100, sample 130 is added to loop[30].
        var loop = new double[count];
        for (var i = 0; i < sound.Length; i++)
            loop[i % count] += sound[i];
        return loop;
    }

    public static byte[] ToWav(double[] sound)
    {
        const short Uncompressed = 1, Channels = 1, BytesPerSample = 2;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        // RIFF counts the bytes after this field: 36 of header, then the samples.
        writer.Write(36 + sound.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(Rate);
        writer.Write(Rate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(sound.Length * BytesPerSample);
        // Samples must lie between -1 and 1 here, since 1 already becomes 32767, the largest
        // short.
        foreach (var sample in sound)
            writer.Write((short)Math.Round(sample * short.MaxValue));
        return file.ToArray();
    }
}
