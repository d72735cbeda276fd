namespace RoraVerorid.Engine;

/// <summary>The languages that the game speaks, and the current one.</summary>
public sealed class Languages(Stage stage)
{
    public string Current { get; set; } = "English";

    public string CurrentCode => "en";

    /// <summary>The name of the device's language, or "Unknown".</summary>
    public string DeviceLanguage => stage.Host.Culture.StartsWith("en", StringComparison.Ordinal) ? "English" : "Unknown";
}
