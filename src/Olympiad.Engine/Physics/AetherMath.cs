using AetherVector2 = nkast.Aether.Physics2D.Common.Vector2;

namespace Olympiad.Engine;

/// <summary>Conversions between the engine's vectors and Aether's.</summary>
internal static class AetherMath
{
    public static AetherVector2 ToAether(this Vector2 v) => new(v.x, v.y);

    public static Vector2 ToEngine(this AetherVector2 v) => new(v.X, v.Y);
}
