using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Games.Swimming;

/// <summary>
/// The swimming race: two lanes, four colour buttons each; only the colour a lane's marker shows counts as a stroke,
/// a wrong one locks the buttons for a moment, and the first lane whose finish tile reaches the middle wins. In
/// one-player mode the CPU swims lane 2.
/// </summary>
public sealed class SW_GameManager : StandardGameManager<SW_GameManager, SW_STATE>
{
    public const int DefaultTrackPartsToFinish = 75;
    public const float DefaultBaseMovement = 150;
    public const float DefaultSpeedLimit = 5;
    public const float DefaultPenalizationTime = 1;
    public const float DefaultSpeedChangePace = 0.05f;
    public const float MusicVolume = 0.3f;

    /// <summary>Start of the distance count: the tile under the swimmer at the start reads one less.</summary>
    public int m_trackPartsToFinish = DefaultTrackPartsToFinish;

    /// <summary>Floor travel at speed 1, UI units per second.</summary>
    public float m_baseMovement = DefaultBaseMovement;

    /// <summary>Target speed for a stroke interval of 0 s.</summary>
    public float m_speedLimit = DefaultSpeedLimit;

    /// <summary>Seconds the buttons stay locked after a wrong colour.</summary>
    public float m_penalizationTime = DefaultPenalizationTime;

    /// <summary>Largest change of a lane's speed in one physics tick.</summary>
    public float m_speedChangePace = DefaultSpeedChangePace;

    /// <summary>Seconds between CPU strokes, by stored difficulty from very easy to very hard.</summary>
    public float[] m_IApressRates = [0.55f, 0.46f, 0.38f, 0.31f, 0.25f];

    /// <summary>The four colours; shuffled at the start of every match.</summary>
    public SW_ButtonInfo[] m_buttons = [];

    /// <summary>The two lanes; index 0 is player 1's.</summary>
    public SW_TrackManager?[] m_trackmanagers = new SW_TrackManager?[2];

    /// <summary>Lane 2's marker, which only a second player needs.</summary>
    public GameObject? m_iaColorMarker;

    public AudioClip? m_backgroundMusic;
    public AudioClip? m_applauseClip;
    public AudioClip? m_errorClip;
    public List<AudioClip> m_splashClips = [];

    public int m_p1Score;
    public int m_p2Score;

    public override OlympicGames Game => OlympicGames.SWIMMING;

    protected override SW_STATE PlayState => SW_STATE.GAME;

    public override void GetScores(ref Vector2Int scores) => scores = new Vector2Int(m_p1Score, m_p2Score);

    protected override void ResetMatch()
    {
        m_p1Score = 0;
        m_p2Score = 0;
        InitButtons();
    }

    /// <summary>Shuffles the colours and gives both players' buttons the same new order.</summary>
    public void InitButtons()
    {
        for (int i = 0; i < m_buttons.Length; i++)
        {
            int j = Random.Range(i, m_buttons.Length);
            (m_buttons[i], m_buttons[j]) = (m_buttons[j], m_buttons[i]);
        }
        foreach (var group in m_buttonsCG)
        {
            var buttons = group?.transform.children.Select(child => child.gameObject.GetComponent<SW_Button>()).ToArray() ?? [];
            for (int j = 0; j < buttons.Length && j < m_buttons.Length; j++)
            {
                buttons[j]?.SetButtonInfo(m_buttons[j]);
            }
        }
    }

    protected override void UseCpuForPlayer2()
    {
        m_iaColorMarker?.SetActive(false);
        if (m_trackmanagers[1] is { } cpuLane)
        {
            cpuLane.m_isIA = true;
        }
    }

    protected override void BeginPlay()
    {
        AudioManager.Instance?.PlayMusic(m_backgroundMusic, MusicVolume);
        if (IsOnePlayer)
        {
            m_trackmanagers[1]?.StartIA();
        }
    }

    /// <summary>Both groups' switches and both lanes' taps; the look stays.</summary>
    public override void EnableButtons(bool enable)
    {
        base.EnableButtons(enable);
        foreach (var lane in m_trackmanagers)
        {
            lane?.m_isInteractable = enable;
        }
    }

    /// <summary>The first lane to bring its finish tile to the middle wins; both swimmers stop at once.</summary>
    public void ArrivedToFinish(SW_TrackManager trackManager)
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
        m_state = SW_STATE.END;
        foreach (var lane in m_trackmanagers)
        {
            lane?.SetMoving(false);
        }
        EndGame();
    }

    public override void ReloadScene()
    {
        AudioManager.Instance?.StopMusic(true);
        base.ReloadScene();
    }
}
