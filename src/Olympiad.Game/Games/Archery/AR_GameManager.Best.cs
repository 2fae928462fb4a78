using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.Archery;

/// <summary>The match's score is the best kept.</summary>
public sealed partial class AR_GameManager : IMeasuredMatch
{
    public float? RecordValue(int player) => player == 0 ? m_p1Score : m_p2Score;
}
