/*
 * Turns the text of a tune into steps, and the pitch of a step into frequencies. SoundLayer calls
 * Steps first, which opens up phrases and checks the bars, and then Chord for each step. Pitches
 * stay plain text until Chord's result is enumerated, so a misspelt note passes through Steps and
 * throws only there.
 */
using System.Globalization;

namespace RoraVerorid.Bake;

/// <summary>Reads tunes such as "C5 E5:1/2 -:1/2 C4+G4 C5>G5 |". It has no sharps or flats, so all sounds share a key.</summary>
internal static class Notation
{
    /// <summary>
    /// SoundLayer swaps this for the instrument's pitch before it calls Chord, which would reject
    /// it as neither note nor number.
    /// </summary>
    public const string OwnPitch = "x";
    private const string Rest = "-";
    private const string BarLine = "|";
    /// <summary>
    /// A letter's index is its distance from C in semitones, and the dots keep the places of the
    /// black keys: E is 4, F is 5, A is 9.
    /// </summary>
    private const string Semitones = "C.D.EF.G.A.B";

    public readonly record struct Step(string Pitch, double Beats);

    public static List<Step> Steps(string[] lines, Dictionary<string, string> phrases, double? beatsInBar)
    {
        // Phrases open one level deep: a "$" word inside a phrase stays as it is and becomes a
        // step.
        var words = lines.SelectMany(Words).SelectMany(word => word.StartsWith('$') ? Phrase(word, phrases) : [word]);
        var steps = new List<Step>();
        var (bar, beats) = (1, 0.0);
        foreach (var word in words)
        {
            if (word == BarLine)
            {
                // The tolerance forgives the rounding of lengths such as 1/3. A bar line closes
                // the bar before it, so with a set bar length one at the very start fails with 0
                // beats.
                if (beatsInBar is { } expected && Math.Abs(beats - expected) > 1e-6)
                    throw new InvalidDataException($"bar {bar} has {beats} beats, not {expected}");
                (bar, beats) = (bar + 1, 0);
                continue;
            }

            var halves = word.Split(':', 2);
            steps.Add(new Step(halves[0], halves.Length == 2 ? Beats(halves[1]) : 1));
            beats += steps[^1].Beats;
        }
        return steps;
    }

    /// <summary>For each note of the chord, the frequencies it glides through. A rest is one note with none.</summary>
    public static IEnumerable<double[]> Chord(string pitch) =>
        pitch == Rest ? [[]] : pitch.Split('+').Select(glide => glide.Split('>').Select(Hertz).ToArray());

    private static string[] Words(string? line) => line?.Split(' ', StringSplitOptions.RemoveEmptyEntries) ?? [];

    private static string[] Phrase(string word, Dictionary<string, string> phrases) =>
        phrases.TryGetValue(word[1..], out var phrase) ? Words(phrase) : throw new InvalidDataException($"no phrase \"{word}\"");

    /// <summary>
    /// "3" gives 3 and "1/2" gives 0.5. Unreadable numbers arrive as NaN, which fails "&gt; 0" and
    /// so reaches the throw.
    /// </summary>
    private static double Beats(string text) => text.Split('/').Select(Number).ToArray() switch
    {
        [> 0 and var beats] => beats,
        [> 0 and var over, > 0 and var under] => over / under,
        _ => throw new InvalidDataException($"\"{text}\" is not a number of beats"),
    };

    /// <summary>
    /// Counts from A4 at 440 hertz: C5 is one octave up and nine semitones down, 440 * 2^(3/12), or
    /// about 523.
    /// </summary>
    private static double Hertz(string text) => text.Trim() switch
    {
        [>= 'A' and <= 'G' and var letter, >= '1' and <= '8' and var octave] =>
            440 * Math.Pow(2, octave - '4' + (Semitones.IndexOf(letter) - Semitones.IndexOf('A')) / 12.0),
        _ when Number(text) is >= 20 and <= 12000 and var hertz => hertz,
        _ => throw new InvalidDataException($"\"{text}\" is neither a note of C major, like E5, nor 20 to 12000 hertz"),
    };

    private static double Number(string text) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) ? number : double.NaN;
}
