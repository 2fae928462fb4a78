using Olympiad.Engine;

namespace Olympiad.Game.Tests.Basketball;

/// <summary>Notes where its ball is at every physics tick, before the tick moves it: entry k is the ball k ticks on.</summary>
internal sealed class FlightRecorder : Behaviour
{
    public readonly List<Vector2> Positions = [];

    protected override void FixedUpdate() => Positions.Add(transform.position);
}
