using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Shell.Match;

/// <summary>
/// The 3-2-1 count before play. Its animation calls the steps below by name and drives <see cref="m_scale"/> and
/// <see cref="m_textScale"/>; showing the object again plays it from the start. <see cref="m_text"/> holds the step's
/// code ("III", "II", "I", "."), which a number font would draw as 3, 2, 1 and go; <see cref="m_face"/>, when set,
/// shows the step in the game's own font instead.
/// </summary>
public sealed class Countdown : Behaviour
{
    public const string GoTextCode = "COUNTDOWN_GO";

    public static readonly Color NumberColour = Color.black;
    public static readonly Color GoColour = new(0.1f, 0.7f, 0.25f);

    public SceneEvent OnCountdownEndEvent { get; } = new();

    public Text? m_text;
    public RectTransform? m_textRT;
    public RectTransform? m_RT;
    public float m_scale = 1f;
    public float m_textScale = 1f;
    public bool firstTime = true;

    /// <summary>The label players see: the digit, or the localised "go".</summary>
    public Text? m_face;

    /// <summary>The disc behind the number, tinted per step.</summary>
    public Image? m_disc;
    public Color[] m_discColours = [Color.white, Color.white, Color.white, Color.white];

    protected override void Awake() => m_RT ??= transform;

    protected override void OnEnable()
    {
        if (firstTime)
        {
            GameManager.Instance?.MostrarBanner(true);
        }
        firstTime = false;
    }

    protected override void Update()
    {
        if (m_textRT is null)
        {
            return;
        }
        m_RT!.localScale = new Vector3(m_scale, m_scale, 1);
        m_textRT.localScale = new Vector3(m_textScale, m_textScale, 1);
    }

    public void PlayTick() => AudioManager.Instance?.PlaySound(GameManager.Instance?.m_countdownTickClip, 1f, true);

    public void PlayEnd()
    {
        AudioManager.Instance?.PlaySound(GameManager.Instance?.m_countdownEndClip, 1f, true);
        OnCountdownEndEvent.Invoke();
    }

    public void Set3() => Show("III", "3", NumberColour, 0);
    public void Set2() => Show("II", "2", NumberColour, 1);
    public void Set1() => Show("I", "1", NumberColour, 2);
    public void SetGo() => Show(".", MatchText.Get(GoTextCode), GoColour, 3);

    public void Disable() => gameObject.SetActive(false);

    private void Show(string code, string face, Color colour, int step)
    {
        if (m_text is not null)
        {
            m_text.text = code;
            m_text.color = colour;
        }
        if (m_face is not null)
        {
            m_face.text = face;
            m_face.color = step < 3 ? Palette.Ink : Palette.Go;
        }
        if (m_disc is not null)
        {
            m_disc.color = m_discColours[step];
        }
    }
}
