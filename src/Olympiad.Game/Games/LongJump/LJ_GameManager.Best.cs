using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.LongJump;

/// <summary>A jump's distance is the best kept; a foul (0 m) has none.</summary>
public sealed partial class LJ_GameManager : IMeasuredMatch
{
    public float? Measured(int player)
    {
        float metres = player == 0 ? m_p1Score : m_p2Score;
        return metres > 0 ? metres : null;
    }
}
