using Olympiad.Engine;

namespace Olympiad.Game.Games.HorseRiding;

/// <summary>The lane's fences: where they stand on the track, the CPU's take-offs, and the horse knocking them over.</summary>
public sealed partial class HR_TrackManager
{
    /// <summary>Recycled parts left until the next fence.</summary>
    public int m_partsToObstacle;

    /// <summary>Parts with a fence still ahead of the CPU's horse, nearest first; kept by a CPU lane only.</summary>
    public Queue<HR_TrackPart>? m_obstacles;

    /// <summary>How late (early when negative) the CPU takes off at the next fence, seconds of galloping.</summary>
    public float m_IAJumpError;

    private int _obstacleInterval = HR_GameManager.DefaultObstacleInterval;

    /// <summary>Labels the starting parts and walks them for fences; the finish never lies on a starting part.</summary>
    private void SetUpParts(int partsToFinish, int obstacleInterval)
    {
        var parts = m_strip!.m_trackParts;
        // The finish comes on a recycled part, so a track is at least one part longer than the strip.
        int total = Math.Max(parts.Length + 1, partsToFinish);
        _obstacleInterval = Math.Max(1, obstacleInterval);
        LabelStartingParts(total);
        m_partsToFinish = total - parts.Length;
        m_partsToObstacle = _obstacleInterval;
        if (_obstacleInterval > parts.Length)
        {
            return;
        }
        foreach (var part in parts)
        {
            if (m_partsToObstacle == 0)
            {
                PlaceObstacle(TrackPartOf(part));
            }
            else
            {
                m_partsToObstacle--;
            }
        }
    }

    /// <summary>The CPU's list of fences ahead, nearest first (fences on the starting parts may predate the CPU).</summary>
    private void QueueObstaclesAhead()
    {
        var ahead = m_strip?.m_trackParts.Select(TrackPartOf).OfType<HR_TrackPart>().Where(part => part.m_isObstacle)
            .OrderBy(part => part.transform.localPosition.x) ?? Enumerable.Empty<HR_TrackPart>();
        m_obstacles = new Queue<HR_TrackPart>(ahead);
        m_IAJumpError = Manager?.DrawCpuJumpError() ?? 0;
    }

    /// <summary>The CPU takes off once the next fence's jump point, moved by its error at that fence, has reached its horse.</summary>
    protected override void AfterMove()
    {
        if (m_obstacles is not { Count: > 0 } || m_strip is null || m_playerRT is null)
        {
            return;
        }
        var next = m_obstacles.Peek();
        float w = m_strip.m_spriteWidth;
        float W = m_strip.m_trackWidth;
        float c = next.m_jumpPointRT?.anchorMin.x ?? 0;
        float late = m_IAJumpError * TravelPerSecond * m_speed;
        if (next.transform.localPosition.x <= w / 2 - W / 2 - w * c + m_playerRT.anchorMin.x * W - late)
        {
            m_obstacles.Dequeue();
            m_IAJumpError = Manager?.DrawCpuJumpError() ?? 0;
            Manager?.PressJumpButton(m_playerNumber);
        }
    }

    /// <summary>
    /// A counter already past zero also places a fence, so a start walk that leaves it at zero does not end the
    /// fences for the rest of the race; parts beyond the finish stay clear.
    /// </summary>
    protected override void OnPartRecycled(RectTransform part, HR_TrackPart? trackPart)
    {
        m_partsToObstacle--;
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
        MakeFinish(part, trackPart);
        trackPart?.SetObstacle(false);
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
}
