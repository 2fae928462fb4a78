namespace Olympiad.Engine.Painting;

/// <summary>
/// A shape given by its signed distance in pixels (negative inside), which yields anti-aliased edges, outlines and
/// soft shadows from one function. Coordinates are pixels with y up from the picture's bottom-left corner.
/// </summary>
public interface IShape
{
    float Distance(Vector2 point);

    /// <summary>A rectangle that holds every point inside the shape.</summary>
    Rect Bounds { get; }
}
