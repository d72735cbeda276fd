/*
 * Walks the resources and translations folders and turns what it finds into jobs, choosing by file
 * suffix between drawing, baking a sound and copying as is. An SVG becomes a skeleton bundle if a
 * rig lies beside it, and otherwise a PNG sprite. In is lazy, so its check for rigs without an SVG
 * runs as the caller enumerates the jobs, which AssetBuild does before it bakes.
 */
using SkiaSharp;

namespace RoraVerorid.Bake;

/// <summary>The game's own sprites, skeletons, sounds and texts, each at its resource path.</summary>
public static class ResourceJobs
{
    private const float SpriteScale = 2;
    private const string Svg = ".svg";
    private const string Sound = ".sound.json";

    public static IEnumerable<Job> In(string assets)
    {
        foreach ((string file, string path) in Files(assets, "resources"))
        {
            // A rig gets no job of its own, since it is an input to the job of its SVG. This test
            // and the next must come before the copying branch, which would take both kinds of
            // JSON for plain files.
            if (file.EndsWith(Rig.Suffix))
            {
                if (!File.Exists(file[..^Rig.Suffix.Length] + Svg))
                    throw new SourceException(file, "there is no SVG beside this rig");
            }
            else if (file.EndsWith(Sound))
            {
                yield return new(path, [file], () => [new(path[..^Sound.Length] + ".wav", SoundRecipe.Bake(file))]);
            }
            else if (!file.EndsWith(Svg))
            {
                yield return Copy(file, path);
            }
            else if (path.Contains(Theme.Folder))
            {
                // One job makes the files of all themes, so a change to themes.json bakes them all
                // again. With a theme named dark, resources/{theme}/a.svg becomes
                // resources/dark/a.png.
                yield return new(path, [file, Rig.Beside(file), Theme.FileIn(assets)], () => Theme.ReadAll(assets)
                    .Select(theme => SpriteOrSkeleton(Drawing.Read(file, theme), path.Replace(Theme.Folder, theme.Name))));
            }
            else
            {
                yield return new(path, [file, Rig.Beside(file)], () => [SpriteOrSkeleton(Drawing.Read(file), path)]);
            }
        }

        // These paths start with translations/, so they need the prefix to land among the
        // resources.
        foreach ((string file, string path) in Files(assets, "translations").Where(found => found.File.EndsWith(".json")))
            yield return Copy(file, $"resources/{path}");
    }

    private static Job Copy(string file, string path) => new(path, [file], () => [new(path, File.ReadAllBytes(file))]);

    private static Output SpriteOrSkeleton(Drawing drawing, string path)
    {
        string rig = Rig.Beside(drawing.File);
        if (!File.Exists(rig))
        {
            using SKBitmap sprite = drawing.Render(SpriteScale);
            return new(Path.ChangeExtension(path, ".png"), sprite.ToPng());
        }

        using BakedSkeleton skeleton = BoneCutter.Cut(drawing, rig, BakedSkeleton.ResourceScale);
        return new(Path.ChangeExtension(path, ".bundle"), skeleton.ToBundle());
    }

    // The options pass over hidden files.
    private static IEnumerable<(string File, string Path)> Files(string assets, string folder) =>
        Directory.Exists(Path.Combine(assets, folder))
            ? Directory.GetFiles(Path.Combine(assets, folder), "*", new EnumerationOptions { RecurseSubdirectories = true })
                .Select(file => (file, Path.GetRelativePath(assets, file).Replace('\\', '/')))
            : [];
}
