namespace Olympiad.Engine;

/// <summary>A label: rich text wrapped, aligned and optionally shrunk to fit its rectangle, drawn as runs of one style each.</summary>
public sealed class Text : Graphic, ILayoutElement
{
    private readonly TextLayoutCache _layout = new();
    private string _text = "";

    public string text
    {
        get => _text;
        set => _text = value ?? "";
    }

    /// <summary>Font size in canvas units.</summary>
    public int fontSize { get; set; } = 40;

    public FontStyle fontStyle { get; set; } = FontStyle.Normal;

    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    /// <summary>Multiplies the distance from one line's top to the next.</summary>
    public float lineSpacing { get; set; } = 1f;

    public bool supportRichText { get; set; } = true;

    /// <summary>When set, the font size is the largest from min to max at which the whole text fits.</summary>
    public bool resizeTextForBestFit { get; set; }

    public int resizeTextMinSize { get; set; } = 10;

    public int resizeTextMaxSize { get; set; } = 40;

    /// <summary>Width of the text on one line per line break, at <see cref="fontSize"/>.</summary>
    public float preferredWidth => _layout.PreferredSize(SettingsFor(transform.rect), Measurer).x;

    /// <summary>Height of the whole text wrapped to the current width, at <see cref="fontSize"/>.</summary>
    public float preferredHeight => _layout.PreferredSize(SettingsFor(transform.rect), Measurer).y;

    public float minWidth => 0;
    public float flexibleWidth => 0;
    public float minHeight => 0;
    public float flexibleHeight => 0;

    private ITextMeasurer Measurer => runtime.Display.TextMeasurer;

    private TextSettings SettingsFor(Rect rect) => new(_text, fontSize, fontStyle == FontStyle.Bold, supportRichText, rect, alignment,
        horizontalOverflow, verticalOverflow, lineSpacing, resizeTextForBestFit, resizeTextMinSize, resizeTextMaxSize);

    protected internal override void Populate(DrawContext context)
    {
        var tint = drawColor;
        if (tint.a <= 0 || _text.Length == 0)
        {
            return;
        }
        var runs = _layout.Arrangement(SettingsFor(context.Rect), context.TextMeasurer).Runs;
        var toCanvas = context.LocalToCanvas;
        foreach (var run in runs)
        {
            var colour = run.Style.Color is { } own ? own.WithAlpha(own.a * tint.a) : tint;
            var place = toCanvas * new Affine(1, 0, 0, 1, run.TopLeft.x, run.TopLeft.y);
            context.AddText(run.Text, run.Style.Size, run.Style.Bold, colour, place, run.Width, run.Line);
        }
    }
}
