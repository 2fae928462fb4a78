using Raylib_cs;
using EngineColor = Olympiad.Engine.Color;
using WindowPoint = System.Numerics.Vector2;

namespace Olympiad.Desktop.Rendering;

/// <summary>Feeds textured, coloured vertices in window pixels to rlgl's batch.</summary>
internal static class RlglVertices
{
    public static void Vertex(WindowPoint position, float u, float v, EngineColor color)
    {
        Rlgl.Color4ub(Byte(color.r), Byte(color.g), Byte(color.b), Byte(color.a));
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(position.X, position.Y);
    }

    /// <summary>A quad given clockwise or anticlockwise from any corner, inside <c>Rlgl.Begin(DrawMode.Quads)</c>.</summary>
    public static void Quad(ReadOnlySpan<WindowPoint> corners, ReadOnlySpan<System.Numerics.Vector2> uvs, EngineColor color)
    {
        Rlgl.CheckRenderBatchLimit(4);
        for (int i = 0; i < 4; i++)
        {
            Vertex(corners[i], uvs[i].X, uvs[i].Y, color);
        }
    }

    private static byte Byte(float component) => (byte)Math.Clamp(MathF.Round(component * 255f), 0f, 255f);
}
