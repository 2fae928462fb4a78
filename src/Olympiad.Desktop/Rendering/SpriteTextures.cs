using System.Runtime;
using Olympiad.Engine;
using Raylib_cs;

namespace Olympiad.Desktop.Rendering;

/// <summary>
/// One texture per sprite, made from its pixels on first draw. Textures not drawn for a while are released, so sprites the
/// game makes and drops do not pile up on the graphics card. A frame that shows several sprites not painted yet (a new
/// scene) paints them side by side first, since painting in code is the slow part of a scene's first frame, and
/// collects their pixels' garbage after it.
/// </summary>
internal sealed class SpriteTextures : IDisposable
{
    private const int UnusedFramesBeforeRelease = 600;

    private readonly Dictionary<int, (Texture2D Texture, int LastFrame)> _textures = [];
    private readonly List<Sprite> _unpainted = [];
    private int _frame;
    private bool _collectAfterFrame;

    /// <summary>rlgl's 1x1 white texture, for solid colour.</summary>
    public static uint White => Rlgl.GetTextureIdDefault();

    public uint For(Sprite? sprite)
    {
        if (sprite is null)
        {
            return White;
        }
        if (!_textures.TryGetValue(sprite.id, out var entry))
        {
            entry = (Upload(sprite.pixels), _frame);
            sprite.ForgetPixels();
        }
        _textures[sprite.id] = entry with { LastFrame = _frame };
        return entry.Texture.Id;
    }

    /// <summary>Paints, side by side, the sprites of a frame that have no texture yet; call before the frame's first <see cref="For"/>.</summary>
    public void PaintNew(DisplayList frame)
    {
        _unpainted.Clear();
        foreach (var item in frame.Items)
        {
            if (item.Sprite is Sprite sprite && !_textures.ContainsKey(sprite.id) && !_unpainted.Contains(sprite))
            {
                _unpainted.Add(sprite);
            }
        }
        if (_unpainted.Count > 1)
        {
            // Each recipe paints its own buffer; a sprite asked for twice is listed once.
            Parallel.ForEach(_unpainted, sprite => _ = sprite.pixels);
            _collectAfterFrame = true;
        }
        _unpainted.Clear();
    }

    /// <summary>Called once per drawn frame.</summary>
    public void EndFrame()
    {
        if (_collectAfterFrame)
        {
            // The pictures just painted are textures now, and their pixels megabytes of garbage in the large-object
            // heap, which would stay resident until some later full collection: one compacting collection, a couple of
            // milliseconds once per new scene, hands the memory back.
            _collectAfterFrame = false;
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect();
        }
        _frame++;
        if (_frame % UnusedFramesBeforeRelease != 0)
        {
            return;
        }
        foreach (var (id, entry) in _textures.Where(e => _frame - e.Value.LastFrame > UnusedFramesBeforeRelease).ToArray())
        {
            Raylib.UnloadTexture(entry.Texture);
            _textures.Remove(id);
        }
    }

    private static unsafe Texture2D Upload(PixelBuffer pixels)
    {
        fixed (byte* data = pixels.Rgba)
        {
            var texture = Raylib.LoadTextureFromImage(PixelImage.Of(pixels, data));
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    public void Dispose()
    {
        foreach (var entry in _textures.Values)
        {
            Raylib.UnloadTexture(entry.Texture);
        }
        _textures.Clear();
    }
}
