using System.Runtime.InteropServices;

namespace Olympiad.Desktop.Rendering;

/// <summary>
/// A frame's vertices in drawing order, cut into runs of which each is one draw call under one clip, with up to
/// <see cref="TextureSlots"/> textures, each vertex naming its texture by slot, so a busy screen costs few draw calls.
/// An item wholly outside the clip is dropped, since the scissor would discard all of it. Items that reach past the
/// window's edge get runs of their own: a software rasteriser sends a whole draw call down its slow clipping path when
/// one vertex of it needs clipping.
/// </summary>
internal sealed class DrawBatch
{
    /// <summary>Textures one draw call can sample; the batch shader has a sampler for each.</summary>
    public const int TextureSlots = 4;

    private const uint NoTexture = 0;

    private readonly List<RunStart> _runs = [];
    private readonly List<uint> _slots = [];
    private RenderVertex[] _vertices = new RenderVertex[1024];
    private PixelRect _window;

    public int VertexCount { get; private set; }

    public ReadOnlySpan<RenderVertex> Vertices => _vertices.AsSpan(0, VertexCount);

    public int RunCount => _runs.Count;

    /// <summary>The clip items added now are drawn under.</summary>
    public PixelRect Clip => _runs[^1].Clip;

    /// <summary>Empties the batch for a new frame in a window, drawn under a base clip.</summary>
    public void Begin(PixelRect window, PixelRect clip)
    {
        _window = window;
        VertexCount = 0;
        _runs.Clear();
        _slots.Clear();
        StartRun(new RunStart(0, clip, CrossesWindow: false));
    }

    public void SetClip(PixelRect clip)
    {
        if (clip != Clip)
        {
            StartRun(new RunStart(VertexCount, clip, CrossesWindow: false));
        }
    }

    /// <summary>Room for the next vertices of the item being added, to be filled in place.</summary>
    public Span<RenderVertex> Append(int count)
    {
        if (VertexCount + count > _vertices.Length)
        {
            Array.Resize(ref _vertices, Math.Max(_vertices.Length * 2, VertexCount + count));
        }
        var room = _vertices.AsSpan(VertexCount, count);
        VertexCount += count;
        return room;
    }

    /// <summary>
    /// Closes the item whose triangles were added from <paramref name="firstVertex"/> on: drops it when it lies wholly
    /// outside the clip, else files it in a run that suits it, under the slot of the texture it samples.
    /// </summary>
    public void EndItem(int firstVertex, uint texture, TexelChannel channel)
    {
        var vertices = _vertices.AsSpan(firstVertex, VertexCount - firstVertex);
        var bounds = Bounds.Of(vertices);
        if (vertices.IsEmpty || bounds.WhollyOutside(Clip))
        {
            VertexCount = firstVertex;
            return;
        }
        var wanted = new RunStart(firstVertex, Clip, !bounds.Within(_window));
        int slot = SlotInLastRun(wanted, texture);
        if (slot < 0)
        {
            StartRun(wanted);
            slot = SlotInLastRun(wanted, texture);
        }
        var sampling = new TexelSampling((byte)slot, channel);
        foreach (ref var vertex in vertices)
        {
            vertex.Sampling = sampling;
        }
    }

    public DrawRun Run(int index)
    {
        int end = index + 1 < _runs.Count ? _runs[index + 1].FirstVertex : VertexCount;
        var start = _runs[index];
        return new DrawRun(start.FirstVertex, end - start.FirstVertex, start.Clip);
    }

    /// <summary>The textures of a run by slot, used slots first; <see cref="NoTexture"/> marks the unused ones.</summary>
    public ReadOnlySpan<uint> TexturesOf(int run) => CollectionsMarshal.AsSpan(_slots).Slice(run * TextureSlots, TextureSlots);

    /// <summary>The texture's slot in the last run when the item may join it, taking a free slot if need be; else -1.</summary>
    private int SlotInLastRun(RunStart item, uint texture)
    {
        var run = _runs[^1];
        if (run.CrossesWindow != item.CrossesWindow)
        {
            if (run.FirstVertex != item.FirstVertex)
            {
                return -1;
            }
            // Nothing drawn in the run yet: the item decides which kind of run it is.
            StartRun(item);
        }
        var slots = CollectionsMarshal.AsSpan(_slots)[^TextureSlots..];
        int bound = slots.IndexOf(texture);
        if (bound >= 0)
        {
            return bound;
        }
        int free = slots.IndexOf(NoTexture);
        if (free >= 0)
        {
            slots[free] = texture;
        }
        return free;
    }

    /// <summary>Starts a run, taking over the last one when nothing was drawn in it.</summary>
    private void StartRun(RunStart start)
    {
        if (_runs.Count > 0 && _runs[^1].FirstVertex == start.FirstVertex)
        {
            _runs[^1] = start;
            CollectionsMarshal.AsSpan(_slots)[^TextureSlots..].Clear();
            return;
        }
        _runs.Add(start);
        for (int i = 0; i < TextureSlots; i++)
        {
            _slots.Add(NoTexture);
        }
    }

    /// <summary>Where a run starts, under which clip, and whether its items reach past the window's edge.</summary>
    private readonly record struct RunStart(int FirstVertex, PixelRect Clip, bool CrossesWindow);
}

/// <summary>Vertices one draw call submits, under one clip.</summary>
internal readonly record struct DrawRun(int FirstVertex, int VertexCount, PixelRect Clip);
