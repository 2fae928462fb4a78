namespace Olympiad.Desktop.Rendering;

/// <summary>The box around some vertices, in window pixels.</summary>
internal readonly record struct Bounds(float Left, float Top, float Right, float Bottom)
{
    public static Bounds Of(ReadOnlySpan<RenderVertex> vertices)
    {
        float left = float.PositiveInfinity;
        float top = float.PositiveInfinity;
        float right = float.NegativeInfinity;
        float bottom = float.NegativeInfinity;
        foreach (ref readonly var vertex in vertices)
        {
            left = vertex.X < left ? vertex.X : left;
            right = vertex.X > right ? vertex.X : right;
            top = vertex.Y < top ? vertex.Y : top;
            bottom = vertex.Y > bottom ? vertex.Y : bottom;
        }
        return new Bounds(left, top, right, bottom);
    }

    /// <summary>
    /// True when no pixel of the rectangle can be covered. Pixels are covered at their centres, so an edge that only
    /// touches the rectangle covers none of it.
    /// </summary>
    public bool WhollyOutside(PixelRect rect) =>
        rect.Width <= 0 || rect.Height <= 0 || Right <= rect.X || Left >= rect.Right || Bottom <= rect.Y || Top >= rect.Bottom;

    public bool Within(PixelRect rect) => Left >= rect.X && Top >= rect.Y && Right <= rect.Right && Bottom <= rect.Bottom;
}
