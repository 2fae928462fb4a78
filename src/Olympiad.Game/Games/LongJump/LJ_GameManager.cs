using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.LongJump;

/// <summary>
/// The long jump: both players run up side by side in their own lanes, one attempt each, and jump before the
/// take-off mark; the longer jump into the pit wins. In one-player mode the CPU runs lane 2.
/// </summary>
public sealed partial class LJ_GameManager : RaceGameManager<LJ_GameManager, LJ_STATE, LJ_TrackManager>
{
    /// <summary>
    /// The long jump's press-interval numbers: a runner's track travels twice the base movement a second at speed 1,
    /// the rhythm's speed comes on top of <see cref="m_minimumSpeed"/>, and the pace doubles once the runner has fallen.
    /// The run-up is a few seconds long, so the speed follows the rhythm quickly: steady tapping reaches its own speed
    /// before the board, up to about ten taps a second, past which the run-up is too short to gain more. The CPU's
    /// rhythms run from a slow jog's worth at the easiest level to a quick runner's at the hardest.
    /// </summary>
    public static readonly RaceTuning DefaultTuning =
        new(BaseMovement: 150, SpeedLimit: 5, SpeedChangePace: 0.03f, CpuPressRates: [0.44f, 0.36f, 0.28f, 0.22f, 0.16f]);

    /// <summary>A runner still on their feet never aims below this speed.</summary>
    public float m_minimumSpeed = 0.3f;

    // Track positions: the x of a lane's track, which falls as the runner advances.
    public float m_trackStartPos = 50;
    public float m_jumpMarkPos = -2250;
    public float m_SandStartPos = -2420;
    public float m_faceSandStartPos = -2370;
    public float m_minIAJumpPos = -2100;
    public float m_maxIAJumpPos = -2200;

    /// <summary>Where the CPU takes off in this match.</summary>
    public float m_IAJumpPos;

    public LJ_RunButton?[] m_runBbuttons = new LJ_RunButton?[2];
    public LJ_JumpButton?[] m_jumpButtons = new LJ_JumpButton?[2];

    public AudioClip? m_girlJumpClip;
    public AudioClip? m_girlOuchClip;
    public AudioClip? m_girlFallClip;
    public AudioClip? m_girlFaceClip;

    public LJ_GameManager()
        : base(OlympicGames.LONG_JUMP, LJ_STATE.GAME, DefaultTuning)
    {
    }

    protected override void ResetRace()
    {
        ResetResults();
        foreach (var lane in m_trackmanagers)
        {
            lane?.PlaceTrack(m_trackStartPos);
        }
    }

    /// <summary>The CPU runs lane 2 and takes off somewhere between its two places, drawn once per match.</summary>
    protected override void UseCpuForPlayer2()
    {
        base.UseCpuForPlayer2();
        m_IAJumpPos = m_minIAJumpPos - Engine.Random.value * MathF.Abs(m_minIAJumpPos - m_maxIAJumpPos);
    }

    /// <summary>The runners set off at once, but presses count only once a runner is under way.</summary>
    public override void CountdownEnd()
    {
        m_state = LJ_STATE.START_RUN;
        foreach (var lane in m_trackmanagers)
        {
            lane?.StartMoving();
        }
        EnableRunButton(1);
        EnableRunButton(2);
    }

    /// <summary>A runner's start is over: the match is on and that runner may jump; the CPU starts pressing.</summary>
    public void RunnerReady(int playerIndex)
    {
        if (m_state is not (LJ_STATE.START_RUN or LJ_STATE.GAME))
        {
            return;
        }
        m_state = LJ_STATE.GAME;
        EnableJumpButton(playerIndex);
        if (IsOnePlayer && playerIndex == 2)
        {
            m_trackmanagers[1]?.StartIA();
        }
    }

    /// <summary>All four controls on or off together (the start of a match switches them off).</summary>
    public override void EnableButtons(bool enable)
    {
        if (!enable)
        {
            DisableButtons();
            return;
        }
        for (int player = 1; player <= 2; player++)
        {
            EnableRunButton(player);
            EnableJumpButton(player);
        }
    }

    public void DisableButtons()
    {
        DisableButtons(0);
        DisableButtons(1);
    }

    /// <summary>Switches off the run and jump button of player index 0 or 1.</summary>
    public void DisableButtons(int playerIndex)
    {
        ButtonOf(m_runBbuttons, playerIndex)?.Enable(false);
        ButtonOf(m_jumpButtons, playerIndex)?.Enable(false);
    }

    /// <summary>Player 1 or 2.</summary>
    public void EnableJumpButton(int playerIndex) => ButtonOf(m_jumpButtons, playerIndex - 1)?.Enable(true);

    /// <summary>Player 1 or 2.</summary>
    public void EnableRunButton(int playerIndex) => ButtonOf(m_runBbuttons, playerIndex - 1)?.Enable(true);

    private static T? ButtonOf<T>(T?[] buttons, int index) where T : LJ_Button =>
        index >= 0 && index < buttons.Length ? buttons[index] : null;
}
