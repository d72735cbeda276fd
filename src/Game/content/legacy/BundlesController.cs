using System.Text.Json;

/// <summary>The settings of the downloading intro, from the resource of the same name.</summary>
public sealed record BundlesController(string productName, bool scenesAsSeperateBundles = true)
{
    public static BundlesController Load()
    {
        using var settings = JsonDocument.Parse(App.Resources.Text(nameof(BundlesController))!);
        return new BundlesController(
            settings.RootElement.GetProperty(nameof(productName)).GetString()!,
            !settings.RootElement.TryGetProperty(nameof(scenesAsSeperateBundles), out JsonElement flag) || flag.GetBoolean());
    }
}
