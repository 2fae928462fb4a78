using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Game.Games.Diving;

/// <summary>
/// One dive from the high board: a row of arrows to memorise, each player's press phase, the judging, the drop to
/// the pool and the result. Scores are times in seconds, 0 for a foul; the lower clean time wins.
/// </summary>
public sealed partial class DI_GameManager : StandardGameManager<DI_GameManager, DI_STATE>, IDiveResults
{
    private const int RowRoom = 8;

    public int m_itemAmount = 5;
    public float m_sceneMaxPos = 3500;
    public float m_cloudsMaxPos = 1000;
    public float m_memorizeTime = 5;
    public float m_pressTime = 5;

    /// <summary>Player 2 sits across the screen and reads the row from its far end; else beside player 1, as shown.</summary>
    public bool m_player2ReadsFromFarEnd;

    // Each list has room for a row of every slot from the start, so the first presses add without growing it.
    public List<DI_ARROW> m_P1_sequenceModel = new(RowRoom);
    public List<DI_ARROW> m_P2_sequenceModel = new(RowRoom);
    public List<DI_ARROW> m_P1_sequence = new(RowRoom);
    public List<DI_ARROW> m_P2_sequence = new(RowRoom);
    public bool[] m_sequenceCorrectness = [true, true];
    public float[] m_sequenceTimes = [0, 0];
    public float m_pressTimeStart;

    /// <summary>The CPU's time range in seconds, by diving level from VERY_EASY to VERY_HARD.</summary>
    public (float Min, float Max)[] m_IAtimes = [(4.0f, 4.8f), (3.3f, 4.2f), (2.6f, 3.4f), (2.0f, 2.7f), (1.5f, 2.1f)];

    /// <summary>A per-level range of CPU slips, drawn with the CPU's dive; the dive itself is always clean.</summary>
    public (int Min, int Max)[] m_IAerrors = [(3, 4), (1, 2), (1, 1), (0, 1), (0, 0)];

    public float m_p1Score;
    public float m_p2Score;

    public DI_Player?[] m_players = new DI_Player?[2];
    public GameObject?[] m_splashEffect = new GameObject?[2];
    public RectTransform?[] m_scenes = new RectTransform?[2];
    public CanvasGroup? m_sequenceCG;
    public DI_SequenceArrow[] m_sequenceItems = [];
    public GameObject?[] m_pressedSequences = new GameObject?[2];
    public DI_Light[] m_P1_pressedSequenceItems = [];
    public DI_Light[] m_P2_pressedSequenceItems = [];
    public CanvasGroup?[] m_memoTimersCG = new CanvasGroup?[2];
    public DI_MemorizeTimer?[] m_memoTimers = new DI_MemorizeTimer?[2];
    public RectTransform? m_pressTimerRT;
    public GameObject?[] m_buttons = new GameObject?[2];

    /// <summary>Each side's verdict shown over its pool during the drop: the time or "foul".</summary>
    public GameObject?[] m_verdictGO = new GameObject?[2];
    public Text?[] m_verdictTexts = new Text?[2];

    public AudioClip? m_buttonOKClip;
    public AudioClip? m_buttonFailClip;
    public AudioClip? m_ticktackLoop;
    public AudioClip? m_splashClip;
    public AudioClip[] m_screamClips = [];

    public static readonly Color RightColor = Color.Hex("#2DBE60");
    public static readonly Color WrongColor = Color.Hex("#E63946");

    public override OlympicGames Game => OlympicGames.DIVING;

    protected override DI_STATE PlayState => DI_STATE.MEMORIZE;

    /// <summary>Arrows each player enters: never more than the row shows.</summary>
    public int RowLength => Math.Min(m_itemAmount, m_sequenceItems.Length);

    public bool IsDiveValid(int player) => m_sequenceCorrectness[player == 0 ? 0 : 1];

    public override void GetScoresFloat(ref Vector2 scores) => scores = new Vector2(m_p1Score, m_p2Score);

    /// <summary>Picture angle of an arrow that points right when unturned.</summary>
    public static float GetEuler(DI_ARROW arrow) => arrow switch
    {
        DI_ARROW.LEFT => 180,
        DI_ARROW.UP => 90,
        DI_ARROW.RIGHT => 0,
        _ => -90,
    };

    public static DI_ARROW GetOpposite(DI_ARROW arrow) => arrow switch
    {
        DI_ARROW.LEFT => DI_ARROW.RIGHT,
        DI_ARROW.RIGHT => DI_ARROW.LEFT,
        DI_ARROW.UP => DI_ARROW.DOWN,
        _ => DI_ARROW.UP,
    };

    public override void Initialize()
    {
        m_floatScores = true;
        m_sequenceCG?.alpha = 0;
        foreach (var group in m_memoTimersCG)
        {
            group?.alpha = 0;
        }
        foreach (var lamps in m_pressedSequences)
        {
            lamps?.SetActive(false);
        }
        m_pressTimerRT?.gameObject.SetActive(false);
        base.Initialize();
    }

    protected override void ResetMatch()
    {
        m_P1_sequenceModel.Clear();
        m_P2_sequenceModel.Clear();
        m_P1_sequence.Clear();
        m_P2_sequence.Clear();
        m_sequenceCorrectness = [true, true];
        m_sequenceTimes = [0, 0];
        m_p1Score = 0;
        m_p2Score = 0;
        foreach (var light in m_P1_pressedSequenceItems.Concat(m_P2_pressedSequenceItems))
        {
            light.TurnOff();
        }
        foreach (var splash in m_splashEffect)
        {
            splash?.SetActive(false);
        }
        foreach (var verdict in m_verdictGO)
        {
            verdict?.SetActive(false);
        }
    }

    /// <summary>The countdown is over: the row shows. Buttons wait for the divers to reach the edge.</summary>
    public override void CountdownEnd()
    {
        m_state = DI_STATE.MEMORIZE;
        StartCoroutine(CR_Dive());
    }

    /// <summary>The shell's switch for every control: off hides both pads; on is the divers' business.</summary>
    public override void EnableButtons(bool enable)
    {
        if (!enable)
        {
            DisableButtons();
        }
    }

    public void DisableButtons()
    {
        DisableButtons(0);
        DisableButtons(1);
    }

    public void DisableButtons(int playerIndex) => m_buttons[playerIndex]?.SetActive(false);

    public override void ReloadScene()
    {
        AudioManager.Instance?.StopMusic(true);
        base.ReloadScene();
    }

    private static float RoundToHundredths(float seconds) => Mathf.Round(seconds * 100f) / 100f;
}
