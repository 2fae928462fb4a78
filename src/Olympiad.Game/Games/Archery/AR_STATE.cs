namespace Olympiad.Game.Games.Archery;

/// <summary>The archery match.</summary>
public enum AR_STATE
{
    INIT = 0,
    COUNTDOWN = 1,
    GAME = 2,
    END = 3,
}

/// <summary>One archer: getting the next arrow ready, aiming, shooting (and waiting for the next arrow), done.</summary>
public enum AR_PlayerState
{
    PREPARING = 0,
    MOVING = 1,
    SHOOTING = 2,
    END = 3,
}
