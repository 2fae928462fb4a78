using Olympiad.Engine;

namespace Olympiad.Game.Ads;

/// <summary>
/// Keeps a band at the bottom of the screen for the banner and fits the game area above it, up to the top of the safe
/// area. The game area is the part of the screen the matches' own objects are laid out in, so no banner covers a match.
/// </summary>
public sealed class BannerAreaResizer : Behaviour
{
    public static BannerAreaResizer? Instance { get; private set; }

    /// <summary>Share of the screen height kept for the banner at the bottom.</summary>
    public float m_bannerAreaSize = 0.1f;

    public float m_realBannerAreaSize;

    public RectTransform? m_gameAreaRT;
    public RectTransform? m_bannerAreaRT;
    public RectTransform? m_safeAreaRT;
    public RectTransform? m_screenAreaRT;

    /// <summary>A picture of a banner for laying the screen out; never seen in play.</summary>
    public GameObject? m_bannerDebugGO;

    /// <summary>The scenes whose objects stay out of the band.</summary>
    public List<string> m_scenesAboveBand = [];

    protected override void Awake()
    {
        if (Instance is not null)
        {
            Destroy(gameObject);
            return;
        }
        Instance = this;
    }

    protected override void Start()
    {
        m_realBannerAreaSize = m_bannerAreaSize;
        SetSize();
        RemoveBannerDebugImage();
    }

    protected override void Update()
    {
        if (m_bannerDebugGO is { activeSelf: true })
        {
            RemoveBannerDebugImage();
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Runtime.Current.Screen.ClearSceneArea();
            Instance = null;
        }
    }

    /// <summary>Game area from the band's top to the safe area's top; does nothing unless all four rectangles are set.</summary>
    public void SetSize()
    {
        if (m_gameAreaRT is null || m_bannerAreaRT is null || m_safeAreaRT is null || m_screenAreaRT is null)
        {
            return;
        }
        m_gameAreaRT.anchorMin = new Vector2(0, m_realBannerAreaSize);
        m_gameAreaRT.anchorMax = new Vector2(1, m_safeAreaRT.anchorMax.y);
        m_bannerAreaRT.anchorMax = new Vector2(1, m_realBannerAreaSize);
        Runtime.Current.Screen.KeepSceneArea(m_scenesAboveBand, m_gameAreaRT.anchorMin, m_gameAreaRT.anchorMax);
    }

    public void RemoveBannerDebugImage() => m_bannerDebugGO?.SetActive(false);
}
