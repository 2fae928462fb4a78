using Olympiad.Desktop.Text;
using Olympiad.Engine;
using Raylib_cs;

namespace Olympiad.Desktop.Rendering;

/// <summary>
/// Draws a frame's display list into the window: the canvas placed in a dark letterbox, clipped to itself. The list is
/// first turned into one batch of window-space vertices, then submitted in as few draw calls as its clips and
/// textures allow, in the list's own order.
/// </summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    public static readonly Raylib_cs.Color Letterbox = new(16, 17, 22, 255);

    private readonly FontSet _fonts;
    private readonly SpriteTextures _textures = new();
    private readonly DrawBatch _batch = new();
    private readonly BatchSubmitter _submitter = new();
    private readonly ClipStack _clips = new(default);

    public RaylibRenderer(FontSet fonts) => _fonts = fonts;

    public void Render(DisplayList frame)
    {
        int width = Raylib.GetScreenWidth();
        int height = Raylib.GetScreenHeight();
        var map = new CanvasToWindow(width, height);
        Raylib.ClearBackground(Letterbox);
        var clips = _clips;
        clips.Reset(map.CanvasPixels);
        _batch.Begin(new PixelRect(0, 0, width, height), clips.Current);
        _textures.PaintNew(frame);
        foreach (var item in frame.Items)
        {
            switch (item.Kind)
            {
                case DisplayItemKind.Triangles:
                    TriangleItems.Add(_batch, frame, item, map, _textures.For(item.Sprite));
                    break;
                case DisplayItemKind.Text when item.Text is not null:
                    var font = _fonts.For(item.Text.Bold);
                    TextRunDrawer.Add(_batch, item.Text, font, _fonts.Place(font), map);
                    break;
                case DisplayItemKind.PushClip:
                    _batch.SetClip(clips.Push(map.Pixels(item.Clip)));
                    break;
                case DisplayItemKind.PopClip:
                    _batch.SetClip(clips.Pop());
                    break;
            }
        }
        // Mirrored and turned graphics reverse their winding; none of it may be culled.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        _submitter.Draw(_batch);
        Raylib.EndScissorMode();
        _textures.EndFrame();
    }

    public void Dispose()
    {
        _submitter.Dispose();
        _textures.Dispose();
    }
}
