/*
 * Asks a DesktopDevice to open links and inspects what would be started, without starting
 * anything. Device wires a SystemLinkOpener to two lists, one for warnings and one for process
 * start requests. A refused link must leave a warning and no request; an accepted one must leave
 * exactly one request.
 */
using System.Diagnostics;
using Olympiad.Desktop.Platform;

namespace Olympiad.Desktop.Tests.Platform;

/// <summary>The device opens web links through the system's opener as one argument, and nothing else at all.</summary>
public sealed class LinkOpeningTests
{
    private sealed class FixedWindow : IWindowMetrics
    {
        public int Width => 540;
        public int Height => 960;
        public float Dpi => 96;
    }

    private readonly List<ProcessStartInfo> _started = [];
    private readonly List<string> _warnings = [];

    /// <summary>
    /// The delegate stands where a process would be started. It records the request and returns
    /// true, which OpenURL passes on as success.
    /// </summary>
    private DesktopDevice Device() =>
        new(new SystemLocale("English", "US"), new FixedWindow(), new SystemLinkOpener(_warnings.Add, info =>
        {
            _started.Add(info);
            return true;
        }));

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("mailto:someone@example.com")]
    [InlineData("ftp://example.com/file")]
    [InlineData("data:text/html,<b>hi</b>")]
    [InlineData("steam://run/1")]
    [InlineData("/usr/bin/xterm")]
    [InlineData("example.com/page")]
    [InlineData("../page.html")]
    [InlineData("http://")]
    [InlineData("")]
    public void Anything_but_an_absolute_web_link_is_refused_and_nothing_is_started(string url)
    {
        Assert.False(Device().OpenURL(url));
        Assert.Empty(_started);
        Assert.Single(_warnings);
    }

    [Theory]
    [InlineData("https://example.com/olympiad")]
    [InlineData("http://example.com/a?b=c&d=$(rm -rf ~)")]
    public void A_web_link_goes_to_the_opener_as_one_argument_without_a_shell(string url)
    {
        Assert.True(Device().OpenURL(url));

        var start = Assert.Single(_started);
        Assert.False(start.UseShellExecute);
        Assert.True(start.FileName is "xdg-open" or "open" or "explorer", start.FileName);
        var argument = Assert.Single(start.ArgumentList);
        // AbsoluteUri escapes the spaces in the second link as %20, so the opener gets the
        // normalised address, not the typed text. It stays one argument, with its & and $
        // untouched by any shell.
        Assert.Equal(new Uri(url).AbsoluteUri, argument);
        Assert.Empty(start.Arguments);
    }
}
