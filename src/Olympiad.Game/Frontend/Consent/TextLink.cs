using Olympiad.Engine;

namespace Olympiad.Game.Frontend.Consent;

/// <summary>
/// Makes the words of a label drawn in the link colour tappable. Where the words fall is known only once the label is
/// laid out, so a tap asks the frame's drawing for the label's runs in that colour and tests the touch against them.
/// </summary>
public sealed class TextLink : Behaviour, IPointerClickHandler
{
    /// <summary>How far around the words a tap still counts, in canvas units: fingers are wider than letters.</summary>
    public float m_slack = 16;
    public Color m_linkColour = Color.Hex(ConsentNotice.LinkColour);
    public Action? onLinkClicked;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (HitsLinkWords(eventData.position))
        {
            onLinkClicked?.Invoke();
        }
    }

    public bool HitsLinkWords(Vector2 point)
    {
        var runtime = Runtime.Current;
        float lineHeight = runtime.Display.TextMeasurer.LineHeight;
        foreach (var item in runtime.Draw().Items)
        {
            if (item.Owner != gameObject || item.Text is not { IsEffect: false } run || !InLinkColour(run.Color))
            {
                continue;
            }
            // A run is placed from the top-left of its line box, with y up.
            var local = run.Transform.Inverse().MultiplyPoint(point);
            if (local.x >= -m_slack && local.x <= run.Width + m_slack && local.y <= m_slack && local.y >= -(run.FontSize * lineHeight + m_slack))
            {
                return true;
            }
        }
        return false;
    }

    private bool InLinkColour(Color colour) =>
        MathF.Abs(colour.r - m_linkColour.r) < 0.01f && MathF.Abs(colour.g - m_linkColour.g) < 0.01f && MathF.Abs(colour.b - m_linkColour.b) < 0.01f;
}
