using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Sumo;

/// <summary>
/// Places the parts of a figure painted from above by how far forward and to the side they sit, so the same recipe
/// paints it facing right, left, up or down (<see cref="Forward"/> is one of the four axes) and at any size.
/// </summary>
public readonly record struct FigurePose(Vector2 Centre, float Scale, Vector2 Forward)
{
    private Vector2 Side => new(-Forward.y, Forward.x);

    private bool FacesAlongX => Forward.y == 0;

    public Vector2 At(float forward, float side) => Centre + (Forward * forward + Side * side) * Scale;

    public Circle Disc(float forward, float side, float radius) => new(At(forward, side), radius * Scale);

    public Ellipse Oval(float forward, float side, float forwardRadius, float sideRadius) => FacesAlongX
        ? new Ellipse(At(forward, side), forwardRadius * Scale, sideRadius * Scale)
        : new Ellipse(At(forward, side), sideRadius * Scale, forwardRadius * Scale);

    /// <summary>A rounded bar from one forward distance to another, <paramref name="halfWidth"/> either side of a line.</summary>
    public RoundedRectangle Bar(float fromForward, float toForward, float side, float halfWidth)
    {
        var a = At(fromForward, side - halfWidth);
        var b = At(toForward, side + halfWidth);
        return new RoundedRectangle(Rect.MinMax(MathF.Min(a.x, b.x), MathF.Min(a.y, b.y), MathF.Max(a.x, b.x), MathF.Max(a.y, b.y)),
            halfWidth * Scale);
    }

    /// <summary>A distance on the picture itself (shadows fall the same way whichever way the figure faces).</summary>
    public Vector2 Offset(float x, float y) => new Vector2(x, y) * Scale;
}
