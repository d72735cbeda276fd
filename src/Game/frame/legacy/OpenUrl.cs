/*
 * Hands a button's address unchanged to the host system to open.
 */
namespace OrboUtils;

public sealed class OpenUrl : Component
{
    public void OnUrlButtonPressed(string url) => App.Host.System.OpenUrl(url);
}
