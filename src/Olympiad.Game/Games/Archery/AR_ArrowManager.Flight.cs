using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;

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

    private static readonly int[] ZonePoints = [20, 10, 5];

    // An arrow every few seconds: its wait, fade-in and flight are phases kept in fields and advanced on the physics
    // ticks, as routines would be, instead of routines made for every arrow.
    private enum ArrowPhase
    {
        None,
        Waiting,
        FadingIn,
        FadedIn,
        Flying,
    }

    private ArrowPhase _phase;
    private GameAlarm _nextArrow;
    private float _phaseStart;
    private float _phaseDuration;
    private float _progress;

    // Scoring arrows come all through a match: their pop-ups are kept and shown again.
    private readonly SpareInstances _popups = new();

    /// <summary>Scales the arrow to the field's height, then fades in the first arrow.</summary>
    public void SetBases()
    {
        float ratio = m_fieldRT is null ? 1f : m_fieldRT.rect.height / m_baseFieldHeight;
        m_nearScale = m_baseNearScale * ratio;
        m_farScale = m_baseFarScale * ratio;
        m_farArrowXRot = m_baseFarArrowXRot;
        m_angle = 0;
        m_increasingAngle = true;
        InitArrow(0);
    }

    /// <summary>A new wind, a wait, then the next arrow rises onto the bow and fades in over a fifth of a second.</summary>
    public void InitArrow(float waitTime)
    {
        m_windometer?.SetRandomWind();
        if (waitTime > 0)
        {
            _phase = ArrowPhase.Waiting;
            _nextArrow.Set(waitTime);
            return;
        }
        StartFadeIn();
    }

    private void StartFadeIn()
    {
        m_angle = 0;
        m_increasingAngle = true;
        m_containerRT?.localEulerAngles = Vector3.zero;
        PlaceArrow(Height(m_arrowInitRT), 0, m_nearScale);
        m_ArrowCG?.alpha = 0;
        _phaseStart = Time.time;
        _phase = ArrowPhase.FadingIn;
    }

    private void WatchNextArrow()
    {
        if (_phase == ArrowPhase.Waiting && _nextArrow.Rings())
        {
            StartFadeIn();
        }
    }

    /// <summary>One physics tick of the arrow's fade-in or flight; the archer is ready a tick after the fade ends.</summary>
    private void TickArrow()
    {
        switch (_phase)
        {
            case ArrowPhase.FadingIn:
                float t = Mathf.Clamp01((Time.time - _phaseStart) / FadeInSeconds);
                PlaceArrow(Mathf.Lerp(Height(m_arrowInitRT), Height(m_arrowStartRT), t), 0, m_nearScale);
                m_ArrowCG?.alpha = t;
                if (t >= 1)
                {
                    _phase = ArrowPhase.FadedIn;
                }
                break;
            case ArrowPhase.FadedIn:
                _phase = ArrowPhase.None;
                if (Manager is { m_state: AR_STATE.GAME })
                {
                    ShootTime();
                }
                break;
            case ArrowPhase.Flying:
                if (_progress < 1)
                {
                    Fly();
                }
                else
                {
                    Land();
                }
                break;
        }
    }

    /// <summary>The flight: the wind turns the arrow every tick until it reaches the board, where its angle scores.</summary>
    private void StartFlight()
    {
        AudioManager.Instance?.PlaySound(Manager?.m_releaseBowClip_, 1f, true);
        _phaseStart = Time.time;
        _phaseDuration = Manager?.m_shootDuration ?? 0f;
        PlaceArrow(Height(m_arrowStartRT), 0, m_nearScale);
        _phase = ArrowPhase.Flying;
        Fly();
    }

    private void Fly()
    {
        _progress = _phaseDuration > 0 ? Mathf.Clamp01((Time.time - _phaseStart) / _phaseDuration) : 1f;
        m_angle += m_windometer?.m_airForce ?? 0f;
        SetArrow(_progress);
    }

    private void Land()
    {
        _phase = ArrowPhase.None;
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
        InitArrow(NextArrowWaitSeconds);
    }

    /// <summary>The arrow's phases stop where they are (the match is over, or the archer left the screen).</summary>
    private void StopArrow()
    {
        _phase = ArrowPhase.None;
        _nextArrow.Clear();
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
        var popup = _popups.Take(template, m_scorePopupRT);
        if (popup.GetComponent<AR_ScoreIncrement>() is { } increment)
        {
            increment.m_owner = this;
            increment.Initialize(score, m_playerIndex == 0 ? Palette.Player1 : Palette.Player2);
        }
    }

    /// <summary>A pop-up that has faded is kept, hidden, for the next scoring arrow.</summary>
    public void PutAwayPopup(GameObject popup) => _popups.PutAway(popup);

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
