using System.Globalization;
using System.Text;

namespace Olympiad.Engine;

/// <summary>A style of text; a null colour means the label's own colour.</summary>
public readonly record struct TextStyle(float Size, bool Bold, Color? Color = null);

/// <summary>A stretch of text in one style.</summary>
public readonly record struct StyledSpan(string Text, TextStyle Style);

/// <summary>
/// Splits marked-up text into styled spans. Tags: &lt;b&gt;, &lt;size=N&gt;, &lt;color=name|#RRGGBB|#RRGGBBAA&gt; and their
/// closers, nested, and &lt;br&gt; for a line break. A tag it does not know, or a closer that does not match the innermost
/// open tag, is shown as text; a tag left open styles the rest of the text.
/// </summary>
public static class RichText
{
    private static readonly Dictionary<string, Color> NamedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = Color.Hex("#FF0000"),
        ["blue"] = Color.Hex("#0000FF"),
        ["black"] = Color.Hex("#000000"),
        ["white"] = Color.Hex("#FFFFFF"),
        ["green"] = Color.Hex("#008000"),
        ["yellow"] = Color.Hex("#FFFF00"),
        ["orange"] = Color.Hex("#FFA500"),
        ["purple"] = Color.Hex("#800080"),
        ["grey"] = Color.Hex("#808080"),
        ["gray"] = Color.Hex("#808080"),
    };

    /// <summary>Spans of <paramref name="text"/>; sizes from tags are multiplied by <paramref name="sizeScale"/> (best fit shrinks them too).</summary>
    public static List<StyledSpan> Parse(string text, TextStyle baseStyle, float sizeScale = 1f)
    {
        var spans = new List<StyledSpan>();
        var open = new Stack<(string Tag, TextStyle Before)>();
        var style = baseStyle;
        var pending = new StringBuilder();
        int i = 0;
        while (i < text.Length)
        {
            int close = text[i] == '<' ? text.IndexOf('>', i + 1) : -1;
            var before = style;
            if (close > i && text.AsSpan(i + 1, close - i - 1).Equals("br", StringComparison.OrdinalIgnoreCase))
            {
                pending.Append('\n');
                i = close + 1;
                continue;
            }
            if (close > i && TryApply(text[(i + 1)..close], ref style, open, sizeScale))
            {
                Flush(spans, pending, before);
                i = close + 1;
                continue;
            }
            pending.Append(text[i]);
            i++;
        }
        Flush(spans, pending, style);
        return spans;
    }

    private static void Flush(List<StyledSpan> spans, StringBuilder pending, TextStyle style)
    {
        if (pending.Length == 0)
        {
            return;
        }
        spans.Add(new StyledSpan(pending.ToString(), style));
        pending.Clear();
    }

    private static bool TryApply(string tag, ref TextStyle style, Stack<(string Tag, TextStyle Before)> open, float sizeScale)
    {
        if (tag.StartsWith('/'))
        {
            string name = tag[1..].ToLowerInvariant();
            if (open.Count == 0 || open.Peek().Tag != name)
            {
                return false;
            }
            style = open.Pop().Before;
            return true;
        }
        int equals = tag.IndexOf('=', StringComparison.Ordinal);
        string key = (equals < 0 ? tag : tag[..equals]).ToLowerInvariant();
        string value = equals < 0 ? "" : tag[(equals + 1)..].Trim('"', '\'');
        TextStyle next;
        switch (key)
        {
            case "b" when equals < 0:
                next = style with { Bold = true };
                break;
            case "size" when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out float size) && size > 0:
                next = style with { Size = size * sizeScale };
                break;
            case "color" when TryParseColour(value, out var colour):
                next = style with { Color = colour };
                break;
            default:
                return false;
        }
        open.Push((key, style));
        style = next;
        return true;
    }

    private static bool TryParseColour(string value, out Color colour) =>
        NamedColours.TryGetValue(value, out colour) || Color.TryParseHtml(value, out colour);
}
