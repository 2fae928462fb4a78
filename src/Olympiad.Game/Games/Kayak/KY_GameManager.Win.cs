using Olympiad.Game.Model;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Game.Games.Kayak;

public sealed partial class KY_GameManager : IMeasuredResults
{
    /// <summary>Each side's share of the winner's course, in percent; the bottom player is player 1.</summary>
    public Measurement? Measured(int player) => new Measurement(player == 0 ? m_p2Score : m_p1Score, MeasureUnit.Percent);

    /// <summary>The first kayak over the line wins 100; the other scores its share of the winner's distance.</summary>
    public void Win(KY_PlayerController kY_PlayerController)
    {
        if (Finished)
        {
            return;
        }
        Finished = true;
        pause = true;
        float top = topPlayer?.distance ?? 0;
        float bottom = botPlayer?.distance ?? 0;
        bool topWon = kY_PlayerController == topPlayer;
        if (topWon)
        {
            m_p1Score = 100;
            m_p2Score = Share(bottom, top);
        }
        else
        {
            m_p1Score = Share(top, bottom);
            m_p2Score = 100;
        }
        ShowResult(topWon);
        HoldPlayers(true);
        m_pauseButtonCG?.gameObject.SetActive(false);
        UpdateDifficulty(!topWon);
    }

    /// <summary>Whole percent of the winner's distance, 0..100; a winner that never moved counts as a full share.</summary>
    private static int Share(float covered, float winnerCovered) =>
        winnerCovered <= 0 ? 100 : Math.Clamp((int)(100.0 * covered / winnerCovered), 0, 100);

    /// <summary>
    /// In the Olympics a bottom win with the top kayak level or ahead still gives player 2 the point; alone or in two
    /// players the window follows the kayak that crossed.
    /// </summary>
    private void ShowResult(bool topWon)
    {
        bool olympics = Mode == GameModes.OLYMPICS;
        ShowResultWindow(olympics ? !topWon && m_p1Score < 100 : !topWon);
    }

    /// <summary>The older flow's own end: the kayak ahead takes the race.</summary>
    public override void Win()
    {
        if (topPlayer is not null && botPlayer is not null)
        {
            Win(topPlayer.distance > botPlayer.distance ? topPlayer : botPlayer);
        }
    }
}
