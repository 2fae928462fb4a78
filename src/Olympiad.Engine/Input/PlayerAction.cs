namespace Olympiad.Engine;

/// <summary>What a player's key does in every game: one of the row of buttons, an action, a direction or pause.</summary>
public enum PlayerAction
{
    Row1,
    Row2,
    Row3,
    Row4,
    Action,
    SecondAction,
    Up,
    Down,
    Left,
    Right,
    Pause,
}
