using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.Basketball;

/// <summary>
/// The basketball match: 90 seconds in which each player throws at their own court's basket. The higher score
/// wins when the time is up; a level score plays on until the next basket breaks the tie.
/// </summary>
public sealed partial class BA_GameManager : StandardGameManager<BA_GameManager, BA_STATE>
{
    public const float MusicVolume = 0.5f;

    public BA_IA? m_IA;
    public BA_CourtPlacer? m_courtPlacer;
    public BA_BasketCourt? m_botCourt;
    public BA_BasketCourt? m_topCourt;

    public AudioClip? m_basketAmbienceClip;
    public AudioClip? m_ballBounceClip;
    public AudioClip? m_ballHitsRimClip;
    public AudioClip? m_ballThroughNetClip;
    public AudioClip? m_finalBuzzClip;
    public AudioClip? m_fewTimeBuzzClip;
    public AudioClip? m_scoreClip;

    public override OlympicGames Game => OlympicGames.BASKETBALL;

    protected override BA_STATE PlayState => BA_STATE.GAME;

    protected override void ResetMatch()
    {
        AudioManager.Instance?.PlayMusic(m_basketAmbienceClip, MusicVolume);
        m_topCourt?.m_CPU = IsOnePlayer;
        ResetMarkers();
    }

    public override void StartGame()
    {
        m_nextWarnSecond = m_secondsToWarn;
        base.StartGame();
    }

    /// <summary>The clock starts and each court gets its first ball; there is no start gong.</summary>
    protected override void BeginPlay()
    {
        m_startTime = Time.time;
        m_botCourt?.PlaceNewBall();
        m_topCourt?.PlaceNewBall();
    }

    protected override void Update()
    {
        if (m_state == BA_STATE.GAME && !m_timeOver)
        {
            UpdateTimers();
        }
        if (m_state == BA_STATE.GAME && m_timeOver && ScoresDiffer())
        {
            EndGame();
        }
        base.Update();
    }

    public override void GetScores(ref Vector2Int scores) => scores = new Vector2Int(m_botCourt?.iPuntos ?? 0, m_topCourt?.iPuntos ?? 0);

    private bool ScoresDiffer()
    {
        var scores = Vector2Int.zero;
        GetScores(ref scores);
        return scores.x != scores.y;
    }
}
