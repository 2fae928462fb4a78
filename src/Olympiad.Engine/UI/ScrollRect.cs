namespace Olympiad.Engine;

/// <summary>
/// A scrolling list: drag its content (it glides on and slows down after release), turn the wheel over it, hold its
/// scroll keys, or scroll a child into view for keyboard navigation. The content is kept covering the viewport: dragged
/// past an end it stretches and springs back (<see cref="MovementType.Elastic"/>) or stops there (<see cref="MovementType.Clamped"/>).
/// Put a <see cref="RectMask2D"/> on the viewport so what lies outside is neither drawn nor touched.
/// </summary>
public sealed partial class ScrollRect : Behaviour,
    IInitializePotentialDragHandler, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private bool _dragging;
    private int _dragPointer;
    private Vector2 _pointerStart;
    private Vector2 _contentStart;

    public enum MovementType
    {
        /// <summary>Past an end the content stretches (less the further it goes) and springs back when let go.</summary>
        Elastic,

        /// <summary>The content stops at its ends.</summary>
        Clamped,
    }

    public RectTransform? content { get; set; }

    /// <summary>The visible window; this object's rectangle when unset.</summary>
    public RectTransform? viewport { get; set; }

    public bool horizontal { get; set; } = true;
    public bool vertical { get; set; } = true;
    public bool inertia { get; set; } = true;

    public MovementType movementType { get; set; } = MovementType.Elastic;

    /// <summary>Roughly how long, in seconds, a stretched list takes to spring back.</summary>
    public float elasticity { get; set; } = 0.1f;

    /// <summary>The share of its speed a glide keeps after one second.</summary>
    public float decelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units the content moves per wheel notch.</summary>
    public float scrollSensitivity { get; set; } = 60f;

    /// <summary>Held, these show what lies above (or, sideways, to the left) and below (to the right).</summary>
    public IReadOnlyList<KeyCode> scrollUpKeys { get; set; } = [];
    public IReadOnlyList<KeyCode> scrollDownKeys { get; set; } = [];

    /// <summary>Canvas units per second of real time the content moves while a scroll key is held.</summary>
    public float keyScrollSpeed { get; set; } = 1200f;

    /// <summary>The glide, in canvas units per second.</summary>
    public Vector2 velocity { get; set; }

    /// <summary>Announces the normalised position whenever the content moves.</summary>
    public SceneEvent<Vector2> onValueChanged { get; } = new();

    internal RectTransform viewRect => viewport ?? transform;

    /// <summary>The list whose content holds <paramref name="item"/>, or null.</summary>
    internal static ScrollRect? Enclosing(RectTransform item)
    {
        for (var t = item.parent; t is not null; t = t.parent)
        {
            if (t.GetComponent<ScrollRect>() is { content: { } content } list && item.IsChildOf(content))
            {
                return list;
            }
        }
        return null;
    }

    /// <summary>0 with the content's bottom in view, 1 with its top in view.</summary>
    public float verticalNormalizedPosition
    {
        get => content is null ? 0 : ScrollBounds.Measure(viewRect, content).Normalized(vertical: true);
        set => SetNormalized(alongY: true, value);
    }

    /// <summary>0 with the content's left edge in view, 1 with its right edge in view.</summary>
    public float horizontalNormalizedPosition
    {
        get => content is null ? 0 : ScrollBounds.Measure(viewRect, content).Normalized(vertical: false);
        set => SetNormalized(alongY: false, value);
    }

    public Vector2 normalizedPosition
    {
        get => new(horizontalNormalizedPosition, verticalNormalizedPosition);
        set
        {
            horizontalNormalizedPosition = value.x;
            verticalNormalizedPosition = value.y;
        }
    }

    public void StopMovement() => velocity = Vector2.zero;

    /// <summary>Moves the content the least that shows the whole child (its top first when it is taller than the view).</summary>
    public void ScrollIntoView(RectTransform child)
    {
        if (content is null)
        {
            return;
        }
        var bounds = ScrollBounds.Measure(viewRect, content);
        var item = ScrollBounds.BoundsIn(child, content.parent);
        var view = bounds.View;
        float x = item.xMin < view.xMin ? view.xMin - item.xMin : item.xMax > view.xMax ? view.xMax - item.xMax : 0;
        float y = item.yMax > view.yMax ? view.yMax - item.yMax : item.yMin < view.yMin ? view.yMin - item.yMin : 0;
        StopMovement();
        MoveClamped(new Vector2(horizontal ? x : 0, vertical ? y : 0));
    }

    public void OnInitializePotentialDrag(PointerEventData eventData) => StopMovement();

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (content is null || _dragging)
        {
            return;
        }
        _dragging = true;
        _dragPointer = eventData.pointerId;
        _pointerStart = ToContentSpace(eventData.position);
        _contentStart = content.anchoredPosition;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (content is null || !_dragging || eventData.pointerId != _dragPointer)
        {
            return;
        }
        var target = _contentStart + (ToContentSpace(eventData.position) - _pointerStart);
        MoveDragged(target - content.anchoredPosition);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.pointerId == _dragPointer)
        {
            _dragging = false;
        }
    }

    public void OnScroll(PointerEventData eventData)
    {
        float notches = eventData.scrollDelta.y;
        // Turning the wheel away shows what lies above (or, in a sideways list, to the right).
        var move = vertical ? new Vector2(0, -notches) : new Vector2(notches, 0);
        StopMovement();
        MoveClamped(move * scrollSensitivity);
    }

    protected internal override void OnDisable()
    {
        _dragging = false;
        StopMovement();
    }
}
