using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Audio;

namespace Olympiad.Game.Games.Archery;

/// <summary>
/// The "+N" that grows out of the board and fades when an arrow scores, with its chime; it goes when it has faded,
/// back to the archer that showed it, who shows it again for a later arrow.
/// </summary>
public sealed class AR_ScoreIncrement : Behaviour
{
    public const int Bullseye = 20;

    private static readonly string[] PointsTexts = [.. Enumerable.Range(0, Bullseye + 1).Select(Plus)];

    public Text? m_text;
    public RectTransform? m_RT;
    public CanvasGroup? m_CG;
    public float m_duration = 0.5f;
    public AudioClip? m_normalClip_;
    public AudioClip? m_dianaClip_;

    /// <summary>The archer who keeps this pop-up for the next arrow; without one it removes itself.</summary>
    public AR_ArrowManager? m_owner;

    private bool _showing;
    private float _start;

    public void Initialize(int score, Color color)
    {
        m_text?.text = score >= 0 && score < PointsTexts.Length ? PointsTexts[score] : Plus(score);
        m_text?.color = color;
        gameObject.SetActive(true);
        if (score > 0)
        {
            AudioManager.Instance?.PlaySound(score == Bullseye ? m_dianaClip_ : m_normalClip_, 1f, true);
        }
    }

    private static string Plus(int score) => "+" + score.ToString(CultureInfo.InvariantCulture);

    protected override void OnEnable()
    {
        _start = Time.time;
        _showing = true;
        Grow();
    }

    protected override void OnDisable() => _showing = false;

    // On the physics ticks, as the effect always ran.
    protected override void FixedUpdate()
    {
        if (_showing)
        {
            Grow();
        }
    }

    private void Grow()
    {
        float t = m_duration > 0 ? Mathf.Clamp01((Time.time - _start) / m_duration) : 1f;
        m_CG?.alpha = 1 - t;
        m_RT?.localScale = new Vector3(2 * t, 2 * t, 1);
        if (t < 1)
        {
            return;
        }
        _showing = false;
        if (m_owner is not null)
        {
            m_owner.PutAwayPopup(gameObject);
        }
        else
        {
            Destroy(gameObject);
        }
    }
}
