namespace Olympiad.Game.Tests;

/// <summary>Tests that touch the current runtime or the game's static instances run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameCollection
{
    public const string Name = "Game";
}
