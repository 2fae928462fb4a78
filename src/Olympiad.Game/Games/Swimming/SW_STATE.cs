/*
 * Stages of a race; CPU taps and unlocking require GAME.
 */
namespace Olympiad.Game.Games.Swimming;

public enum SW_STATE
{
    INIT = 0,
    COUNTDOWN = 1,
    GAME = 2,
    END = 3,
}
