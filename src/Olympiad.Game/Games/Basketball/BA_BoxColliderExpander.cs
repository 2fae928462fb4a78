using Olympiad.Engine;

namespace Olympiad.Game.Games.Basketball;

/// <summary>Fits its box collider to its rectangle, on the chosen side of the pivot (a wall just beyond a court's edge).</summary>
public sealed class BA_BoxColliderExpander : Behaviour
{
    public Position m_position = Position.CENTER;

    protected override void Start()
    {
        if (GetComponent<BoxCollider2D>() is not { } box)
        {
            return;
        }
        var size = transform.rect.size;
        box.size = size;
        float x = m_position switch
        {
            Position.RIGHT => size.x / 2,
            Position.LEFT => -size.x / 2,
            _ => 0,
        };
        box.offset = new Vector2(x, 0);
    }
}
