using System.Collections;
using Olympiad.Engine;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.Fencing;

/// <summary>The end of a round: the point, the swap of roles and the next countdown, or the end of the match.</summary>
public sealed partial class FE_GameManager
{
    public const float PauseBetweenRoundsSeconds = 1f;
    public const float PauseBeforeEndSeconds = 0.5f;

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
        StartCoroutine(m_scores[playerIndex] >= m_scoreToWin ? EsperarYTerminar() : EsperarYReiniciarRonda());
    }

    public IEnumerator EsperarYReiniciarRonda()
    {
        yield return new WaitForSeconds(PauseBetweenRoundsSeconds);
        InitNextRound();
        StopAllCoroutines();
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

    public IEnumerator EsperarYTerminar()
    {
        yield return new WaitForSeconds(PauseBeforeEndSeconds);
        EndGame();
    }

    /// <summary>The crowd applauds the end of the bout, then the common end of a match.</summary>
    public override void EndGame()
    {
        PlaySound(m_applauseClip);
        base.EndGame();
    }

    protected override MatchWinner DecideWinner() => m_scores[0] >= m_scoreToWin ? MatchWinner.PLAYER_1 : MatchWinner.PLAYER_2;
}
