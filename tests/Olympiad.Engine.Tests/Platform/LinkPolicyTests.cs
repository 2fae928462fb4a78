/*
 * Checks which links may leave the game, first against the policy itself and then through a
 * headless device that records what it opened. Absolute http and https addresses with a host pass,
 * in any letter case; other schemes, file paths, bare host names, empty text and null do not.
 */
namespace Olympiad.Engine.Tests.Platform;

public sealed class LinkPolicyTests
{
    [Theory]
    [InlineData("https://example.com/olympiad", true)]
    [InlineData("http://example.com", true)]
    [InlineData("HTTPS://EXAMPLE.COM/Path?q=1#top", true)]
    [InlineData("https://example.com/a b", true)] // the opener gets it as one argument, never through a shell
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com/file", false)]
    [InlineData("mailto:ana@example.com", false)]
    [InlineData("data:text/html,<b>hi</b>", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("C:\\Windows\\System32\\calc.exe", false)]
    [InlineData("example.com", false)]
    [InlineData("//example.com", false)]
    [InlineData("https://", false)]
    [InlineData("http:///path-only", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_web_links_with_a_host_may_be_opened(string? url, bool allowed)
    {
        Assert.Equal(allowed, LinkPolicy.IsWebLink(url));

        var device = new HeadlessDevice();
        Assert.Equal(allowed, device.OpenURL(url!));
        // Returning false is not enough: a refused link must also be missing from the record of
        // opened ones.
        Assert.Equal(allowed ? [url!] : [], device.OpenedUrls);
    }
}
