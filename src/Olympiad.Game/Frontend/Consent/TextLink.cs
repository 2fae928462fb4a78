using Olympiad.Engine;

namespace Olympiad.Game.Frontend.Consent;

/// <summary>
/// Makes the words of a label drawn in the link colour tappable. Where the words fall is known only once the label is
/// laid out, so a tap asks the frame's drawing for the label's runs in that colour and tests the touch against them.
/// For the keys, <see cref="m_keyTarget"/> is laid over the words, so they can be selected like a button.
/// </summary>
public sealed class TextLink : Behaviour, IPointerClickHandler
{
    /// <summary>How far around the words a tap still counts, in canvas units: fingers are wider than letters.</summary>
    public float m_slack = 16;
    public Color m_linkColour = Color.Hex(ConsentNotice.LinkColour);
    public Action? onLinkClicked;

    /// <summary>A selectable child of the label, moved and sized to cover the link words.</summary>
    public RectTransform? m_keyTarget;

    // The layout the key target was last fitted to: the words move only when the text or the label's size changes.
    private (string Text, Vector2 Size, int FontSize)? _fittedTo;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (HitsLinkWords(eventData.position))
        {
            onLinkClicked?.Invoke();
        }
    }

    public bool HitsLinkWords(Vector2 point)
    {
        float lineHeight = Runtime.Current.Display.TextMeasurer.LineHeight;
        foreach (var run in LinkRuns())
        {
            // A run is placed from the top-left of its line box, with y up.
            var local = run.Transform.Inverse().MultiplyPoint(point);
            if (local.x >= -m_slack && local.x <= run.Width + m_slack && local.y <= m_slack && local.y >= -(run.FontSize * lineHeight + m_slack))
            {
                return true;
            }
        }
        return false;
    }

    protected override void LateUpdate()
    {
        if (m_keyTarget is null || GetComponent<Text>() is not { } label)
        {
            return;
        }
        var layout = (label.text, ((RectTransform)transform).rect.size, label.fontSize);
        if (_fittedTo != layout && FitKeyTarget())
        {
            _fittedTo = layout;
        }
    }

    /// <summary>Covers the link words, every line of them, in the label's own space; false while none are drawn.</summary>
    private bool FitKeyTarget()
    {
        float lineHeight = Runtime.Current.Display.TextMeasurer.LineHeight;
        float left = float.MaxValue, right = float.MinValue, bottom = float.MaxValue, top = float.MinValue;
        foreach (var run in LinkRuns())
        {
            float height = run.FontSize * lineHeight;
            foreach (var corner in new[] { new Vector2(0, 0), new Vector2(run.Width, 0), new Vector2(0, -height), new Vector2(run.Width, -height) })
            {
                var local = (Vector2)transform.InverseTransformPoint(run.Transform.MultiplyPoint(corner));
                left = MathF.Min(left, local.x);
                right = MathF.Max(right, local.x);
                bottom = MathF.Min(bottom, local.y);
                top = MathF.Max(top, local.y);
            }
        }
        if (left > right)
        {
            return false;
        }
        m_keyTarget!.localPosition = new Vector3((left + right) / 2, (bottom + top) / 2, 0);
        m_keyTarget.sizeDelta = new Vector2(right - left, top - bottom);
        return true;
    }

    private IEnumerable<TextRun> LinkRuns() =>
        Runtime.Current.Draw().Items
            .Where(item => item.Owner == gameObject && item.Text is { IsEffect: false } run && InLinkColour(run.Color))
            .Select(item => item.Text!);

    private bool InLinkColour(Color colour) =>
        MathF.Abs(colour.r - m_linkColour.r) < 0.01f && MathF.Abs(colour.g - m_linkColour.g) < 0.01f && MathF.Abs(colour.b - m_linkColour.b) < 0.01f;
}
