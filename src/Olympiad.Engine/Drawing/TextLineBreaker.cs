/*
 * Turns styled spans into measured lines in one left-to-right pass, holding the state of that pass
 * in a private instance that the static entry point creates for each call. Characters gather into
 * a pending word and pending spaces, and nothing reaches the current line until the word is known
 * to be complete. Only then is it placed on this line, moved to the next, or cut. Closing a line
 * turns its pieces into positioned fragments and resets the line for what follows.
 */
namespace Olympiad.Engine;

/// <summary>
/// Breaks styled spans into lines at newlines and, when a width is given, at spaces before a word that would overrun it.
/// Spaces at a wrap are dropped; a word longer than a whole line is cut between letters.
/// </summary>
internal sealed class TextLineBreaker
{
    /// <summary>
    /// Keeps rounding in summed float widths from wrapping text that exactly fits.
    /// </summary>
    private const float Slack = 0.01f;

    private readonly ITextMeasurer _measurer;
    private readonly float _maxWidth;
    private readonly List<TextLine> _lines = [];
    private readonly List<(TextStyle Style, string Text)> _line = [];
    private readonly List<(TextStyle Style, string Text)> _word = [];
    private readonly List<(TextStyle Style, string Text)> _spaces = [];
    private float _lineWidth;
    /// <summary>
    /// Gives a line without text its height: the base size at first, then the size of the span read
    /// last.
    /// </summary>
    private float _lastSize;
    private bool _brokeWords;

    private TextLineBreaker(ITextMeasurer measurer, float maxWidth, float baseSize)
    {
        _measurer = measurer;
        _maxWidth = maxWidth;
        _lastSize = baseSize;
    }

    /// <summary>Lines of the spans; <paramref name="maxWidth"/> is infinite for no wrapping.</summary>
    public static TextLines Break(IReadOnlyList<StyledSpan> spans, ITextMeasurer measurer, float maxWidth, float baseSize)
    {
        var breaker = new TextLineBreaker(measurer, maxWidth, baseSize);
        foreach (var span in spans)
        {
            breaker.Feed(span);
        }
        // No spans give no lines, while text ending in a newline gets a final empty line.
        if (spans.Count > 0)
        {
            breaker.FlushWord();
            breaker.EndLine();
        }
        return new TextLines(breaker._lines, breaker._brokeWords);
    }

    private float Measure(TextStyle style, string text) => _measurer.MeasureWidth(text, style.Size, style.Bold);

    private float MeasureAll(List<(TextStyle Style, string Text)> pieces) => pieces.Sum(p => Measure(p.Style, p.Text));

    private void Feed(StyledSpan span)
    {
        int start = 0;
        var text = span.Text;
        while (start < text.Length)
        {
            char c = text[start];
            _lastSize = span.Style.Size;
            if (c == '\n')
            {
                FlushWord();
                EndLine();
                start++;
                continue;
            }
            int end = start;
            bool isSpace = c == ' ';
            while (end < text.Length && text[end] != '\n' && (text[end] == ' ') == isSpace)
            {
                end++;
            }
            var piece = (span.Style, text[start..end]);
            if (isSpace)
            {
                // A space ends the word, even one spread over several spans; a change of style
                // alone does not, so such a word wraps whole.
                FlushWord();
                _spaces.Add(piece);
            }
            else
            {
                _word.Add(piece);
            }
            start = end;
        }
    }

    private void FlushWord()
    {
        if (_word.Count == 0)
        {
            return;
        }
        float wordWidth = MeasureAll(_word);
        float spacesWidth = MeasureAll(_spaces);
        // With a maximum of 10, a line at 6, a space of 1 and a word of 4 make 11, so the word
        // moves down and the space is dropped. An infinite maximum never wraps.
        if (_line.Count > 0 && _lineWidth + spacesWidth + wordWidth > _maxWidth + Slack)
        {
            EndLine();
        }
        else
        {
            AppendAll(_spaces);
        }
        _spaces.Clear();
        if (wordWidth > _maxWidth + Slack)
        {
            CutLongWord();
        }
        else
        {
            AppendAll(_word);
        }
        _word.Clear();
    }

    private void CutLongWord()
    {
        _brokeWords = true;
        foreach (var (style, text) in _word)
        {
            foreach (char letter in text)
            {
                string one = letter.ToString();
                // An empty line takes its letter even when that is too wide, so no blank line
                // comes before it.
                if (_line.Count > 0 && _lineWidth + Measure(style, one) > _maxWidth + Slack)
                {
                    EndLine();
                }
                Append(style, one);
            }
        }
    }

    private void AppendAll(List<(TextStyle Style, string Text)> pieces)
    {
        foreach (var (style, text) in pieces)
        {
            Append(style, text);
        }
    }

    private void Append(TextStyle style, string text)
    {
        _lineWidth += Measure(style, text);
        // Joining neighbours of equal style keeps them one fragment, which EndLine measures as a
        // whole.
        if (_line.Count > 0 && _line[^1].Style == style)
        {
            _line[^1] = (style, _line[^1].Text + text);
            return;
        }
        _line.Add((style, text));
    }

    /// <summary>Closes the line being filled; spaces still waiting at its end are dropped.</summary>
    private void EndLine()
    {
        // Without this, spaces before a newline would indent the next line.
        _spaces.Clear();
        var fragments = new List<TextFragment>(_line.Count);
        float x = 0;
        foreach (var (style, text) in _line)
        {
            float width = Measure(style, text);
            fragments.Add(new TextFragment(text, style, x, width));
            x += width;
        }
        float size = _line.Count == 0 ? _lastSize : _line.Max(p => p.Style.Size);
        _lines.Add(new TextLine(fragments, x, size));
        _line.Clear();
        _lineWidth = 0;
    }
}
