using Olympiad.Engine;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>
/// A lane whose runner stays at a fixed place while a recycled strip of track parts scrolls under it, each part
/// labelled with the distance left, until the part with the finish line reaches the runner.
/// </summary>
public abstract class StripLane<TPart> : RaceLane, IRaceDistance where TPart : RaceTrackPart
{
    /// <summary>Distance units each track part stands for.</summary>
    public const int DistancePerPart = 10;

    /// <summary>The player who runs this lane, 1 or 2.</summary>
    public int m_playerNumber = 1;

    /// <summary>The runner's rectangle; the x of its lower-left anchor is the runner's place across the lane.</summary>
    public RectTransform? m_playerRT;

    public RecycledStrip? m_strip;

    /// <summary>Track travelled since the start, UI units.</summary>
    public float m_distanceRun;

    /// <summary>Recycles left until the finish part is placed.</summary>
    public int m_partsToFinish;

    /// <summary>The distance label of the next part placed.</summary>
    public int m_nextDistance;

    public RectTransform? m_finishTrackPart;

    /// <summary>Track to travel from the start to the finish, UI units (known once the parts are laid out).</summary>
    public float RaceLength { get; private set; }

    float IRaceDistance.DistanceCovered => m_distanceRun;

    /// <summary>Track travel at speed 1, UI units per second.</summary>
    protected virtual float TravelPerSecond => Race?.BaseMovement ?? 0;

    /// <summary>The runner's place, local x in the lane.</summary>
    protected float RunnerX => m_playerRT is null || m_strip is null ? 0 : m_playerRT.anchorMin.x * m_strip.m_trackWidth - m_strip.m_trackWidth / 2;

    protected override void Awake()
    {
        base.Awake();
        m_strip ??= GetComponent<RecycledStrip>();
    }

    /// <summary>Lays the parts out from under the runner to the right; skipped without parts, runner or picture.</summary>
    public bool SetSizes() => m_playerRT is not null && m_strip is not null && m_strip.SetSizes(m_playerRT.anchorMin.x);

    /// <summary>
    /// Labels the starting parts with the distance left on a track of <paramref name="totalParts"/> parts, the one
    /// under the runner counting as the first.
    /// </summary>
    protected void LabelStartingParts(int totalParts)
    {
        m_nextDistance = DistancePerPart * totalParts - DistancePerPart;
        RaceLength = (totalParts - 1) * m_strip!.m_spriteWidth;
        foreach (var part in m_strip.m_trackParts)
        {
            TrackPartOf(part)?.SetDistance(m_nextDistance);
            m_nextDistance -= DistancePerPart;
        }
    }

    /// <summary>Scrolls the track by this tick's travel, recycles a part that left the lane, and checks the finish.</summary>
    public void MoveTrack()
    {
        if (m_strip is null)
        {
            return;
        }
        float travel = TravelPerSecond * m_speed * Time.deltaTime;
        m_distanceRun += travel;
        if (m_strip.Move(travel) is { } recycled)
        {
            m_partsToFinish--;
            var trackPart = TrackPartOf(recycled);
            trackPart?.SetDistance(m_nextDistance);
            m_nextDistance -= DistancePerPart;
            OnPartRecycled(recycled, trackPart);
        }
        if (m_finishTrackPart is not null && m_finishTrackPart.localPosition.x <= RunnerX)
        {
            ArrivedToFinish();
            return;
        }
        AfterMove();
    }

    /// <summary>A part placed at the right end, already labelled; the game decides what it carries.</summary>
    protected abstract void OnPartRecycled(RectTransform part, TPart? trackPart);

    /// <summary>Tells the race that this lane's finish part has reached its runner.</summary>
    protected abstract void ArrivedToFinish();

    /// <summary>What the game checks after a move that did not finish the race.</summary>
    protected virtual void AfterMove()
    {
    }

    protected void MakeFinish(RectTransform part, TPart? trackPart)
    {
        trackPart?.SetFinish();
        m_finishTrackPart = part;
    }

    protected static TPart? TrackPartOf(RectTransform? part) => part?.gameObject.GetComponent<TPart>();
}
