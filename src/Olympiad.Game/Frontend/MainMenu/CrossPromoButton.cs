using Olympiad.Engine;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// The title screen's card of the maker's other game, in the top-left corner of the safe area: a square picture
/// framed near the top of the card, its caption under it, a shadow below. It waits dimmed, with its loading mark, until
/// the menu enables it with the picture it will show.
/// </summary>
public sealed class CrossPromoButton : SafeAreaLayout
{
    public MainMenu? m_mainMenu;
    public RectTransform? m_RT;
    public RectTransform? m_shadowRT;
    public RectTransform? m_borderRT;
    public RectTransform? m_maskRT;
    public RectTransform? m_textRT;
    public Image? m_promoImg;
    public Image? m_baseImg;
    public Image? m_shadowImg;
    public Image? m_borderImg;
    public Image? m_maskImg;
    public GameObject? m_loadingGO;

    /// <summary>Side margin of the picture, as a share of the card's width.</summary>
    public float m_margins = 0.1f;

    /// <summary>How far the shadow drops, as a share of the card's height.</summary>
    public float m_shadowOffset = 0.1f;

    public bool IsEnabled => m_RT?.GetComponent<CanvasGroup>() is { interactable: true };

    protected override void Place(float safeWidth, float safeHeight)
    {
        if (!HasEverything())
        {
            return;
        }
        float inset = safeHeight * m_mainMenu!.m_topOffset;
        SetAnchors(m_shadowRT!, new Vector2(0, -m_shadowOffset), new Vector2(1, 1 - m_shadowOffset));
        m_RT!.localPosition = new Vector3(inset - safeWidth / 2, safeHeight / 2 - inset, 0);

        var size = m_RT.rect.size;
        float top = size.x * m_margins / size.y;
        float bottom = 1 - (top + (size.x - 2 * size.x * m_margins) / size.y);
        var pictureMin = new Vector2(m_margins, bottom);
        var pictureMax = new Vector2(1 - m_margins, 1 - top);
        SetAnchors(m_maskRT!, pictureMin, pictureMax);
        SetAnchors(m_borderRT!, pictureMin, pictureMax);
        SetAnchors(m_textRT!, new Vector2(m_margins, top), new Vector2(1 - m_margins, bottom));

        float multiplier = m_baseImg!.pixelsPerUnitMultiplier;
        m_shadowImg!.pixelsPerUnitMultiplier = multiplier;
        m_borderImg!.pixelsPerUnitMultiplier = multiplier;
        m_maskImg!.pixelsPerUnitMultiplier = multiplier;
    }

    /// <summary>The picture in its own colours, the card reacting and opaque, the loading mark gone.</summary>
    public void EnableButton()
    {
        if (m_promoImg is not null)
        {
            m_promoImg.color = Color.white;
        }
        if (m_RT?.GetComponent<CanvasGroup>() is { } group)
        {
            group.interactable = true;
            group.blocksRaycasts = true;
            group.alpha = 1;
        }
        m_loadingGO?.SetActive(false);
    }

    private bool HasEverything() =>
        m_mainMenu is not null && m_RT is not null && m_shadowRT is not null && m_borderRT is not null && m_maskRT is not null
        && m_textRT is not null && m_promoImg is not null && m_baseImg?.sprite is not null && m_shadowImg?.sprite is not null
        && m_borderImg?.sprite is not null && m_maskImg?.sprite is not null;
}
