using System.Collections;
using System.Globalization;
using Olympiad.Engine;
using Olympiad.Game.Audio;

namespace Olympiad.Game.Games.Archery;

/// <summary>The "+N" that grows out of the board and fades when an arrow scores, with its chime; it removes itself.</summary>
public sealed class AR_ScoreIncrement : Behaviour
{
    // One wait for every tick of the effect: it holds nothing, and a new one each tick would be garbage.
    private static readonly WaitForFixedUpdate NextTick = new();

    public const int Bullseye = 20;

    public Text? m_text;
    public RectTransform? m_RT;
    public CanvasGroup? m_CG;
    public float m_duration = 0.5f;
    public AudioClip? m_normalClip_;
    public AudioClip? m_dianaClip_;

    public void Initialize(int score, Color color)
    {
        m_text?.text = "+" + score.ToString(CultureInfo.InvariantCulture);
        m_text?.color = color;
        gameObject.SetActive(true);
        if (score > 0)
        {
            AudioManager.Instance?.PlaySound(score == Bullseye ? m_dianaClip_ : m_normalClip_, 1f, true);
        }
    }

    protected override void OnEnable() => StartCoroutine(CR_Effect());

    public IEnumerator CR_Effect()
    {
        float start = Time.time;
        while (true)
        {
            float t = m_duration > 0 ? Mathf.Clamp01((Time.time - start) / m_duration) : 1f;
            m_CG?.alpha = 1 - t;
            m_RT?.localScale = new Vector3(2 * t, 2 * t, 1);
            if (t >= 1)
            {
                Destroy(gameObject);
                yield break;
            }
            yield return NextTick;
        }
    }
}
