/*
 * Reads a recipe from JSON and mixes it down to samples. Render parses the file and calls Mix,
 * which checks the figures, collects the notes of all layers, adds each played note into one
 * buffer, echoes the whole, cuts it to length and scales it last. Faults found on the way are
 * thrown without the file's name, which Render puts in front.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace RoraVerorid.Bake;

/// <summary>A sound as it is written down in a .sound.json file. docs/sounds.md describes the format.</summary>
public sealed record SoundRecipe
{
    private const double LongestSeconds = 120;

    /// <summary>
    /// An unknown key is a fault, and so is null for a property that may not be null. That check
    /// does not reach into arrays, so Mix looks for null layers itself.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        Converters = { new OneOrMany<double>(), new OneOrMany<string>() },
    };

    public required SoundLayer[] Layers { get; init; }
    public double Level { get; init; } = 0.4;
    public double Reverb { get; init; } = 0.2;
    public double? Length { get; init; }
    public bool Loop { get; init; }
    public double Tempo { get; init; } = 120;
    public double? Bar { get; init; }
    public Dictionary<string, string> Phrases { get; init; } = [];

    /// <summary>The recipe's sound as a WAV file.</summary>
    /// <exception cref="InvalidDataException">The recipe is faulty; the message names the file and the fault.</exception>
    public static byte[] Bake(string recipePath) => Pcm.ToWav(Render(recipePath));

    /// <summary>The recipe's sound as samples between -1 and 1.</summary>
    public static double[] Render(string recipePath)
    {
        try
        {
            var recipe = JsonSerializer.Deserialize<SoundRecipe>(File.ReadAllText(recipePath), Format);
            return recipe?.Mix() ?? throw new InvalidDataException("the recipe is empty");
        }
        catch (Exception fault) when (fault is JsonException or InvalidDataException)
        {
            // SourceException.Blame takes this prefix off again. A file that cannot be read is not
            // caught here, and its exception passes unchanged.
            throw new InvalidDataException($"{recipePath}: {fault.Message}", fault);
        }
    }

    /// <summary>
    /// Both bounds are allowed. NaN fails the comparisons and is refused too.
    /// </summary>
    internal static double Within(string name, double value, double least, double most) =>
        value >= least && value <= most
            ? value
            : throw new InvalidDataException(FormattableString.Invariant($"\"{name}\" is {value}, outside {least} to {most}"));

    private double[] Mix()
    {
        Within("level", Level, 0.01, 0.5);
        Within("reverb", Reverb, 0, 1);
        Within("length", Length ?? 1, 0.02, LongestSeconds);

        var notes = Layers.SelectMany(layer => layer?.Notes(this) ?? throw new InvalidDataException("a layer is null")).ToList();
        // All is true of an empty list, so a recipe without notes stops here and not in Max below,
        // whose exception Render would not catch.
        if (notes.All(note => note.IsRest))
            throw new InvalidDataException("there are no notes to play");
        // Rests count towards the written length, so a rest at the end lengthens a loop.
        var written = Within("length", notes.Max(note => note.Start + note.Seconds), 0, LongestSeconds);

        // Room is left after the end for the last note to ring out and then for its echo.
        var mix = new double[Pcm.Count(Math.Max(written, Length ?? 0) + Instrument.LongestRing + Room.LongestRing)];
        foreach (var note in notes.Where(note => !note.IsRest))
            Pcm.Add(note.Instrument.Play(note), mix, Pcm.Count(note.Start));
        Room.Echo(mix, Reverb);

        var sound = Loop ? Pcm.Wrapped(mix, Pcm.Count(Length ?? written))
            : Pcm.FadedOut(mix, Length is { } seconds ? Pcm.Count(seconds) : Pcm.AudibleCount(mix));
        // No factor can bring a peak of zero up to Level.
        return Pcm.Peak(sound) > 0 ? Pcm.ScaledTo(Level, sound) : throw new InvalidDataException("the sound is silent");
    }
}
