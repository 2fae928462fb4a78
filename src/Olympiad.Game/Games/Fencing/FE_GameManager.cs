using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Random = Olympiad.Engine.Random;
using Olympiad.Game.Games.Shared;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// The fencing bout: one player attacks and the other defends each round, the roles swap after every round and
/// each round opens with its own countdown; the first to three points wins. In one-player mode the CPU is player 2.
/// </summary>
public sealed partial class FE_GameManager : StandardGameManager<FE_GameManager, FE_STATE>
{
    /// <summary>Chance that the CPU parries a lunge of player 1, by fencing level from VERY_EASY to VERY_HARD.</summary>
    public float[] m_IASuccesses = [0.1f, 0.15f, 0.2f, 0.25f, 0.3f];

    /// <summary>
    /// How long the CPU's lunge takes, by fencing level: an easy CPU lunges slowly enough to be parried by a player who
    /// reacts in half a second, the hardest as fast as a player does.
    /// </summary>
    public float[] m_IALungeSeconds = [0.6f, 0.45f, 0.35f, 0.28f, FencerAnimations.LungeSeconds];

    /// <summary>Shortest and longest wait, in seconds of play, before the CPU lunges.</summary>
    public float m_IAAttackTimeMin = 2f;
    public float m_IAAttackTimeMax = 8f;

    /// <summary>Points that win the match.</summary>
    public int m_scoreToWin = 3;

    public int m_currentAttacker;
    public bool m_withIA;
    public bool m_IACanAttack;
    public float m_IAstartTime;
    public float m_IAAttackTime;
    public int[] m_scores = [0, 0];
    public bool[] m_buttonsEnabled = [false, false];
    public bool m_isAttacking;
    public bool m_isDefending;

    public override OlympicGames Game => OlympicGames.FENCING;

    protected override FE_STATE PlayState => FE_STATE.GAME;

    public int Defender => 1 - m_currentAttacker;

    public override void GetScores(ref Vector2Int scores) => scores = new Vector2Int(m_scores[0], m_scores[1]);

    protected override void ResetMatch()
    {
        m_currentAttacker = Random.Range(0, 2);
        m_scores = [0, 0];
        InitStrikes();
        SetButtonIcons();
        m_isAttacking = false;
        m_isDefending = false;
        ShowScores();
        foreach (var lights in m_scoreManagers)
        {
            lights?.Initialize();
        }
    }

    protected override void UseCpuForPlayer2() => m_withIA = true;

    public override void StartGame()
    {
        base.StartGame();
        m_playersMovement?.ResetPosition();
    }

    /// <summary>The end of a countdown: buttons on (the base does it), then play.</summary>
    protected override void BeginPlay() => Iniciar();

    public void Iniciar()
    {
        StopWaits();
        ResetAttackWait();
        if (CpuAttacks)
        {
            EnableIAAttack(true);
        }
        m_playersMovement?.EnableMovment(true);
    }

    protected override void Update()
    {
        base.Update();
        WatchHesitation();
        if (m_IACanAttack && Time.time - m_IAstartTime >= m_IAAttackTime)
        {
            PressCpuButton();
            m_IACanAttack = false;
        }
        WatchPauses();
    }

    /// <summary>Starts (a fresh random wait) or stops the CPU's lunge timer.</summary>
    public void EnableIAAttack(bool enable)
    {
        m_IACanAttack = enable;
        if (enable)
        {
            m_IAstartTime = Time.time;
            m_IAAttackTime = Random.Range(m_IAAttackTimeMin, m_IAAttackTimeMax);
        }
    }

    /// <summary>The chance that the CPU parries, at the stored fencing level.</summary>
    public float CpuParryChance()
    {
        return CpuLevel.Pick(Game, m_IASuccesses);
    }

    private bool CpuAttacks => m_withIA && m_currentAttacker == 1;

    // The CPU presses like a player, so it is held to its button being enabled.
    private void PressCpuButton() => m_buttons[1]?.PressButton();
}
