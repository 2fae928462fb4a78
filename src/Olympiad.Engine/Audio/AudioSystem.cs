namespace Olympiad.Engine;

/// <summary>Tracks what is playing and mirrors it to the device.</summary>
public sealed class AudioSystem : IDisposable
{
    internal AudioSystem(IAudioBackend backend) => Backend = backend;

    public IAudioBackend Backend { get; }

    internal void Advance(float realSeconds)
    {
        _ = realSeconds;
        Backend.Update();
    }

    public void Dispose() => Backend.Dispose();
}
