using System.Globalization;

namespace Olympiad.Game.UI;

/// <summary>
/// The text of whole numbers as labels show them, made once up front: distance markers and scores change in play, and
/// a fresh string for each would be garbage in every match.
/// </summary>
public static class NumberLabels
{
    private static readonly string[] Texts = [.. Enumerable.Range(0, 1000).Select(n => n.ToString(CultureInfo.InvariantCulture))];

    public static string Of(int value) => value >= 0 && value < Texts.Length ? Texts[value] : value.ToString(CultureInfo.InvariantCulture);
}
