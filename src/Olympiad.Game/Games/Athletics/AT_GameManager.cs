using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.Athletics;

/// <summary>
/// The sprint: two lanes, one run button each; the rhythm of a player's presses sets the runner's speed, and the
/// first lane whose finish part reaches its runner takes the race. In one-player mode the CPU runs lane 2.
/// </summary>
public sealed partial class AT_GameManager : StandardGameManager<AT_GameManager, AT_STATE>
{
    public const int DefaultTrackPartsToFinish = 25;
    public const float DefaultBaseMovement = 150;
    public const float DefaultSpeedChangePace = 0.005f;
    public const float EnabledButtonsAlpha = 1f;
    public const float DisabledButtonsAlpha = 0.2f;
    public const float MusicVolume = 0.3f;

    /// <summary>The track part with the finish line, the one under the runner at the start counting as part 1.</summary>
    public int m_trackPartsToFinish = DefaultTrackPartsToFinish;

    /// <summary>Track travel at speed 1, UI units per second.</summary>
    public float m_baseMovement = DefaultBaseMovement;

    /// <summary>Target speed for a press interval of 0 s.</summary>
    public float m_speedLimit = 5;

    /// <summary>Largest change of a lane's speed in one physics tick.</summary>
    public float m_speedChangePace = DefaultSpeedChangePace;

    /// <summary>Seconds between CPU presses, by stored difficulty from very easy to very hard.</summary>
    public float[] m_IApressRates = [0.35f, 0.3f, 0.25f, 0.2f, 0.15f];

    public bool m_ShowDebugTexts;

    /// <summary>The two lanes; index 0 is player 1's.</summary>
    public AT_TrackManager?[] m_trackmanagers = new AT_TrackManager?[2];

    public AudioClip? m_backgroundMusic;
    public AudioClip? m_footstepClip;
    public AudioClip? m_shootClip;
    public AudioClip? m_applauseClip;

    public int m_p1Score;
    public int m_p2Score;

    public override OlympicGames Game => OlympicGames.ATHLETICS;

    protected override AT_STATE PlayState => AT_STATE.GAME;

    public override void GetScores(ref Vector2Int scores) => scores = new Vector2Int(m_p1Score, m_p2Score);

    protected override void ResetMatch()
    {
        m_p1Score = 0;
        m_p2Score = 0;
        EnableDebugTexts(m_ShowDebugTexts);
        ClearDebugTexts();
    }

    protected override void UseCpuForPlayer2()
    {
        if (m_trackmanagers[1] is { } cpuLane)
        {
            cpuLane.m_isIA = true;
        }
    }

    protected override void BeginPlay()
    {
        AudioManager.Instance?.PlaySound(m_shootClip, 1f, true);
        AudioManager.Instance?.PlayMusic(m_backgroundMusic, MusicVolume);
        if (IsOnePlayer)
        {
            m_trackmanagers[1]?.StartIA();
        }
    }

    /// <summary>Each control group's switch, dimmed while off.</summary>
    public override void EnableButtons(bool enable)
    {
        base.EnableButtons(enable);
        foreach (var group in m_buttonsCG)
        {
            if (group is not null)
            {
                group.alpha = enable ? EnabledButtonsAlpha : DisabledButtonsAlpha;
            }
        }
    }

    /// <summary>The first lane to bring its finish part to its runner takes the race; both lanes stop at once.</summary>
    public void ArrivedToFinish(AT_TrackManager trackManager)
    {
        EnableButtons(false);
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
        m_state = AT_STATE.END;
        foreach (var lane in m_trackmanagers)
        {
            lane?.Stop();
        }
        EndGame();
    }
}
