namespace Olympiad.Engine.Tests;

/// <summary>Tests that touch the engine's ambient state (the current runtime) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class EngineCollection
{
    public const string Name = "Engine";
}
