using Olympiad.Engine;

namespace Olympiad.Game.Games.Climbing;

/// <summary>The height gauge beside a climber: fills from the foot of the wall to the summit as the wall scrolls.</summary>
public sealed class ClimbProgress : Behaviour
{
    public CL_PlayerController? m_climber;
    public Image? m_fill;
    public RectTransform? m_marker;
    public float m_trackHeight;

    public float Progress => m_climber is { wallMove: { } wall, winHeight: < 0 } climber
        ? Mathf.Clamp01(wall.anchoredPosition.y / climber.winHeight)
        : 0f;

    protected override void LateUpdate()
    {
        float progress = Progress;
        m_fill?.fillAmount = progress;
        m_marker?.anchoredPosition = new Vector2(m_marker.anchoredPosition.x, progress * m_trackHeight);
    }
}
