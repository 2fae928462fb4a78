/*
 * Runs candidate links through IsAllowed and Choose, which must agree: an allowed link is returned
 * unchanged, and a refused one is replaced by the Android link.
 */
using Olympiad.Game.Services;

namespace Olympiad.Game.Tests.Services;

public sealed class CrossPromoLinksTests
{
    /// <summary>
    /// The hosts of these two links form the list of allowed hosts.
    /// </summary>
    private static readonly CrossPromoLinks Links = new(CrossPromoDefaults.AndroidLink, CrossPromoDefaults.IosLink);

    /// <summary>
    /// The host is compared whole and without regard to case: STORE.example passes, while
    /// store.example.evil.example, which only begins with an allowed host, does not. A user name, a
    /// port such as 8443 or a scheme other than https also refuses the link.
    /// </summary>
    [Theory]
    [InlineData("https://store.example/apps/details?id=com.quillmoor.gems", true)]
    [InlineData("https://STORE.example/apps/details?id=com.quillmoor.gems", true)]
    [InlineData("https://apps.example/app/id42", true)]
    [InlineData("http://store.example/apps/details?id=com.quillmoor.gems", false)]
    [InlineData("https://store.example.evil.example/apps", false)]
    [InlineData("https://evil.example/?https://store.example/", false)]
    [InlineData("https://user@store.example/apps", false)]
    [InlineData("https://store.example:8443/apps", false)]
    [InlineData("file:///usr/bin/xterm", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("store.example/apps", false)]
    [InlineData("DEFAULT", false)]
    [InlineData("", false)]
    public void Only_https_links_to_a_host_of_the_built_in_links_are_followed(string link, bool followed)
    {
        Assert.Equal(followed, Links.IsAllowed(link));
        Assert.Equal(followed ? link : CrossPromoDefaults.AndroidLink, Links.Choose(link));
    }
}
