namespace Olympiad.Engine;

/// <summary>
/// A collider made of one or more closed paths of points in local canvas units (relative to the pivot, moved by
/// the offset). Paths may be concave; they must not cross themselves. Until a path is given it is the object's rect.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    private readonly List<Vector2[]> _paths = [];
    private readonly Vector2[] _rectCorners = new Vector2[4];

    /// <summary>The first path.</summary>
    public Vector2[] points
    {
        get => _paths.Count > 0 ? (Vector2[])_paths[0].Clone() : RectPath();
        set => SetPath(0, value);
    }

    public int pathCount
    {
        get => Math.Max(_paths.Count, 1);
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegative(value);
            while (_paths.Count > value)
            {
                _paths.RemoveAt(_paths.Count - 1);
            }
            while (_paths.Count < value)
            {
                _paths.Add([]);
            }
        }
    }

    public Vector2[] GetPath(int index) => index == 0 && _paths.Count == 0 ? RectPath() : (Vector2[])_paths[index].Clone();

    public void SetPath(int index, IReadOnlyList<Vector2> path)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        if (index >= _paths.Count)
        {
            pathCount = index + 1;
        }
        _paths[index] = [.. path];
    }

    private protected override Vector2 DefaultOffset => Vector2.zero;

    private Vector2[] RectPath() => FillRectPath(new Vector2[4]);

    private Vector2[] FillRectPath(Vector2[] corners)
    {
        var r = transform.rect;
        corners[0] = new(r.xMin, r.yMin);
        corners[1] = new(r.xMax, r.yMin);
        corners[2] = new(r.xMax, r.yMax);
        corners[3] = new(r.xMin, r.yMax);
        return corners;
    }

    internal override void AddShapes(ShapeOutline outline)
    {
        var shift = offset;
        if (_paths.Count == 0)
        {
            outline.AddPolygon(FillRectPath(_rectCorners), shift);
        }
        foreach (var path in _paths)
        {
            outline.AddPolygon(path, shift);
        }
    }
}
