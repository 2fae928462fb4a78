using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// A race to a line: music through the race, and the first lane to reach its line takes it, a point to its player;
/// both lanes stop at once, so a race has exactly one winner.
/// </summary>
public abstract class LineRaceManager<TSelf, TState, TLane> : RaceGameManager<TSelf, TState, TLane>, IMeasuredMatch
    where TSelf : LineRaceManager<TSelf, TState, TLane>
    where TState : struct, Enum
    where TLane : RaceLane
{
    public const float MusicVolume = 0.3f;

    public AudioClip? m_backgroundMusic;
    public AudioClip? m_applauseClip;

    /// <summary>The race's length in track parts, counted from the one under the runner at the start.</summary>
    public int m_trackPartsToFinish;

    public int m_p1Score;
    public int m_p2Score;

    /// <summary>Game time at the start signal; a pause stops it, so a race time leaves pauses out.</summary>
    public float m_raceStartTime;

    /// <summary>Each player's race time, index 0 for player 1; only the winner crosses the line.</summary>
    public float?[] m_raceTimes = new float?[2];

    protected LineRaceManager(OlympicGames game, TState playState, RaceTuning tuning, int trackPartsToFinish)
        : base(game, playState, tuning)
    {
        m_trackPartsToFinish = trackPartsToFinish;
    }

    public override void GetScores(ref Vector2Int scores) => scores = new Vector2Int(m_p1Score, m_p2Score);

    public float? Measured(int player) => m_raceTimes[player];

    protected override void ResetRace()
    {
        m_p1Score = 0;
        m_p2Score = 0;
    }

    protected override void BeginPlay()
    {
        m_raceStartTime = Time.time;
        AudioManager.Instance?.PlayMusic(m_backgroundMusic, MusicVolume);
        StartCpu();
    }

    /// <summary>The first lane to reach its line takes the race; the lane processed first wins a tick both reach it in.</summary>
    public void ArrivedToFinish(TLane trackManager)
    {
        EnableButtons(false);
        m_raceTimes[trackManager == m_trackmanagers[0] ? 0 : 1] = Time.time - m_raceStartTime;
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
        m_state = END;
        foreach (var lane in m_trackmanagers)
        {
            lane?.Stop();
        }
        EndGame();
    }
}
