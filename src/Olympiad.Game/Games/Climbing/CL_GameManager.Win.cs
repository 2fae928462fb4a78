using Olympiad.Game.Model;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Game.Games.Climbing;

public sealed partial class CL_GameManager : IMeasuredResults
{
    /// <summary>Each side's share of the winner's course, in percent; the bottom player is player 1.</summary>
    public Measurement? Measured(int player) => new Measurement(player == 0 ? m_p2Score : m_p1Score, MeasureUnit.Percent);

    /// <summary>Ends the race with whoever has climbed further (the top climber when level).</summary>
    public override void Win()
    {
        float top = topController?.distanceMoved ?? 0;
        float bottom = botController?.distanceMoved ?? 0;
        var leader = bottom > top ? botController : topController;
        if (leader is not null)
        {
            Win(leader);
        }
    }

    /// <summary>The first climber past the winning height ends the race; the loser scores its share of the winner's climb.</summary>
    public void Win(CL_PlayerController cl_playerConroller)
    {
        if (Finished)
        {
            return;
        }
        Finished = true;
        bool topWon = cl_playerConroller == topController;
        float top = topController?.distanceMoved ?? 0;
        float bottom = botController?.distanceMoved ?? 0;
        if (topWon)
        {
            m_p1Score = 100;
            m_p2Score = Share(bottom, top);
        }
        else
        {
            m_p2Score = 100;
            m_p1Score = Share(top, bottom);
        }
        bool player1Ahead = m_p2Score > m_p1Score;
        PlayJingle(Mode == GameModes.OLYMPICS ? player1Ahead : !topWon);
        // Olympics: a level race gives the point to player 2; elsewhere the window follows who reached the top.
        ShowResultWindow(Mode == GameModes.OLYMPICS ? player1Ahead : !topWon);
        StopClimbers();
        UpdateDifficulty(player1Ahead);
    }

    /// <summary>Whole percent of the winner's climb, 0..100; a winner that never moved leaves the loser a full share.</summary>
    private static int Share(float climbed, float winnerClimbed) =>
        winnerClimbed <= 0 ? 100 : Math.Clamp((int)(100.0 * climbed / winnerClimbed), 0, 100);
}
