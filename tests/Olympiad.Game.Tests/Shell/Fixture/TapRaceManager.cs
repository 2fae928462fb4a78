using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.Shell.Fixture;

public enum TAP_STATE
{
    INIT = 0,
    COUNTDOWN = 1,
    GAME = 2,
    END = 3,
}

/// <summary>
/// The smallest standard game: each player has one button, and the first to three presses wins. It plays whichever
/// game the run's manager has chosen, so a test can give it any game's tutorial key and name.
/// </summary>
public sealed class TapRaceManager : StandardGameManager<TapRaceManager, TAP_STATE>
{
    public const int PointsToWin = 3;

    public int m_P1Points;
    public int m_P2Points;

    /// <summary>Decimal scores as a test sets them; only read when <see cref="iGameManager.m_floatScores"/> is on.</summary>
    public Vector2 m_decimalScores;

    public override OlympicGames Game => GameManager.Instance?.m_currentGame ?? OlympicGames.SUMO;

    protected override TAP_STATE PlayState => TAP_STATE.GAME;

    protected override void ResetMatch()
    {
        m_P1Points = 0;
        m_P2Points = 0;
    }

    public void PressP1() => Score(ref m_P1Points);

    public void PressP2() => Score(ref m_P2Points);

    /// <summary>Ends the match level, as games with a tie window can.</summary>
    public void Draw()
    {
        if (m_state == TAP_STATE.GAME)
        {
            EndGame(MatchWinner.TIE);
        }
    }

    public override void GetScores(ref Vector2Int scores) => scores = new Vector2Int(m_P1Points, m_P2Points);

    public override void GetScoresFloat(ref Vector2 scores) => scores = m_decimalScores;

    private void Score(ref int points)
    {
        if (m_state != TAP_STATE.GAME)
        {
            return;
        }
        points++;
        if (points >= PointsToWin)
        {
            EndGame();
        }
    }
}
