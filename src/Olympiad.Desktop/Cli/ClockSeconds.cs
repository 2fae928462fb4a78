using System.Globalization;

namespace Olympiad.Desktop.Cli;

/// <summary>A time on the game's clock as typed: seconds, with a decimal point, not negative, at most a day.</summary>
internal static class ClockSeconds
{
    public static bool TryParse(string text, out double seconds) =>
        double.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out seconds)
        && double.IsFinite(seconds) && seconds <= 24 * 3600;

    /// <summary>As a person would type it back (2, 2.5, 0.125), and different for any two different times.</summary>
    public static string Format(double seconds) => seconds.ToString(CultureInfo.InvariantCulture);
}
