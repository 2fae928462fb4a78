namespace Olympiad.Engine;

/// <summary>
/// Routes each finger (real touches, the mouse as finger 0, virtual fingers driven by keys) to the topmost raycast
/// target under it, each on its own, so two players can press at once. A drag starts once the finger moves past
/// <see cref="pixelDragThreshold"/> with a drag handler under its press; a click needs a release over the pressed
/// object and no drag.
/// </summary>
public sealed class EventSystem
{
    // Made with the object: a lambda written at the call would be made on the first call, in play.
    private readonly Action<IPointerDownHandler, PointerEventData> _onPointerDown = static (h, d) => h.OnPointerDown(d);
    private readonly Action<IInitializePotentialDragHandler, PointerEventData> _onInitializePotentialDrag = static (h, d) => h.OnInitializePotentialDrag(d);
    private readonly Action<IBeginDragHandler, PointerEventData> _onBeginDrag = static (h, d) => h.OnBeginDrag(d);
    private readonly Action<IPointerUpHandler, PointerEventData> _onPointerUp = static (h, d) => h.OnPointerUp(d);
    private readonly Action<IDragHandler, PointerEventData> _onDrag = static (h, d) => h.OnDrag(d);
    private readonly Action<IPointerClickHandler, PointerEventData> _onPointerClick = static (h, d) => h.OnPointerClick(d);
    private readonly Action<IEndDragHandler, PointerEventData> _onEndDrag = static (h, d) => h.OnEndDrag(d);
    private readonly Action<IScrollHandler, PointerEventData> _onScroll = static (h, d) => h.OnScroll(d);

    private readonly Runtime _runtime;
    private readonly Dictionary<int, PointerEventData> _pointers = new(PointerTracker.FingersAhead);
    private readonly Stack<PointerEventData> _liftedPointers = new(PointerTracker.FingersAhead);
    private readonly HoverTracker _hover = new();
    private GameObject? _selected;

    internal EventSystem(Runtime runtime)
    {
        _runtime = runtime;
        // Event data made ahead for as many fingers as input keeps ready, so first presses allocate nothing either.
        for (int i = 0; i < PointerTracker.FingersAhead; i++)
        {
            _liftedPointers.Push(new PointerEventData(PointerTracker.MouseId));
        }
    }

    /// <summary>Copies of a target's components to deliver an event over; a drag delivers every frame, so they are reused.</summary>
    internal SnapshotPool<Component> ComponentCopies { get; } = new(copiesAhead: 4);

    /// <summary>The running game's event system.</summary>
    public static EventSystem current => Runtime.Current.Events;

    /// <summary>How far (canvas units) a finger moves before a press turns into a drag.</summary>
    public float pixelDragThreshold { get; set; } = 10f;

    /// <summary>The control the keys act on (see <see cref="KeyNavigation"/>), or null; touches do not change it.</summary>
    public GameObject? currentSelectedGameObject => _selected is { destroyed: false } ? _selected : null;

    public void SetSelectedGameObject(GameObject? selected) => _selected = selected;

    /// <summary>The topmost raycast target at a canvas point, or null.</summary>
    public GameObject? Raycast(Vector2 canvasPoint) => UiRaycaster.Raycast(_runtime, canvasPoint);

    /// <summary>True when the given finger (the mouse by default) is over a raycast target.</summary>
    public bool IsPointerOverGameObject(int pointerId = 0) =>
        _runtime.Input.TryGetPointerPosition(pointerId, out var position) && Raycast(position) is not null;

    /// <summary>Runs once a frame, after input is latched and touches are built.</summary>
    internal void Process()
    {
        var touches = _runtime.Input.touches;
        for (int i = 0; i < touches.Count; i++)
        {
            Route(touches[i]);
        }
        if (_runtime.Input.MousePresent)
        {
            ProcessMouse(_runtime.Input.mousePosition, _runtime.Input.mouseScrollDelta);
        }
    }

    private void Route(Touch touch)
    {
        if (!_pointers.TryGetValue(touch.fingerId, out var data))
        {
            data = NewPointer(touch.fingerId);
            _pointers[touch.fingerId] = data;
        }
        data.position = touch.position;
        data.delta = touch.deltaPosition;
        data.scrollDelta = Vector2.zero;
        switch (touch.phase)
        {
            case TouchPhase.Began:
                Press(data);
                break;
            case TouchPhase.Moved:
            case TouchPhase.Stationary:
                Move(data);
                break;
            default:
                Release(data, allowClick: touch.phase == TouchPhase.Ended);
                if (data.pointerId != PointerTracker.MouseId)
                {
                    _pointers.Remove(data.pointerId);
                    _liftedPointers.Push(data);
                }
                break;
        }
    }

    private PointerEventData NewPointer(int pointerId)
    {
        if (_liftedPointers.TryPop(out var data))
        {
            data.Reuse(pointerId);
            return data;
        }
        return new PointerEventData(pointerId);
    }

    private void Press(PointerEventData data)
    {
        var hit = Raycast(data.position);
        data.pointerEnter = hit;
        data.pressPosition = data.position;
        data.dragging = false;
        data.eligibleForClick = true;
        var down = EventDispatch.FindHandler<IPointerDownHandler>(hit);
        EventDispatch.Send<IPointerDownHandler>(down, data, _onPointerDown);
        data.pointerClick = EventDispatch.FindHandler<IPointerClickHandler>(hit);
        data.pointerPress = down ?? data.pointerClick;
        data.pointerDrag = EventDispatch.FindHandler<IDragHandler>(hit);
        EventDispatch.Send<IInitializePotentialDragHandler>(data.pointerDrag, data, _onInitializePotentialDrag);
    }

    private void Move(PointerEventData data)
    {
        data.pointerEnter = Raycast(data.position);
        if (data.pointerDrag is null)
        {
            return;
        }
        if (!data.dragging && (data.position - data.pressPosition).sqrMagnitude >= pixelDragThreshold * pixelDragThreshold)
        {
            EventDispatch.Send<IBeginDragHandler>(data.pointerDrag, data, _onBeginDrag);
            data.dragging = true;
            data.eligibleForClick = false;
            // A drag taken by an outer object (a list under a button) releases the press it started as.
            if (data.pointerPress is not null && data.pointerPress != data.pointerDrag)
            {
                EventDispatch.Send<IPointerUpHandler>(data.pointerPress, data, _onPointerUp);
                data.pointerPress = null;
            }
        }
        if (data.dragging && data.delta.sqrMagnitude > 0)
        {
            EventDispatch.Send<IDragHandler>(data.pointerDrag, data, _onDrag);
        }
    }

    private void Release(PointerEventData data, bool allowClick)
    {
        var hit = Raycast(data.position);
        data.pointerEnter = hit;
        if (data.dragging && data.delta.sqrMagnitude > 0)
        {
            EventDispatch.Send<IDragHandler>(data.pointerDrag, data, _onDrag);
        }
        EventDispatch.Send<IPointerUpHandler>(data.pointerPress, data, _onPointerUp);
        if (allowClick && data.eligibleForClick && data.pointerClick is not null
            && EventDispatch.FindHandler<IPointerClickHandler>(hit) == data.pointerClick)
        {
            EventDispatch.Send<IPointerClickHandler>(data.pointerClick, data, _onPointerClick);
        }
        if (data.dragging)
        {
            EventDispatch.Send<IEndDragHandler>(data.pointerDrag, data, _onEndDrag);
        }
        data.pointerPress = null;
        data.pointerClick = null;
        data.pointerDrag = null;
        data.dragging = false;
        data.eligibleForClick = false;
    }

    private void ProcessMouse(Vector2 position, float wheel)
    {
        if (!_pointers.TryGetValue(PointerTracker.MouseId, out var data))
        {
            data = new PointerEventData(PointerTracker.MouseId);
            _pointers[PointerTracker.MouseId] = data;
        }
        data.position = position;
        var hit = Raycast(position);
        data.pointerEnter = hit;
        _hover.Update(hit, data);
        if (wheel != 0)
        {
            data.scrollDelta = new Vector2(0, wheel);
            var target = EventDispatch.FindHandler<IScrollHandler>(hit);
            EventDispatch.Send<IScrollHandler>(target, data, _onScroll);
            data.scrollDelta = Vector2.zero;
        }
    }
}
