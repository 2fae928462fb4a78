using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Shell.Match;

/// <summary>
/// The two seats' names as the screens around a match show them. Against the CPU, player 2 is called the CPU, as
/// its match calls it, in every language.
/// </summary>
public static class SeatNames
{
    public const string Cpu = "CPU";

    public static bool CpuIsPlayer2 => GameManager.Instance?.m_currentPlayerAmount == PlayerAmount.ONE_PLAYER;

    /// <summary>The name of player 1 or player 2 in the current language.</summary>
    public static string Of(int player) => player == 1 ? MatchText.Get("player1") : CpuIsPlayer2 ? Cpu : MatchText.Get("player2");

    /// <summary>A label with a seat's name; a player's name follows language changes, the CPU's stays.</summary>
    public static GameObject SeatLabel(this GameObject target, int player, int size, Color colour) =>
        player == 2 && CpuIsPlayer2
            ? target.Label(Cpu, size, colour, style: FontStyle.Bold)
            : target.LocalLabel(player == 1 ? "player1" : "player2", $"PLAYER {player}", size, colour);
}
