namespace Olympiad.Desktop.Cli;

/// <summary>Either options to launch with, or an exit code because the command line was answered or refused.</summary>
internal sealed record ParsedCommandLine(LaunchOptions? Options, int ExitCode)
{
    public static ParsedCommandLine Launch(LaunchOptions options) => new(options, 0);

    public static ParsedCommandLine Exit(int code) => new(null, code);
}
