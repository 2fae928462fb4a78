using Olympiad.Engine;
using Olympiad.Game.Games.Shared;
using Olympiad.Game.Model;
using Random = Olympiad.Engine.Random;
using Olympiad.Game.Shell.Match;

namespace Olympiad.Game.Games.Fencing;

/// <summary>A press of either button: the attacker's lunge, the defender's parry or false start, and the lunge's end.</summary>
public sealed partial class FE_GameManager
{
    /// <summary>Seconds both buttons stay off after a false start.</summary>
    public float m_falseStartPenaltySeconds = 1.5f;

    private GameAlarm _buttonsBack;

    // Parries come all through a bout: their sparks are kept and shown again.
    private readonly SpareInstances _sparks = new();

    public void PressButton(int playerIndex)
    {
        if (playerIndex == m_currentAttacker)
        {
            Lunge();
        }
        else if (playerIndex == Defender)
        {
            Defend();
        }
    }

    private void Lunge()
    {
        ResetAttackWait();
        m_playersMovement?.EnableMovment(false);
        PlayOne(m_swingClips);
        m_isAttacking = true;
        EnableButtons(false, m_currentAttacker);
        m_players[m_currentAttacker]?.Attack(CpuAttacks ? CpuLevel.Pick(Game, m_IALungeSeconds) : FencerAnimations.LungeSeconds);
        // The CPU parries at the instant the lunge starts, or not at all.
        if (m_withIA && m_currentAttacker == 0 && Random.value < CpuParryChance())
        {
            PressCpuButton();
        }
    }

    private void Defend()
    {
        int defender = Defender;
        m_players[defender]?.Defend();
        EnableButtons(false, 2);
        if (m_isAttacking)
        {
            Parry(defender);
        }
        else
        {
            FalseStart(defender);
        }
    }

    private void Parry(int defender)
    {
        m_isDefending = true;
        if (m_sparkTemplate is not null && m_effectContainer is not null && !EasierPlay.ReducedMotion)
        {
            // Shown again, a kept spark plays from the start.
            var spark = _sparks.Take(m_sparkTemplate, m_effectContainer);
            spark.SetActive(true);
            spark.transform.anchoredPosition = defender == 1 ? m_sparkOffset : -m_sparkOffset;
        }
        PlayOne(m_impactClips);
        OnParry.Invoke(defender);
    }

    private void FalseStart(int defender)
    {
        m_playersMovement?.EnableMovment(false);
        if (CpuAttacks)
        {
            EnableIAAttack(false);
        }
        PlaySound(m_failClip);
        OnFalseStart.Invoke(defender);
        var strikes = m_strikeManagers[defender];
        strikes?.Strike();
        if (strikes is not null && strikes.GetStrikesLeft() <= 0)
        {
            EndRound(m_currentAttacker);
        }
        else
        {
            CR_EnableButtonsWithDelay(m_falseStartPenaltySeconds);
        }
    }

    /// <summary>The penalty of a false start: after the delay both players may press again and the drift goes on.</summary>
    public void CR_EnableButtonsWithDelay(float delay) => _buttonsBack.Set(delay);

    private void EnableButtonsAfterPenalty()
    {
        EnableButtons(true, 2);
        m_playersMovement?.EnableMovment(true);
        if (CpuAttacks)
        {
            EnableIAAttack(true);
        }
    }

    /// <summary>A spark that has played out is kept for the next parry.</summary>
    public void PutAwaySpark(GameObject spark) => _sparks.PutAway(spark);

    /// <summary>The lunge has played out: a parried one only hands over the attack, any other scores.</summary>
    public void EndAttack()
    {
        EnableButtons(false, 2);
        if (m_isDefending)
        {
            EsperarYReiniciarRonda();
        }
        else
        {
            EndRound(m_currentAttacker);
        }
        m_isAttacking = false;
        m_isDefending = false;
    }
}
