namespace Olympiad.Engine;

/// <summary>Everything that decides where a label's text goes, in its own local space.</summary>
internal readonly record struct TextSettings(
    string Text,
    int FontSize,
    bool Bold,
    bool RichText,
    Rect Rect,
    TextAnchor Alignment,
    HorizontalWrapMode Horizontal,
    VerticalWrapMode Vertical,
    float LineSpacing,
    bool BestFit,
    int MinSize,
    int MaxSize);

/// <summary>A run of text placed in local space: <see cref="TopLeft"/> is the top of its line box.</summary>
internal readonly record struct PlacedRun(string Text, TextStyle Style, Vector2 TopLeft, float Width, int Line);

internal sealed record TextArrangement(PlacedRun[] Runs, int FontSize)
{
    public int FontSize { get; set; } = FontSize;
}

/// <summary>Breaks a label into lines, fits its size when asked, truncates and aligns it in its rectangle.</summary>
internal static class TextArranger
{
    /// <summary>How far below the top of its box a glyph's baseline sits, as a share of the font size.</summary>
    private const float BaselineRatio = 0.8f;

    private const float Slack = 0.01f;

    public static TextArrangement Arrange(TextSettings settings, ITextMeasurer measurer)
    {
        int size = settings.BestFit ? BestFitSize(settings, measurer) : settings.FontSize;
        var lines = BreakLines(settings, measurer, size);
        int count = settings.Vertical == VerticalWrapMode.Truncate ? FittingLineCount(lines, settings, measurer) : lines.Lines.Count;
        var (tops, height) = lines.Stack(count, measurer.LineHeight, settings.LineSpacing);
        var rect = settings.Rect;
        float blockTop = rect.yMax - (rect.height - height) * settings.Alignment.VerticalFractionFromTop();
        var runs = new List<PlacedRun>();
        for (int i = 0; i < count; i++)
        {
            var line = lines.Lines[i];
            float left = rect.xMin + (rect.width - line.Width) * settings.Alignment.HorizontalFraction();
            foreach (var fragment in line.Fragments)
            {
                // Smaller runs drop so that every run on the line shares one baseline.
                float y = blockTop - tops[i] - (line.Size - fragment.Style.Size) * BaselineRatio;
                runs.Add(new PlacedRun(fragment.Text, fragment.Style, new Vector2(left + fragment.X, y), fragment.Width, i));
            }
        }
        return new TextArrangement([.. runs], size);
    }

    /// <summary>
    /// The one run of a plain label that stays on one line (a score, a clock), placed as <see cref="Arrange"/> would
    /// place it without breaking it into lines; false when the text needs the full arrangement.
    /// </summary>
    public static bool TryPlaceOneLine(in TextSettings settings, ITextMeasurer measurer, out PlacedRun run)
    {
        run = default;
        var text = settings.Text;
        // Without a tag, rich text reads as plain text.
        if ((settings.RichText && text.Contains('<')) || settings.BestFit || text.Length == 0 || text[^1] == ' ' || text.Contains('\n'))
        {
            return false;
        }
        var style = new TextStyle(settings.FontSize, settings.Bold);
        float width = measurer.MeasureWidth(text, style.Size, style.Bold);
        var rect = settings.Rect;
        // A wrapped label stays on one line only as a single word that fits.
        if (settings.Horizontal == HorizontalWrapMode.Wrap && (text.Contains(' ') || width > rect.width + Slack))
        {
            return false;
        }
        float height = style.Size * measurer.LineHeight;
        if (settings.Vertical == VerticalWrapMode.Truncate && height > rect.height + Slack)
        {
            return false;
        }
        float top = rect.yMax - (rect.height - height) * settings.Alignment.VerticalFractionFromTop();
        float left = rect.xMin + (rect.width - width) * settings.Alignment.HorizontalFraction();
        run = new PlacedRun(text, style, new Vector2(left, top), width, 0);
        return true;
    }

    public static TextLines BreakLines(TextSettings settings, ITextMeasurer measurer, float size)
    {
        var baseStyle = new TextStyle(size, settings.Bold);
        List<StyledSpan> spans = settings.RichText
            ? RichText.Parse(settings.Text, baseStyle, size / Math.Max(1, settings.FontSize))
            : settings.Text.Length == 0 ? [] : [new StyledSpan(settings.Text, baseStyle)];
        float maxWidth = settings.Horizontal == HorizontalWrapMode.Wrap ? settings.Rect.width : float.PositiveInfinity;
        return TextLineBreaker.Break(spans, measurer, maxWidth, size);
    }

    private static int FittingLineCount(TextLines lines, TextSettings settings, ITextMeasurer measurer)
    {
        int count = lines.Lines.Count;
        while (count > 0 && lines.Stack(count, measurer.LineHeight, settings.LineSpacing).Height > settings.Rect.height + Slack)
        {
            count--;
        }
        return count;
    }

    /// <summary>The largest size in the allowed range whose text fits whole; the smallest when none does.</summary>
    private static int BestFitSize(TextSettings settings, ITextMeasurer measurer)
    {
        int low = Math.Min(settings.MinSize, settings.MaxSize);
        int high = Math.Max(settings.MinSize, settings.MaxSize);
        int best = low;
        while (low <= high)
        {
            int middle = (low + high) / 2;
            if (Fits(settings, measurer, middle))
            {
                best = middle;
                low = middle + 1;
            }
            else
            {
                high = middle - 1;
            }
        }
        return best;
    }

    private static bool Fits(TextSettings settings, ITextMeasurer measurer, int size)
    {
        var lines = BreakLines(settings, measurer, size);
        var (_, height) = lines.Stack(lines.Lines.Count, measurer.LineHeight, settings.LineSpacing);
        return !lines.BrokeWords && lines.Width <= settings.Rect.width + Slack && height <= settings.Rect.height + Slack;
    }
}
