/// <summary>The parents' settings: the language, the music, and the way to the system's notification settings.</summary>
public sealed class SettingsController : Component, IClickHandler
{
    public readonly List<string> allLanguages =
    [
        "Arabic", "Bulgarian", "Catalan", "Czech", "Danish", "German", "Greek", "English", "Spanish", "Estonian", "Finnish",
        "Filipino", "French", "Hindi", "Croatian", "Hungarian", "Indonesian", "Italian", "Hebrew", "Japanese", "Korean",
        "Latvian", "Malayalam", "Norwegian", "Dutch", "Polish", "Portuguese", "Portuguese-Brazil", "Romanian", "Russian",
        "Slovak", "Serbian", "Swedish", "Turkish", "Thai", "Ukrainian", "Vietnamese", "Chinese-Traditional", "Chinese-Simplified",
    ];

    public required Label languageChosenText { get; init; }

    public required Node languageContent { get; init; }

    public required Func<Node> textLanguageTemplate { get; init; }

    public required Node languageScrollView { get; init; }

    public required Node mainSettingsScroll { get; init; }

    public required Node bgMusicButtonSwitcher { get; init; }

    public void OnPointerClick(PointerEvent eventData)
    {
        if (eventData.Over is { Graphic: Label label } entry && allLanguages.Contains(label.Text))
        {
            Stage.Languages.Current = entry.Name;
            ShowChosen(label.Text);
            OnBackBtnPressed();
        }
    }

    public void OnChooseLangOptionChosen() => (languageScrollView.IsActive, mainSettingsScroll.IsActive) = (true, false);

    public void OnBackBtnPressed() => (languageScrollView.IsActive, mainSettingsScroll.IsActive) = (false, true);

    public void OpenSettings() => MyNativeBindings.OpenNotificationIntent();

    /// <summary>Follows the switch, which has already been flipped by the same press.</summary>
    public void OnBackgroundControllerPressed()
    {
        bool isOn = bgMusicButtonSwitcher.Get<ButtonSwitcher>().isSwitcherOn;
        BackgroundMusic.MuteBackgroundMusic(mute: !isOn);

        // The child's settings popup goes by this flag, in which true means on.
        MainControllerSounds.isMuteMusic = isOn;
    }

    protected override void Start()
    {
        ShowChosen(Stage.Languages.Current);
        foreach (string language in allLanguages)
        {
            Node entry = textLanguageTemplate();
            (entry.Name, entry.Get<Label>().Text) = (language.ToLowerInvariant(), language);
            entry.SetParent(languageContent);
        }
    }

    /// <summary>The line that names the language in use, with the language's name in grey.</summary>
    public static string Chosen(string language) =>
        App.Stage.Languages.Text("parents.settings.language", $"<color=#ACA9BA>{language}</color>");

    private void ShowChosen(string language) => languageChosenText.Text = Chosen(language);
}
