/*
 * Writes small recipes to a temporary file, bakes or renders them, and checks the samples or the
 * error. Render gives the samples as numbers and Bake gives the bytes of a wav. Recipe writes to
 * the same path at each call, so a test must finish with one recipe before it writes the next.
 */
using System.Runtime.InteropServices;

namespace RoraVerorid.Bake.Tests;

public sealed class SoundRecipeTests : IDisposable
{
    private const int Rate = 32000;

    private readonly string path = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.sound.json");

    public void Dispose() => File.Delete(path);

    [Fact]
    public void The_wav_holds_the_sound_as_16_bit_mono_at_its_level()
    {
        var wav = SoundRecipe.Bake(Recipe("{ 'level': 0.25, 'length': 0.5, 'layers': [{ 'play': 'bell' }] }"));

        var header = "52494646 247D0000 57415645 666D7420 10000000 0100 0100 007D0000 00FA0000 0200 1000 64617461 007D0000";
        Assert.Equal(header.Replace(" ", ""), Convert.ToHexString(wav, 0, 44));
        // The samples start after the 44 bytes of header. Half a second is 16000 of them, and a
        // level of 0.25 is 0.25 * 32768 = 8192.
        var samples = MemoryMarshal.Cast<byte, short>(wav.AsSpan(44)).ToArray();
        Assert.Equal(Rate / 2, samples.Length);
        Assert.Equal(8192, samples.Max(Math.Abs));
    }

    /// <summary>
    /// The same-bytes rule for whole builds depends on this: noise drawn from an unseeded source
    /// would change the wav each time.
    /// </summary>
    [Fact]
    public void Noise_and_breath_are_the_same_at_every_bake()
    {
        var recipe = Recipe("{ 'layers': [{ 'play': 'roar' }, { 'play': 'splash', 'at': [0, 0.3] }] }");

        Assert.Equal(SoundRecipe.Bake(recipe), SoundRecipe.Bake(recipe));
    }

    /// <summary>
    /// Each note must be sounding from 0.6 to 1.6 seconds, where it is measured. In the row with
    /// E5, half a beat of C4 and half a beat of rest take 0.5 seconds at the default tempo, and E5
    /// then holds for two more. At tempo 240 a beat is 0.25 seconds, so B5 also starts at 0.5.
    /// </summary>
    [Theory]
    [InlineData("'pitch': 'A4', 'for': 2", 440)]
    [InlineData("'pitch': 'C4', 'for': 2, 'octave': 1", 523)]
    [InlineData("'pitch': '700', 'for': 2", 700)]
    [InlineData("'tune': 'C4:1/2 -:0.5 E5:4'", 659)]
    [InlineData("'tune': ['C4', '$high'], 'tempo': 240, 'at': 0.25", 988)]
    [InlineData("'pitch': 'C4>G5>G5>G5>G5', 'for': 2", 784)]
    public void The_written_note_sounds_at_the_written_time(string layer, int hertz)
    {
        var sound = SoundRecipe.Render(Recipe(
            $"{{ 'reverb': 0, 'length': 2, 'phrases': {{ 'high': 'B5:8' }}, 'layers': [{{ 'play': 'flute', {layer} }}] }}"));

        // Counting the upward crossings of zero over exactly one second gives the pitch in hertz,
        // give or take one.
        var cycles = Enumerable.Range(Rate * 6 / 10, Rate).Count(i => sound[i] < 0 && sound[i + 1] >= 0);
        Assert.InRange(cycles, hertz - 1, hertz + 1);
    }

    [Fact]
    public void A_note_that_rings_past_the_end_of_a_loop_goes_on_at_its_start()
    {
        const string Layers = "'layers': [{ 'play': 'bell', 'tune': '-:5.5 E5:0.5' }]";
        var once = SoundRecipe.Render(Recipe($"{{ {Layers} }}"));
        var loop = SoundRecipe.Render(Recipe($"{{ 'loop': true, {Layers} }}"));

        Assert.Equal(3 * Rate, loop.Length);
        // The bell starts at 2.75 seconds and the loop is 3 long. The samples on both sides of the
        // seam must match the unlooped sound, whose tail is folded back to the start.
        Assert.All(Enumerable.Range(loop.Length - 100, 200), i => Assert.Equal(once[i], loop[i % loop.Length], 1e-4));
    }

    /// <summary>
    /// The bar is 3 beats long, so C4:3 fills the first and C4 D4 leaves the second one short. The
    /// empty row gives a recipe without layers.
    /// </summary>
    [Theory]
    [InlineData("{ 'play': 'tuba' }", "no instrument \"tuba\"")]
    [InlineData("{ 'play': 'bell', 'volum': 1 }", "volum")]
    [InlineData("{ 'play': 'bell', 'at': -1 }", "\"at\" is -1")]
    [InlineData("{ 'play': 'bell', 'at': 'soon' }", "layers[0].at")]
    [InlineData("{ 'play': 'bell', 'pitch': 'F#4' }", "F#4")]
    [InlineData("{ 'play': 'bell', 'tune': 'C4:1/0' }", "\"1/0\" is not a number of beats")]
    [InlineData("{ 'play': 'bell', 'tune': 'C4:3 | C4 D4 |' }", "bar 2 has 2 beats, not 3")]
    [InlineData("{ 'play': 'bell', 'tune': '$chorus' }", "no phrase \"$chorus\"")]
    [InlineData("{ 'play': 'bell', 'tune': 'C4', 'for': 1 }", "takes no")]
    [InlineData("{ 'play': 'bell', 'volume': 0 }", "silent")]
    [InlineData("{ 'play': 'meow', 'vowels': 'miaw' }", "no vowel \"w\"")]
    [InlineData("{ 'at': 1 }", "play")]
    [InlineData("{ 'play': ", "LineNumber")]
    [InlineData("null", "null")]
    [InlineData("", "no notes")]
    public void A_faulty_recipe_names_its_file_and_its_fault(string layer, string fault)
    {
        var error = Assert.Throws<InvalidDataException>(() => SoundRecipe.Bake(Recipe($"{{ 'bar': 3, 'layers': [{layer}] }}")));

        Assert.StartsWith(path, error.Message);
        Assert.Contains(fault, error.Message);
    }

    private string Recipe(string json)
    {
        // Single quotes stand for double ones to keep the rows readable, so a recipe here cannot
        // contain an apostrophe.
        File.WriteAllText(path, json.Replace('\'', '"'));
        return path;
    }
}
