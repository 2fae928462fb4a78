namespace Olympiad.Engine;

/// <summary>
/// Places an object inside its parent's rectangle by anchors, pivot, size and position, and turns, tilts and scales it.
/// Positions are in canvas units with y up; a root's parent rectangle is the whole canvas.
/// </summary>
public sealed class RectTransform : Component
{
    private readonly List<RectTransform> _children = [];
    private Vector2 _anchorMin = new(0.5f, 0.5f);
    private Vector2 _anchorMax = new(0.5f, 0.5f);
    private Vector2 _pivot = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private float _z;
    private Vector2 _sizeDelta = new(100, 100);
    private Vector3 _localEulerAngles;
    private Vector3 _localScale = Vector3.one;

    public RectTransform? parent { get; private set; }

    public ListView<RectTransform> children => new(_children);

    /// <summary>The children as the list itself, for walks that must not allocate an enumerator.</summary>
    internal List<RectTransform> childList => _children;

    public int childCount => _children.Count;

    public RectTransform GetChild(int index) => _children[index];

    public RectTransform root => parent?.root ?? this;

    public Vector2 anchorMin { get => _anchorMin; set => _anchorMin = value; }
    public Vector2 anchorMax { get => _anchorMax; set => _anchorMax = value; }
    public Vector2 pivot { get => _pivot; set => _pivot = value; }
    public Vector2 sizeDelta { get => _sizeDelta; set => _sizeDelta = value; }
    public Vector2 anchoredPosition { get => _anchoredPosition; set => _anchoredPosition = value; }
    public Vector3 localEulerAngles { get => _localEulerAngles; set => _localEulerAngles = value; }
    public Vector3 localScale { get => _localScale; set => _localScale = value; }

    public Vector3 anchoredPosition3D
    {
        get => new(_anchoredPosition.x, _anchoredPosition.y, _z);
        set
        {
            _anchoredPosition = value;
            _z = value.z;
        }
    }

    /// <summary>The parent's rectangle in the parent's own space (for a root, the part of the canvas it lays out in).</summary>
    public Rect parentRect => parent?.rect ?? Runtime.Current.Screen.RootRect(gameObject);

    /// <summary>This rectangle in its own space: the pivot is the origin. Scale does not change it.</summary>
    public Rect rect => RectWithin(parentRect);

    /// <summary>This rectangle for a given parent rectangle, so a walk down the tree need not climb back up for it.</summary>
    internal Rect RectWithin(Rect p)
    {
        float width = p.width * (_anchorMax.x - _anchorMin.x) + _sizeDelta.x;
        float height = p.height * (_anchorMax.y - _anchorMin.y) + _sizeDelta.y;
        return new Rect(-_pivot.x * width, -_pivot.y * height, width, height);
    }

    private Vector2 AnchorReference() => AnchorReferenceWithin(parentRect);

    private Vector2 AnchorReferenceWithin(Rect p)
    {
        float ax = _anchorMin.x + (_anchorMax.x - _anchorMin.x) * _pivot.x;
        float ay = _anchorMin.y + (_anchorMax.y - _anchorMin.y) * _pivot.y;
        return new Vector2(p.x + p.width * ax, p.y + p.height * ay);
    }

    /// <summary>The pivot's position in the parent's space.</summary>
    public Vector3 localPosition
    {
        get
        {
            var reference = AnchorReference();
            return new Vector3(reference.x + _anchoredPosition.x, reference.y + _anchoredPosition.y, _z);
        }
        set
        {
            var reference = AnchorReference();
            _anchoredPosition = new Vector2(value.x - reference.x, value.y - reference.y);
            _z = value.z;
        }
    }

    public Vector2 offsetMin
    {
        get => _anchoredPosition - Vector2.Scale(_sizeDelta, _pivot);
        set
        {
            var offset = value - offsetMin;
            _sizeDelta -= offset;
            _anchoredPosition += Vector2.Scale(offset, Vector2.one - _pivot);
        }
    }

    public Vector2 offsetMax
    {
        get => _anchoredPosition + Vector2.Scale(_sizeDelta, Vector2.one - _pivot);
        set
        {
            var offset = value - offsetMax;
            _sizeDelta += offset;
            _anchoredPosition += Vector2.Scale(offset, _pivot);
        }
    }

    public enum Axis
    {
        Horizontal,
        Vertical,
    }

    /// <summary>Sets the width or height while keeping the anchors.</summary>
    public void SetSizeWithCurrentAnchors(Axis axis, float size)
    {
        var p = parentRect;
        if (axis == Axis.Horizontal)
        {
            _sizeDelta.x = size - p.width * (_anchorMax.x - _anchorMin.x);
        }
        else
        {
            _sizeDelta.y = size - p.height * (_anchorMax.y - _anchorMin.y);
        }
    }

    /// <summary>The local map: translate to the pivot's position, rotate (and tilt), scale.</summary>
    public Affine localMatrix => LocalMatrixWithin(parentRect);

    /// <summary>The local map for a given parent rectangle.</summary>
    internal Affine LocalMatrixWithin(Rect parentRect)
    {
        var reference = AnchorReferenceWithin(parentRect);
        var pivotInParent = new Vector3(reference.x + _anchoredPosition.x, reference.y + _anchoredPosition.y, _z);
        return Affine.TRS(pivotInParent, _localEulerAngles, _localScale);
    }

    public Affine localToWorldMatrix => ToWorld(out _);

    // Climbs once, handing each rectangle down, rather than working out every ancestor's rectangle again at each level.
    private Affine ToWorld(out Rect ownRect)
    {
        Rect parentRect;
        var parentToWorld = Affine.Identity;
        if (parent is null)
        {
            parentRect = Runtime.Current.Screen.RootRect(gameObject);
        }
        else
        {
            parentToWorld = parent.ToWorld(out parentRect);
        }
        ownRect = RectWithin(parentRect);
        var local = LocalMatrixWithin(parentRect);
        return parent is null ? local : parentToWorld * local;
    }

    public Affine worldToLocalMatrix => localToWorldMatrix.Inverse();

    /// <summary>World position of the pivot, in canvas units.</summary>
    public Vector3 position
    {
        get
        {
            var world = localToWorldMatrix.MultiplyPoint(Vector2.zero);
            return new Vector3(world.x, world.y, _z);
        }
        set
        {
            var inParent = parent is null ? (Vector2)value : parent.localToWorldMatrix.Inverse().MultiplyPoint(value);
            localPosition = new Vector3(inParent.x, inParent.y, value.z);
        }
    }

    /// <summary>World rotation about z, in degrees.</summary>
    public Vector3 eulerAngles
    {
        get
        {
            float z = _localEulerAngles.z;
            for (var p = parent; p is not null; p = p.parent)
            {
                z += p._localEulerAngles.z;
            }
            return new Vector3(_localEulerAngles.x, _localEulerAngles.y, z);
        }
        set
        {
            float parentZ = parent?.eulerAngles.z ?? 0;
            _localEulerAngles = new Vector3(value.x, value.y, value.z - parentZ);
        }
    }

    public Vector3 lossyScale
    {
        get
        {
            var scale = _localScale;
            for (var p = parent; p is not null; p = p.parent)
            {
                scale = Vector3.Scale(scale, p._localScale);
            }
            return scale;
        }
    }

    public void Rotate(Vector3 eulerDegrees) => _localEulerAngles += eulerDegrees;

    public Vector3 TransformPoint(Vector3 local) => localToWorldMatrix.MultiplyPoint(local);

    public Vector3 InverseTransformPoint(Vector3 world) => worldToLocalMatrix.MultiplyPoint(world);

    public Vector3 TransformVector(Vector3 local) => localToWorldMatrix.MultiplyVector(local);

    /// <summary>Corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void GetWorldCorners(Vector3[] corners)
    {
        var m = ToWorld(out var r);
        corners[0] = m.MultiplyPoint(new Vector2(r.xMin, r.yMin));
        corners[1] = m.MultiplyPoint(new Vector2(r.xMin, r.yMax));
        corners[2] = m.MultiplyPoint(new Vector2(r.xMax, r.yMax));
        corners[3] = m.MultiplyPoint(new Vector2(r.xMax, r.yMin));
    }

    /// <summary>The axis-aligned bounds of this rectangle in world space.</summary>
    public Rect worldBounds
    {
        get
        {
            var toWorld = ToWorld(out var own);
            return BoundsOnCanvas(own, toWorld);
        }
    }

    /// <summary>The axis-aligned canvas bounds of a local rectangle under a local-to-canvas map.</summary>
    internal static Rect BoundsOnCanvas(Rect local, in Affine toCanvas)
    {
        var a = toCanvas.MultiplyPoint(new Vector2(local.xMin, local.yMin));
        var b = toCanvas.MultiplyPoint(new Vector2(local.xMin, local.yMax));
        var c = toCanvas.MultiplyPoint(new Vector2(local.xMax, local.yMax));
        var d = toCanvas.MultiplyPoint(new Vector2(local.xMax, local.yMin));
        return Rect.MinMax(
            MathF.Min(MathF.Min(a.x, b.x), MathF.Min(c.x, d.x)), MathF.Min(MathF.Min(a.y, b.y), MathF.Min(c.y, d.y)),
            MathF.Max(MathF.Max(a.x, b.x), MathF.Max(c.x, d.x)), MathF.Max(MathF.Max(a.y, b.y), MathF.Max(c.y, d.y)));
    }

    /// <summary>True when a world point falls inside this (possibly turned) rectangle.</summary>
    public bool ContainsWorldPoint(Vector2 world)
    {
        var m = ToWorld(out var own);
        if (MathF.Abs(m.Determinant) < 1e-9f)
        {
            return false;
        }
        return own.Contains(m.Inverse().MultiplyPoint(world));
    }

    /// <summary>Moves this object under <paramref name="newParent"/>; with <paramref name="worldPositionStays"/> it keeps its place on screen.</summary>
    public void SetParent(RectTransform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parent)
        {
            return;
        }
        for (var p = newParent; p is not null; p = p.parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException("An object cannot become its own descendant.");
            }
        }
        var worldPosition = position;
        var worldRotation = eulerAngles;
        var worldScale = lossyScale;
        bool wasActive = gameObject.activeInHierarchy;
        var registry = Runtime.Current.Objects;
        if (parent is null)
        {
            registry.RootRemoved(gameObject);
        }
        else
        {
            parent._children.Remove(this);
        }
        parent = newParent;
        if (newParent is null)
        {
            registry.RootAdded(gameObject);
        }
        else
        {
            newParent._children.Add(this);
        }
        registry.Changed();
        if (worldPositionStays)
        {
            var parentScale = newParent?.lossyScale ?? Vector3.one;
            _localScale = new Vector3(Divide(worldScale.x, parentScale.x), Divide(worldScale.y, parentScale.y), Divide(worldScale.z, parentScale.z));
            eulerAngles = worldRotation;
            position = worldPosition;
        }
        bool isActive = gameObject.activeInHierarchy;
        if (wasActive != isActive)
        {
            Runtime.Current.Lifecycle.HierarchyActivationChanged(gameObject, isActive);
        }
    }

    private static float Divide(float a, float b) => MathF.Abs(b) < 1e-9f ? a : a / b;

    internal void AddChildInternal(RectTransform child)
    {
        child.parent = this;
        _children.Add(child);
    }

    internal void RemoveChildInternal(RectTransform child)
    {
        _children.Remove(child);
        child.parent = null;
    }

    public int GetSiblingIndex() => parent?._children.IndexOf(this) ?? Runtime.Current.Objects.Roots.ToList().IndexOf(gameObject);

    public void SetSiblingIndex(int index)
    {
        if (parent is null)
        {
            return;
        }
        parent._children.Remove(this);
        parent._children.Insert(Math.Clamp(index, 0, parent._children.Count), this);
        Runtime.Current.Objects.Changed();
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public bool IsChildOf(RectTransform other)
    {
        for (var t = this; t is not null; t = t.parent)
        {
            if (t == other)
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>A descendant by a path of names ("Panel/Button"), or null.</summary>
    public RectTransform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            var next = current._children.FirstOrDefault(c => c.gameObject.name == part && !c.gameObject.destroyRequested);
            if (next is null)
            {
                return null;
            }
            current = next;
        }
        return current;
    }
}
