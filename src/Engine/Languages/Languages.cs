using System.Text.Json;

namespace RoraVerorid.Engine;

/// <summary>The languages that the game speaks, the current one, and the screens' texts in it.</summary>
public sealed class Languages
{
    public const string SettingsKey = "current-language";

    private readonly Stage _stage;
    private Language _current;
    private Dictionary<string, string>? _texts;
    private Dictionary<string, string>? _englishTexts;

    internal Languages(Stage stage)
    {
        _stage = stage;
        _current = Language.Named(stage.Settings.GetString(SettingsKey)) ?? Language.English;
    }

    public event Action? Changed;

    public IEnumerable<string> EnabledNames => Language.All.Select(language => language.Name);

    /// <summary>By name, spelled as <see cref="Holds"/> allows. An unknown name, or the current one, changes nothing.</summary>
    public string Current
    {
        get => _current.Name;
        set
        {
            if (Language.Named(value) is { } language && language != _current)
            {
                (_current, _texts) = (language, null);
                _stage.Settings.Set(SettingsKey, language.Name);
                _stage.NeedsDrawing = true;
                Changed?.Invoke();
            }
        }
    }

    public string CurrentCode => _current.Code;

    public bool CurrentRunsRightToLeft => Language.RunsRightToLeft(CurrentCode);

    /// <summary>The device's language by name: "SerboCroatian" for that family, "Unknown" for one not held.</summary>
    public string DeviceLanguage => Subtags switch
    {
        ["hr" or "bs" or "sh", ..] => "SerboCroatian",
        var subtags => Language.OfCulture(subtags)?.Name ?? "Unknown",
    };

    /// <summary>The device's language in three letters, "deu"; one that is not held keeps the letters of its tag.</summary>
    public string DeviceThreeLetterName => Language.OfCulture(Subtags)?.ThreeLetterName ?? Subtags[0];

    private string[] Subtags => _stage.Host.Culture.ToLowerInvariant().Split('-', '_');

    /// <summary>Case, punctuation and an unknown region do not matter: "portuguese-brazil", "German (Austria)".</summary>
    public bool Holds(string name) => Language.Named(name) is not null;

    /// <summary>A text in the current language, or else in English, with the arguments in place of {0}, {1} and so on.</summary>
    public string Text(string key, params ReadOnlySpan<string> arguments)
    {
        string? text = (_texts ??= Read(_current)).GetValueOrDefault(key)
            ?? (_englishTexts ??= Read(Language.English)).GetValueOrDefault(key);
        if (text is null)
        {
            _stage.Host.LogError($"There is no text \"{key}\".");
            return key;
        }

        for (int i = 0; i < arguments.Length; i++)
        {
            text = text.Replace($"{{{i}}}", arguments[i]);
        }

        return text;
    }

    private Dictionary<string, string> Read(Language language)
    {
        // A language that has no file of its own speaks English, and that is no missing resource.
        string path = $"translations/{language.Code}";
        using var file = JsonDocument.Parse(_stage.Resources.HasText(path) ? _stage.Resources.Text(path) ?? "{}" : "{}");
        return file.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ToString());
    }
}
