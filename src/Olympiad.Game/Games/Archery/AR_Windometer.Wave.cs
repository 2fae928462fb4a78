/*
 * Lays out the wind gauge and keeps its wave moving. SetSizes runs at start, scales the gauge,
 * places the tiles side by side and prepares the force bar. Each fixed tick then shifts the tiles
 * left and sends the leftmost to the right end once it has gone far enough, so a few tiles serve
 * as an endless strip. The array is never reordered; m_mostLeftWindPartIndex marks where the ring
 * begins.
 */
using Olympiad.Engine;

namespace Olympiad.Game.Games.Archery;

/// <summary>The gauge's looks: its size from the field, its force bar, and a ring of wave tiles scrolled each tick.</summary>
public sealed partial class AR_Windometer
{
    public RectTransform? m_waveRT;
    public RectTransform[] m_windParts = [];
    public Sprite? m_windSp;
    public float m_spriteWidth;
    public float m_windWidth;
    public int m_mostLeftWindPartIndex;
    public RectTransform? m_fieldRT;
    public RectTransform? m_RT;
    public float m_baseFieldHeight = 864.0001f;
    public float m_baseScale = 1f;

    protected override void Start() => SetSizes();

    protected override void FixedUpdate() => MoveWindParts();

    public void SetSizes()
    {
        if (m_waveRT is null || m_windParts.Length == 0 || m_RT is null || m_fieldRT is null)
        {
            return;
        }
        m_windSp ??= m_windParts[0].gameObject.GetComponent<Image>()?.sprite;
        if (m_windSp is null)
        {
            return;
        }
        float scale = m_fieldRT.rect.height / m_baseFieldHeight * m_baseScale;
        m_RT.localScale = new Vector3(scale, scale, 1);
        float height = m_waveRT.rect.height;
        m_windWidth = m_waveRT.rect.width;
        m_spriteWidth = height * m_windSp.aspect;
        for (int i = 0; i < m_windParts.Length; i++)
        {
            m_windParts[i].sizeDelta = new Vector2(m_spriteWidth, height);
            // Tile 0 goes at the strip's left edge and the rest follow one tile width apart: a
            // strip 300 wide with tiles of 100 gives -150, -50, 50 and so on. This left-to-right
            // order is what the ring index relies on.
            m_windParts[i].anchoredPosition = new Vector2(-m_windWidth / 2 + i * m_spriteWidth, 0);
        }
        if (m_forceBarRT is not null && m_forceBatGLG is not null)
        {
            FillForceParts();
        }
    }

    /// <summary>One segment per child of the bar, each a little taller and redder than the one before, all unlit.</summary>
    public void FillForceParts()
    {
        // Children without an AR_ForcePart are skipped, so they take no share of the bar's width.
        // The caller has already checked that the bar and its layout group exist.
        m_parts = [.. m_forceBarRT!.children.Select(child => child.gameObject.GetComponent<AR_ForcePart>()).OfType<AR_ForcePart>()];
        m_partAmount = m_parts.Length;
        if (m_partAmount == 0)
        {
            return;
        }
        var bar = m_forceBarRT.rect;
        m_forceBatGLG!.cellSize = new Vector2(bar.width / m_partAmount, bar.height);
        for (int i = 0; i < m_partAmount; i++)
        {
            // Starts at 0 and stays below 1: with ten segments the last gets 0.9, hence a top
            // anchor of 0.92 and a colour just short of StrongWind.
            float c = (float)i / m_partAmount;
            var part = m_parts[i];
            part.m_frontIMG?.color = Color.Lerp(ArcheryColours.CalmWind, ArcheryColours.StrongWind, c);
            part.m_backRT?.anchorMax = new Vector2(1, 0.2f + 0.8f * c);
            part.Enable(false);
        }
    }

    /// <summary>The tiles drift left in the strip's own frame (mirrored for wind to the right), the faster the stronger.</summary>
    public void MoveWindParts()
    {
        if (m_windParts.Length == 0)
        {
            return;
        }
        float movement = (AR_GameManager.Instance?.m_windometerBaseMovement ?? 0f) * m_speed * 2f * Time.deltaTime;
        foreach (var part in m_windParts)
        {
            part.anchoredPosition -= new Vector2(movement, 0);
        }
        CheckLeftPartOutOfScreen();
    }

    public void CheckLeftPartOutOfScreen()
    {
        // Checking one tile is enough, as the others lie to its right. With a strip of 300 and
        // tiles of 100, it moves once its position drops below -200.
        if (m_windParts[m_mostLeftWindPartIndex].anchoredPosition.x < -m_windWidth / 2 - m_spriteWidth / 2)
        {
            MoveLeftPartToEnd();
        }
    }

    public void MoveLeftPartToEnd()
    {
        var last = m_windParts[GetPrevPartIndex()];
        // Placing it relative to the last tile, not at a fixed spot, keeps the spacing exact
        // however far the tick overshot the limit.
        m_windParts[m_mostLeftWindPartIndex].anchoredPosition = new Vector2(last.anchoredPosition.x + m_spriteWidth, 0);
        m_mostLeftWindPartIndex = GetNextPartIndex();
    }

    /// <summary>
    /// The tile before the leftmost in the ring is the rightmost: with four tiles and index 0, that
    /// is 3.
    /// </summary>
    public int GetPrevPartIndex() => m_mostLeftWindPartIndex == 0 ? m_windParts.Length - 1 : m_mostLeftWindPartIndex - 1;

    public int GetNextPartIndex() => (m_mostLeftWindPartIndex + 1) % m_windParts.Length;
}
