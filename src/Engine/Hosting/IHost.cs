namespace RoraVerorid.Engine;

/// <summary>
/// Everything outside the game. A host owns the loop: it feeds the <see cref="Stage"/> input and time,
/// hands it a surface to draw on, and pulls its sound.
/// </summary>
public interface IHost
{
    LaunchOptions Options { get; }

    Profile Profile { get; }

    /// <summary>The folder of the read-only files that ship with the game: resources/, shipped/ and content/.</summary>
    string ProgramFolder { get; }

    /// <summary>Seeds every random draw of the run.</summary>
    int Seed { get; }

    /// <summary>The wall clock, with the family's offset from UTC.</summary>
    DateTimeOffset Now { get; }

    /// <summary>The device's language tag, such as "en-US"; may be empty.</summary>
    string Culture { get; }

    Reachability Reachability { get; }

    ISystemServices System { get; }

    IPhoneBridge Phone { get; }

    INotifications Notifications { get; }

    /// <summary>Called only when a request is about to leave the machine.</summary>
    HttpMessageHandler OpenNetwork();

    /// <summary>A good moment, behind a fade, to give back the memory that nothing uses any more.</summary>
    void ReclaimMemory();

    /// <summary>The debug log. Any thread may call this, and the two below.</summary>
    void Log(string line);

    /// <summary>Something went wrong that the game has dealt with; always shown.</summary>
    void LogError(string line);

    /// <summary>An exception that ended one step, routine, task or handler.</summary>
    void Report(Exception exception);
}
