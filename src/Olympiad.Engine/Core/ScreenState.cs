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
