using Olympiad.Engine;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Games.Fencing;

/// <summary>
/// The fencers' drift about the piste: the positioner glides from point to random point inside the area its corner
/// markers (top left, top right, bottom left) give, one segment every <see cref="m_segmentDuration"/> seconds, on
/// physics ticks. Before a round it glides back to the centre and stops there.
/// </summary>
public sealed class FE_PlayersMovement : Behaviour
{
    public RectTransform? m_playersPositioner;
    public RectTransform? m_TL;
    public RectTransform? m_TR;
    public RectTransform? m_BL;
    public AnimationCurve m_movementCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public float m_segmentDuration = 2f;

    public Vector3 m_startPos;
    public Vector3 m_targetPos;
    public Vector3 m_movementVector;
    public bool m_isEnabled;
    public float m_startTime;
    public bool m_movingToStartPos;

    protected override void Start() => Initialize();

    public void Initialize() => m_playersPositioner?.localPosition = Vector3.zero;

    public void EnableMovment(bool enable)
    {
        m_isEnabled = enable;
        if (enable)
        {
            // Play resumes wherever the fencers are: a wandering segment is never the return to the centre.
            m_movingToStartPos = false;
            StartNewSegment();
        }
    }

    public void StartNewSegment() => BeginSegment(GetNewTarget());

    public Vector3 GetNewTarget()
    {
        if (m_TL is null || m_TR is null || m_BL is null)
        {
            return Vector3.zero;
        }
        float x = Random.Range(m_TL.localPosition.x, m_TR.localPosition.x);
        float y = Random.Range(m_BL.localPosition.y, m_TL.localPosition.y);
        return new Vector3(x, y, 0);
    }

    /// <summary>Glides back to the centre, then stops.</summary>
    public void ResetPosition()
    {
        BeginSegment(Vector3.zero);
        m_movingToStartPos = true;
        m_isEnabled = true;
    }

    protected override void FixedUpdate()
    {
        if (!m_isEnabled || m_playersPositioner is null)
        {
            return;
        }
        float t = Mathf.Clamp01((Time.time - m_startTime) / m_segmentDuration);
        m_playersPositioner.localPosition = m_startPos + m_movementVector * m_movementCurve.Evaluate(t);
        if (t < 1f)
        {
            return;
        }
        if (m_movingToStartPos)
        {
            m_isEnabled = false;
            m_movingToStartPos = false;
        }
        else
        {
            StartNewSegment();
        }
    }

    private void BeginSegment(Vector3 target)
    {
        m_startPos = m_playersPositioner?.localPosition ?? Vector3.zero;
        m_targetPos = target;
        m_movementVector = m_targetPos - m_startPos;
        m_startTime = Time.time;
    }
}
