/*
 * Renders each sound recipe under the assets folder and checks the levels, the ends and the loops
 * of the results. The rendering is done once, in parallel, when the class is first used, and the
 * tests share the samples by path. A recipe counts as a melody if its file name is in MelodyNames,
 * and as an effect otherwise.
 */
namespace RoraVerorid.Bake.Tests;

public sealed class GameSoundsTests
{
    private const int Rate = 32000;

    private static readonly string[] MelodyNames = ["menu-melody", "game-melody", "music-christmas"];

    private static readonly Dictionary<string, double[]> Sounds = Directory
        .GetFiles(FindAssets(), "*.sound.json", SearchOption.AllDirectories)
        .AsParallel()
        .ToDictionary(path => path, SoundRecipe.Render);

    [Fact]
    public void No_effect_clicks_at_either_end_or_is_loud_enough_to_clip_beside_another()
    {
        var effects = Sounds.Keys.Where(path => !MelodyNames.Contains(Path.GetFileName(path).Split('.')[0])).ToList();

        Assert.NotEmpty(effects);
        Assert.All(effects, path =>
        {
            var sound = Sounds[path];
            // Two effects at the highest level add up to 0.902, which is still below full scale at
            // 1.
            Assert.InRange(Peak(sound), 0.1, 0.451);
            // The last 32 samples are one millisecond; a sound that starts or stops away from zero
            // is heard as a click.
            Assert.InRange(Peak([.. sound[..2], .. sound[^32..]]), 0, 0.002);
        });
    }

    [Fact]
    public void Each_melody_is_long_and_quiet_and_loops_without_a_click_or_a_gap() => Assert.All(MelodyNames, name =>
    {
        var sound = Sounds[Find(name)];
        Assert.InRange(sound.Length, 30 * Rate, 45 * Rate);
        Assert.InRange(Peak(sound), 0.1, 0.161);

        // The jump from the last sample back to the first may be at most 1.5 times the largest of
        // the 400 steps just before it.
        var stepsBeforeSeam = Enumerable.Range(2, 400).Select(i => sound[^i] - sound[^(i - 1)]).ToArray();
        Assert.InRange(Math.Abs(sound[0] - sound[^1]), 0, 1.5 * Peak(stepsBeforeSeam));
        Assert.True(Peak(sound[^(Rate / 4)..]) > 0.002, "the melody falls silent before it begins again");
    });

    /// <summary>
    /// Length and summed loudness serve as a cheap fingerprint. Grouping the paths by it makes a
    /// failure show which files are alike.
    /// </summary>
    [Fact]
    public void No_sound_is_a_copy_of_another() => Assert.All(
        Sounds.GroupBy(sound => (sound.Value.Length, sound.Value.Sum(Math.Abs)), sound => sound.Key),
        alike => Assert.Single(alike));

    private static double Peak(double[] sound) => sound.Max(Math.Abs);

    // The test screens have short loops of the same names.
    private static string Find(string name) =>
        Sounds.Keys.Single(path => path.EndsWith(Path.Combine("common", "sounds", $"{name}.sound.json"), StringComparison.Ordinal));

    private static string FindAssets()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "global.json")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run inside the repository.");
        return Path.Combine(folder.FullName, "assets");
    }
}
