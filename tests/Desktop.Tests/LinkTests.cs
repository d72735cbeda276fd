namespace RoraVerorid.Desktop.Tests;

public sealed class LinkTests
{
    [Theory]
    [InlineData("https://example.org/a b\"c", "https://example.org/a%20b%22c")]
    [InlineData("mailto:hello@example.org?subject=Hi there", "mailto:hello@example.org?subject=Hi%20there")]
    [InlineData("market://details?id=org.Example", "market://details/?id=org.Example")]
    [InlineData("amzn://apps/android?p=org.example", "amzn://apps/android?p=org.example")]
    [InlineData("http://example.org", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/usr/bin/xterm", null)]
    [InlineData("--help https://example.org", null)]
    public void Only_the_web_mail_and_the_stores_reach_the_opener(string url, string? handedOver) =>
        Assert.Equal(handedOver, DesktopServices.Openable(url));
}
