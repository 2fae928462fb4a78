using Olympiad.Engine;

namespace Olympiad.Game.Games.LongJump;

/// <summary>A player's result beside their lane: a dash until the attempt is over, then the distance in metres.</summary>
public sealed class LJ_DistancePlate : Behaviour
{
    public const string Pending = "– m";

    public LJ_TrackManager? m_lane;
    public Text? m_distanceText;

    protected override void Update()
    {
        if (m_lane is null || m_distanceText is null || LJ_GameManager.Instance is not { } manager)
        {
            return;
        }
        m_distanceText.text = m_lane.m_isfell ? Metres.Format(manager.m_jumpDistances[m_lane.m_playerIndex - 1]) : Pending;
    }
}
