/// <summary>Opens the publisher's links by id, at most one in a second. On a label, it follows the links in the text.</summary>
public sealed class LinkOpener : Component, IClickHandler
{
    public const string Privacy = "privacy";
    public const string Terms = "terms";
    public const string Contact = "contact_us";

    private const string MakersPrefix = "com.nuvokai.";

    public bool canOpenUrl = true;

    /// <summary>The website without its scheme; null while the publisher has set none.</summary>
    public static string? Domain => App.Host.Options.Website is { } website ? new Uri(website).Authority : null;

    public void OnPointerClick(PointerEvent eventData)
    {
        if (Node.TryGet<Label>()?.LinkAt(eventData.Position) is { } id)
        {
            OnLinkPressed(id);
        }
    }

    public void OnLinkPressed(string linkId)
    {
        if (canOpenUrl)
        {
            Run(Open(linkId));
        }
    }

    // Turning the page ends the routine that would lift the lock.
    protected override void OnDisabled() => canOpenUrl = true;

    private static string? AddressOf(string linkId) => linkId switch
    {
        Privacy when Domain is { } domain => $"https://{domain}/privacy-policy/",
        Terms when Domain is { } domain => $"https://{domain}/terms-of-use",
        Contact when App.Host.Options.MailAddress is { } mail => $"mailto:{mail}?subject={Subject()}".Replace(" ", "%20"),
        _ => null,
    };

    private static string Subject()
    {
        string name = AppIdentity.Package[MakersPrefix.Length..].Replace('.', ' ');
        return $"{char.ToUpperInvariant(name[0])}{name[1..]} build {MyNativeBindings.GetBuildNumber()} Feedback";
    }

    private IEnumerable<Wait> Open(string linkId)
    {
        canOpenUrl = false;
        if (AddressOf(linkId) is { } address)
        {
            App.Host.System.OpenUrl(address);
        }

        yield return Wait.Seconds(1);
        App.Log("CAN OPEN URL");
        canOpenUrl = true;
    }
}
