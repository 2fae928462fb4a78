using Olympiad.Engine;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>The lane's track: layout, scrolling, distance labels, fences, the CPU's take-offs and the finish part.</summary>
public sealed partial class HR_TrackManager
{
    /// <summary>Distance units each track part stands for.</summary>
    public const int DistancePerPart = 10;

    public int m_partsToFinish;
    public int m_nextDistance;

    /// <summary>Recycled parts left until the next fence.</summary>
    public int m_partsToObstacle;

    public RectTransform? m_finishTrackPart;

    /// <summary>Parts with a fence still ahead of the CPU's horse, nearest first; kept by a CPU lane only.</summary>
    public Queue<HR_TrackPart>? m_obstacles;

    /// <summary>Track to travel from the start to the finish, UI units (known once the parts are laid out).</summary>
    public float RaceLength { get; private set; }

    private int _obstacleInterval = HR_GameManager.DefaultObstacleInterval;

    /// <summary>The horse's place, local x in the lane.</summary>
    private float RunnerX => m_playerRT is null || m_strip is null ? 0 : m_playerRT.anchorMin.x * m_strip.m_trackWidth - m_strip.m_trackWidth / 2;

    /// <summary>Lays the parts out from under the horse to the right; skipped without parts, horse or picture.</summary>
    public bool SetSizes() => m_playerRT is not null && m_strip is not null && m_strip.SetSizes(m_playerRT.anchorMin.x);

    /// <summary>Labels the starting parts and walks them for fences; the finish never lies on a starting part.</summary>
    private void SetUpParts(int partsToFinish, int obstacleInterval)
    {
        var parts = m_strip!.m_trackParts;
        // The finish comes on a recycled part, so a track is at least one part longer than the strip.
        int total = Math.Max(parts.Length + 1, partsToFinish);
        _obstacleInterval = Math.Max(1, obstacleInterval);
        m_nextDistance = DistancePerPart * total - DistancePerPart;
        m_partsToFinish = total - parts.Length;
        m_partsToObstacle = _obstacleInterval;
        RaceLength = (total - 1) * m_strip.m_spriteWidth;
        foreach (var part in parts)
        {
            var trackPart = TrackPartOf(part);
            trackPart?.SetDistance(m_nextDistance);
            m_nextDistance -= DistancePerPart;
            if (_obstacleInterval > parts.Length)
            {
                continue;
            }
            if (m_partsToObstacle == 0)
            {
                PlaceObstacle(trackPart);
            }
            else
            {
                m_partsToObstacle--;
            }
        }
    }

    /// <summary>Scrolls the track, recycles a part that left the lane, checks the finish and the CPU's next take-off.</summary>
    public void MoveTrack()
    {
        if (m_strip is null)
        {
            return;
        }
        float travel = 2 * (Manager?.m_baseMovement ?? HR_GameManager.DefaultBaseMovement) * m_speed * Time.deltaTime;
        m_distanceRun += travel;
        if (m_strip.Move(travel) is { } recycled)
        {
            OnPartRecycled(recycled);
        }
        if (m_finishTrackPart is not null && m_finishTrackPart.localPosition.x <= RunnerX)
        {
            Manager?.ArrivedToFinish(this);
            return;
        }
        JumpAtNextJumpPoint();
    }

    /// <summary>The CPU's list of fences ahead, nearest first (fences on the starting parts may predate the CPU).</summary>
    private void QueueObstaclesAhead()
    {
        var ahead = m_strip?.m_trackParts.Select(TrackPartOf).OfType<HR_TrackPart>().Where(part => part.m_isObstacle)
            .OrderBy(part => part.transform.localPosition.x) ?? Enumerable.Empty<HR_TrackPart>();
        m_obstacles = new Queue<HR_TrackPart>(ahead);
    }

    private void JumpAtNextJumpPoint()
    {
        if (m_obstacles is not { Count: > 0 } || m_strip is null || m_playerRT is null)
        {
            return;
        }
        var next = m_obstacles.Peek();
        float w = m_strip.m_spriteWidth;
        float W = m_strip.m_trackWidth;
        float c = next.m_jumpPointRT?.anchorMin.x ?? 0;
        if (next.transform.localPosition.x <= w / 2 - W / 2 - w * c + m_playerRT.anchorMin.x * W)
        {
            m_obstacles.Dequeue();
            Manager?.PressJumpButton(m_playerNumber);
        }
    }

    /// <summary>
    /// A counter already past zero also places a fence, so a start walk that leaves it at zero does not end the
    /// fences for the rest of the race; parts beyond the finish stay clear.
    /// </summary>
    private void OnPartRecycled(RectTransform part)
    {
        m_partsToFinish--;
        m_partsToObstacle--;
        var trackPart = TrackPartOf(part);
        trackPart?.SetDistance(m_nextDistance);
        m_nextDistance -= DistancePerPart;
        if (m_partsToFinish != 0)
        {
            bool due = m_partsToFinish > 0 && m_partsToObstacle <= 0;
            if (due)
            {
                PlaceObstacle(trackPart);
            }
            else
            {
                trackPart?.SetObstacle(false);
            }
            return;
        }
        trackPart?.SetFinish();
        trackPart?.SetObstacle(false);
        m_finishTrackPart = part;
    }

    private void PlaceObstacle(HR_TrackPart? trackPart)
    {
        trackPart?.SetObstacle(true);
        m_partsToObstacle = _obstacleInterval;
        if (trackPart is not null && m_isIA)
        {
            (m_obstacles ??= new Queue<HR_TrackPart>()).Enqueue(trackPart);
        }
    }

    /// <summary>Fences whose trigger area the horse's collider has just entered are knocked over.</summary>
    private void CheckObstacleContacts()
    {
        if (m_strip is null || m_player?.m_collider is not { } horse)
        {
            return;
        }
        var lane = transform;
        Vector2 horseAt = lane.InverseTransformPoint(horse.position);
        float horseRadius = horse.rect.width / 2;
        foreach (var part in m_strip.m_trackParts)
        {
            if (TrackPartOf(part)?.m_obstacle is { } obstacle)
            {
                obstacle.CheckContact(lane, horseAt, horseRadius);
            }
        }
    }

    private static HR_TrackPart? TrackPartOf(RectTransform? part) => part?.gameObject.GetComponent<HR_TrackPart>();
}
