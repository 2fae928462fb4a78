namespace Olympiad.Game.Ads.House;

/// <summary>The house network's knobs: how long it takes, how often it fills, and how its full-screen ads behave.</summary>
public sealed record HouseAdSettings
{
    public double InitDelaySeconds { get; init; } = 0.3;

    // Each load takes a time drawn between these, on a thread of the network's own.
    public double MinLatencySeconds { get; init; } = 0.4;
    public double MaxLatencySeconds { get; init; } = 1.2;

    /// <summary>Share of loads that fill, 0 to 1.</summary>
    public double FillRate { get; init; } = 1;

    /// <summary>Real seconds before a full-screen ad's close button comes up (rewarded ones: the reward time).</summary>
    public float CloseableAfterSeconds { get; init; } = 3;

    /// <summary>Real seconds a rewarded ad must stay up to earn its reward.</summary>
    public float RewardAfterSeconds { get; init; } = 5;

    /// <summary>What each impression earns, in millionths.</summary>
    public long PaidMicros { get; init; } = 1500;

    public int Seed { get; init; } = 1;

    /// <summary>Tests: every load answers at once on the calling thread, every notification too.</summary>
    public bool DeliverInline { get; init; }

    public const string NoFillError = "No fill: no house ad for this request";
    public const string MalformedUnitError = "Invalid request: malformed ad unit id";
}
