using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Games.TableTennis;

/// <summary>
/// The top end belongs to player 2 in a two-player match (their half of the score stand faces them) and to the CPU
/// otherwise (its plate stands where the buttons would be, its score reads from the bottom).
/// </summary>
public sealed class TennisTopSeat : Behaviour
{
    public GameObject? m_cpuPlate;
    public GameObject? m_playerName;
    public GameObject? m_cpuName;
    public RectTransform? m_scoreHalf;

    protected override void Start()
    {
        bool twoPlayers = GameManager.Instance?.m_currentPlayerAmount == PlayerAmount.TWO_PLAYERS;
        m_cpuPlate?.SetActive(!twoPlayers);
        m_playerName?.SetActive(twoPlayers);
        m_cpuName?.SetActive(!twoPlayers);
        m_scoreHalf?.localEulerAngles = new Vector3(0, 0, twoPlayers && Seats.Player2Faces ? 180 : 0);
    }
}
