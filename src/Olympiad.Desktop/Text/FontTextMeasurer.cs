using Olympiad.Engine;

namespace Olympiad.Desktop.Text;

/// <summary>Measures text with the fonts the window draws it in, so the game's wrapping matches the screen.</summary>
internal sealed class FontTextMeasurer : ITextMeasurer
{
    private readonly FontSet _fonts;

    public FontTextMeasurer(FontSet fonts) => _fonts = fonts;

    /// <summary>A line box is one font size tall; a little leading keeps wrapped lines apart.</summary>
    public float LineHeight => 1.15f;

    public float MeasureWidth(string text, float fontSize, bool bold)
    {
        var font = _fonts.For(bold);
        return font.BaseSize <= 0 ? 0 : font.MeasurePixels(text) * fontSize / font.BaseSize;
    }
}
