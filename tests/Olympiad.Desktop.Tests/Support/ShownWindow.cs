/*
 * Launches the game with a fresh data folder, then waits in two steps: xdotool must find the
 * window, and the log in that folder must report the first frame. The caller owns the returned
 * object, and its disposal kills the game if it still runs.
 */
using System.Diagnostics;
using Olympiad.Desktop.Hosting;

namespace Olympiad.Desktop.Tests.Support;

/// <summary>The game started on a display and waited for until its window has drawn a frame; ended when disposed.</summary>
public sealed class ShownWindow : IDisposable
{
    private ShownWindow(Process game, string id)
    {
        Game = game;
        Id = id;
    }

    public Process Game { get; }

    /// <summary>The window's X id, for xdotool and xprop.</summary>
    public string Id { get; }

    public static ShownWindow Start(string display, XdoTool xdotool, IEnumerable<string> args)
    {
        string data = ScratchFolders.New("home");
        var game = Process.Start(GameProcess.StartInfo(args, display, new Dictionary<string, string> { ["XDG_DATA_HOME"] = data }))!;
        // Both output pipes are drained, since a game that filled an unread one would block.
        game.BeginOutputReadLine();
        game.BeginErrorReadLine();
        // A window that never came becomes an empty id, so there is an object to dispose when the
        // assertion below fails.
        var shown = new ShownWindow(game, xdotool.WaitForWindow("Olympiad", TimeSpan.FromSeconds(30)) ?? "");
        try
        {
            Assert.True(shown.Id.Length > 0, "the game's window did not appear");
            Assert.True(GameLog.WaitForLine(Path.Combine(data, "Olympiad", "olympiad.log"), WindowLoop.FirstFrameShown, game, GameProcess.DefaultTimeout),
                "the window drew no frame");
            return shown;
        }
        catch
        {
            shown.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        if (!Game.HasExited)
        {
            Game.Kill(entireProcessTree: true);
        }
        Game.WaitForExit();
        Game.Dispose();
    }
}
