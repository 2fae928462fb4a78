namespace Olympiad.Desktop.Tests.Support;

/// <summary>Finds helper programs (Xvfb, xdotool) on the PATH.</summary>
public static class ProgramPath
{
    public static string? Find(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
        .Select(folder => Path.Combine(folder, name))
        .FirstOrDefault(File.Exists);
}
