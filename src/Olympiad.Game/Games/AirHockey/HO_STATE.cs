namespace Olympiad.Game.Games.AirHockey;

/// <summary>The states of an air hockey match; goals and serves all happen within GAME.</summary>
public enum HO_STATE
{
    INIT = 0,
    COUNTDOWN = 1,
    GAME = 2,
    END = 3,
}
