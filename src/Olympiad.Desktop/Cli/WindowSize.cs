/*
 * Turns typed text into a checked width and height and back: TryParse splits, parses and
 * range-checks, and ToString writes a form that TryParse reads again for any size in range.
 */
using System.Globalization;

namespace Olympiad.Desktop.Cli;

/// <summary>A window size typed as WIDTHxHEIGHT.</summary>
internal readonly record struct WindowSize(int Width, int Height)
{
    public const int Smallest = 120;
    public const int Largest = 16384;

    /// <summary>As it is typed, which is also how --help shows the default.</summary>
    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{Width}x{Height}");

    public static bool TryParse(string text, out WindowSize size, out string error)
    {
        size = default;
        var parts = text.Split('x', 'X');
        // NumberStyles.None takes digits only, so "-540x960", "540 x 960" and "540x" fail here, as
        // does a number too large for int; "540X960" passes.
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int width)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int height))
        {
            error = $"'{text}' is not a window size; write it as WIDTHxHEIGHT, for example 540x960";
            return false;
        }
        // Both bounds are themselves allowed: 120x16384 passes, 119x960 does not.
        if (width is < Smallest or > Largest || height is < Smallest or > Largest)
        {
            error = $"window size {width}x{height} is out of range: each side must be {Smallest} to {Largest} pixels";
            return false;
        }
        size = new WindowSize(width, height);
        error = "";
        return true;
    }
}
