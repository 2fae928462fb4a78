namespace Olympiad.Engine;

/// <summary>A sprite (or a solid rectangle without one) drawn in its object's rectangle, whole, sliced or partly filled.</summary>
public sealed partial class Image : Graphic, ILayoutElement
{
    private float _fillAmount = 1f;

    public Sprite? sprite { get; set; }

    public Type type { get; set; } = Type.Simple;

    /// <summary>Fits the sprite inside the rectangle at its own aspect ratio, centred (simple and filled images).</summary>
    public bool preserveAspect { get; set; }

    /// <summary>Whether a sliced image draws its middle piece.</summary>
    public bool fillCenter { get; set; } = true;

    /// <summary>A sliced image's corners are its border pixels divided by this: 2 draws them half as big.</summary>
    public float pixelsPerUnitMultiplier { get; set; } = 1f;

    public FillMethod fillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>An <see cref="OriginHorizontal"/>, <see cref="OriginVertical"/> or <see cref="Origin360"/> value, by fill method.</summary>
    public int fillOrigin { get; set; }

    public bool fillClockwise { get; set; } = true;

    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = Mathf.Clamp01(value);
    }

    /// <summary>When above 0, a touch hits only where the sprite's alpha is at least this.</summary>
    public float alphaHitTestMinimumThreshold { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixels.</summary>
    public void SetNativeSize()
    {
        if (sprite is null)
        {
            return;
        }
        transform.anchorMax = transform.anchorMin;
        transform.sizeDelta = new Vector2(sprite.width, sprite.height);
    }

    public float minWidth => 0;
    public float preferredWidth => sprite?.width ?? 0;
    public float flexibleWidth => 0;
    public float minHeight => 0;
    public float preferredHeight => sprite?.height ?? 0;
    public float flexibleHeight => 0;

    /// <summary>Where the sprite is drawn in local space: the rectangle, or the fitted part of it.</summary>
    public Rect drawnRect => DrawnRect(transform.rect);

    private Rect DrawnRect(Rect r)
    {
        if (!preserveAspect || sprite is null || type == Type.Sliced || r.width <= 0 || r.height <= 0)
        {
            return r;
        }
        float aspect = sprite.aspect;
        if (r.width / r.height > aspect)
        {
            float width = r.height * aspect;
            return new Rect(r.center.x - width / 2, r.y, width, r.height);
        }
        float height = r.width / aspect;
        return new Rect(r.x, r.center.y - height / 2, r.width, height);
    }

    private bool Sliced => type == Type.Sliced && sprite is { border.IsEmpty: false };

    protected internal override void Populate(DrawContext context)
    {
        var tint = drawColor;
        if (tint.a <= 0)
        {
            return;
        }
        var mesh = context.StartMesh();
        var area = DrawnRect(context.Rect);
        if (Sliced)
        {
            SlicedImageGeometry.Build(mesh, area, sprite!, pixelsPerUnitMultiplier, fillCenter, tint);
        }
        else if (type == Type.Filled)
        {
            FilledImageGeometry.Build(mesh, area, fillMethod, fillOrigin, fillClockwise, fillAmount, tint);
        }
        else
        {
            mesh.AddRect(area, new Vector2(0, 1), new Vector2(1, 0), tint);
        }
        context.AddMesh(sprite, mesh);
    }

    protected internal override bool HitTest(Vector2 worldPoint)
    {
        if (!base.HitTest(worldPoint))
        {
            return false;
        }
        if (alphaHitTestMinimumThreshold <= 0 || sprite is null)
        {
            return true;
        }
        var local = (Vector2)transform.InverseTransformPoint(worldPoint);
        var area = drawnRect;
        Vector2? uv = Sliced
            ? SlicedImageGeometry.UvAt(local, area, sprite, pixelsPerUnitMultiplier)
            : area.Contains(local) ? new Vector2((local.x - area.x) / area.width, 1 - (local.y - area.y) / area.height) : null;
        // The sprite's alpha lookup takes y up from its bottom edge.
        return uv is { } at && sprite.AlphaAt(new Vector2(at.x, 1 - at.y)) >= alphaHitTestMinimumThreshold;
    }
}
