namespace Olympiad.Game.Services;

/// <summary>How much a cross-promotion picture may cost: bytes, pixels on a side, and time to arrive.</summary>
public sealed record PictureLimits
{
    public long MaxBytes { get; init; } = 2 * 1024 * 1024;
    public int MaxSide { get; init; } = 2048;
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(10);
}
