namespace Olympiad.Engine;

/// <summary>A piece of one line in one style; <see cref="X"/> is from the line's left end.</summary>
internal readonly record struct TextFragment(string Text, TextStyle Style, float X, float Width);

/// <summary>One line of a label: its fragments, width, and the largest font size on it.</summary>
internal sealed record TextLine(IReadOnlyList<TextFragment> Fragments, float Width, float Size);

/// <summary>A label broken into lines; <see cref="BrokeWords"/> tells that a word was too long for a line and was cut.</summary>
internal sealed record TextLines(IReadOnlyList<TextLine> Lines, bool BrokeWords)
{
    public float Width => Lines.Count == 0 ? 0 : Lines.Max(l => l.Width);

    /// <summary>Top of each line below the first line's top, and the height of the first <paramref name="count"/> lines.</summary>
    public (float[] Tops, float Height) Stack(int count, float lineHeight, float lineSpacing)
    {
        var tops = new float[count];
        float y = 0;
        float height = 0;
        for (int i = 0; i < count; i++)
        {
            tops[i] = y;
            height = y + Lines[i].Size * lineHeight;
            y += Lines[i].Size * lineHeight * lineSpacing;
        }
        return (tops, height);
    }
}
