using RoraVerorid.Engine;

namespace RoraVerorid.Desktop;

/// <summary>One thing that can be settled before the game starts, by an option or in appsettings.json.</summary>
/// <param name="Shape">How the help writes its value; null for a switch.</param>
/// <param name="Help">Null keeps it out of the help: it is for publishers.</param>
internal sealed record Choice(
    string Key, string Flag, string? Shape, string? Help, Func<LaunchOptions, Answer, LaunchOptions> Apply)
{
    /// <summary>Applied in this order, so the store is known when its own addresses come up.</summary>
    public static readonly Choice[] All =
    [
        new("screen", "--screen", "WxH", "The device screen that the game is laid out for; taller than wide starts in portrait.",
            (options, answer) => options with { Screen = answer.Size() }),
        new("window", "--window", "WxH", "The size of the window at start.",
            (options, answer) => options with { Window = answer.Size() }),
        new("fullscreen", "--fullscreen", null, "Fill the whole display.",
            (options, answer) => options with { Fullscreen = answer.Switch() }),
        new("profile", "--profile", "DIR", "The folder for settings, progress and photos.",
            (options, answer) => options with { ProfileFolder = answer.Folder() }),
        new("culture", "--culture", "TAG", "The language to use in place of the system's, such as de-DE.",
            (options, answer) => options with { Culture = answer.Culture() }),
        new("store", "--store", "play|amazon|none", "The store that this copy is published in.",
            (options, answer) => options with { Store = answer.Store() }),
        new("contentHost", "--content-host", "URL", "Fetch pictures from here instead of using those that ship with the game.",
            (options, answer) => options with { ContentHost = answer.Origin() }),
        new("eventsHost", "--events-host", "URL", "Send usage events here.",
            (options, answer) => options with { EventsHost = answer.Origin() }),
        new("shelfHost", "--shelf-host", "URL", "Fetch the shelf of other apps from here.",
            (options, answer) => options with { ShelfHost = answer.Origin() }),
        new("verbose", "--verbose", null, "Write the debug log to standard error.",
            (options, answer) => options with { Verbose = answer.Switch() }),
        new("testingLogHost", "--testing-log-host", "URL", null,
            (options, answer) => options with { TestingLogHost = answer.Origin(mayBePlain: true) }),
        new("website", "--website", "URL", null,
            (options, answer) => options with { Website = answer.Website() }),
        new("mailAddress", "--mail-address", "ADDRESS", null,
            (options, answer) => options with { MailAddress = answer.MailAddress() }),
        new("amazonWebsite", "--amazon-website", "URL", null,
            (options, answer) => OnAmazon(options, options with { Website = answer.Website() })),
        new("amazonMailAddress", "--amazon-mail-address", "ADDRESS", null,
            (options, answer) => OnAmazon(options, options with { MailAddress = answer.MailAddress() })),
    ];

    /// <summary>Every answer is checked, and of two to the same choice the later one holds.</summary>
    public static LaunchOptions Settle(List<Answer> answers)
    {
        var options = new LaunchOptions();
        foreach (Choice choice in All)
        {
            foreach (Answer answer in answers)
            {
                options = ReferenceEquals(answer.Choice, choice) ? choice.Apply(options, answer) : options;
            }
        }

        return options;
    }

    private static LaunchOptions OnAmazon(LaunchOptions options, LaunchOptions changed) =>
        options.Store == Store.Amazon ? changed : options;
}
