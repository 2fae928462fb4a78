/*
 * Starts the real game on a virtual display and reads from the window itself, through xprop, which
 * icon sizes it carries. The order matters: the window must exist before its id can be asked for,
 * and the first-frame line must be in the log before the property is read, since it is read only
 * once. The finally block ends the game whether the checks pass or throw.
 */
using System.Diagnostics;
using Olympiad.Desktop.Hosting;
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

        // The game gets this folder as XDG_DATA_HOME and the wait further down looks for the log
        // inside it, so both must use the same path.
        string data = ScratchFolders.New("home");
        using var game = Process.Start(GameProcess.StartInfo(["--mute", "--frames", "3600", "--prefs", FreshFiles.PreferencesFile()], display,
            new Dictionary<string, string> { ["XDG_DATA_HOME"] = data }))!;
        try
        {
            // Draining both streams keeps the game from blocking on a full pipe during the waits.
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            string? window = xdotool.WaitForWindow("Olympiad", TimeSpan.FromSeconds(30));
            Assert.True(window is not null, "the game's window did not appear");
            // The icon is set once the window is open, a moment after it shows: by the first frame it is there.
            Assert.True(GameLog.WaitForLine(Path.Combine(data, "Olympiad", "olympiad.log"), WindowLoop.FirstFrameShown, game, GameProcess.DefaultTimeout),
                "the window drew no frame");

            var read = Process.Start(new ProcessStartInfo(xprop, ["-display", display, "-id", window, "_NET_WM_ICON"])
            {
                RedirectStandardOutput = true,
            })!;
            // Read to the end before waiting for the exit: the other way round, xprop could block
            // on a full pipe while the test waits for it.
            string icon = read.StandardOutput.ReadToEnd();
            read.WaitForExit();

            foreach (int size in new[] { 16, 32, 48, 64, 128 })
            {
                Assert.Contains($"Icon ({size} x {size})", icon, StringComparison.Ordinal);
            }
        }
        finally
        {
            if (!game.HasExited)
            {
                game.Kill(entireProcessTree: true);
            }
            game.WaitForExit();
        }
    }
}
