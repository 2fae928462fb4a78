namespace Olympiad.Game.Games.Fencing;

/// <summary>The states of a fencing bout; END_ROUND lasts from a point until the next round's countdown or the end.</summary>
public enum FE_STATE
{
    INIT = 0,
    COUNTDOWN = 1,
    GAME = 2,
    END_ROUND = 3,
    END = 4,
}
