/*
 * Turns a link into a launch of the platform's opener program: Open checks it, OpenerFor builds
 * the start info, and the start delegate, StartProcess unless the constructor is given another,
 * supplies the result.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Olympiad.Desktop.Platform;

/// <summary>Hands web links to the system's opener as one argument, never through a shell.</summary>
internal sealed class SystemLinkOpener
{
    private readonly Func<ProcessStartInfo, bool> _start;
    private readonly Action<string> _warn;

    public SystemLinkOpener(Action<string> warn, Func<ProcessStartInfo, bool>? start = null)
    {
        _warn = warn;
        _start = start ?? StartProcess;
    }

    /// <summary>Opens an http or https link; anything else is refused and nothing is started.</summary>
    public bool Open(string url)
    {
        if (!Engine.LinkPolicy.IsWebLink(url))
        {
            _warn($"Refused to open '{url}': only http and https links are opened.");
            return false;
        }
        // Passes on the parsed AbsoluteUri rather than the caller's text, so a space in the path
        // reaches the opener as %20.
        return _start(OpenerFor(new Uri(url).AbsoluteUri));
    }

    public static ProcessStartInfo OpenerFor(string url)
    {
        string program = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var info = new ProcessStartInfo(program) { UseShellExecute = false };
        info.ArgumentList.Add(url);
        return info;
    }

    private bool StartProcess(ProcessStartInfo info)
    {
        try
        {
            // Disposing releases the handle without ending the opener; true means it was started,
            // not that a page appeared.
            using var process = Process.Start(info);
            return process is not null;
        }
        catch (Win32Exception error)
        {
            _warn($"Could not start {info.FileName} to open a link: {error.Message}");
            return false;
        }
    }
}
