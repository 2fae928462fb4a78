/*
 * Searches for the regular and bold font files independently, so either can be null while the
 * other is found. Each search asks the fc-match program first and turns to a fixed list of paths
 * only when that yields nothing usable. Paths are checked for existence, but the fonts themselves
 * are not opened here.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Olympiad.Desktop.Text;

/// <summary>The TrueType files to draw text with: the regular and bold face, or null where none was found.</summary>
internal sealed record FontFiles(string? Regular, string? Bold);

/// <summary>Finds a TrueType font on this machine, DejaVu Sans first: through fontconfig, then at the usual paths.</summary>
internal static class FontLocator
{
    /// <summary>
    /// Order is preference, since the first existing file wins: the DejaVu paths for a system must
    /// stay ahead of its Arial or Segoe fallbacks.
    /// </summary>
    private static readonly string[] RegularPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans.ttf",
        "/usr/local/share/fonts/DejaVuSans.ttf",
        "/Library/Fonts/DejaVuSans.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
        @"C:\Windows\Fonts\DejaVuSans.ttf",
        @"C:\Windows\Fonts\segoeui.ttf",
        @"C:\Windows\Fonts\arial.ttf",
    ];

    private static readonly string[] BoldPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu-sans-fonts/DejaVuSans-Bold.ttf",
        "/usr/local/share/fonts/DejaVuSans-Bold.ttf",
        "/Library/Fonts/DejaVuSans-Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
        @"C:\Windows\Fonts\DejaVuSans-Bold.ttf",
        @"C:\Windows\Fonts\segoeuib.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
    ];

    public static FontFiles Find() =>
        new(FromFontconfig("DejaVu Sans:style=Book") ?? FirstExisting(RegularPaths),
            FromFontconfig("DejaVu Sans:style=Bold") ?? FirstExisting(BoldPaths));

    /// <summary>fc-match always answers with some font; only a TrueType or OpenType file that exists is taken.</summary>
    private static string? FromFontconfig(string pattern)
    {
        var info = new ProcessStartInfo("fc-match")
        {
            UseShellExecute = false,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Prints the bare file path without family or style, so the whole trimmed output can be
        // used as a path.
        info.ArgumentList.Add("--format=%{file}");
        info.ArgumentList.Add(pattern);
        try
        {
            using var process = Process.Start(info);
            if (process is null)
            {
                return null;
            }
            string file = process.StandardOutput.ReadToEnd().Trim();
            if (!process.WaitForExit(5000) || process.ExitCode != 0)
            {
                return null;
            }
            // The family is not compared, so a substitute in a .ttf file is accepted, while a .pfb
            // or .ttc answer gives null and leads to the path list.
            return IsTrueType(file) && File.Exists(file) ? file : null;
        }
        catch (Win32Exception)
        {
            // Thrown when the program cannot be started, as where fontconfig is not installed;
            // null lets the fixed paths be tried.
            return null;
        }
    }

    /// <summary>
    /// File.Exists returns false for paths that make no sense on this system, so one list serves
    /// every platform.
    /// </summary>
    private static string? FirstExisting(IEnumerable<string> paths) => paths.FirstOrDefault(File.Exists);

    private static bool IsTrueType(string file) =>
        file.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || file.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);
}
