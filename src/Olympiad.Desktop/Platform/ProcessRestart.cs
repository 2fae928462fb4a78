using System.Collections;
using System.Runtime.InteropServices;

namespace Olympiad.Desktop.Platform;

/// <summary>
/// Starts this program again in place of the running one (same process, same arguments, same terminal), with one
/// more environment variable. Used where the process cannot go on and a fresh start may well succeed.
/// </summary>
internal static unsafe partial class ProcessRestart
{
    /// <summary>Returns only when the restart could not be made (not on Linux, or the system refused).</summary>
    public static void Exec(string variable, string value)
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }
        string[] arguments;
        try
        {
            arguments = File.ReadAllText("/proc/self/cmdline").Split('\0', StringSplitOptions.RemoveEmptyEntries);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return;
        }
        var environment = new List<string>();
        foreach (DictionaryEntry entry in Environment.GetEnvironmentVariables())
        {
            if ((string)entry.Key != variable)
            {
                environment.Add($"{entry.Key}={entry.Value}");
            }
        }
        environment.Add($"{variable}={value}");
        Console.Out.Flush();
        Console.Error.Flush();
        Run("/proc/self/exe", arguments, [.. environment]);
    }

    private static void Run(string path, string[] arguments, string[] environment)
    {
        nint[] argv = ToNative(arguments);
        nint[] envp = ToNative(environment);
        fixed (nint* a = argv, e = envp)
        {
            Execve(path, a, e);
        }
        // Still here: the exec failed, and the caller goes on to give up.
        foreach (nint text in argv.Concat(envp))
        {
            Marshal.FreeCoTaskMem(text);
        }
    }

    private static nint[] ToNative(string[] texts) => [.. texts.Select(Marshal.StringToCoTaskMemUTF8), 0];

    [LibraryImport("libc", EntryPoint = "execve", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Execve(string path, nint* arguments, nint* environment);
}
