/*
 * Each frame the wrestler's speed becomes a change of angle, which bounces between the two limits
 * and is written to the arms' rotation.
 */
using Olympiad.Engine;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Games.Sumo;

/// <summary>Swings a wrestler's arms to and fro, faster the faster the wrestler moves; a standing wrestler's arms rest.</summary>
public sealed class SU_Arms : Behaviour
{
    public RectTransform? m_RT;
    public Rigidbody2D? m_playerRB;
    public float m_currentAngle;
    public float m_maxAngle = 20f;
    public bool m_increasing;

    /// <summary>
    /// The upper bound is exclusive, so the draw is 0 or 1 and the first swing may go either way.
    /// </summary>
    protected override void Start() => m_increasing = Random.Range(0, 2) == 0;

    protected override void Update()
    {
        if (m_RT is null || m_playerRB is null)
        {
            return;
        }
        // Without a manager the factor is 0 and the angle holds still.
        float multiplier = SU_GameManager.Instance?.m_armMovementMultiplier ?? 0f;
        float speed = m_playerRB.velocity.magnitude * multiplier;
        m_currentAngle += Time.deltaTime * speed * (m_increasing ? 1f : -1f);
        if (m_currentAngle > m_maxAngle)
        {
            // Overshoot is reflected, not cut off: with a limit of 20, an angle of 21.5 becomes
            // 18.5.
            m_currentAngle = m_maxAngle - (m_currentAngle - m_maxAngle);
            m_increasing = false;
        }
        else if (m_currentAngle < -m_maxAngle)
        {
            m_currentAngle = -m_maxAngle + (-m_maxAngle - m_currentAngle);
            m_increasing = true;
        }
        m_RT.localEulerAngles = new Vector3(0, 0, m_currentAngle);
    }
}
