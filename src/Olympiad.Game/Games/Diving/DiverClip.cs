namespace Olympiad.Game.Games.Diving;

/// <summary>What a diver is doing: walking on, standing ready, one of the four dives, or falling.</summary>
public enum DiverClip
{
    WALK,
    READY,
    SWAN,
    FORWARD_TUCK,
    BACK_TUCK,
    TWIST,
    FALL,
}
