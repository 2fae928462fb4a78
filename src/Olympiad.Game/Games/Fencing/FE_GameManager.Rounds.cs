using Olympiad.Engine;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Games.Fencing;

/// <summary>The end of a round: the point, the swap of roles and the next countdown, or the end of the match.</summary>
public sealed partial class FE_GameManager
{
    public const float PauseBetweenRoundsSeconds = 1f;
    public const float PauseBeforeEndSeconds = 0.5f;

    // Rounds end all through a bout: the pauses after them are alarms checked each frame, not routines.
    private GameAlarm _nextRound;
    private GameAlarm _endOfBout;

    public void EndRound(int playerIndex)
    {
        PlaySound(m_correctClip);
        m_state = FE_STATE.END_ROUND;
        EnableButtons(false, 2);
        m_scores[playerIndex]++;
        ShowScores();
        m_scoreManagers[playerIndex]?.AddScore();
        OnPoint.Invoke(playerIndex);
        // Reaching the target ends the match even when a scene sets a target the points have already passed.
        if (m_scores[playerIndex] >= m_scoreToWin)
        {
            EsperarYTerminar();
        }
        else
        {
            EsperarYReiniciarRonda();
        }
    }

    /// <summary>The next round starts after a pause.</summary>
    public void EsperarYReiniciarRonda() => _nextRound.Set(PauseBetweenRoundsSeconds);

    /// <summary>What the pauses lead to, once they are over.</summary>
    private void WatchPauses()
    {
        if (_nextRound.Rings())
        {
            InitNextRound();
            StopWaits();
        }
        if (_endOfBout.Rings())
        {
            EndGame();
        }
        if (_buttonsBack.Rings())
        {
            EnableButtonsAfterPenalty();
        }
    }

    // Whatever else was waiting is dropped when a round starts.
    private void StopWaits()
    {
        StopAllCoroutines();
        _nextRound.Clear();
        _endOfBout.Clear();
        _buttonsBack.Clear();
    }

    /// <summary>The other player attacks, with fresh strike lights, after the round's own countdown.</summary>
    public void InitNextRound()
    {
        m_currentAttacker = Defender;
        InitStrikes();
        SetButtonIcons();
        m_isAttacking = false;
        m_isDefending = false;
        ShowScores();
        EnableButtons(false, 2);
        StartGame();
    }

    /// <summary>The bout ends after a short pause.</summary>
    public void EsperarYTerminar() => _endOfBout.Set(PauseBeforeEndSeconds);

    /// <summary>The crowd applauds the end of the bout, then the common end of a match.</summary>
    public override void EndGame()
    {
        PlaySound(m_applauseClip);
        base.EndGame();
    }

    protected override MatchWinner DecideWinner() => m_scores[0] >= m_scoreToWin ? MatchWinner.PLAYER_1 : MatchWinner.PLAYER_2;
}
