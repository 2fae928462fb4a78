using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.Sumo;

/// <summary>
/// The top of the screen belongs to player 2 in a two-player match (the score strip faces them when they sit across the screen) and to the CPU
/// otherwise (its plate stands where the buttons would be, the strip reads from the bottom).
/// </summary>
public sealed class SumoTopSeat : Behaviour
{
    public GameObject? m_cpuPlate;
    public GameObject? m_playerName;
    public GameObject? m_cpuName;
    public RectTransform? m_strip;

    protected override void Start()
    {
        bool twoPlayers = GameManager.Instance?.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS;
        m_cpuPlate?.SetActive(!twoPlayers);
        m_playerName?.SetActive(twoPlayers);
        m_cpuName?.SetActive(!twoPlayers);
        m_strip?.localEulerAngles = new Vector3(0, 0, twoPlayers && Seats.Player2Faces ? 180 : 0);
    }
}
