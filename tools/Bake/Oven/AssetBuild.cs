using System.Text.Json;

namespace RoraVerorid.Bake;

/// <summary>Bakes all sources into the three folders that lie beside the program: resources, shipped and content.</summary>
public static class AssetBuild
{
    /// <returns>How many sources had to be baked.</returns>
    public static int Run(string assets, string outFolder, int buildNumber, bool strict, TextWriter log)
    {
        var content = new ContentTree(assets, strict, TextWriter.Synchronized(log));
        List<Job> jobs = [.. content.Jobs(), .. ResourceJobs.In(assets)];

        using var oven = new Oven(outFolder);
        int baked = oven.Bake(jobs);
        foreach (Output index in content.Indexes(oven.HashOf))
            oven.Put(index);
        byte[] config = JsonSerializer.SerializeToUtf8Bytes(new { appVersionCode = $"{buildNumber}" });
        oven.Put(new("resources/android-runtime-config.json", config));
        oven.Finish();

        log.WriteLine($"Baked {baked} of {jobs.Count} sources.");
        return baked;
    }
}
