namespace Olympiad.Play.Tests;

/// <summary>Matches share the current runtime and the game's static instances, so they run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class PlayCollection
{
    public const string Name = "Play";
}
