using Olympiad.Engine;

namespace Olympiad.Game.Tests.Races;

/// <summary>A rig of a race to the line, played through the keys as a player's presses would be.</summary>
public interface IRaceRig : IDisposable
{
    GameHost Host { get; }

    /// <summary>Runs the countdown out.</summary>
    void UntilRace();

    /// <summary>A human player races to the line and over it.</summary>
    void FinishAs(int player);
}
