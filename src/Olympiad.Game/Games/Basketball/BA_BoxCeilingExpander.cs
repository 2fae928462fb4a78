using Olympiad.Engine;

namespace Olympiad.Game.Games.Basketball;

/// <summary>Fits its box collider to its rectangle, hanging down from the pivot at the top edge.</summary>
public sealed class BA_BoxCeilingExpander : Behaviour
{
    protected override void Start()
    {
        if (GetComponent<BoxCollider2D>() is not { } box)
        {
            return;
        }
        var size = transform.rect.size;
        box.size = size;
        box.offset = new Vector2(0, -size.y / 2);
    }
}
