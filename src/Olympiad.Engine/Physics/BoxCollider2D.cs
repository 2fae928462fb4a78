namespace Olympiad.Engine;

/// <summary>A rectangle collider; until its size is set it covers the object's rect and follows its layout.</summary>
public sealed class BoxCollider2D : Collider2D
{
    private Vector2? _size;
    private readonly Vector2[] _corners = new Vector2[4];

    /// <summary>Width and height in local canvas units.</summary>
    public Vector2 size
    {
        get => _size ?? transform.rect.size;
        set => _size = value;
    }

    internal override void AddShapes(ShapeOutline outline)
    {
        var half = size / 2f;
        _corners[0] = new Vector2(-half.x, -half.y);
        _corners[1] = new Vector2(half.x, -half.y);
        _corners[2] = new Vector2(half.x, half.y);
        _corners[3] = new Vector2(-half.x, half.y);
        outline.AddPolygon(_corners, offset);
    }
}
