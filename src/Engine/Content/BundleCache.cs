namespace RoraVerorid.Engine;

/// <summary>One version of each bundle, by name. A bundle is kept only after it has been decoded whole.</summary>
public sealed class BundleCache
{
    private const string Subfolder = "bundles";
    private const string Ending = ".bundle";

    private readonly Stage _stage;
    private string _folder;

    internal BundleCache(Stage stage) => (_stage, _folder) = (stage, Path.Combine(stage.Host.Profile.DataFolder, Subfolder));

    /// <summary>Keeps the bundles below this folder from now on; false, and no change, when it cannot be made.</summary>
    public bool TryKeepIn(string folder)
    {
        try
        {
            _folder = Directory.CreateDirectory(Path.Combine(folder, Subfolder)).FullName;
            return true;
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            return false;
        }
    }

    public bool Holds(string name) => File.Exists(FileOf(name));

    /// <summary>Any thread may call this, and <see cref="ClearAll"/>.</summary>
    public void Clear(string name)
    {
        if (FileOf(name) is { } file)
        {
            SafeFile.TryDelete(file);
        }
    }

    /// <summary>True when nothing is left.</summary>
    public bool ClearAll() =>
        !Directory.Exists(_folder) || Directory.GetFiles(_folder, "*" + Ending).Count(file => !SafeFile.TryDelete(file)) == 0;

    /// <summary>
    /// From the cache, when there is no reply; else from the address, when there is a bundle only if the reply is a success.
    /// A damaged copy in the cache is dropped and fetched again.
    /// </summary>
    public async Task<(PictureBundle? Bundle, WebReply? Reply)> Fetch(string name, string url, Transfer? transfer = null)
    {
        if (FileOf(name) is not { } file)
        {
            return (null, WebReply.Failed(url, WebOutcome.DataError, "The bundle's name is not allowed"));
        }

        if (File.Exists(file))
        {
            if (await Load(name, file) is { } cached)
            {
                return (cached, null);
            }

            SafeFile.TryDelete(file);
        }

        WebReply reply = await _stage.Web.Get(url, transfer);
        return reply.Succeeded ? await _stage.Tasks.InBackground(() => Admit(name, reply, file)) : (null, reply);
    }

    /// <summary>Decodes any bundle file, off the frame loop and without caching it. Null when it is missing or damaged.</summary>
    public Task<PictureBundle?> Load(string name, string file) =>
        _stage.Tasks.InBackground(() => SafeFile.TryRead(file, Web.LargestBody) is { } zip ? Decode(name, zip) : null);

    private (PictureBundle?, WebReply?) Admit(string name, WebReply reply, string file)
    {
        if (Decode(name, reply.Body) is not { } bundle)
        {
            return (null, reply.Rejected("The bundle is damaged"));
        }

        // A full disk costs the next download, not this game.
        SafeFile.TryWrite(file, reply.Body, _stage.Host.LogError);
        return (bundle, reply);
    }

    private PictureBundle? Decode(string name, byte[] zip)
    {
        try
        {
            return PictureBundle.Decode(name, zip);
        }
        catch (InvalidDataException damage)
        {
            _stage.Host.Log($"{name}{Ending}: {damage.Message}");
            return null;
        }
    }

    private string? FileOf(string name) => PlainName.Is(name) ? Path.Combine(_folder, name + Ending) : null;
}
