using System.Diagnostics;
using System.Globalization;

namespace Olympiad.Bench.Floor;

/// <summary>
/// Runs a program for a while and reads what it cost from /proc: the share of one core it used between two moments
/// (so start-up is left out), and its resident memory at the end.
/// </summary>
internal static class ProcessSample
{
    public sealed record Result(double CpuPercent, double ResidentMegabytes, string Output);

    public static Result? Run(ProcessStartInfo info, double fromSeconds, double toSeconds)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }
        using var process = Start(info, out var output);
        if (process is null)
        {
            return null;
        }
        try
        {
            Thread.Sleep(TimeSpan.FromSeconds(fromSeconds));
            double cpuBefore = CpuSeconds(process.Id);
            long wallBefore = Stopwatch.GetTimestamp();
            Thread.Sleep(TimeSpan.FromSeconds(toSeconds - fromSeconds));
            double cpu = CpuSeconds(process.Id) - cpuBefore;
            double wall = Stopwatch.GetElapsedTime(wallBefore).TotalSeconds;
            double resident = ResidentMegabytes(process.Id);
            return new Result(100 * cpu / wall, resident, "");
        }
        catch (IOException)
        {
            return process.WaitForExit(1000) ? new Result(double.NaN, double.NaN, output.Result) : null;
        }
        finally
        {
            if (!process.HasExited)
            {
                process.Kill(entireProcessTree: true);
            }
            process.WaitForExit();
        }
    }

    /// <summary>Runs a program to its end and returns its first line of output.</summary>
    public static string? RunToEnd(ProcessStartInfo info, TimeSpan timeout)
    {
        using var process = Start(info, out var output);
        if (process is null)
        {
            return null;
        }
        if (!process.WaitForExit(timeout))
        {
            process.Kill(entireProcessTree: true);
            return null;
        }
        return process.ExitCode == 0 ? output.Result.Split('\n')[0].Trim() : null;
    }

    /// <summary>Starts the program with its output read as it comes, so a full pipe never stalls it.</summary>
    private static Process? Start(ProcessStartInfo info, out Task<string> output)
    {
        info.UseShellExecute = false;
        info.RedirectStandardOutput = true;
        info.RedirectStandardError = true;
        var process = Process.Start(info);
        output = process?.StandardOutput.ReadToEndAsync() ?? Task.FromResult("");
        _ = process?.StandardError.ReadToEndAsync();
        return process;
    }

    private static double CpuSeconds(int pid)
    {
        // Fields 14 and 15 of /proc/PID/stat, after the command name in parentheses: user and system clock ticks.
        string stat = File.ReadAllText($"/proc/{pid}/stat");
        var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
        long ticks = long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture);
        return ticks / 100.0;
    }

    private static double ResidentMegabytes(int pid)
    {
        string line = File.ReadLines($"/proc/{pid}/status").First(l => l.StartsWith("VmRSS:", StringComparison.Ordinal));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024.0;
    }
}
