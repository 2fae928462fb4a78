using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// What every two-lane race shares: the lanes (index 0 is player 1's), the press-interval tuning, the CPU on lane 2
/// in one-player mode and the music fading out before a replay. Each game sets its own tuning at construction.
/// </summary>
public abstract partial class RaceGameManager<TSelf, TState, TLane> : StandardGameManager<TSelf, TState>, IRaceManager
    where TSelf : RaceGameManager<TSelf, TState, TLane>
    where TState : struct, Enum
    where TLane : RaceLane
{
    /// <summary>Track travel at speed 1, UI units per second.</summary>
    public float m_baseMovement;

    /// <summary>Target speed for a press interval of 0 s.</summary>
    public float m_speedLimit;

    /// <summary>Largest change of a lane's speed in one physics tick.</summary>
    public float m_speedChangePace;

    /// <summary>Seconds between CPU presses, by stored difficulty from very easy to very hard.</summary>
    public float[] m_IApressRates;

    /// <summary>The two lanes; index 0 is player 1's.</summary>
    public TLane?[] m_trackmanagers = new TLane?[2];

    /// <summary>
    /// The race of <paramref name="game"/>, in play in <paramref name="playState"/>, with its own tuning at
    /// construction; the scene may change the tuning before the race starts.
    /// </summary>
    protected RaceGameManager(OlympicGames game, TState playState, RaceTuning tuning)
    {
        Game = game;
        PlayState = playState;
        m_baseMovement = tuning.BaseMovement;
        m_speedLimit = tuning.SpeedLimit;
        m_speedChangePace = tuning.SpeedChangePace;
        m_IApressRates = [.. tuning.CpuPressRates];
    }

    public sealed override OlympicGames Game { get; }

    protected sealed override TState PlayState { get; }

    float IRaceManager.BaseMovement => m_baseMovement;

    float IRaceManager.SpeedChangePace => m_speedChangePace;

    float[] IRaceManager.CpuPressRates => m_IApressRates;

    bool IRaceManager.IsRacing => EqualityComparer<TState>.Default.Equals(m_state, PlayState);

    /// <summary>The target a press interval aims at: 0 s gives the speed limit, 1 s or longer gives 0.</summary>
    public float GetSpeed(float pressRate) => PressIntervalSpeed.GetSpeed(pressRate, m_speedLimit);

    protected sealed override void ResetMatch()
    {
        EnableDebugTexts(m_ShowDebugTexts);
        ClearDebugTexts();
        ResetRace();
    }

    /// <summary>The game's own scores and objects back to the start of a race.</summary>
    protected abstract void ResetRace();

    protected override void UseCpuForPlayer2()
    {
        if (m_trackmanagers[1] is { } cpuLane)
        {
            cpuLane.m_isIA = true;
        }
    }

    /// <summary>In one-player mode the CPU sets off on lane 2.</summary>
    protected void StartCpu()
    {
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
}
