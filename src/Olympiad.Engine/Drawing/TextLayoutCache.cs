namespace Olympiad.Engine;

/// <summary>
/// A label's arrangement and preferred size, kept until something that shapes them (text, size, style, rectangle,
/// alignment, wrapping, measurer) changes, so a label redrawn every frame is laid out once.
/// </summary>
internal sealed class TextLayoutCache
{
    private TextSettings _arrangedFor;
    private ITextMeasurer? _arrangedWith;
    private TextArrangement? _arrangement;
    // Refilled whenever the label stays one plain line, so a clock or a score that changes every frame costs nothing;
    // made with the label, so a label shown for the first time in play costs nothing either.
    private readonly TextArrangement _oneLine = new(new PlacedRun[1], 0);
    // A full layout (wrapped, shrunk to fit, styled) makes garbage, and such labels mostly go round a few texts (a
    // count-in's numbers, a callout's words): the last few full layouts are kept and used again.
    private const int KeptLayouts = 6;
    private readonly TextSettings[] _keptFor = new TextSettings[KeptLayouts];
    private readonly TextArrangement?[] _kept = new TextArrangement?[KeptLayouts];
    private int _nextKept;
    private TextSettings _measuredFor;
    private ITextMeasurer? _measuredWith;
    private Vector2 _preferredSize;

    public TextArrangement Arrangement(in TextSettings settings, ITextMeasurer measurer)
    {
        if (_arrangement is null || _arrangedWith != measurer || !_arrangedFor.Equals(settings))
        {
            if (_arrangedWith != measurer)
            {
                Array.Clear(_kept);
            }
            _arrangement = TextArranger.TryPlaceOneLine(settings, measurer, out var run)
                ? OneLine(run, settings.FontSize)
                : KeptLayout(settings) ?? Keep(settings, TextArranger.Arrange(settings, measurer));
            _arrangedFor = settings;
            _arrangedWith = measurer;
        }
        return _arrangement;
    }

    private TextArrangement? KeptLayout(in TextSettings settings)
    {
        for (int i = 0; i < KeptLayouts; i++)
        {
            if (_kept[i] is { } kept && _keptFor[i].Equals(settings))
            {
                return kept;
            }
        }
        return null;
    }

    private TextArrangement Keep(in TextSettings settings, TextArrangement arrangement)
    {
        _keptFor[_nextKept] = settings;
        _kept[_nextKept] = arrangement;
        _nextKept = (_nextKept + 1) % KeptLayouts;
        return arrangement;
    }

    private TextArrangement OneLine(PlacedRun run, int fontSize)
    {
        _oneLine.FontSize = fontSize;
        _oneLine.Runs[0] = run;
        return _oneLine;
    }

    /// <summary>The width on one line per line break, and the height wrapped to the rectangle's width, at the set size.</summary>
    public Vector2 PreferredSize(in TextSettings settings, ITextMeasurer measurer)
    {
        // Only the width wraps: a group that resizes the label to its preferred height asks again without a new layout.
        var key = settings with { Rect = new Rect(0, 0, settings.Rect.width, 0), Alignment = TextAnchor.UpperLeft };
        if (_measuredWith != measurer || !_measuredFor.Equals(key))
        {
            var unwrapped = TextArranger.BreakLines(settings with { Horizontal = HorizontalWrapMode.Overflow }, measurer, settings.FontSize);
            var wrapped = TextArranger.BreakLines(settings, measurer, settings.FontSize);
            float height = wrapped.Stack(wrapped.Lines.Count, measurer.LineHeight, settings.LineSpacing).Height;
            _preferredSize = new Vector2(unwrapped.Width, height);
            _measuredFor = key;
            _measuredWith = measurer;
        }
        return _preferredSize;
    }
}
