/*
 * Keeps the table of instruments that a layer's "play" can name. Each entry joins a function that
 * makes the samples to the pitch, length and gain used when the layer gives none. SoundLayer
 * fetches an entry with Find and overlays its own settings on a copy, so the shared entries stay
 * unchanged. Default pitches are text in Notation's syntax and are parsed only when a note needs
 * them, so a slip in one shows up only when that instrument plays at its own pitch.
 */
using static RoraVerorid.Bake.Timbres;

namespace RoraVerorid.Bake;

/// <summary>Everything that a recipe can "play".</summary>
internal static class Orchestra
{
    /// <summary>
    /// The values after the timbre are pitch, seconds and gain, which is 1 if left out.
    /// Instrument.Play scales the timbre's peak to gain times volume, so gain sets how loud
    /// instruments are beside each other. The stops of a glide are spread evenly: the chirp's two
    /// legs take 0.045 of its 0.09 seconds each. A bare number such as "5500" is in hertz.
    /// </summary>
    private static readonly Dictionary<string, Instrument> Instruments = new()
    {
        ["marimba"] = new(Struck(ring: 0.9, new(1, 1), new(4, 0.3, 0.25), new(10, 0.05, 0.08)), "C5", 0.25),
        ["bell"] = new(Struck(ring: 2.2, new(1, 1), new(2, 0.3, 0.6), new(3, 0.1, 0.4), new(5.4, 0.07, 0.15)), "C6", 0.5, 0.8),
        ["pluck"] = new(Struck(ring: 1.1, Harmonics(count: 8, rolloff: 1.4, damping: 0.7)), "C4", 0.25),
        ["wood"] = new(Struck(ring: 0.11, new(1, 1), new(2.6, 0.4, 0.5), new(4.2, 0.15, 0.3)), "G5", 0.05),
        ["drum"] = new(Struck(ring: 0.4, new(1, 1), new(1.6, 0.4, 0.5), new(3.1, 0.25, 0.25)), "G3>C3", 0.08),
        ["pop"] = new(Damped(new(1, 1), new(2, 0.12, 0.5)), "C5>C6", 0.07),
        ["boing"] = new(Damped(Harmonics(count: 5, rolloff: 1.3, damping: 0.3)), "C3>G4>C5", 0.5) { Vibrato = 2.5 },

        ["bass"] = new(Held(attack: 0.012, release: 0.1, fade: 2.5, Harmonics(4, 1.5, 0.4)), "C3", 0.5, 0.8),
        ["flute"] = new(Held(0.04, 0.08, 12, new(1, 1), new(2, 0.22), new(3, 0.09)), "C5", 0.5, 0.55) { Vibrato = 0.12 },
        ["pad"] = new(Held(0.3, 0.6, 30, new(1, 1), new(1.004, 0.4), new(1.997, 0.25), new(3.005, 0.08)), "C4", 1.5, 0.4),
        ["horn"] = new(Held(0.025, 0.06, 6, Harmonics(9, 1.2, 0.2)), "C4", 0.3, 0.7) { Vibrato = 0.08 },
        ["whistle"] = new(Held(0.02, 0.04, 30, new(1, 1), new(2, 0.05)), "C5>C6", 0.4, 0.5) { Vibrato = 0.15 },
        ["chirp"] = new(Held(0.012, 0.02, 1, new(1, 1), new(2, 0.06)), "G6>G7>C7", 0.09, 0.5),

        ["shaker"] = new(Rustle(swell: 0.2, sharpness: 2), "5500", 0.09, 0.5),
        ["whoosh"] = new(Rustle(swell: 0.55, sharpness: 2.5), "400>1800>700", 0.5, 0.8),
        ["splash"] = new(Rustle(swell: 0.06, sharpness: 1.2), "2600>900", 0.6, 0.8),
        ["rumble"] = new(Rustle(swell: 0.3, sharpness: 1.5), "120>260>140", 1.5),

        ["voice"] = Call("C5>E5>C5", 0.4, "a", size: 0.8),
        ["meow"] = Call("D5>A5>G5>C5", 0.7, "miaaou", size: 0.7),
        ["woof"] = Call("A3>G4>E4>G3", 0.2, "uaou", size: 1) with { Rough = 0.35, Breath = 0.3 },
        ["moo"] = Call("C3>E3>G3>G3>D3", 1.1, "mmuoou", size: 1.1) with { Rough = 0.1 },
        ["baa"] = Call("G4>A4>G4>F4", 0.7, "meaae", size: 0.85) with { Rough = 0.6, Vibrato = 0.8 },
        ["roar"] = Call("C3>A3>G3>E3>A2", 0.9, "uaaaou", size: 1.1) with { Rough = 0.8, Breath = 0.35 },
        ["quack"] = Call("E4>F4>C4", 0.16, "uea", size: 0.6) with { Rough = 0.4 },
        ["hoot"] = Call("G4>A4>F4", 0.35, "huu", size: 0.8),
        ["giggle"] = Call("A5>F5", 0.12, "hii", size: 0.7),
    };

    /// <summary>
    /// Names must match in case; the error lists the valid ones.
    /// </summary>
    public static Instrument Find(string name) =>
        Instruments.GetValueOrDefault(name)
        ?? throw new InvalidDataException($"no instrument \"{name}\"; there are {string.Join(", ", Instruments.Keys)}");

    /// <summary>
    /// Common ground for the sung instruments. A "with" after the call overrides it, as when "baa"
    /// raises the vibrato from 0.25 to 0.8 semitones.
    /// </summary>
    private static Instrument Call(string pitch, double seconds, string vowels, double size) =>
        new(Throat.Sing, pitch, seconds, Gain: 0.9) { Vowels = vowels, Size = size, Vibrato = 0.25, Breath = 0.04 };
}
