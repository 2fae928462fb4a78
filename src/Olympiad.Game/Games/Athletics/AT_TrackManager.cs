using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;

namespace Olympiad.Game.Games.Athletics;

/// <summary>
/// One lane of the sprint: the runner stays at a fixed place while the track scrolls under it at the lane's speed,
/// until the part with the finish line reaches the runner. A CPU lane presses on its own rhythm.
/// </summary>
public sealed class AT_TrackManager : StripLane<AT_TrackPart>
{
    public AT_Player? m_player;

    private static AT_GameManager? Manager => AT_GameManager.Instance;

    protected override IRaceManager? Race => Manager;

    protected override void Start()
    {
        if (SetSizes())
        {
            SetUpParts(Manager?.m_trackPartsToFinish ?? AT_GameManager.DefaultTrackPartsToFinish);
        }
    }

    /// <summary>The CPU's press first, then a moving lane's speed, pose, track and the one-second decay.</summary>
    protected override void FixedUpdate()
    {
        if (CpuPressDue())
        {
            Manager?.PressButton(m_playerNumber);
        }
        if (!m_isMoving || m_speedModel is null)
        {
            return;
        }
        SetSpeed();
        SetAnimationSpeed();
        MoveTrack();
        // Reaching the finish has stopped the lane.
        if (m_isMoving)
        {
            m_speedModel.Decay();
        }
    }

    /// <summary>Starts the CPU on this lane: one press sets the runner going, then it keeps its rhythm.</summary>
    public override void StartIA()
    {
        if (Manager is not { } manager)
        {
            return;
        }
        base.StartIA();
        manager.PressButton(m_playerNumber);
    }

    /// <summary>A lane once set moving stays so during the race; the first call also sets the runner running.</summary>
    public void SetMoving(bool move)
    {
        if (move && !m_isMoving)
        {
            m_isMoving = true;
            m_speedModel?.Stamp();
            m_player?.Run();
        }
        else if (!move)
        {
            m_isMoving = false;
        }
    }

    /// <summary>Stops the lane dead: no speed, a frozen runner, no more CPU presses.</summary>
    public override void Stop()
    {
        base.Stop();
        m_player?.SetAnimationSpeed(0);
    }

    public void SetAnimationSpeed() => m_player?.SetAnimationSpeed(m_speed);

    /// <summary>Labels the starting parts and puts the finish on one of them on a short track.</summary>
    private void SetUpParts(int partsToFinish)
    {
        // The part under the runner counts as the first, so a track needs at least one part.
        int total = Math.Max(1, partsToFinish);
        LabelStartingParts(total);
        var parts = m_strip!.m_trackParts;
        m_partsToFinish = total;
        if (total <= parts.Length && parts[total - 1] is { } finish)
        {
            MakeFinish(finish, TrackPartOf(finish));
        }
        m_partsToFinish -= parts.Length;
    }

    protected override void OnPartRecycled(RectTransform part, AT_TrackPart? trackPart)
    {
        if (m_partsToFinish == 0)
        {
            MakeFinish(part, trackPart);
        }
    }

    protected override void ArrivedToFinish() => Manager?.ArrivedToFinish(this);
}
