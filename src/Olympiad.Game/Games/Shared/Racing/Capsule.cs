using Olympiad.Engine;
using Olympiad.Engine.Painting;

namespace Olympiad.Game.Games.Shared.Racing;

/// <summary>A segment from <paramref name="From"/> to <paramref name="To"/> with round ends: limbs, poles, strokes.</summary>
public sealed record Capsule(Vector2 From, Vector2 To, float Radius) : IShape
{
    public float Distance(Vector2 point)
    {
        var axis = To - From;
        float along = axis.sqrMagnitude <= 0 ? 0 : Mathf.Clamp01(Vector2.Dot(point - From, axis) / axis.sqrMagnitude);
        return (point - (From + axis * along)).magnitude - Radius;
    }

    public Rect Bounds => Rect.MinMax(MathF.Min(From.x, To.x) - Radius, MathF.Min(From.y, To.y) - Radius,
        MathF.Max(From.x, To.x) + Radius, MathF.Max(From.y, To.y) + Radius);
}
