using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.Diving;

/// <summary>A clean dive's entry time is the best kept, the quicker the better; a foul has none.</summary>
public sealed partial class DI_GameManager : IMeasuredMatch
{
    public float? RecordValue(int player) => IsDiveValid(player) ? (player == 0 ? m_p1Score : m_p2Score) : null;
}
