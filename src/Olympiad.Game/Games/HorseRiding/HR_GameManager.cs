using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>
/// The horse race: two lanes, a run and a jump button each. The rhythm of run presses sets the horse's speed, a
/// fence the horse touches is knocked over and cuts its speed, and the first lane whose finish part reaches its horse
/// takes the race. In one-player mode the CPU rides lane 2.
/// </summary>
public sealed partial class HR_GameManager : StandardGameManager<HR_GameManager, HR_STATE>
{
    public const int DefaultTrackPartsToFinish = 25;
    public const int DefaultObstacleInterval = 3;
    public const float DefaultBaseMovement = 150;
    public const float DefaultSpeedChangePace = 0.005f;
    public const float MusicVolume = 0.3f;

    public int m_trackPartsToFinish = DefaultTrackPartsToFinish;

    /// <summary>Recycled parts from one fence to the next.</summary>
    public int m_obstacleInterval = DefaultObstacleInterval;

    /// <summary>Half the track travel at speed 1, UI units per second.</summary>
    public float m_baseMovement = DefaultBaseMovement;

    public float m_speedLimit = 5;
    public float m_speedChangePace = DefaultSpeedChangePace;

    /// <summary>Seconds between CPU presses, by stored difficulty from very easy to very hard.</summary>
    public float[] m_IApressRates = [0.42f, 0.34f, 0.27f, 0.21f, 0.18f];

    /// <summary>What a knocked fence leaves of a horse's speed, by stored difficulty; the same for both lanes.</summary>
    public float[] m_obstacleHitPenalties = [0.32f, 0.29f, 0.26f, 0.23f, 0.2f];

    public bool m_ShowDebugTexts;

    public HR_RunButton?[] m_runBbuttons = new HR_RunButton?[2];
    public HR_JumpButton?[] m_jumpButtons = new HR_JumpButton?[2];

    /// <summary>The two lanes; index 0 is player 1's.</summary>
    public HR_TrackManager?[] m_trackmanagers = new HR_TrackManager?[2];

    public AudioClip? m_backgroundMusic;
    public AudioClip? m_footstepClip;
    public AudioClip? m_shootClip;
    public AudioClip? m_applauseClip;
    public AudioClip? m_obstacleHitClip;
    public AudioClip? m_obstacleFallClip;

    public int m_p1Score;
    public int m_p2Score;

    public override OlympicGames Game => OlympicGames.HORSE_RIDING;

    protected override HR_STATE PlayState => HR_STATE.GAME;

    public override void GetScores(ref Vector2Int scores) => scores = new Vector2Int(m_p1Score, m_p2Score);

    /// <summary>The speed factor of a fence hit at the stored level; a level outside the table takes the nearest entry.</summary>
    public float ObstacleHitPenalty()
    {
        if (m_obstacleHitPenalties.Length == 0)
        {
            return 1;
        }
        int level = (int)(GameManager.Instance?.GetDifficulty(Game) ?? Difficulty.VERY_EASY);
        return m_obstacleHitPenalties[Math.Clamp(level, 0, m_obstacleHitPenalties.Length - 1)];
    }

    protected override void ResetMatch()
    {
        m_p1Score = 0;
        m_p2Score = 0;
        EnableDebugTexts(m_ShowDebugTexts);
        ClearDebugTexts();
    }

    protected override void UseCpuForPlayer2()
    {
        m_runBbuttons[1]?.gameObject.SetActive(false);
        m_jumpButtons[1]?.gameObject.SetActive(false);
        if (m_trackmanagers[1] is { } cpuLane)
        {
            cpuLane.m_isIA = true;
        }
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
        AudioManager.Instance?.PlayMusic(m_backgroundMusic, MusicVolume);
        if (IsOnePlayer)
        {
            m_trackmanagers[1]?.StartIA();
        }
    }

    public override void ReloadScene()
    {
        AudioManager.Instance?.StopMusic(true);
        base.ReloadScene();
    }

    /// <summary>The first lane to bring its finish part to its horse takes the race; both horses stop at once.</summary>
    public void ArrivedToFinish(HR_TrackManager trackManager)
    {
        DisableButtons();
        if (trackManager == m_trackmanagers[0])
        {
            m_p1Score++;
        }
        else
        {
            m_p2Score++;
        }
        AudioManager.Instance?.StopMusic(true);
        AudioManager.Instance?.PlaySound(m_applauseClip, 1f, true);
        m_state = HR_STATE.END;
        foreach (var lane in m_trackmanagers)
        {
            lane?.Stop();
        }
        EndGame();
    }
}
