using System.Collections;
using Olympiad.Engine;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Games.Sumo;

/// <summary>
/// The colour signal at the ring: a new colour pops in, then the signal shrinks away over a random time and the next
/// colour is drawn (it may be the same one). A colour counts from the moment it is drawn. Each colour also has its
/// own shape, so the signal can be read without telling the colours apart.
/// </summary>
public sealed class SU_TatamiManager : Behaviour
{
    public float m_startDuration = 0.5f;
    public float m_shrinkDurationMin = 0.5f;
    public float m_shrinkDurationMax = 2f;
    public Color[] m_colors = [Color.white, Color.white, Color.white];
    public RectTransform? m_RT;
    public Image? m_image;
    public float m_minScale = 0.4f;
    public AnimationCurve m_colorChangeCurve = AnimationCurve.Linear(0, 0, 1, 1);

    /// <summary>The shape shown for each colour, in colour order.</summary>
    public Sprite?[] m_shapes = [null, null, null];

    protected override void Start() => SetScale(m_minScale);

    public void ChangeColor()
    {
        DrawColor();
        StartCoroutine(CR_Signal());
    }

    public void Stop()
    {
        StopAllCoroutines();
        SetScale(m_minScale);
    }

    /// <summary>
    /// The signal for the rest of the round, in one routine so that a colour a second costs no new one: the colour
    /// pops in, shrinks away over a random time, and the next is drawn.
    /// </summary>
    public IEnumerator CR_Signal()
    {
        while (true)
        {
            float start = Time.time;
            SetScale(m_minScale);
            while (true)
            {
                float t = (Time.time - start) / m_startDuration;
                SetScale(m_minScale + m_colorChangeCurve.Evaluate(t) * (1f - m_minScale));
                if (t >= 1f)
                {
                    break;
                }
                yield return null;
            }
            start = Time.time;
            float duration = Random.Range(m_shrinkDurationMin, m_shrinkDurationMax);
            SetScale(1f);
            while (true)
            {
                float t = (Time.time - start) / duration;
                if (t >= 1f)
                {
                    break;
                }
                SetScale(m_minScale + (1f - t) * (1f - m_minScale));
                yield return null;
            }
            DrawColor();
        }
    }

    private void DrawColor()
    {
        SetScale(m_minScale);
        var color = (SU_Color)Random.Range(0, 3);
        if (SU_GameManager.Instance is { } manager)
        {
            manager.m_currentColor = color;
        }
        if (m_image is not null)
        {
            m_image.color = m_colors[(int)color];
            m_image.sprite = m_shapes[(int)color] ?? m_image.sprite;
        }
    }

    private void SetScale(float scale)
    {
        if (m_RT is not null)
        {
            m_RT.localScale = new Vector3(scale, scale, scale);
        }
    }
}
