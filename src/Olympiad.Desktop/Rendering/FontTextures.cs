using Olympiad.Desktop.Text;

namespace Olympiad.Desktop.Rendering;

/// <summary>Where each face's glyphs are drawn from: the shared page when the faces could share one, else their own atlases.</summary>
internal sealed class FontTextures : IDisposable
{
    private readonly FontSet _fonts;
    private readonly FontPage? _page;

    /// <summary>
    /// Builds the page at once, between frames, so needs the window's graphics context. Made in the middle of a frame,
    /// the software rasteriser went on waiting for it in every frame after.
    /// </summary>
    public FontTextures(FontSet fonts)
    {
        _fonts = fonts;
        _page = FontPage.TryBuild(fonts);
    }

    public GameFont For(bool bold) => _fonts.For(bold);

    public FontPlacement Place(GameFont font) => _page?.Place(font) ?? FontPlacement.Own(font);

    public void Dispose() => _page?.Dispose();
}
