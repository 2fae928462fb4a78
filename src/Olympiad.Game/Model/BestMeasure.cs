namespace Olympiad.Game.Model;

/// <summary>What a game's best is made of; each names its own line on the records screen.</summary>
public enum BestKind
{
    RACE_TIME,
    DISTANCE,
    SCORE,
    ENTRY_TIME,
    CLIMB_TIME,
    POINTS,
}

/// <summary>
/// The one number of a match a game keeps as its best: what it is, the unit it is shown in ("s", "m", or none) and
/// which way is better (a race time goes down, a score goes up).
/// </summary>
public sealed record BestMeasure(BestKind Kind, string Unit, bool HigherIsBetter)
{
    public static BestMeasure RaceTime { get; } = new(BestKind.RACE_TIME, "s", HigherIsBetter: false);

    /// <summary>Nothing scored is no best: a score or a distance counts from above 0.</summary>
    public bool Counts(float value) => !HigherIsBetter || value > 0;

    public bool IsBetter(float candidate, float best) => HigherIsBetter ? candidate > best : candidate < best;
}
