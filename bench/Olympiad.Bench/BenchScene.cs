using Olympiad.Engine;

namespace Olympiad.Bench;

/// <summary>Where a match stands at the start of a frame: only frames of play are measured.</summary>
internal enum MatchPhase
{
    Waiting,
    Playing,
    Over,
}

/// <summary>
/// A scene the bench runs: the scenes and saved preferences it needs, how it is started on a runtime, where its
/// match stands, and the keys a player presses each frame to keep it going.
/// </summary>
internal abstract class BenchScene
{
    /// <summary>The column heading in the printed table.</summary>
    public abstract string Label { get; }

    public abstract SceneRegistry Scenes { get; }

    public virtual IPreferenceStore Preferences() => new MemoryPreferenceStore();

    /// <summary>Loads the scene at once; called again on the same runtime when a match is over.</summary>
    public abstract void Start(Runtime runtime);

    /// <summary>Read with the runtime current, before the frame runs.</summary>
    public virtual MatchPhase Phase => MatchPhase.Playing;

    /// <summary>Presses or releases keys for the frame about to run; <paramref name="frame"/> counts from the start.</summary>
    public virtual void Drive(KeyPad keys, int frame)
    {
    }
}
