using Raylib_cs;

namespace Olympiad.Desktop.Rendering;

/// <summary>
/// Draws a batch with one upload and one draw call per run, clipping each run with raylib's scissor, then hands the
/// graphics state back to raylib as it found it.
/// </summary>
internal sealed class BatchSubmitter : IDisposable
{
    private readonly BatchShaders _shaders = new();
    private readonly VertexStream _stream = new();

    public void Draw(DrawBatch batch)
    {
        if (batch.VertexCount == 0)
        {
            return;
        }
        // Whatever raylib has batched so far lies underneath.
        Rlgl.DrawRenderBatchActive();
        _shaders.BeginFrame();
        _stream.Upload(batch.Vertices);
        Span<uint> bound = stackalloc uint[DrawBatch.TextureSlots];
        PixelRect? scissor = null;
        int shader = 0;
        for (int i = 0; i < batch.RunCount; i++)
        {
            var run = batch.Run(i);
            if (run.VertexCount == 0)
            {
                continue;
            }
            if (scissor != run.Clip)
            {
                // raylib's scissor, placed as raylib places it; the batch flush it starts with unbinds what we bound.
                Raylib.BeginScissorMode(run.Clip.X, run.Clip.Y, run.Clip.Width, run.Clip.Height);
                _stream.Bind();
                bound.Clear();
                shader = 0;
                scissor = run.Clip;
            }
            var textures = batch.TexturesOf(i);
            int slots = DrawBatch.TextureSlots - textures.Count(0u);
            if (slots != shader)
            {
                _shaders.Use(slots);
                shader = slots;
            }
            Bind(textures, bound);
            Rlgl.DrawVertexArray(run.FirstVertex, run.VertexCount);
        }
        Unbind(bound);
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
    }

    private static void Bind(ReadOnlySpan<uint> textures, Span<uint> bound)
    {
        for (int slot = 0; slot < textures.Length; slot++)
        {
            if (textures[slot] != 0 && textures[slot] != bound[slot])
            {
                Rlgl.ActiveTextureSlot(slot);
                Rlgl.EnableTexture(textures[slot]);
                bound[slot] = textures[slot];
            }
        }
    }

    private static void Unbind(Span<uint> bound)
    {
        for (int slot = bound.Length - 1; slot >= 0; slot--)
        {
            if (bound[slot] != 0)
            {
                Rlgl.ActiveTextureSlot(slot);
                Rlgl.DisableTexture();
            }
        }
        // raylib binds its own textures on the first unit and expects it active.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        _stream.Dispose();
        _shaders.Dispose();
    }
}
