using Olympiad.Engine;
using Olympiad.Game.Games.Shared.Racing;
using System.Globalization;

namespace Olympiad.Game.Games.Swimming;

/// <summary>
/// The floor of a lane: a recycled strip of tiles counting down the distance left, the flags over the last stretch,
/// and the finish wall on the tile whose count runs out. The race is won when that tile reaches the middle.
/// </summary>
public sealed class SW_TileManager : Behaviour
{
    /// <summary>Tiles with this count or less carry the flags of the last stretch.</summary>
    public const int FlagsFromDistance = 14;

    public Template? m_template;
    public Sprite? m_partSprite;
    public RectTransform? m_RT;
    public RecycledStrip? m_strip;
    public RectTransform[] m_tilePartList = [];

    /// <summary>The distance count of the next tile labelled.</summary>
    public int m_nextDistance;

    public SW_TilePart? m_finishTilePart;
    public bool m_finishLineSet;

    /// <summary>Tiles left of the middle tile at the start.</summary>
    public int m_invalidTiles;

    public float m_tilePartWidth => m_strip?.m_spriteWidth ?? 0;

    protected override void Awake()
    {
        m_RT ??= transform;
        m_strip ??= GetComponent<RecycledStrip>();
    }

    protected override void Start() => FillTile(SW_GameManager.Instance?.m_trackPartsToFinish ?? SW_GameManager.DefaultTrackPartsToFinish);

    /// <summary>New tiles from the template, the middle one under the swimmer, labelled from one less than <paramref name="partsToFinish"/>.</summary>
    public void FillTile(int partsToFinish)
    {
        if (m_strip is null || m_RT is null)
        {
            return;
        }
        m_tilePartList = StripFiller.Fill(m_strip, m_RT, m_template, m_partSprite);
        if (m_tilePartList.Length == 0)
        {
            return;
        }
        float width = m_RT.rect.width;
        float tile = m_RT.rect.height * m_partSprite!.aspect;
        m_invalidTiles = Math.Max(1, (int)MathF.Ceiling((width / 2 - tile / 2) / tile - 1e-4f));
        m_strip.SetSizes(0.5f, -m_invalidTiles);
        m_nextDistance = partsToFinish - 1;
        InitTilesDistanceLabels();
    }

    /// <summary>Tiles left of the middle show nothing; the rest count down from the middle one.</summary>
    public void InitTilesDistanceLabels()
    {
        for (int k = 0; k < m_tilePartList.Length; k++)
        {
            var tile = TileOf(m_tilePartList[k]);
            if (k < m_invalidTiles)
            {
                tile?.SetLabel(false, "");
                tile?.ShowFlags(false);
                continue;
            }
            // A track shorter than the strip has its finish among the starting tiles.
            if (m_nextDistance <= 0)
            {
                ClearAndMaybeFinish(tile);
            }
            else
            {
                tile?.SetLabel(true, Count(m_nextDistance));
                tile?.ShowFlags(m_nextDistance <= FlagsFromDistance);
            }
            m_nextDistance--;
        }
    }

    /// <summary>Scrolls one physics tick at <paramref name="movement"/> UI units per second; true once the finish tile has reached the middle.</summary>
    public bool Move(float movement)
    {
        if (m_strip is null || m_tilePartList.Length == 0)
        {
            return false;
        }
        if (m_strip.Move(movement * Time.deltaTime) is { } recycled)
        {
            LabelRecycled(TileOf(recycled));
        }
        return m_finishTilePart is not null && m_finishTilePart.transform.localPosition.x <= 0;
    }

    // A recycled tile reads one less than the count it was placed with, so the count skips a number once.
    private void LabelRecycled(SW_TilePart? tile)
    {
        tile?.SetLabel(m_nextDistance > 0, m_nextDistance > 0 ? Count(m_nextDistance) : "");
        m_nextDistance--;
        if (m_nextDistance <= 0)
        {
            ClearAndMaybeFinish(tile);
            return;
        }
        tile?.SetText(Count(m_nextDistance));
        tile?.ShowFlags(m_nextDistance <= FlagsFromDistance);
    }

    private void ClearAndMaybeFinish(SW_TilePart? tile)
    {
        tile?.ShowFlags(false);
        tile?.SetLabel(false, "");
        if (!m_finishLineSet && tile is not null)
        {
            m_finishLineSet = true;
            tile.SetFinish();
            m_finishTilePart = tile;
        }
    }

    private static string Count(int distance) => distance.ToString(CultureInfo.InvariantCulture);

    private static SW_TilePart? TileOf(RectTransform part) => part.gameObject.GetComponent<SW_TilePart>();
}
