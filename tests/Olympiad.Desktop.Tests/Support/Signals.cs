using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Olympiad.Desktop.Tests.Support;

/// <summary>Sends a POSIX signal to a process, as Ctrl+C in its terminal or a service manager would.</summary>
public static partial class Signals
{
    public const int Hangup = 1;
    public const int Interrupt = 2;
    public const int Terminate = 15;

    /// <summary>
    /// Starts the program with Ctrl+C's signal back at its default: a test host started in the background by a shell
    /// without job control ignores it, and would hand that on, so the game would never hear it.
    /// </summary>
    public static ProcessStartInfo WithInterruptHeard(ProcessStartInfo info)
    {
        var arguments = info.ArgumentList.ToList();
        info.ArgumentList.Clear();
        info.ArgumentList.Add("--default-signal=INT");
        info.ArgumentList.Add(info.FileName);
        foreach (string argument in arguments)
        {
            info.ArgumentList.Add(argument);
        }
        info.FileName = "env";
        return info;
    }

    /// <summary>Whether the signal was sent.</summary>
    public static bool Send(Process process, int signal) => Kill(process.Id, signal) == 0;

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);
}
