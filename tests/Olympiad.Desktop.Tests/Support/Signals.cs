using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Olympiad.Desktop.Tests.Support;

/// <summary>Sends a POSIX signal to a process, as Ctrl+C in its terminal or a service manager would.</summary>
public static partial class Signals
{
    public const int Hangup = 1;
    public const int Interrupt = 2;
    public const int Terminate = 15;

    /// <summary>Whether the signal was sent.</summary>
    public static bool Send(Process process, int signal) => Kill(process.Id, signal) == 0;

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Kill(int pid, int signal);
}
