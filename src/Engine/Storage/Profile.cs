namespace RoraVerorid.Engine;

/// <summary>The folder with one family's settings and data. One running game owns it at a time.</summary>
public sealed class Profile : IDisposable
{
    private readonly FileStream _lock;

    private Profile(string folder, FileStream held) => (Folder, _lock) = (folder, held);

    public string Folder { get; }

    public string SettingsFile => Path.Combine(Folder, "stored-settings.json");

    public string DataFolder => Path.Combine(Folder, "data");

    /// <exception cref="LaunchException">The folder cannot be written, or another running copy holds it.</exception>
    public static Profile Open(string folder)
    {
        folder = Path.GetFullPath(folder);
        string lockFile = Path.Combine(folder, "profile.lock");
        Profile? profile = null;
        try
        {
            Directory.CreateDirectory(folder);
            profile = new Profile(folder, new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
            Directory.CreateDirectory(profile.DataFolder);
            SafeFile.SweepUnfinished(profile.Folder);
            return profile;
        }
        catch (Exception refusal) when (SafeFile.IsRefusal(refusal))
        {
            // Without its data folder the game can still be played; each write there will say why it failed.
            return profile ?? throw new LaunchException(
                IsHeldElsewhere(refusal)
                    ? $"Another copy of the game is already using the profile {folder}."
                    : $"The profile {folder} cannot be written.",
                refusal);
        }
    }

    public void Dispose() => _lock.Dispose();

    // EWOULDBLOCK on Linux and on macOS, and Windows' sharing violation.
    private static bool IsHeldElsewhere(Exception refusal) => refusal.HResult is 11 or 35 or unchecked((int)0x80070020);
}
