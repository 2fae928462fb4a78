using Olympiad.Engine;

namespace Olympiad.Game.Games.Basketball;

/// <summary>
/// Fits both courts to the screen once when the scene starts. Every size that matters to play is a share of the
/// court background: its width follows the background art's shape at the courts' height, and it is shifted so the
/// basket keeps to the left of a player's view with at most <see cref="m_maxCourtWidth"/> from it to the right edge.
/// </summary>
public sealed class BA_CourtPlacer : Behaviour
{
    public float m_ballRadius = 0.015315305f;   // of the court width
    public float m_maxCourtWidth = 900f;
    public float m_basketPosNorm = 0.15f;
    public float m_iaTargetX = 0.5f;
    public float m_iaTargetY = 0.5f;
    public float m_ballSpawnerMinX = 0.35f;
    public float m_ballSpawnerMinY;
    public float m_ballSpawnerMaxY = 0.8f;
    public float m_IAballSpawnerMinX = 0.35f;
    public float m_IAballSpawnerMinY;
    public float m_IAballSpawnerMaxX = 0.6f;
    public float m_IAballSpawnerMaxY = 0.8f;
    public float m_topBasketColliderMinX = 0.35f;
    public float m_topBasketColliderMinY;
    public float m_topBasketColliderMaxX = 0.6f;
    public float m_topBasketColliderMaxY = 0.8f;
    public float m_botBasketColliderMinX = 0.35f;
    public float m_botBasketColliderMinY;
    public float m_botBasketColliderMaxX = 0.6f;
    public float m_botBasketColliderMaxY = 0.8f;
    public float m_ceilingCollision = 0.1f;

    /// <summary>The board and the hoop's frame, as points in 0..1 of the collider container.</summary>
    public Vector2[] m_basketBoardCollisionPoints = [];
    public Vector2 m_basketRingPos;
    public float m_basketRingRadius;   // of the collider container's width

    public RectTransform? m_botCourtBG;
    public RectTransform? m_topCourtBG;
    public Image? m_courtBGImage;
    public BA_ColliderContainer? m_botColliders;
    public BA_ColliderContainer? m_topColliders;
    public RectTransform?[] m_botLimits = new RectTransform?[2];
    public RectTransform?[] m_topLimits = new RectTransform?[2];
    public RectTransform?[] m_iaLimits = new RectTransform?[2];
    public BoxCollider2D? m_botGround;
    public BoxCollider2D? m_topGround;
    public RectTransform? m_botCeiling;
    public RectTransform? m_topCeiling;

    /// <summary>Each court's upper and lower trigger areas, bottom court first.</summary>
    public RectTransform?[] m_topBasketAreas = new RectTransform?[2];
    public RectTransform?[] m_botBasketAreas = new RectTransform?[2];
    public RectTransform? m_iaTargetRT;

    protected override void Start() => Place();

    public void Place()
    {
        if (!HasEverything())
        {
            return;
        }
        float screenWidth = transform.rect.width;
        float height = m_botCourtBG!.rect.height;
        float width = height * m_courtBGImage!.sprite!.aspect;
        float shift = (screenWidth > m_maxCourtWidth ? screenWidth - m_maxCourtWidth : 0) - width * m_basketPosNorm;
        foreach (var background in new[] { m_botCourtBG, m_topCourtBG! })
        {
            background.sizeDelta = new Vector2(width, background.sizeDelta.y);
            background.anchoredPosition = new Vector2(shift, background.anchoredPosition.y);
        }
        var court = new Vector2(width, height);
        PlaceBallAreas(screenWidth, shift, court);
        PlaceBaskets();
        PlaceFloorsAndCeilings(court);
        m_iaTargetRT!.anchoredPosition = FromCentre(new Vector2(m_iaTargetX, m_iaTargetY), court);
    }

    private void PlaceBallAreas(float screenWidth, float shift, Vector2 court)
    {
        float margin = 1.1f * m_ballRadius * court.x;
        float marginY = margin / court.y;
        // The right edge of the screen in the court's own units; the area stops a ball short of it.
        float visibleRight = (screenWidth - shift) / court.x - margin / court.x;
        var humanMin = new Vector2(m_ballSpawnerMinX, m_ballSpawnerMinY + marginY);
        var humanMax = new Vector2(visibleRight, m_ballSpawnerMaxY - marginY);
        PlaceLimits(m_botLimits, humanMin, humanMax, court);
        PlaceLimits(m_topLimits, humanMin, humanMax, court);
        // The CPU's area is a fixed share of the court, which on a tall screen reaches past its edge: it stops there too.
        PlaceLimits(m_iaLimits, new Vector2(m_IAballSpawnerMinX, m_IAballSpawnerMinY + marginY),
            new Vector2(MathF.Min(m_IAballSpawnerMaxX, visibleRight), m_IAballSpawnerMaxY - marginY), court);
    }

    private static void PlaceLimits(RectTransform?[] limits, Vector2 min, Vector2 max, Vector2 court)
    {
        limits[0]!.anchoredPosition = FromCentre(min, court);
        limits[1]!.anchoredPosition = FromCentre(max, court);
    }

    private void PlaceBaskets()
    {
        var container = m_botColliders!.transform.rect.size;
        var path = m_basketBoardCollisionPoints
            .Select(p => new Vector2(p.x * container.x - container.x / 2, p.y * container.y - container.y / 2)).ToArray();
        var ringOffset = new Vector2(m_basketRingPos.x * container.x - container.x / 2, m_basketRingPos.y * container.y - container.y / 2);
        foreach (var colliders in new[] { m_botColliders, m_topColliders! })
        {
            colliders.m_basketBoardCol!.points = path;
            colliders.m_ringCol!.offset = ringOffset;
            colliders.m_ringCol.radius = m_basketRingRadius * container.x;
        }
        foreach (var area in m_topBasketAreas)
        {
            Span(area!, new Vector2(m_topBasketColliderMinX, m_topBasketColliderMinY), new Vector2(m_topBasketColliderMaxX, m_topBasketColliderMaxY));
        }
        foreach (var area in m_botBasketAreas)
        {
            Span(area!, new Vector2(m_botBasketColliderMinX, m_botBasketColliderMinY), new Vector2(m_botBasketColliderMaxX, m_botBasketColliderMaxY));
        }
    }

    private void PlaceFloorsAndCeilings(Vector2 court)
    {
        float floorHeight = court.y * m_ballSpawnerMinY;
        foreach (var ground in new[] { m_botGround!, m_topGround! })
        {
            ground.size = new Vector2(court.x, floorHeight);
            ground.offset = new Vector2(0, floorHeight / 2 - court.y / 2);
        }
        foreach (var ceiling in new[] { m_botCeiling!, m_topCeiling! })
        {
            ceiling.anchorMin = new Vector2(ceiling.anchorMin.x, 1 - m_ceilingCollision);
        }
    }

    private static Vector2 FromCentre(Vector2 anchor, Vector2 court) => new((anchor.x - 0.5f) * court.x, (anchor.y - 0.5f) * court.y);

    private static void Span(RectTransform area, Vector2 min, Vector2 max)
    {
        area.anchorMin = min;
        area.anchorMax = max;
        area.sizeDelta = Vector2.zero;
        area.anchoredPosition = Vector2.zero;
    }

    private bool HasEverything() =>
        m_botCourtBG is not null && m_topCourtBG is not null && m_courtBGImage?.sprite is not null
        && m_botColliders is { m_basketBoardCol: not null, m_ringCol: not null }
        && m_topColliders is { m_basketBoardCol: not null, m_ringCol: not null }
        && new[] { m_botLimits, m_topLimits, m_iaLimits, m_topBasketAreas, m_botBasketAreas }.All(set => set.Length == 2 && set.All(r => r is not null))
        && m_botGround is not null && m_topGround is not null && m_botCeiling is not null && m_topCeiling is not null
        && m_iaTargetRT is not null;
}
