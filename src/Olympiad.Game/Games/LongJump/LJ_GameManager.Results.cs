using Olympiad.Engine;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Game.Games.LongJump;

/// <summary>The jumps recorded, the scores in metres and who takes the match.</summary>
public sealed partial class LJ_GameManager : IMeasuredResults
{
    public const float EndGameDelaySeconds = 0.5f;

    /// <summary>Each player's jump in metres, index 0 for player 1.</summary>
    public float[] m_jumpDistances = new float[2];

    /// <summary>Jumps recorded so far: a landing, a short landing or a missed mark each count once.</summary>
    public int m_jumps;

    public float m_p1Score;
    public float m_p2Score;

    public override void GetScoresFloat(ref Vector2 scores) => scores = new Vector2(m_p1Score, m_p2Score);

    /// <summary>A jump's distance in metres; a foul measured nothing.</summary>
    public Measurement? Measured(int player) =>
        m_jumpDistances[player] > 0 ? new Measurement(m_jumpDistances[player], MeasureUnit.Metres) : null;

    /// <summary>Records the jump of player index 0 or 1; the second one decides the match.</summary>
    public void SetJumpDistance(int playerIndex, float distance)
    {
        if (playerIndex is < 0 or > 1)
        {
            return;
        }
        m_jumpDistances[playerIndex] = distance;
        m_jumps++;
        if (m_jumps != 2)
        {
            return;
        }
        m_p1Score = m_jumpDistances[0];
        m_p2Score = m_jumpDistances[1];
        if (m_p1Score != m_p2Score)
        {
            m_state = LJ_STATE.END;
            int winner = m_p1Score > m_p2Score ? 0 : 1;
            m_trackmanagers[winner]?.m_player?.Win();
            // A loser who fell stays down.
            if (m_jumpDistances[1 - winner] > 0)
            {
                m_trackmanagers[1 - winner]?.m_player?.Lose();
            }
        }
        Invoke(nameof(EndGame), EndGameDelaySeconds);
    }

    /// <summary>Equal distances, both fouls included, are a tie.</summary>
    protected override MatchWinner DecideWinner()
    {
        if (m_p1Score == m_p2Score)
        {
            return MatchWinner.TIE;
        }
        return m_p1Score > m_p2Score ? MatchWinner.PLAYER_1 : MatchWinner.PLAYER_2;
    }

    private void ResetResults()
    {
        m_jumpDistances = new float[2];
        m_jumps = 0;
        m_p1Score = 0;
        m_p2Score = 0;
    }
}
