namespace Olympiad.Game.Games.HorseRiding;

/// <summary>The horse race's match states.</summary>
public enum HR_STATE
{
    INIT = 0,
    COUNTDOWN = 1,
    GAME = 2,
    END = 3,
}
