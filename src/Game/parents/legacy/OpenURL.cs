/// <summary>A link button with one fixed address.</summary>
public sealed class OpenURL : Component
{
    public string url = "";

    public void OnUrlButtonPressed()
    {
        if (url != "")
        {
            App.Host.System.OpenUrl(url);
        }
    }
}
