using System.Numerics;
using Raylib_cs;

namespace Olympiad.Desktop.Rendering;

/// <summary>The batch shader's variants, one for each number of slots a draw call samples, compiled when first needed.</summary>
internal sealed class BatchShaders : IDisposable
{
    private readonly Dictionary<int, BatchShader> _bySlots = [];
    private readonly HashSet<int> _placedThisFrame = [];
    private Matrix4x4 _mvp;

    /// <summary>Starts a frame drawn with raylib's current transform.</summary>
    public void BeginFrame()
    {
        _mvp = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        _placedThisFrame.Clear();
    }

    /// <summary>Makes the variant that samples the given number of slots the one in use.</summary>
    public void Use(int slots)
    {
        slots = Math.Max(1, slots);
        if (!_bySlots.TryGetValue(slots, out var shader))
        {
            shader = BatchShader.Load(slots);
            _bySlots[slots] = shader;
        }
        Rlgl.EnableShader(shader.Id);
        if (_placedThisFrame.Add(slots))
        {
            Rlgl.SetUniformMatrix(shader.Mvp, _mvp);
        }
    }

    public void Dispose()
    {
        foreach (var shader in _bySlots.Values)
        {
            shader.Dispose();
        }
        _bySlots.Clear();
    }
}
