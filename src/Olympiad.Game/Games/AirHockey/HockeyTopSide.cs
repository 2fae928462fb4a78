using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.AirHockey;

/// <summary>The top score belongs to player 2 in a two-player match (it faces them when they sit across the table) and to the CPU otherwise.</summary>
public sealed class HockeyTopSide : Behaviour
{
    public GameObject? m_playerName;
    public GameObject? m_cpuName;

    protected override void Start()
    {
        bool twoPlayers = GameManager.Instance?.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS;
        m_playerName?.SetActive(twoPlayers);
        m_cpuName?.SetActive(!twoPlayers);
        transform.localEulerAngles = new Vector3(0, 0, twoPlayers && Seats.Player2Faces ? 180 : 0);
    }
}
