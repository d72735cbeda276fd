using System.Net;
using System.Net.NetworkInformation;

namespace RoraVerorid.Desktop;

/// <summary>Whether pictures can be fetched, and the way out for requests.</summary>
internal sealed class Network(string? contentHost)
{
    private const long FreshMilliseconds = 2000;

    private bool _hasRoute;
    private long _staleAt;

    /// <summary>
    /// The shipped tree and a server on this machine are always in reach; the system is asked only about a far host.
    /// </summary>
    public Reachability Reachability =>
        contentHost is null || new Uri(contentHost).IsLoopback || HasRoute() ? Reachability.LocalNetwork : Reachability.None;

    /// <summary>
    /// Certificates are checked against the system's roots. No cookie is kept, and no redirect leads to another host.
    /// </summary>
    /// <remarks>
    /// The game asks for files in bursts, such as the shelf's, and a connection closes a few seconds after the last of
    /// them: while one is kept, a timer looks after it every quarter of that time, even on a still screen.
    /// </remarks>
    public static HttpMessageHandler Open() => new SocketsHttpHandler
    {
        AllowAutoRedirect = false,
        UseCookies = false,
        AutomaticDecompression = DecompressionMethods.All,
        ConnectTimeout = TimeSpan.FromSeconds(15),
        PooledConnectionIdleTimeout = TimeSpan.FromSeconds(5),
        PooledConnectionLifetime = TimeSpan.FromMinutes(5),
    };

    private bool HasRoute()
    {
        // Every waiting tile asks, and listing the interfaces takes milliseconds.
        if (Environment.TickCount64 >= _staleAt)
        {
            _staleAt = Environment.TickCount64 + FreshMilliseconds;
            try
            {
                _hasRoute = NetworkInterface.GetIsNetworkAvailable();
            }
            catch (NetworkInformationException)
            {
                // A sandbox may hide the interfaces; the request itself will tell.
                _hasRoute = true;
            }
        }

        return _hasRoute;
    }
}
