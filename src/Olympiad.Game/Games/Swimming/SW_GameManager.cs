using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;
using Olympiad.Game.Model;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Games.Swimming;

/// <summary>
/// The swimming race: two lanes, four colour buttons each; only the colour a lane's marker shows counts as a stroke,
/// a wrong one locks the buttons for a moment, and the first lane whose finish tile reaches the middle wins. In
/// one-player mode the CPU swims lane 2.
/// </summary>
public sealed class SW_GameManager : LineRaceManager<SW_GameManager, SW_STATE, SW_TrackManager>
{
    /// <summary>Start of the distance count: the tile under the swimmer at the start reads one less.</summary>
    public const int DefaultTrackPartsToFinish = 75;
    public const float DefaultPenalizationTime = 1;

    /// <summary>The swimming race's press-interval numbers: its speed changes ten times as fast as the sprint's.</summary>
    public static readonly RaceTuning DefaultTuning =
        new(BaseMovement: 150, SpeedLimit: 5, SpeedChangePace: 0.05f, CpuPressRates: [0.55f, 0.46f, 0.38f, 0.31f, 0.25f]);

    /// <summary>Seconds the buttons stay locked after a wrong colour.</summary>
    public float m_penalizationTime = DefaultPenalizationTime;

    /// <summary>The four colours; shuffled at the start of every match.</summary>
    public SW_ButtonInfo[] m_buttons = [];

    /// <summary>Lane 2's marker, which only a second player needs.</summary>
    public GameObject? m_iaColorMarker;

    public AudioClip? m_errorClip;
    public List<AudioClip> m_splashClips = [];

    public SW_GameManager()
        : base(OlympicGames.SWIMMING, SW_STATE.GAME, DefaultTuning, DefaultTrackPartsToFinish)
    {
    }

    protected override void ResetRace()
    {
        base.ResetRace();
        InitButtons();
    }

    /// <summary>Shuffles the colours and gives both players' buttons the same new order.</summary>
    public void InitButtons()
    {
        for (int i = 0; i < m_buttons.Length; i++)
        {
            int j = Random.Range(i, m_buttons.Length);
            (m_buttons[i], m_buttons[j]) = (m_buttons[j], m_buttons[i]);
        }
        foreach (var group in m_buttonsCG)
        {
            var buttons = group?.transform.children.Select(child => child.gameObject.GetComponent<SW_Button>()).ToArray() ?? [];
            for (int j = 0; j < buttons.Length && j < m_buttons.Length; j++)
            {
                buttons[j]?.SetButtonInfo(m_buttons[j]);
            }
        }
    }

    protected override void UseCpuForPlayer2()
    {
        m_iaColorMarker?.SetActive(false);
        base.UseCpuForPlayer2();
    }

    /// <summary>Both groups' switches and both lanes' taps; the look stays.</summary>
    public override void EnableButtons(bool enable)
    {
        base.EnableButtons(enable);
        foreach (var lane in m_trackmanagers)
        {
            lane?.m_isInteractable = enable;
        }
    }
}
