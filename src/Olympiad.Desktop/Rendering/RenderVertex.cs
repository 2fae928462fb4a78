using System.Runtime.InteropServices;

namespace Olympiad.Desktop.Rendering;

/// <summary>One vertex as the batch shader reads it: window pixels, texture coordinates, colour, and how to sample.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct RenderVertex
{
    /// <summary>Depth halfway between the 2D projection's near and far planes, so no vertex is ever clipped by depth.</summary>
    public const float Depth = -0.5f;

    public float X;
    public float Y;
    public float Z;
    public float U;
    public float V;
    public PackedColor Color;
    public TexelSampling Sampling;

    public RenderVertex(System.Numerics.Vector2 position, float u, float v, PackedColor color)
    {
        X = position.X;
        Y = position.Y;
        Z = Depth;
        U = u;
        V = v;
        Color = color;
        Sampling = default;
    }
}

/// <summary>Which texture slot a vertex samples and how it reads the texel; the shader receives both bytes as numbers.</summary>
[StructLayout(LayoutKind.Sequential, Size = 4)]
internal readonly record struct TexelSampling(byte Slot, TexelChannel Channel);
