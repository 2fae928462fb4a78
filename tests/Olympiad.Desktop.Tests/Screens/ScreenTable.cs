using Olympiad.Desktop.Tests.Support;

namespace Olympiad.Desktop.Tests.Screens;

/// <summary>Each screen a game's runs reached and what it must show there; all faults are reported together.</summary>
internal static class ScreenTable
{
    public static void AssertAll(IReadOnlyDictionary<string, PngImage> shots, IReadOnlyDictionary<string, ScreenCheck> checks)
    {
        var faults = checks.SelectMany(check => check.Value.Problems(shots[check.Key], shots).Select(problem => $"{check.Key}.png: {problem}"))
            .ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
