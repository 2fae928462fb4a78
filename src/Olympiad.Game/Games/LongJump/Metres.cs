using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Games.LongJump;

/// <summary>A distance as the jump area shows it, in metres, with the current language's decimal separator.</summary>
public static class Metres
{
    public static string Format(float metres, int decimals = 2) => MatchText.Fixed(metres, decimals) + " m";
}
