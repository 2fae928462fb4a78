using Olympiad.Engine;

namespace Olympiad.Game.UI.Layout;

/// <summary>
/// Fits the game area between the bottom of the safe area, or the top of the banner band when that is higher, and
/// the top of the safe area, across the full width. One per scene.
/// </summary>
public sealed class GameAreaResizer : LayoutRule<GameAreaResizer.Edges>
{
    public static GameAreaResizer? Instance { get; private set; }

    public RectTransform? m_gameAreaRT;
    public RectTransform? m_bannerAreaRT;
    public RectTransform? m_safeAreaRT;

    protected override void Awake()
    {
        if (Instance is not null && Instance != this)
        {
            // Only the component goes: its object is often the game area itself, which the scene still needs.
            enabled = false;
            Destroy(this);
            return;
        }
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    protected override Edges? Measure() => m_gameAreaRT is null || m_bannerAreaRT is null || m_safeAreaRT is null
        ? null
        : new Edges(m_safeAreaRT.anchorMin.y, m_safeAreaRT.anchorMax.y, m_bannerAreaRT.anchorMax.y);

    protected override void Apply(Edges edges) =>
        SetAnchors(m_gameAreaRT!, new Vector2(0, Mathf.Max(edges.SafeBottom, edges.BannerTop)), new Vector2(1, edges.SafeTop));

    /// <summary>The heights, as fractions of the screen, the game area is fitted between.</summary>
    public readonly record struct Edges(float SafeBottom, float SafeTop, float BannerTop);
}
