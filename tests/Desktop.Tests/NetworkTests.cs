using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace RoraVerorid.Desktop.Tests;

public class NetworkTests
{
    [Fact]
    public async Task A_server_that_signed_its_own_certificate_is_refused()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using X509Certificate2 certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.Now.AddDays(-1), DateTimeOffset.Now.AddDays(1));
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        using var client = new HttpClient(Network.Open()) { Timeout = TimeSpan.FromSeconds(10) };

        Task request = client.GetAsync($"https://{listener.LocalEndpoint}/");
        using var wire = new SslStream((await listener.AcceptTcpClientAsync()).GetStream());
        _ = wire.AuthenticateAsServerAsync(certificate);

        var refusal = await Assert.ThrowsAsync<HttpRequestException>(() => request);
        Assert.Contains("UntrustedRoot", Assert.IsType<AuthenticationException>(refusal.InnerException).Message);
    }
}
