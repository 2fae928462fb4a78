namespace Olympiad.Game.Games.Sumo;

/// <summary>The states of a sumo match; SUMO_OUT lasts from a wrestler leaving the ring until the next point or the end.</summary>
public enum SU_STATE
{
    INIT = 0,
    COUNTDOWN = 1,
    GAME = 2,
    SUMO_OUT = 3,
    END = 4,
}

/// <summary>The three colours of the signal and the buttons.</summary>
public enum SU_Color
{
    PURPLE = 0,
    GREEN = 1,
    YELLOW = 2,
}
