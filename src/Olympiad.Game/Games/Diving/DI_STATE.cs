namespace Olympiad.Game.Games.Diving;

/// <summary>The dive's states. The press phase and the drop run while the state is still MEMORIZE.</summary>
public enum DI_STATE
{
    INIT = 0,
    COUNTDOWN = 1,
    MEMORIZE = 2,
    INPUT = 3,
    FALL = 4,
    END = 5,
}
