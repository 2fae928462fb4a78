/*
 * The test steers a real game process from outside with xdotool and learns what the game did only
 * by polling its log file. The window manager and the game share one display, and XDG_DATA_HOME
 * puts the log in a scratch folder, so the counts start from this run's own lines. Every minimise
 * or restore waits for its log line before the next step is sent. Both processes are ended in the
 * finally block, whichever step fails.
 */
using System.Diagnostics;
using Olympiad.Desktop.Hosting;
using Olympiad.Desktop.Tests.Support;
using Olympiad.Game.Ads.Formats;

namespace Olympiad.Desktop.Tests.Window;

/// <summary>
/// Minimising the window counts as leaving the game: coming back shows an app-open ad, and the log says why at each
/// step. A window is only iconified by a window manager, so the test starts one on its class's own display.
/// </summary>
public sealed class MinimiseAndRestoreTests : IClassFixture<VirtualDisplay>
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly VirtualDisplay _display;

    public MinimiseAndRestoreTests(VirtualDisplay display) => _display = display;

    [SkippableFact]
    public void Each_return_from_a_minimised_window_asks_for_an_app_open_ad_and_one_shows()
    {
        string display = _display.Require();
        string icewm = ProgramPath.Find("icewm")
            ?? throw new InvalidOperationException("icewm is not installed, so no window can be minimised: install it (.ci/run does)");
        var xdotool = XdoTool.On(display);
        string data = ScratchFolders.New("minimise");
        string log = Path.Combine(data, "Olympiad", "olympiad.log");

        using var manager = Process.Start(new ProcessStartInfo(icewm) { Environment = { ["DISPLAY"] = display }, RedirectStandardError = true })!;
        using var game = Process.Start(GameProcess.StartInfo(["--mute", "--prefs", FreshFiles.PreferencesFile(), "--ads", "app-open", "--game", "SUMO",
            "--players", "2"], display, new Dictionary<string, string> { ["XDG_DATA_HOME"] = data }))!;
        try
        {
            game.BeginOutputReadLine();
            game.BeginErrorReadLine();
            string? window = xdotool.WaitForWindow("Olympiad", Patience);
            Assert.True(window is not null, "the game's window did not appear");
            // The first minimise is held back until start-up has logged both its return line and a
            // loaded ad, so the cycles below do not race with the launch.
            WaitForLog(log, AppOpenAds.ReturnAfterLaunchLog, 1);
            WaitForLog(log, "[AppOpenAd.OnLoadedEvent]", 1);

            // Lines from earlier cycles stay in the log, so the cycle number is the count to
            // reach: in cycle 2 the line left by cycle 1 gives 1, which is below 2, and the wait
            // goes on until the second one is written.
            for (int cycle = 1; cycle <= 2; cycle++)
            {
                xdotool.Minimise(window);
                WaitForLog(log, WindowLifecycle.MinimisedLog, cycle);
                xdotool.Restore(window);
                WaitForLog(log, WindowLifecycle.RestoredLog, cycle);
                WaitForLog(log, AppOpenAds.ReturnShowLog, cycle);
            }

            WaitForLog(log, "[AppOpenAd.OnOpeningEvent]", 1);
        }
        finally
        {
            foreach (var process in new[] { game, manager })
            {
                if (!process.HasExited)
                {
                    process.Kill(entireProcessTree: true);
                }
                process.WaitForExit();
            }
        }
    }

    private static void WaitForLog(string log, string line, int times)
    {
        var deadline = DateTime.UtcNow + Patience;
        while (DateTime.UtcNow < deadline)
        {
            if (Count(log, line) >= times)
            {
                return;
            }
            Thread.Sleep(200);
        }
        Assert.Fail($"the log did not say \"{line}\" {times} time(s) within {Patience.TotalSeconds} s:\n{Read(log)}");
    }

    /// <summary>
    /// Counts log entries that contain the text, so a prefix on the entry does not matter and two
    /// matches within one entry count once.
    /// </summary>
    private static int Count(string log, string line) => Read(log).Split('\n').Count(entry => entry.Contains(line, StringComparison.Ordinal));

    private static string Read(string log)
    {
        try
        {
            // Sharing write and delete access lets the game keep its log open while it is read
            // here.
            using var stream = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(stream).ReadToEnd();
        }
        catch (IOException)
        {
            // A log that does not exist yet also lands here and reads as empty, so the count is 0
            // and the polling goes on.
            return "";
        }
    }
}
