namespace Olympiad.Game.Games.Diving;

/// <summary>The four arrows of a row, in the order of a turn from the left.</summary>
public enum DI_ARROW
{
    LEFT = 0,
    UP = 1,
    RIGHT = 2,
    DOWN = 3,
}
