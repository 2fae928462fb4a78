using Olympiad.Engine;

namespace Olympiad.Desktop.Rendering;

/// <summary>Maps canvas units (y up, origin bottom-left) to window pixels (y down, origin top-left) for one frame.</summary>
internal readonly struct CanvasToWindow
{
    private readonly CanvasPlacement _placement;

    public CanvasToWindow(int windowWidth, int windowHeight) => _placement = CanvasPlacement.For(windowWidth, windowHeight);

    public float Scale => _placement.Scale;

    public System.Numerics.Vector2 Point(Vector2 canvas) =>
        new(_placement.OffsetX + canvas.x * _placement.Scale, _placement.OffsetY + (_placement.CanvasHeight - canvas.y) * _placement.Scale);

    /// <summary>The whole pixels a canvas rectangle touches.</summary>
    public PixelRect Pixels(Rect canvas)
    {
        var topLeft = Point(new Vector2(canvas.xMin, canvas.yMax));
        var bottomRight = Point(new Vector2(canvas.xMax, canvas.yMin));
        int x = (int)MathF.Floor(topLeft.X);
        int y = (int)MathF.Floor(topLeft.Y);
        return new PixelRect(x, y, Math.Max(0, (int)MathF.Ceiling(bottomRight.X) - x), Math.Max(0, (int)MathF.Ceiling(bottomRight.Y) - y));
    }

    /// <summary>The canvas itself in the window; outside it is letterbox.</summary>
    public PixelRect CanvasPixels => Pixels(new Rect(0, 0, _placement.CanvasWidth, _placement.CanvasHeight));
}
