/*
 * Turns one layer of a recipe into the notes to play. Notes copies the instrument with the layer's
 * settings, reads the tune or makes a single step, and yields a note for each pitch of each step,
 * once for each moment in At. It is an iterator, so faults are thrown only while its result is
 * enumerated.
 */
namespace RoraVerorid.Bake;

/// <summary>One instrument's share of a recipe: a note or a tune, played at one or more moments.</summary>
public sealed record SoundLayer
{
    public required string Play { get; init; }
    public double[] At { get; init; } = [0];
    public double? For { get; init; }
    public string? Pitch { get; init; }
    public string[]? Tune { get; init; }
    public double? Tempo { get; init; }
    public double Octave { get; init; }
    public double Volume { get; init; } = 1;
    public double? Vibrato { get; init; }
    public string? Vowels { get; init; }
    public double? Size { get; init; }
    public double? Rough { get; init; }
    public double? Breath { get; init; }

    internal IEnumerable<Note> Notes(SoundRecipe recipe)
    {
        // A tune carries its own pitches and lengths, so these would conflict.
        if (Tune is not null && (Pitch is not null || For is not null))
            throw new InvalidDataException($"the {Play} has a \"tune\", so it takes no \"pitch\" or \"for\"");

        var instrument = Tuned(Orchestra.Find(Play));
        var volume = SoundRecipe.Within("volume", Volume, 0, 4);
        var shift = Math.Pow(2, SoundRecipe.Within("octave", Octave, -3, 3));
        var tempo = SoundRecipe.Within("tempo", Tempo ?? recipe.Tempo, 20, 2000);
        // A single note is one step of one beat, where the beat is the note's length in seconds.
        // In a tune at tempo 120 a beat is 0.5 seconds, so "E5:1/2" lasts 0.25.
        var (steps, beat) = Tune is null
            ? ([new Notation.Step(Pitch ?? Notation.OwnPitch, 1)], For ?? instrument.Seconds)
            : (Notation.Steps(Tune, recipe.Phrases, recipe.Bar), 60 / tempo);

        foreach (var at in At)
        {
            var start = SoundRecipe.Within("at", at, 0, 120);
            foreach (var step in steps)
            {
                var seconds = SoundRecipe.Within("for", step.Beats * beat, 0.005, 30);
                // The notes of a chord share one start, which moves on only after the inner loop.
                // A rest yields a note with an empty glide and takes up its time as well.
                foreach (var glide in Notation.Chord(step.Pitch == Notation.OwnPitch ? instrument.Pitch : step.Pitch))
                    yield return new Note(instrument, start, seconds, [.. glide.Select(hertz => hertz * shift)], volume);
                start += seconds;
            }
        }
    }

    /// <summary>
    /// Copies with "with", because the instrument is Orchestra's shared entry.
    /// </summary>
    private Instrument Tuned(Instrument instrument) => instrument with
    {
        Vibrato = SoundRecipe.Within("vibrato", Vibrato ?? instrument.Vibrato, 0, 12),
        Vowels = Vowels ?? instrument.Vowels,
        Size = SoundRecipe.Within("size", Size ?? instrument.Size, 0.3, 3),
        Rough = SoundRecipe.Within("rough", Rough ?? instrument.Rough, 0, 1),
        Breath = SoundRecipe.Within("breath", Breath ?? instrument.Breath, 0, 1),
    };
}
