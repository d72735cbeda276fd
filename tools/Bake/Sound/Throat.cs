/*
 * Sings a note as a sum of harmonics plus filtered noise. Sing turns the instrument's vowels into
 * mouths, glides between them over the note, and for each sample has Buzz weigh the harmonics by
 * their nearness to the two resonances. The phase and the filters carry over from sample to
 * sample, so the samples must be made in order.
 */
namespace RoraVerorid.Bake;

/// <summary>A cartoon voice: a buzz of harmonics, coloured by the two resonances that tell one vowel from another.</summary>
internal static class Throat
{
    private const double HighestHarmonic = 6000;
    private const double GrowlHertz = 27;

    private readonly record struct Mouth(double Low, double High, double Voiced, double Hiss = 0);

    public static double[] Sing(Note note)
    {
        var voice = note.Instrument;
        // Without vowels the voice sings "a". ToArray makes a wrong letter fail before any sample
        // is made.
        var mouths = voice.Vowels.DefaultIfEmpty('a').Select(MouthFor).ToArray();
        var (noise, lowAir, highAir, wander) = (note.Noise(), new BandPass(), new BandPass(), new BandPass());
        var phase = 0.0;
        return Pcm.Sample(note.Seconds, time =>
        {
            var (from, to, share) = note.Between(mouths, time);
            // A larger voice has lower resonances: at size 2, the 850 Hz of "a" becomes 425.
            var low = double.Lerp(from.Low, to.Low, share) / voice.Size;
            var high = double.Lerp(from.High, to.High, share) / voice.Size;

            var hertz = note.HertzAt(time) * (1 + (0.1 + voice.Rough) * wander.Filter(noise(), 40, 1));
            // Adding up the phase keeps the wave unbroken while the pitch moves.
            phase += Math.Tau * hertz / Pcm.Rate;
            // At a roughness of 0 this stays 1; at 1 it swings between 0.2 and 1.
            var growl = 1 - voice.Rough * (0.4 + 0.4 * Math.Sin(Math.Tau * GrowlHertz * time));
            var buzz = Buzz(phase, hertz, low, high) * growl * double.Lerp(from.Voiced, to.Voiced, share);

            var air = lowAir.Filter(noise(), low, 4) + 0.4 * highAir.Filter(noise(), high, 6);
            var breath = 4 * air * (voice.Breath + double.Lerp(from.Hiss, to.Hiss, share));
            return (buzz + breath) * Envelope.Held(time, note.Seconds, Math.Min(0.04, note.Seconds / 6), note.Seconds / 3);
        });
    }

    private static Mouth MouthFor(char vowel) => vowel switch
    {
        'a' => new(850, 1300, 1),
        'e' => new(550, 1950, 0.9),
        'i' => new(330, 2500, 0.75),
        'o' => new(500, 880, 0.9),
        'u' => new(330, 720, 0.7),
        'm' => new(240, 500, 0.35),
        'h' => new(700, 1700, 0, Hiss: 0.3),
        _ => throw new InvalidDataException($"no vowel \"{vowel}\"; there are a, e, i, o, u, m and h"),
    };

    /// <summary>Of even power, so the voice does not boom when a harmonic crosses a resonance.</summary>
    private static double Buzz(double phase, double hertz, double low, double high)
    {
        // The tiny starting power avoids dividing zero by zero when no harmonic lies below the
        // limit.
        var (sum, power) = (0.0, 1e-9);
        // The pitch must be above zero, or the limit is never reached.
        for (var n = 1; n * hertz < HighestHarmonic; n++)
        {
            var colour = 0.1 / n + Resonance(n * hertz, low) + 0.6 * Resonance(n * hertz, high);
            var strength = colour / Math.Sqrt(n) * Envelope.Rise(HighestHarmonic - n * hertz, 2000);
            sum += strength * Math.Sin(n * phase);
            power += strength * strength;
        }
        return sum / Math.Sqrt(power);
    }

    /// <summary>
    /// Is 1 at the centre and a half at 70 Hz plus a tenth of the centre away: for 850 Hz, at 695
    /// and 1005.
    /// </summary>
    private static double Resonance(double hertz, double centre)
    {
        var distance = (hertz - centre) / (70 + centre / 10);
        return 1 / (1 + distance * distance);
    }
}
