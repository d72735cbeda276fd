namespace RoraVerorid.Bake;

/// <summary>A way to make a note, with the pitch and length that it has when the recipe gives none.</summary>
internal sealed record Instrument(Func<Note, double[]> Timbre, string Pitch, double Seconds, double Gain = 1)
{
    /// <summary>No note sounds for longer than this after its written end.</summary>
    public const double LongestRing = 4;

    public double Vibrato { get; init; }
    public string Vowels { get; init; } = "a";
    public double Size { get; init; } = 1;
    public double Rough { get; init; }
    public double Breath { get; init; }

    public double[] Play(Note note) => Pcm.ScaledTo(Gain * note.Volume, Timbre(note));
}
