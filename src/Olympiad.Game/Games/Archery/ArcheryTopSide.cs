using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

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
        int level = (int)(GameManager.Instance?.GetDifficulty(OlympicGames.ARCHERY) ?? Difficulty.VERY_EASY);
        for (int i = 0; i < m_levelStars.Length; i++)
        {
            m_levelStars[i].gameObject.SetActive(cpu);
            m_levelStars[i].color = i <= level ? m_litStar : m_unlitStar;
        }
        foreach (var face in m_readFromBottom)
        {
            face.localEulerAngles = new Vector3(0, 0, cpu ? 180 : 0);
        }
    }
}
