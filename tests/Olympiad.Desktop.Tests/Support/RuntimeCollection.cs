namespace Olympiad.Desktop.Tests.Support;

/// <summary>Tests that run the game in this process share its current runtime and static instances, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RuntimeCollection
{
    public const string Name = "Runtime";
}
