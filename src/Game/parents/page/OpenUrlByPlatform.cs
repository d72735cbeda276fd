/// <summary>The line that names the website, and opens the address meant for this device and store.</summary>
public sealed class OpenUrlByPlatform : Component
{
    public string urlIOS = "";
    public string urlAndroid = "";
    public string urlAmazon = "";

    public required Label _textWebsite { get; init; }

    public void OnUrlButtonPressed()
    {
        string url = App.Host.Phone.IsIPhone ? urlIOS : App.Host.Options.Store == Store.Amazon ? urlAmazon : urlAndroid;
        if (url != "")
        {
            App.Host.System.OpenUrl(url);
        }
    }

    protected override void OnEnabled() =>
        _textWebsite.Text = Stage.Languages.Text("parents.about.website",
            $"<color=#1f111fff><a href=\"\">{LinkOpener.Domain}</a></color>");
}
