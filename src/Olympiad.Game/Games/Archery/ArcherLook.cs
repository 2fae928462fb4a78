using Olympiad.Engine;

namespace Olympiad.Game.Games.Archery;

/// <summary>
/// How an archer looks from the state of its bow: the string drawn while an arrow waits on it, the bow following the
/// aim, then lowered back to the middle after a shot; the sighting dots show only while the archer may shoot.
/// </summary>
public sealed class ArcherLook : Behaviour
{
    public const float LowerDegreesPerSecond = 18f;

    public AR_ArrowManager? m_archer;
    public RectTransform? m_bowRT;
    public Image? m_bowImage;
    public Sprite? m_drawnBow;
    public Sprite? m_relaxedBow;
    public GameObject? m_sight;

    protected override void LateUpdate()
    {
        if (m_archer is null || m_bowRT is null)
        {
            return;
        }
        bool aiming = m_archer.m_state == AR_PlayerState.MOVING;
        bool nocked = m_archer.m_state != AR_PlayerState.SHOOTING && m_archer.m_ArrowCG is not { alpha: <= 0 };
        float angle = m_bowRT.localEulerAngles.z;
        angle = aiming ? m_archer.m_angle : Mathf.MoveTowards(angle, 0, LowerDegreesPerSecond * Time.deltaTime);
        m_bowRT.localEulerAngles = new Vector3(0, 0, angle);
        m_bowImage?.sprite = nocked ? m_drawnBow : m_relaxedBow;
        if (m_sight is not null && m_sight.activeSelf != aiming)
        {
            m_sight.SetActive(aiming);
        }
    }
}
