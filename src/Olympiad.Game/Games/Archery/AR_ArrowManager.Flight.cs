using System.Collections;
using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.Games.Archery;

/// <summary>An arrow's life: it fades onto the bow, flies to the board pushed by the wind, and scores by its angle.</summary>
public sealed partial class AR_ArrowManager
{
    public const float FadeInSeconds = 0.2f;
    public const float NextArrowWaitSeconds = 1f;

    public float m_baseFieldHeight = 864.0001f;
    public float m_baseNearScale = 1f;
    public float m_baseFarScale = 0.3f;
    public float m_baseFarArrowXRot = 60f;   // degrees of tilt into the screen on reaching the board
    public float m_nearScale;
    public float m_farScale;
    public float m_farArrowXRot;

    public RectTransform? m_fieldRT;
    public RectTransform? m_arrowRT;
    public RectTransform? m_arrowInitRT;
    public RectTransform? m_arrowStartRT;
    public RectTransform? m_arrowEndRT;
    public RectTransform? m_scorePopupRT;
    public CanvasGroup? m_ArrowCG;

    private static readonly WaitForFixedUpdate Tick = new();
    private static readonly int[] ZonePoints = [20, 10, 5];

    /// <summary>Scales the arrow to the field's height, then fades in the first arrow.</summary>
    public void SetBases()
    {
        float ratio = m_fieldRT is null ? 1f : m_fieldRT.rect.height / m_baseFieldHeight;
        m_nearScale = m_baseNearScale * ratio;
        m_farScale = m_baseFarScale * ratio;
        m_farArrowXRot = m_baseFarArrowXRot;
        m_angle = 0;
        m_increasingAngle = true;
        StartCoroutine(CR_InitArrow(0));
    }

    /// <summary>A new wind, a wait, then the next arrow rises onto the bow and fades in over a fifth of a second.</summary>
    public IEnumerator CR_InitArrow(float waitTime)
    {
        m_windometer?.SetRandomWind();
        if (waitTime > 0)
        {
            yield return new WaitForSeconds(waitTime);
        }
        m_angle = 0;
        m_increasingAngle = true;
        m_containerRT?.localEulerAngles = Vector3.zero;
        PlaceArrow(Height(m_arrowInitRT), 0, m_nearScale);
        m_ArrowCG?.alpha = 0;
        float start = Time.time;
        float t = 0;
        while (t < 1)
        {
            yield return Tick;
            t = Mathf.Clamp01((Time.time - start) / FadeInSeconds);
            PlaceArrow(Mathf.Lerp(Height(m_arrowInitRT), Height(m_arrowStartRT), t), 0, m_nearScale);
            m_ArrowCG?.alpha = t;
        }
        yield return Tick;
        if (Manager is { m_state: AR_STATE.GAME })
        {
            ShootTime();
        }
    }

    /// <summary>The flight: the wind turns the arrow every tick until it reaches the board, where its angle scores.</summary>
    public IEnumerator CR_Shoot()
    {
        AudioManager.Instance?.PlaySound(Manager?.m_releaseBowClip_, 1f, true);
        float start = Time.time;
        float duration = Manager?.m_shootDuration ?? 0f;
        PlaceArrow(Height(m_arrowStartRT), 0, m_nearScale);
        float t;
        do
        {
            t = duration > 0 ? Mathf.Clamp01((Time.time - start) / duration) : 1f;
            m_angle += m_windometer?.m_airForce ?? 0f;
            SetArrow(t);
            yield return Tick;
        }
        while (t < 1);
        SetArrow(1);
        int score = GetShootScore();
        Manager?.AddScore(m_playerIndex, score);
        if (score > 0)
        {
            ShowScore(score);
        }
        else
        {
            // A miss flies on past the board into the distance.
            m_ArrowCG?.alpha = 0;
        }
        OnArrowLanded.Invoke(score);
        StartCoroutine(CR_InitArrow(NextArrowWaitSeconds));
    }

    /// <summary>The arrow at flight progress <paramref name="t"/>: along the aim, shrinking and tilting towards the board.</summary>
    public void SetArrow(float t)
    {
        m_containerRT?.localEulerAngles = new Vector3(0, 0, m_angle);
        float height = Mathf.Lerp(Height(m_arrowStartRT), Height(m_arrowEndRT), t);
        PlaceArrow(height, m_farArrowXRot * t, m_nearScale - (m_nearScale - m_farScale) * t);
    }

    /// <summary>Points for the arrow's angle on arrival: 20, 10, 5 or 0, each zone's bound counting for it.</summary>
    public int GetShootScore()
    {
        float[] bounds = Manager?.m_scoreAngleThresholds ?? [];
        float off = MathF.Abs(m_angle);
        int score = 0;
        for (int zone = 0; zone < Math.Min(ZonePoints.Length, bounds.Length); zone++)
        {
            if (off <= bounds[zone])
            {
                score = ZonePoints[zone];
                break;
            }
        }
        AudioManager.Instance?.PlaySound(score > 0 ? Manager?.m_impactBoardClip_ : Manager?.m_impactOutClip_, 1f, true);
        return score;
    }

    private void ShowScore(int score)
    {
        if (Manager?.m_scoreIncrementTemplate is not { } template || m_scorePopupRT is null)
        {
            return;
        }
        var popup = Instantiate(template, m_scorePopupRT);
        popup.GetComponent<AR_ScoreIncrement>()?.Initialize(score, m_playerIndex == 0 ? Palette.Player1 : Palette.Player2);
    }

    private void PlaceArrow(float height, float tilt, float scale)
    {
        if (m_arrowRT is null)
        {
            return;
        }
        m_arrowRT.localPosition = new Vector3(0, height, 0);
        m_arrowRT.localEulerAngles = new Vector3(tilt, 0, 0);
        m_arrowRT.localScale = new Vector3(scale, scale, 1);
    }

    private static float Height(RectTransform? marker) => marker?.localPosition.y ?? 0f;
}
