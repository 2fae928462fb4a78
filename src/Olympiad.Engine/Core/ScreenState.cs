namespace Olympiad.Engine;

/// <summary>
/// The window and the canvas laid over it. The canvas is 1080 units wide for tall windows and 1920 tall for
/// wider ones, up to 3:4; beyond that it is letterboxed. Canvas units have y up, origin at the bottom left.
/// </summary>
public sealed class ScreenState
{
    public const float ReferenceWidth = 1080f;
    public const float ReferenceHeight = 1920f;
    public const float WidestAspect = 3f / 4f;

    private readonly Runtime _runtime;
    private SceneArea? _sceneArea;

    internal ScreenState(Runtime runtime) => _runtime = runtime;

    /// <summary>Window size in pixels.</summary>
    public int width => _runtime.Device.ScreenWidth;

    public int height => _runtime.Device.ScreenHeight;

    /// <summary>The canvas's own rectangle, in canvas units.</summary>
    public Rect canvasRect
    {
        get
        {
            var size = CanvasSizeFor(width, height);
            return new Rect(0, 0, size.x, size.y);
        }
    }

    /// <summary>Canvas size for a window; the canvas keeps the window's shape between 9:21 and 3:4.</summary>
    public static Vector2 CanvasSizeFor(int windowWidth, int windowHeight)
    {
        float aspect = windowHeight <= 0 ? ReferenceWidth / ReferenceHeight : (float)windowWidth / windowHeight;
        aspect = Math.Clamp(aspect, 9f / 21f, WidestAspect);
        return aspect <= ReferenceWidth / ReferenceHeight
            ? new Vector2(ReferenceWidth, ReferenceWidth / aspect)
            : new Vector2(ReferenceHeight * aspect, ReferenceHeight);
    }

    /// <summary>Where the canvas sits in the window, in window pixels (top-left origin), and its scale.</summary>
    public CanvasPlacement Placement => CanvasPlacement.For(width, height);

    /// <summary>The safe area in canvas units.</summary>
    public Rect safeArea
    {
        get
        {
            var device = _runtime.Device.SafeArea;
            var placement = Placement;
            var canvas = canvasRect;
            // Device safe area is in window pixels with y up; clip it to the canvas.
            float xMin = (device.xMin - placement.OffsetX) / placement.Scale;
            float xMax = (device.xMax - placement.OffsetX) / placement.Scale;
            float bottomInset = height - placement.OffsetY - placement.Scale * canvas.height;
            float yMin = (device.yMin - bottomInset) / placement.Scale;
            float yMax = (device.yMax - bottomInset) / placement.Scale;
            return Rect.Intersect(canvas, Rect.MinMax(xMin, yMin, xMax, yMax));
        }
    }

    /// <summary>
    /// Lays the roots of the named scenes out in a part of the canvas (anchors on it, 0 to 1), so that the rest, a band
    /// for a banner, stays clear of them. Roots kept across scene loads (the curtain, overlays) still span the canvas.
    /// </summary>
    public void KeepSceneArea(IEnumerable<string> sceneNames, Vector2 anchorMin, Vector2 anchorMax) =>
        _sceneArea = new SceneArea(new HashSet<string>(sceneNames, StringComparer.Ordinal), anchorMin, anchorMax);

    public void ClearSceneArea() => _sceneArea = null;

    /// <summary>True while the running scene's roots lay out in the kept area.</summary>
    public bool sceneAreaKept => _sceneArea is { } area && _runtime.Scenes.active is { } scene && area.Scenes.Contains(scene.name);

    /// <summary>The rectangle a root object lays out in, in canvas units: the canvas, or the kept area for a scene's own roots.</summary>
    public Rect RootRect(GameObject root)
    {
        var canvas = canvasRect;
        if (_sceneArea is not { } area || !sceneAreaKept || _runtime.Objects.IsPersistent(root))
        {
            return canvas;
        }
        return Rect.MinMax(canvas.width * area.AnchorMin.x, canvas.height * area.AnchorMin.y,
            canvas.width * area.AnchorMax.x, canvas.height * area.AnchorMax.y);
    }

    private sealed record SceneArea(HashSet<string> Scenes, Vector2 AnchorMin, Vector2 AnchorMax);

    /// <summary>Converts a window pixel (top-left origin, y down) to canvas units (y up).</summary>
    public Vector2 WindowToCanvas(float pixelX, float pixelY)
    {
        var placement = Placement;
        var canvas = canvasRect;
        return new Vector2((pixelX - placement.OffsetX) / placement.Scale, canvas.height - (pixelY - placement.OffsetY) / placement.Scale);
    }
}

/// <summary>The canvas drawn into a window: its scale (pixels per canvas unit) and top-left offset in pixels.</summary>
public readonly record struct CanvasPlacement(float Scale, float OffsetX, float OffsetY, float CanvasWidth, float CanvasHeight)
{
    public static CanvasPlacement For(int windowWidth, int windowHeight)
    {
        var size = ScreenState.CanvasSizeFor(windowWidth, windowHeight);
        float scale = Math.Min(windowWidth / size.x, windowHeight / size.y);
        return new CanvasPlacement(scale, (windowWidth - size.x * scale) / 2, (windowHeight - size.y * scale) / 2, size.x, size.y);
    }
}
