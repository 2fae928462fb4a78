using Olympiad.Engine;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>
/// Each side's goals, printed large on the ice beside the centre line with the side's name beyond them. The puck
/// and strikers glide over them.
/// </summary>
public static class HockeyScoreParts
{
    public const string CpuName = "CPU";
    public const float ScoreX = 330;
    public const float ScoreY = 175;
    public const float NameOffset = 105;
    public const float InkAlpha = 0.55f;

    /// <summary>The bottom player's score, upright; returns its number label.</summary>
    public static Text Bottom(GameObject table)
    {
        var group = table.Child("Score2").Centered(260, 180, ScoreX, -ScoreY);
        group.Child("Name").Centered(360, 56, 0, -NameOffset).LocalLabel("player1", "PLAYER 1", 36, Ink(2));
        return Number(group, 2);
    }

    /// <summary>The top side's score: turned to face player 2 in a two-player match, the CPU's and upright otherwise.</summary>
    public static Text Top(GameObject table)
    {
        var group = table.Child("Score1").Centered(260, 180, ScoreX, ScoreY);
        // Both names sit beyond the number as seen on the monitor: player 2's turns with the group.
        var playerName = group.Child("Name").Centered(360, 56, 0, -NameOffset).LocalLabel("player2", "PLAYER 2", 36, Ink(1));
        var cpuName = group.Child("CpuName").Centered(360, 56, 0, NameOffset).Label(CpuName, 36, Ink(1), style: FontStyle.Bold);
        group.With<HockeyTopSide>(side =>
        {
            side.m_playerName = playerName;
            side.m_cpuName = cpuName;
        });
        return Number(group, 1);
    }

    private static Text Number(GameObject group, int numJugador)
    {
        var goals = group.Child("Goals").Centered(300, 230).Label("0", 160, Ink(numJugador), style: FontStyle.Bold);
        var text = goals.Get<Text>();
        goals.With<HockeyScorePop>(pop => pop.m_text = text);
        return text;
    }

    private static Color Ink(int numJugador) => HockeyColours.Striker(numJugador).WithAlpha(InkAlpha);
}
