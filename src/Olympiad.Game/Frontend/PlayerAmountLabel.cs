using System.Globalization;
using Olympiad.Game.Model;

namespace Olympiad.Game.Frontend;

/// <summary>The text of a player-amount button: the number of players large, then the word at the label's own size.</summary>
public static class PlayerAmountLabel
{
    public const int DefaultNumberSize = 65;

    public static string TextCode(PlayerAmount amount) => amount == PlayerAmount.ONE_PLAYER ? "VS_CPU" : "VS_HUMAN";

    /// <summary>"2 PLAYERS" gives "&lt;size=65&gt;2&lt;/size&gt; PLAYERS"; words after the second are dropped.</summary>
    public static string Format(string text, int numberSize = DefaultNumberSize)
    {
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        string number = words.Length > 0 ? words[0] : "";
        string label = string.Create(CultureInfo.InvariantCulture, $"<size={numberSize}>{number}</size>");
        return words.Length > 1 ? label + " " + words[1] : label;
    }
}
