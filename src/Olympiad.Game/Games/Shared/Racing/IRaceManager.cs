using Olympiad.Game.Model;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>What a lane reads from its race's manager: the game's tuning and whether the race is on.</summary>
public interface IRaceManager
{
    OlympicGames Game { get; }

    /// <summary>Track travel at speed 1, UI units per second.</summary>
    float BaseMovement { get; }

    /// <summary>Largest change of a lane's speed in one physics tick.</summary>
    float SpeedChangePace { get; }

    /// <summary>Seconds between CPU presses, by stored difficulty from very easy to very hard.</summary>
    float[] CpuPressRates { get; }

    /// <summary>The race is in play: presses count and the CPU presses.</summary>
    bool IsRacing { get; }
}
