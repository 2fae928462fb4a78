using Olympiad.Desktop.Text;
using Olympiad.Engine;
using Raylib_cs;

namespace Olympiad.Desktop.Rendering;

/// <summary>Draws a frame's display list into the window: the canvas placed in a dark letterbox, clipped to itself.</summary>
internal sealed class RaylibRenderer : IRenderer, IDisposable
{
    public static readonly Raylib_cs.Color Letterbox = new(16, 17, 22, 255);

    private readonly FontSet _fonts;
    private readonly SpriteTextures _textures = new();

    public RaylibRenderer(FontSet fonts) => _fonts = fonts;

    public void Render(DisplayList frame)
    {
        var map = new CanvasToWindow(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        Raylib.ClearBackground(Letterbox);
        // Mirrored and turned graphics reverse their winding; none of it may be culled.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        var clips = new ClipStack(map.CanvasPixels);
        Scissor(clips.Current);
        foreach (var item in frame.Items)
        {
            switch (item.Kind)
            {
                case DisplayItemKind.Triangles:
                    DrawTriangles(frame, item, map);
                    break;
                case DisplayItemKind.Text when item.Text is not null:
                    TextRunDrawer.Draw(item.Text, _fonts.For(item.Text.Bold), map);
                    break;
                case DisplayItemKind.PushClip:
                    Scissor(clips.Push(map.Pixels(item.Clip)));
                    break;
                case DisplayItemKind.PopClip:
                    Scissor(clips.Pop());
                    break;
            }
        }
        Raylib.EndScissorMode();
        _textures.EndFrame();
    }

    private void DrawTriangles(DisplayList frame, DisplayItem item, in CanvasToWindow map)
    {
        var vertices = frame.Vertices;
        int end = Math.Min(item.FirstVertex + item.VertexCount, vertices.Count);
        // rlgl keeps a texture only for quads (starting another mode resets it), so each triangle is a quad whose
        // last corner repeats, as raylib draws its own textured triangles.
        Rlgl.SetTexture(_textures.For(item.Sprite));
        Rlgl.Begin(DrawMode.Quads);
        for (int i = item.FirstVertex; i + 2 < end; i += 3)
        {
            Rlgl.CheckRenderBatchLimit(4);
            for (int k = i; k < i + 4; k++)
            {
                var vertex = vertices[Math.Min(k, i + 2)];
                RlglVertices.Vertex(map.Point(vertex.position), vertex.uv.x, vertex.uv.y, vertex.color);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Scissor(PixelRect clip) => Raylib.BeginScissorMode(clip.X, clip.Y, clip.Width, clip.Height);

    public void Dispose() => _textures.Dispose();
}
