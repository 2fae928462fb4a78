using Olympiad.Engine;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Game.Games.LongJump;

/// <summary>
/// A player's result beside their lane: a dash until the attempt is over, then the distance in metres, or the foul
/// the result window will show for an attempt that scored nothing.
/// </summary>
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
        m_distanceText.text = m_lane.m_isfell ? Result(manager.m_jumpDistances[m_lane.m_playerIndex - 1]) : Pending;
    }

    private static string Result(float metres) => metres < float.Epsilon ? MatchText.Get(MatchScores.FoulCode) : Metres.Format(metres);
}
