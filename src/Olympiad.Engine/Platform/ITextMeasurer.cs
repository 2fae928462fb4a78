namespace Olympiad.Engine;

/// <summary>Measures text as the renderer's font will draw it, so layout (wrapping, alignment) matches the screen.</summary>
public interface ITextMeasurer
{
    /// <summary>Width in canvas units of <paramref name="text"/> at <paramref name="fontSize"/> canvas units.</summary>
    float MeasureWidth(string text, float fontSize, bool bold);

    /// <summary>Line height as a multiple of the font size.</summary>
    float LineHeight { get; }
}

/// <summary>A headless stand-in: a fixed advance per character, close to a sans-serif font's average.</summary>
public sealed class ApproximateTextMeasurer : ITextMeasurer
{
    public float LineHeight => 1.2f;

    public float MeasureWidth(string text, float fontSize, bool bold) => text.Length * fontSize * (bold ? 0.6f : 0.55f);
}
