using Olympiad.Engine;
using Random = Olympiad.Engine.Random;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>A background cloud: it starts somewhere across the sky, drifts to the right at its own speed and comes back from the left.</summary>
public sealed class MenuCloud : Behaviour
{
    public const float MinSpeed = 20;
    public const float MaxSpeed = 80;

    public RectTransform? m_backRT;
    public RectTransform? m_RT;
    public Image? m_img;

    /// <summary>Left and right limits of the local x.</summary>
    public Vector2 m_limits;

    /// <summary>UI units per second.</summary>
    public float m_speed;

    protected override void Start()
    {
        m_RT ??= transform;
        m_img ??= GetComponent<Image>();
        if (m_backRT is null || m_img?.sprite is not { } sprite)
        {
            return;
        }
        float width = m_RT.rect.width;
        m_RT.SetSizeWithCurrentAnchors(RectTransform.Axis.Vertical, width * sprite.height / sprite.width);
        float reach = m_backRT.rect.width / 2 + width / 2;
        m_limits = new Vector2(-reach, reach);
        var position = m_RT.localPosition;
        m_RT.localPosition = new Vector3(Random.Range(m_limits.x, m_limits.y), position.y, 0);
        m_speed = Random.Range(MinSpeed, MaxSpeed);
    }

    protected override void Update()
    {
        if (m_RT is null || m_limits == Vector2.zero)
        {
            return;
        }
        var position = m_RT.localPosition;
        float x = position.x + m_speed * Time.deltaTime;
        m_RT.localPosition = new Vector3(x >= m_limits.y ? m_limits.x : x, position.y, 0);
    }
}
