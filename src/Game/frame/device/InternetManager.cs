/*
 * Answers whether and how the phone is connected, by translating the host's Reachability. It sends
 * no request of its own, so a network without working internet behind it still counts as
 * available.
 */
namespace OrboUtils;

public static class InternetManager
{
    public enum NetworkTypes
    {
        None,
        Mobile,
        WiFi,
    }

    public static bool IsInternetWorking => IsInternetAvailable();

    public static NetworkTypes NetworkType => CheckInternetType();

    public static bool IsInternetAvailable() => App.Host.Reachability != Reachability.None;

    public static bool CheckIsInternetConnected() => IsInternetAvailable();

    /// <summary>
    /// A value other than the two named falls to None.
    /// </summary>
    public static NetworkTypes CheckInternetType() => App.Host.Reachability switch
    {
        Reachability.LocalNetwork => NetworkTypes.WiFi,
        Reachability.CarrierData => NetworkTypes.Mobile,
        _ => NetworkTypes.None,
    };

    public static void NoInternetAlert() => new AlertsService().ShowCheckConnectionAlert();
}
