using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// A race to a line: music through the race, and the first lane to reach its line takes it, a point to its player;
/// both lanes stop at once, so a race has exactly one winner.
/// </summary>
public abstract class LineRaceManager<TSelf, TState, TLane> : RaceGameManager<TSelf, TState, TLane>, IMeasuredResults, IMeasuredMatch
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

    /// <summary>Game time at the start, so pauses do not count, and the winner's time over the line in seconds.</summary>
    public float m_raceStartTime;
    public float m_winningTime;

    protected LineRaceManager(OlympicGames game, TState playState, RaceTuning tuning, int trackPartsToFinish)
        : base(game, playState, tuning)
    {
        m_trackPartsToFinish = trackPartsToFinish;
    }

    public override void GetScores(ref Vector2Int scores) => scores = new Vector2Int(m_p1Score, m_p2Score);

    /// <summary>Only the winner ran the whole race: the loser stopped short of the line and has no time.</summary>
    public Measurement? Measured(int player) =>
        (player == 0 ? m_p1Score : m_p2Score) > 0 ? new Measurement(m_winningTime, MeasureUnit.Seconds) : null;

    public float? RecordValue(int player) => Measured(player)?.Value;

    protected override void ResetRace()
    {
        m_p1Score = 0;
        m_p2Score = 0;
        m_winningTime = 0;
    }

    protected override void BeginPlay()
    {
        AudioManager.Instance?.PlayMusic(m_backgroundMusic, MusicVolume);
        m_raceStartTime = Time.time;
        StartCpu();
    }

    /// <summary>The first lane to reach its line takes the race; the lane processed first wins a tick both reach it in.</summary>
    public void ArrivedToFinish(TLane trackManager)
    {
        EnableButtons(false);
        m_winningTime = Time.time - m_raceStartTime;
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
