/*
 * Keeps a vertex array and one dynamic buffer on the graphics card, and overwrites the buffer from
 * its start on every upload. The first upload creates both, so it needs a live graphics context.
 * Later uploads reuse the buffer until a frame exceeds its capacity, which is counted in vertices,
 * not bytes.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Olympiad.Desktop.Rendering;

/// <summary>The graphics card's copy of a frame's vertices: one buffer, grown when a frame needs more, refilled each frame.</summary>
internal sealed class VertexStream : IDisposable
{
    private const int FirstCapacity = 16 * 1024;

    private uint _vertexArray;
    private uint _buffer;
    private int _capacity;

    /// <summary>Uploads the vertices and leaves their vertex array bound for drawing.</summary>
    public unsafe void Upload(ReadOnlySpan<RenderVertex> vertices)
    {
        if (_vertexArray == 0)
        {
            _vertexArray = Rlgl.LoadVertexArray();
        }
        // Must come before growing: the attribute layout set there is recorded in whichever vertex
        // array is bound.
        Bind();
        if (vertices.Length > _capacity)
        {
            Grow(vertices.Length);
        }
        fixed (RenderVertex* data = vertices)
        {
            Rlgl.UpdateVertexBuffer(_buffer, data, vertices.Length * sizeof(RenderVertex), 0);
        }
    }

    public void Bind() => Rlgl.EnableVertexArray(_vertexArray);

    private unsafe void Grow(int vertices)
    {
        if (_buffer != 0)
        {
            Rlgl.UnloadVertexBuffer(_buffer);
        }
        // Rounding up to a power of two keeps slowly growing frames from reallocating each time:
        // 100 vertices get 16,384, 20,000 get 32,768.
        _capacity = Math.Max(FirstCapacity, (int)BitOperations.RoundUpToPowerOf2((uint)vertices));
        int stride = sizeof(RenderVertex);
        _buffer = Rlgl.LoadVertexBuffer(null, _capacity * stride, true);
        // Attributes point at the buffer bound when they are set, so each new buffer needs all
        // four described again.
        Describe(BatchShader.PositionAttribute, 3, Rlgl.FLOAT, false, stride, nameof(RenderVertex.X));
        Describe(BatchShader.TexCoordAttribute, 2, Rlgl.FLOAT, false, stride, nameof(RenderVertex.U));
        // Not normalised, so the shader gets the slot and channel as whole numbers, while colour
        // bytes are scaled to 0..1.
        Describe(BatchShader.SamplingAttribute, 2, Rlgl.UNSIGNED_BYTE, false, stride, nameof(RenderVertex.Sampling));
        Describe(BatchShader.ColorAttribute, 4, Rlgl.UNSIGNED_BYTE, true, stride, nameof(RenderVertex.Color));
    }

    private static void Describe(uint attribute, int components, int type, bool normalised, int stride, string field)
    {
        Rlgl.SetVertexAttribute(attribute, components, type, normalised, stride, (int)Marshal.OffsetOf<RenderVertex>(field));
        Rlgl.EnableVertexAttribute(attribute);
    }

    public void Dispose()
    {
        if (_buffer != 0)
        {
            Rlgl.UnloadVertexBuffer(_buffer);
        }
        if (_vertexArray != 0)
        {
            Rlgl.UnloadVertexArray(_vertexArray);
        }
    }
}
