/*
 * Maps the path of an address onto a file below the folder and hands back its open stream.
 */
namespace RoraVerorid.Engine;

/// <summary>Answers from a folder, as a static web server with that root would.</summary>
internal sealed class ShippedTree(string folder) : IWebSource
{
    public Task<Answer> Open(Uri address, Upload? upload, CancellationToken giveUp)
    {
        // Unescaping comes after the split, so an encoded slash stays inside its step and the name
        // check sees it decoded.
        string[] steps =
            [.. address.AbsolutePath.Split('/', StringSplitOptions.RemoveEmptyEntries).Select(Uri.UnescapeDataString)];
        string path = Path.Join([folder, .. steps]);
        if (upload is not null || !steps.All(PlainName.Is) || !File.Exists(path))
        {
            return Task.FromResult(new Answer(Stream.Null, 0, "404 Not Found"));
        }

        FileStream file = File.OpenRead(path);
        return Task.FromResult(new Answer(file, file.Length));
    }
}
