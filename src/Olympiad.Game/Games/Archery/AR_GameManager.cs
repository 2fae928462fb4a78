using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Games.Shared;

namespace Olympiad.Game.Games.Archery;

/// <summary>
/// The archery match: a minute in which both archers shoot as many arrows as they can. The higher total wins when
/// the clock runs out; level totals play on until an arrow breaks the tie, so there is no draw.
/// </summary>
public sealed partial class AR_GameManager : StandardGameManager<AR_GameManager, AR_STATE>
{
    public const float SingleGameResultDelaySeconds = 0.5f;

    /// <summary>Seconds the CPU lets its aim sway before it may shoot, by archery level from VERY_EASY to VERY_HARD.</summary>
    public float[] m_IAShootIntervals = [2f, 1.5f, 1f, 0.5f, 0.1f];
    public float m_windometerBaseMovement = 150f;   // wave scroll at full wind, canvas units a second, before doubling
    public float m_arrowAngleIncrement = 0.2f;      // degrees of sway per physics tick; also the CPU's aiming tolerance
    public float m_maxArrowAngle = 10f;             // the aim sways between minus and plus this, in degrees
    public float m_shootDuration = 1f;              // seconds an arrow flies

    /// <summary>Three increasing angles, in degrees, that bound the 20-, 10- and 5-point zones.</summary>
    public float[] m_scoreAngleThresholds = [.. ArcheryGeometry.ScoreAngleThresholds];

    public Template? m_scoreIncrementTemplate;
    public GameObject? m_topGO;
    public AR_Windometer?[] m_windometers = new AR_Windometer?[2];
    public AR_ArrowManager?[] m_arrowManagers = new AR_ArrowManager?[2];
    public Text?[] m_scoreTexts = new Text?[2];

    public AudioClip? m_releaseBowClip_;
    public AudioClip? m_impactOutClip_;
    public AudioClip? m_impactBoardClip_;
    public AudioClip? m_normalClip_;
    public AudioClip? m_dianaClip_;

    public int m_p1Score;
    public int m_p2Score;

    public override OlympicGames Game => OlympicGames.ARCHERY;

    protected override AR_STATE PlayState => AR_STATE.GAME;

    public override void GetScores(ref Vector2Int scores) => scores = new Vector2Int(m_p1Score, m_p2Score);

    protected override void ResetMatch()
    {
        foreach (var windometer in m_windometers)
        {
            windometer?.SetRandomWind();
        }
        m_p1Score = 0;
        m_p2Score = 0;
        foreach (var label in m_scoreTexts)
        {
            label?.text = "0";
        }
        ResetClock();
    }

    /// <summary>The second archer is the CPU, and the upper half no longer takes touches or its key.</summary>
    protected override void UseCpuForPlayer2()
    {
        m_arrowManagers[1]?.m_isIA = true;
        if (m_topGO is null)
        {
            return;
        }
        m_topGO.GetComponent<CanvasGroup>()?.blocksRaycasts = false;
        m_topGO.GetComponent<KeyBinding>()?.enabled = false;
    }

    /// <summary>The clock starts and both archers may aim; there is no start sound and no button to enable.</summary>
    protected override void BeginPlay()
    {
        m_startTime = Time.time;
        foreach (var archer in m_arrowManagers)
        {
            archer?.ShootTime();
        }
    }

    protected override void Update()
    {
        if (m_state == AR_STATE.GAME && !m_timeOver)
        {
            UpdateTimers();
        }
        if (m_state == AR_STATE.GAME && m_timeOver && m_p1Score != m_p2Score)
        {
            EndGame();
        }
        base.Update();
    }

    public void AddScore(int playerIndex, int scoreIncrement)
    {
        if (playerIndex == 0)
        {
            m_p1Score += scoreIncrement;
        }
        else
        {
            m_p2Score += scoreIncrement;
        }
        int total = playerIndex == 0 ? m_p1Score : m_p2Score;
        m_scoreTexts[playerIndex == 0 ? 0 : 1]?.text = total.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Seconds the CPU waits before it may shoot, at the stored archery level.</summary>
    public float CpuShootInterval()
    {
        return CpuLevel.Pick(Game, m_IAShootIntervals);
    }

    /// <summary>Every archer stops at once, so an arrow still in the air scores nothing.</summary>
    public override void EndGame()
    {
        foreach (var archer in m_arrowManagers)
        {
            archer?.EndGame();
        }
        base.EndGame();
    }

    protected override float ResultDelaySeconds(string windowMethod) =>
        windowMethod == ShowWinOlympicsWindowMethod ? ResultWindowDelaySeconds : SingleGameResultDelaySeconds;

    public override void ReloadScene()
    {
        AudioManager.Instance?.StopMusic(true);
        base.ReloadScene();
    }
}
