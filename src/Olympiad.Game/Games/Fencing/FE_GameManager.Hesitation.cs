using Olympiad.Engine;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// A player who will not lunge cannot hold the bout up: after a while the piste tells them to, and a while later the
/// attack passes to the rival, as after a parry. The CPU always lunges within its own wait.
/// </summary>
public sealed partial class FE_GameManager
{
    public float m_attackPromptSeconds = 4f;
    public float m_attackLostSeconds = 7f;

    /// <summary>Seconds the attacker has been free to lunge this round without doing so.</summary>
    public float m_attackWait;

    private bool _prompted;

    private void ResetAttackWait()
    {
        m_attackWait = 0;
        _prompted = false;
    }

    private void WatchHesitation()
    {
        if (m_state != FE_STATE.GAME || m_isAttacking || CpuAttacks || !m_buttonsEnabled[m_currentAttacker])
        {
            return;
        }
        m_attackWait += Time.deltaTime;
        if (!_prompted && m_attackWait >= m_attackPromptSeconds)
        {
            _prompted = true;
            OnAttackPrompt.Invoke(m_currentAttacker);
        }
        if (m_attackWait >= m_attackLostSeconds)
        {
            int attacker = m_currentAttacker;
            ResetAttackWait();
            EnableButtons(false, 2);
            m_playersMovement?.EnableMovment(false);
            OnAttackLost.Invoke(attacker);
            EsperarYReiniciarRonda();
        }
    }
}
