using System.Diagnostics;

namespace Olympiad.Desktop.Tests.Support;

/// <summary>Drives a window on an X display with xdotool: find it, focus it, press keys, click, read its size.</summary>
public sealed class XdoTool
{
    private static readonly TimeSpan KeyHold = TimeSpan.FromMilliseconds(150);

    private readonly string _program;
    private readonly string _display;

    private XdoTool(string program, string display)
    {
        _program = program;
        _display = display;
    }

    /// <summary>xdotool on the display; a machine with a display but without xdotool fails the test, saying what to install.</summary>
    public static XdoTool On(string display) => ProgramPath.Find("xdotool") is string program
        ? new XdoTool(program, display)
        : throw new InvalidOperationException("xdotool is not installed, so nothing can be sent to the window: install it (.ci/run does)");

    /// <summary>The id of the first visible window with this exact name, waiting for it to appear.</summary>
    public string? WaitForWindow(string name, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline)
        {
            string found = Run("search", "--onlyvisible", "--name", $"^{name}$").Trim();
            if (found.Length > 0)
            {
                return found.Split('\n')[0].Trim();
            }
            Thread.Sleep(200);
        }
        return null;
    }

    /// <summary>
    /// Presses and releases a key, held long enough that a drawn frame sees it down: a press and release that
    /// arrive between two frames cancel out in the window's key state.
    /// </summary>
    public void PressKey(string window, string key)
    {
        Run("windowfocus", "--sync", window);
        Run("keydown", "--clearmodifiers", key);
        Thread.Sleep(KeyHold);
        Run("keyup", key);
    }

    /// <summary>Asks the window manager to minimise the window (there must be one for the window to be iconified).</summary>
    public void Minimise(string window) => Run("windowminimize", "--sync", window);

    /// <summary>Brings a minimised window back and gives it the focus.</summary>
    public void Restore(string window) => Run("windowactivate", "--sync", window);

    /// <summary>Clicks the left mouse button at a point of the window, in its pixels from the top left.</summary>
    public void Click(string window, int x, int y)
    {
        Run("windowfocus", "--sync", window);
        // Not --sync: it waits for the pointer to move, forever when it is there already.
        Run("mousemove", "--window", window, x.ToString(System.Globalization.CultureInfo.InvariantCulture),
            y.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Run("mousedown", "1");
        Thread.Sleep(KeyHold);
        Run("mouseup", "1");
    }

    public (int Width, int Height) Size(string window)
    {
        // "WIDTH=540" and "HEIGHT=960" among the lines of --shell output.
        var values = Run("getwindowgeometry", "--shell", window)
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .Where(parts => parts.Length == 2)
            .ToDictionary(parts => parts[0], parts => parts[1]);
        return (int.Parse(values["WIDTH"], System.Globalization.CultureInfo.InvariantCulture),
            int.Parse(values["HEIGHT"], System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <summary>The size of the whole X screen.</summary>
    public (int Width, int Height) ScreenSize()
    {
        var parts = Run("getdisplaygeometry").Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        return (int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture));
    }

    private string Run(params string[] args)
    {
        var info = new ProcessStartInfo(_program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        info.Environment["DISPLAY"] = _display;
        foreach (string arg in args)
        {
            info.ArgumentList.Add(arg);
        }
        using var process = Process.Start(info)!;
        string output = process.StandardOutput.ReadToEnd();
        process.StandardError.ReadToEnd();
        process.WaitForExit(10_000);
        return output;
    }
}
