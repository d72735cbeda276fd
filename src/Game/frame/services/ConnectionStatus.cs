/*
 * Turns the host's reachability into a network type and a yes or no. IsInternetAvailable refreshes
 * both stored values, so NetworkType and isInternetWorking tell only what the last call found, and
 * read None and false before the first.
 */
namespace NuvoKai.Services.ConnectionStatusService;

public interface IConnectionStatusService : IService
{
    /// <summary>Whether a route exists; no request is made to try it.</summary>
    bool IsInternetAvailable();
}

public sealed class ConnectionStatus : IConnectionStatusService
{
    public bool isInternetWorking;

    public enum NetworkTypeEnum
    {
        None,
        Mobile,
        WiFi,
    }

    public NetworkTypeEnum NetworkType { get; private set; }

    public bool IsInternetAvailable()
    {
        // Any other reachability counts as no connection.
        NetworkType = App.Host.Reachability switch
        {
            Reachability.CarrierData => NetworkTypeEnum.Mobile,
            Reachability.LocalNetwork => NetworkTypeEnum.WiFi,
            _ => NetworkTypeEnum.None,
        };
        return isInternetWorking = NetworkType != NetworkTypeEnum.None;
    }
}
