using Olympiad.Engine;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>The object every race lane is built on: a band of its side, clipped to itself, with the lane's speed and CPU presser.</summary>
public static class RaceLanes
{
    /// <summary>A scrolling track has three parts: enough to cover the lane while one waits past its left edge.</summary>
    public const int PartCount = 3;

    /// <summary>The runner's place across the lane, as a fraction of its width.</summary>
    public const float RunnerPlace = 0.25f;

    /// <summary>Player <paramref name="player"/>'s lane (1 or 2), <paramref name="height"/> tall with its centre at <paramref name="y"/> from the side's middle.</summary>
    public static GameObject Lane(GameObject side, int player, float height, float y)
    {
        var lane = side.Child($"Lane{player}").Band(0.5f, height, y).With<RectMask2D>();
        lane.Add<PressIntervalSpeed>();
        lane.Add<RhythmPresser>();
        return lane;
    }

    /// <summary>A lane whose track is a recycled strip; its parts are made once the lane's own manager is on it.</summary>
    public static (GameObject Lane, RecycledStrip Strip) StripLane(GameObject side, int player, float height, float y)
    {
        var lane = Lane(side, player, height, y);
        return (lane, lane.Add<RecycledStrip>());
    }

    /// <summary>Fills the strip with <see cref="PartCount"/> parts, left to right, each made by <paramref name="part"/> from its index.</summary>
    public static void AddParts(RecycledStrip strip, Func<int, Component> part) =>
        strip.m_trackParts = [.. Enumerable.Range(0, PartCount).Select(k => part(k).transform)];
}
