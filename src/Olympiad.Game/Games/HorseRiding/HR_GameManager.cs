using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Games.Shared;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>
/// The horse race: two lanes, a run and a jump button each. The rhythm of run presses sets the horse's speed, a
/// fence the horse touches is knocked over and cuts its speed, and the first lane whose finish part reaches its horse
/// takes the race. In one-player mode the CPU rides lane 2.
/// </summary>
public sealed class HR_GameManager : LineRaceManager<HR_GameManager, HR_STATE, HR_TrackManager>
{
    /// <summary>The track part with the finish line, the one under the horse at the start counting as part 1.</summary>
    public const int DefaultTrackPartsToFinish = 25;
    public const int DefaultObstacleInterval = 3;

    /// <summary>The horse race's press-interval numbers; a horse covers twice the base movement a second at speed 1.</summary>
    public static readonly RaceTuning DefaultTuning =
        new(BaseMovement: 150, SpeedLimit: 5, SpeedChangePace: 0.005f, CpuPressRates: [0.42f, 0.34f, 0.27f, 0.21f, 0.18f]);

    /// <summary>Recycled parts from one fence to the next.</summary>
    public int m_obstacleInterval = DefaultObstacleInterval;

    /// <summary>What a knocked fence leaves of a horse's speed, by stored difficulty; the same for both lanes.</summary>
    public float[] m_obstacleHitPenalties = [0.6f, 0.57f, 0.54f, 0.51f, 0.48f];

    /// <summary>
    /// How far off its jump point the CPU may take off, in seconds either way, by stored difficulty. A horse clears a
    /// fence taking off from about 0.15 s early to 0.1 s late, so the easier the level, the more fences its CPU knocks.
    /// </summary>
    public float[] m_IAJumpErrors = [0.2f, 0.18f, 0.16f, 0.13f, 0.1f];

    public HR_RunButton?[] m_runBbuttons = new HR_RunButton?[2];
    public HR_JumpButton?[] m_jumpButtons = new HR_JumpButton?[2];

    public AudioClip? m_footstepClip;
    public AudioClip? m_shootClip;
    public AudioClip? m_obstacleHitClip;
    public AudioClip? m_obstacleFallClip;

    public HR_GameManager()
        : base(OlympicGames.HORSE_RIDING, HR_STATE.GAME, DefaultTuning, DefaultTrackPartsToFinish)
    {
    }

    /// <summary>The speed factor of a fence hit at the stored level; a level outside the table takes the nearest entry.</summary>
    public float ObstacleHitPenalty()
    {
        if (m_obstacleHitPenalties.Length == 0)
        {
            return 1;
        }
        return CpuLevel.Pick(Game, m_obstacleHitPenalties);
    }

    /// <summary>The CPU's take-off error at one fence, seconds (late when positive), drawn within its level's bound.</summary>
    public float DrawCpuJumpError()
    {
        float bound = m_IAJumpErrors.Length == 0 ? 0 : CpuLevel.Pick(Game, m_IAJumpErrors);
        return Engine.Random.Range(-bound, bound);
    }

    protected override void UseCpuForPlayer2()
    {
        m_runBbuttons[1]?.gameObject.SetActive(false);
        m_jumpButtons[1]?.gameObject.SetActive(false);
        base.UseCpuForPlayer2();
    }

    /// <summary>Both run buttons come on (the CPU reads its hidden one); jump buttons wait for their player's first press.</summary>
    public override void EnableButtons(bool enable)
    {
        base.EnableButtons(enable);
        foreach (var button in m_runBbuttons)
        {
            button?.Enable(enable);
        }
        if (!enable)
        {
            foreach (var button in m_jumpButtons)
            {
                button?.Enable(false);
            }
        }
    }

    public void DisableButtons() => EnableButtons(false);

    protected override void BeginPlay()
    {
        AudioManager.Instance?.PlaySound(m_shootClip, 1f, true);
        base.BeginPlay();
    }

    /// <summary>One run press of player 1 or 2 (the CPU presses for 2); presses arrive only while the button is on.</summary>
    public void PressRunButton(int playerIndex)
    {
        if (playerIndex is not (1 or 2))
        {
            return;
        }
        int index = playerIndex - 1;
        var lane = m_trackmanagers[index];
        lane?.SetMoving(true);
        CountRunPress(index, lane);
    }

    public void PressJumpButton(int playerIndex)
    {
        if (playerIndex is 1 or 2)
        {
            m_trackmanagers[playerIndex - 1]?.Jump();
        }
    }
}
