using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Games.Shared;

namespace Olympiad.Game.Games.Archery;

/// <summary>
/// The top field belongs to player 2 in a two-player match, everything turned to face them. Against the CPU its
/// score card and clock turn back to read from the bottom, with the CPU's name and a star per level of its strength.
/// </summary>
public sealed class ArcheryTopSide : Behaviour
{
    public GameObject? m_playerName;
    public GameObject? m_cpuName;
    public Image[] m_levelStars = [];
    public Color m_litStar = Color.white;
    public Color m_unlitStar = Color.gray;
    public RectTransform[] m_readFromBottom = [];
    public GameObject? m_keyHint;

    protected override void Start()
    {
        bool cpu = GameManager.Instance?.m_currentPlayerAmount != PlayerAmount.TWO_PLAYERS;
        m_playerName?.SetActive(!cpu);
        m_cpuName?.SetActive(cpu);
        // The CPU's half takes no key.
        m_keyHint?.SetActive(!cpu);
        foreach (var star in m_levelStars)
        {
            star.gameObject.SetActive(cpu);
        }
        CpuLevel.Light(m_levelStars, OlympicGames.ARCHERY, m_litStar, m_unlitStar);
        foreach (var face in m_readFromBottom)
        {
            face.localEulerAngles = new Vector3(0, 0, cpu ? 180 : 0);
        }
    }
}
