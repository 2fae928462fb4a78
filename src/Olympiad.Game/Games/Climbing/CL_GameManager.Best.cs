using Olympiad.Engine;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.Climbing;

/// <summary>A climb's time to the top, kept as the best: only the climber who got there has one.</summary>
public sealed partial class CL_GameManager : IMeasuredMatch
{
    /// <summary>Game time at the end of the count-in.</summary>
    public float m_climbStartTime;

    /// <summary>Read as the result window opens, in the frame the winner reached the top.</summary>
    public float? RecordValue(int player)
    {
        var climber = player == 0 ? botController : topController;
        bool atTop = climber is { wallMove: { } wall } && wall.anchoredPosition.y < climber.winHeight;
        return atTop ? Time.time - m_climbStartTime : null;
    }
}
