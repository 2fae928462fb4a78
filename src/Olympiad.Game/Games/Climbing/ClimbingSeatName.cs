using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.Climbing;

/// <summary>The top plate names player 2 in a two-player race and the CPU otherwise.</summary>
public sealed class ClimbingSeatName : Behaviour
{
    public GameObject? m_playerName;
    public GameObject? m_cpuName;

    protected override void Start()
    {
        bool twoPlayers = GameManager.Instance?.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS;
        m_playerName?.SetActive(twoPlayers);
        m_cpuName?.SetActive(!twoPlayers);
    }
}
