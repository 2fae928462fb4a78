namespace Olympiad.Engine;

/// <summary>
/// One line fragment of text in one style. <see cref="Transform"/> maps run space to canvas space; in run space the
/// text starts at (0, 0), the top of its line box, and runs along +x with glyphs hanging down to y = -FontSize.
/// Runs belong to the display list that made them and are refilled when it is built again.
/// </summary>
public sealed class TextRun
{
    internal TextRun()
    {
    }

    public string Text { get; private set; } = "";
    public float FontSize { get; private set; }
    public bool Bold { get; private set; }
    public Color Color { get; private set; }
    public Affine Transform { get; private set; }

    /// <summary>Width in run space, as the text measurer gave it when the label was laid out.</summary>
    public float Width { get; private set; }

    /// <summary>Which line of its label the run is on, from 0 at the top.</summary>
    public int Line { get; private set; }

    /// <summary>Set on the offset copies a <see cref="Shadow"/> draws under the real text.</summary>
    public bool IsEffect { get; private set; }

    internal void Set(string text, float fontSize, bool bold, Color color, Affine transform, float width, int line, bool isEffect)
    {
        Text = text;
        FontSize = fontSize;
        Bold = bold;
        Color = color;
        Transform = transform;
        Width = width;
        Line = line;
        IsEffect = isEffect;
    }

    public override string ToString() => FormattableString.Invariant($"'{Text}' ({FontSize}{(Bold ? ", bold" : "")}, line {Line})");
}
