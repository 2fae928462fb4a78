namespace Olympiad.Reliability.Fuzzing;

/// <summary>
/// One kind of input the game reads from outside: its real examples, and the check of one input, which returns
/// normally for any bytes at all (refusing them is fine) and throws only when the game would have crashed.
/// </summary>
public sealed record FuzzTarget(string Name, IReadOnlyList<byte[]> Seeds, Action<byte[]> Check)
{
    /// <summary>How long one input may take before it counts as a hang.</summary>
    public TimeSpan Deadline { get; init; } = TimeSpan.FromSeconds(5);
}
