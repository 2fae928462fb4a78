namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// A race's press-interval numbers: track travel at speed 1 (UI units a second), the target speed of a press interval
/// of 0 s, the largest change of speed in one physics tick, and the seconds between CPU presses by stored difficulty
/// from very easy to very hard.
/// </summary>
public sealed record RaceTuning(float BaseMovement, float SpeedLimit, float SpeedChangePace, IReadOnlyList<float> CpuPressRates);
