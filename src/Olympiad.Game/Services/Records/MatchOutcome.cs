namespace Olympiad.Game.Services.Records;

/// <summary>How a match ended, seen from player 1 (the bottom half).</summary>
public enum MatchOutcome
{
    WIN,
    LOSS,
    DRAW,
}
