namespace Olympiad.Game.Games.LongJump;

/// <summary>The long jump's match states.</summary>
public enum LJ_STATE
{
    INIT = 0,
    COUNTDOWN = 1,

    /// <summary>The runners are setting off; run presses do not count yet.</summary>
    START_RUN = 2,
    GAME = 3,
    END = 4,
}
