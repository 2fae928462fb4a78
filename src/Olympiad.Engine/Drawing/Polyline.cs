namespace Olympiad.Engine;

/// <summary>A line through points (a throw's preview): in canvas space by default, or in its object's local space.</summary>
public sealed class Polyline : Graphic
{
    private readonly PolylineGeometry _geometry = new();
    private Vector3[] _points = [];

    public Polyline() => raycastTarget = false;

    /// <summary>
    /// When set, points are world positions, the canvas units <see cref="RectTransform.position"/> gives; otherwise they
    /// are in this object's local space and move with it.
    /// </summary>
    public bool useWorldSpace { get; set; } = true;

    /// <summary>Line width in the points' units.</summary>
    public float width { get; set; } = 10f;

    /// <summary>0 for sharp mitred joins; more rounds each join with that many extra points.</summary>
    public int numCornerVertices { get; set; }

    public int positionCount
    {
        get => _points.Length;
        set => Array.Resize(ref _points, Math.Max(0, value));
    }

    public void SetPosition(int index, Vector3 position) => _points[index] = position;

    public Vector3 GetPosition(int index) => _points[index];

    /// <summary>Replaces all points; the count becomes the array's length. A preview redrawn every frame reuses its storage.</summary>
    public void SetPositions(Vector3[] positions)
    {
        if (_points.Length != positions.Length)
        {
            _points = new Vector3[positions.Length];
        }
        positions.CopyTo(_points, 0);
    }

    protected internal override void Populate(DrawContext context)
    {
        var tint = drawColor;
        if (tint.a <= 0 || _points.Length < 2 || width <= 0)
        {
            return;
        }
        var mesh = context.StartMesh();
        _geometry.Build(mesh, _points, width / 2, numCornerVertices, tint);
        context.AddMesh(null, mesh, useWorldSpace ? Affine.Identity : context.LocalToCanvas);
    }
}
