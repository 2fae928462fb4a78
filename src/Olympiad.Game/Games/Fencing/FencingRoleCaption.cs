/*
 * Compares the manager's current attacker with this button's player after each frame's updates,
 * and touches the text only when the role changes.
 */
using Olympiad.Engine;

using Olympiad.Game.Localisation;

namespace Olympiad.Game.Games.Fencing;

/// <summary>Names a button's role this round under its icon: attack or defend.</summary>
public sealed class FencingRoleCaption : Behaviour
{
    public const string AttackCode = "GAME_ATTACK";
    public const string DefendCode = "GAME_DEFEND";

    public int m_playerIndex;
    public SetText? m_caption;

    /// <summary>
    /// Null until the first write, which matches neither true nor false, so the caption is set once
    /// even if the role never changes.
    /// </summary>
    private bool? _attacking;

    protected override void LateUpdate()
    {
        if (FE_GameManager.Instance is not { } manager || m_caption is null)
        {
            return;
        }
        bool attacking = manager.m_currentAttacker == m_playerIndex;
        if (_attacking == attacking)
        {
            return;
        }
        _attacking = attacking;
        m_caption.textCode = attacking ? AttackCode : DefendCode;
        m_caption.CheckAndChangeText();
    }
}
