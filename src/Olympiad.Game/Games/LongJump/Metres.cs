using System.Globalization;

namespace Olympiad.Game.Games.LongJump;

/// <summary>A distance as the jump area shows it, in metres, the same in every language.</summary>
public static class Metres
{
    public static string Format(float metres, int decimals = 2) =>
        metres.ToString("F" + decimals.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture) + " m";
}
