namespace Olympiad.Game.Games.Athletics;

/// <summary>The sprint's match states.</summary>
public enum AT_STATE
{
    INIT = 0,
    COUNTDOWN = 1,
    GAME = 2,
    END = 3,
}
