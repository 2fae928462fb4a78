using Olympiad.Engine;

namespace Olympiad.Game.UI.Layout;

/// <summary>
/// Stretches a tutorial backdrop that lives inside the game area over the whole height of the screen, so it also
/// darkens the banner band and the strips outside the safe area.
/// </summary>
public sealed class TutoCurtainPlacer : LayoutRule<TutoCurtainPlacer.Heights>
{
    public RectTransform? m_screenRT;
    public RectTransform? m_gameAreaRT;
    public RectTransform? m_bannerAreaRT;
    public RectTransform? m_safeAreaRT;
    public RectTransform? m_RT;

    protected override Heights? Measure()
    {
        if (m_bannerAreaRT is null || m_safeAreaRT is null || m_RT is null || SizeOf(m_screenRT) is not { } screen
            || SizeOf(m_gameAreaRT) is not { } gameArea)
        {
            return null;
        }
        return new Heights(screen.y, gameArea.y, m_gameAreaRT!.anchorMax.y, Mathf.Max(m_bannerAreaRT.anchorMax.y, m_safeAreaRT.anchorMin.y));
    }

    protected override void Apply(Heights heights)
    {
        float screenOverArea = heights.Screen / heights.GameArea;
        SetAnchors(m_RT!, new Vector2(0, -heights.GameAreaBottom * screenOverArea),
            new Vector2(1, (1 - heights.GameAreaTop) * screenOverArea + 1));
    }

    /// <param name="Screen">The screen's height.</param>
    /// <param name="GameArea">The game area's height.</param>
    /// <param name="GameAreaTop">Where the game area ends, as a fraction of the screen's height.</param>
    /// <param name="GameAreaBottom">Where it starts: the higher of the banner band's top and the safe area's bottom.</param>
    public readonly record struct Heights(float Screen, float GameArea, float GameAreaTop, float GameAreaBottom);
}
