namespace RoraVerorid.Engine;

/// <summary>The one rule for addresses that the game may fetch from: https, or plain http to this machine.</summary>
public static class WebAddress
{
    public static bool IsAllowed(string? address) =>
        Uri.TryCreate(address, UriKind.Absolute, out Uri? uri)
        && uri.UserInfo.Length == 0
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));
}
