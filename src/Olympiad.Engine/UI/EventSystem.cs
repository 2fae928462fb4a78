namespace Olympiad.Engine;

/// <summary>Routes each finger to the control under it.</summary>
public sealed class EventSystem
{
    private readonly Runtime _runtime;

    internal EventSystem(Runtime runtime) => _runtime = runtime;

    internal void Process()
    {
        _ = _runtime;
    }
}
