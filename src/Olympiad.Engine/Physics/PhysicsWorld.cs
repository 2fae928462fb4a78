namespace Olympiad.Engine;

/// <summary>The 2D physics world of a runtime.</summary>
public sealed class PhysicsWorld
{
    private readonly Runtime _runtime;

    internal PhysicsWorld(Runtime runtime) => _runtime = runtime;

    internal void Step(float deltaSeconds)
    {
        _ = _runtime;
        _ = deltaSeconds;
    }

    internal void DispatchContacts()
    {
    }
}
