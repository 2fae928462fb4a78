namespace Olympiad.Game.Games.TableTennis;

/// <summary>The states of a table tennis match; rallies and points all happen in GAME.</summary>
public enum TE_STATE
{
    INIT = 0,
    COUNTDOWN = 1,
    GAME = 2,
    END = 3,
}
