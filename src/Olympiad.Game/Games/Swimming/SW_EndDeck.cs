using Olympiad.Engine;

namespace Olympiad.Game.Games.Swimming;

/// <summary>Keeps the pool's end deck just past the wall of the finish tile, so no water shows beyond the finish.</summary>
public sealed class SW_EndDeck : Behaviour
{
    public SW_TileManager? m_tiles;
    public GameObject? m_visual;

    /// <summary>From the finish tile's centre to the deck's edge, UI units.</summary>
    public float m_offset;

    protected override void LateUpdate()
    {
        var finish = m_tiles?.m_finishTilePart;
        if (finish is null)
        {
            return;
        }
        m_visual?.SetActive(true);
        transform.localPosition = new Vector3(finish.transform.localPosition.x + m_offset, 0, 0);
    }
}
