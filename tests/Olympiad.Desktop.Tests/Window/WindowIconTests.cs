using System.Diagnostics;
using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Window;

/// <summary>The window carries the game's own icon, at the sizes title bars and task bars choose from.</summary>
public sealed class WindowIconTests : IClassFixture<VirtualDisplay>
{
    private readonly VirtualDisplay _display;

    public WindowIconTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void The_window_offers_the_painted_icon_in_five_sizes()
    {
        string display = _display.Require();
        string xprop = ProgramPath.Find("xprop")
            ?? throw new InvalidOperationException("xprop is not installed, so the window's icon cannot be read: install x11-utils (.ci/run does)");
        var xdotool = XdoTool.On(display);

        using var window = ShownWindow.Start(display, xdotool, ["--mute", "--frames", "3600", "--prefs", FreshFiles.PreferencesFile()]);
        var read = Process.Start(new ProcessStartInfo(xprop, ["-display", display, "-id", window.Id, "_NET_WM_ICON"])
        {
            RedirectStandardOutput = true,
        })!;
        string icon = read.StandardOutput.ReadToEnd();
        read.WaitForExit();

        foreach (int size in new[] { 16, 32, 48, 64, 128 })
        {
            Assert.Contains($"Icon ({size} x {size})", icon, StringComparison.Ordinal);
        }
    }
}
