using Olympiad.Engine;

namespace Olympiad.Game.Games.Athletics;

/// <summary>The lane's track: layout, scrolling, distance labels and the finish part.</summary>
public sealed partial class AT_TrackManager
{
    /// <summary>Distance units each track part stands for.</summary>
    public const int DistancePerPart = 10;

    /// <summary>Recycles left until the finish part is placed.</summary>
    public int m_partsToFinish;

    /// <summary>The distance label of the next part placed.</summary>
    public int m_nextDistance;

    public RectTransform? m_finishTrackPart;

    /// <summary>Track to travel from the start to the finish, UI units (known once the parts are laid out).</summary>
    public float RaceLength { get; private set; }

    /// <summary>The runner's place, local x in the lane.</summary>
    private float RunnerX => m_playerRT is null || m_strip is null ? 0 : m_playerRT.anchorMin.x * m_strip.m_trackWidth - m_strip.m_trackWidth / 2;

    /// <summary>Lays the parts out from under the runner to the right; skipped without parts, runner or picture.</summary>
    public bool SetSizes() => m_playerRT is not null && m_strip is not null && m_strip.SetSizes(m_playerRT.anchorMin.x);

    /// <summary>Labels the starting parts with the distance left and puts the finish on one of them on a short track.</summary>
    private void SetUpParts(int partsToFinish)
    {
        // The part under the runner counts as the first, so a track needs at least one part.
        int total = Math.Max(1, partsToFinish);
        m_nextDistance = DistancePerPart * total - DistancePerPart;
        m_partsToFinish = total;
        RaceLength = (total - 1) * m_strip!.m_spriteWidth;
        var parts = m_strip.m_trackParts;
        foreach (var part in parts)
        {
            TrackPartOf(part)?.SetDistance(m_nextDistance);
            m_nextDistance -= DistancePerPart;
        }
        if (total <= parts.Length && parts[total - 1] is { } finish)
        {
            MakeFinish(finish);
        }
        m_partsToFinish -= parts.Length;
    }

    /// <summary>Scrolls the track by this tick's travel, recycles a part that left the lane, and checks the finish.</summary>
    public void MoveTrack()
    {
        if (m_strip is null)
        {
            return;
        }
        float travel = (Manager?.m_baseMovement ?? AT_GameManager.DefaultBaseMovement) * m_speed * Time.deltaTime;
        m_distanceRun += travel;
        if (m_strip.Move(travel) is { } recycled)
        {
            OnPartRecycled(recycled);
        }
        if (m_finishTrackPart is not null && m_finishTrackPart.localPosition.x <= RunnerX)
        {
            Manager?.ArrivedToFinish(this);
        }
    }

    private void OnPartRecycled(RectTransform part)
    {
        m_partsToFinish--;
        TrackPartOf(part)?.SetDistance(m_nextDistance);
        m_nextDistance -= DistancePerPart;
        if (m_partsToFinish == 0)
        {
            MakeFinish(part);
        }
    }

    private void MakeFinish(RectTransform part)
    {
        TrackPartOf(part)?.SetFinish();
        m_finishTrackPart = part;
    }

    private static AT_TrackPart? TrackPartOf(RectTransform? part) => part?.gameObject.GetComponent<AT_TrackPart>();
}
