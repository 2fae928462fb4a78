namespace Olympiad.Engine;

/// <summary>
/// A control that can be switched off and tints its graphic by state: normal, highlighted (the mouse over it),
/// pressed (a finger holding it), selected (by the keys) and disabled. It is disabled when <see cref="interactable"/> is false or any
/// enclosing <see cref="CanvasGroup"/> is not interactable.
/// </summary>
public abstract partial class Selectable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    // Room made with the control for a finger or two, so its first press allocates nothing.
    private readonly HashSet<int> _pressingFingers = new(2);
    private bool _interactable = true;
    private bool _hovered;
    private Graphic? _targetGraphic;
    private bool _targetGraphicSet;
    private ColorBlock _colors = ColorBlock.defaultColorBlock;

    public enum SelectionState
    {
        Normal,
        Highlighted,
        Pressed,
        Selected,
        Disabled,
    }

    public bool interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            ApplyTint();
        }
    }

    /// <summary>The graphic it tints; the graphic on its own object unless set.</summary>
    public Graphic? targetGraphic
    {
        get => _targetGraphicSet ? _targetGraphic : GetComponent<Graphic>();
        set
        {
            if (targetGraphic is { } old && old != value)
            {
                old.stateTint = Color.white;
            }
            _targetGraphic = value;
            _targetGraphicSet = true;
            ApplyTint();
        }
    }

    public ColorBlock colors
    {
        get => _colors;
        set
        {
            _colors = value;
            ApplyTint();
        }
    }

    public SelectionState currentSelectionState =>
        !IsInteractable() ? SelectionState.Disabled
        : _pressingFingers.Count > 0 ? SelectionState.Pressed
        : isSelected ? SelectionState.Selected
        : _hovered ? SelectionState.Highlighted
        : SelectionState.Normal;

    /// <summary>True when it would react: its own flag and every enclosing group's (up to one that ignores its parents).</summary>
    public bool IsInteractable()
    {
        if (!_interactable)
        {
            return false;
        }
        for (var t = transform; t is not null; t = t.parent)
        {
            var group = t.gameObject.GetComponent<CanvasGroup>();
            if (group is not { enabled: true })
            {
                continue;
            }
            if (!group.interactable)
            {
                return false;
            }
            if (group.ignoreParentGroups)
            {
                break;
            }
        }
        return true;
    }

    public virtual void OnPointerDown(PointerEventData eventData)
    {
        _pressingFingers.Add(eventData.pointerId);
        ApplyTint();
    }

    public virtual void OnPointerUp(PointerEventData eventData)
    {
        _pressingFingers.Remove(eventData.pointerId);
        ApplyTint();
    }

    public virtual void OnPointerEnter(PointerEventData eventData)
    {
        _hovered = true;
        ApplyTint();
    }

    public virtual void OnPointerExit(PointerEventData eventData)
    {
        _hovered = false;
        ApplyTint();
    }

    protected internal override void OnEnable() => ApplyTint();

    protected internal override void OnDisable()
    {
        _pressingFingers.Clear();
        _hovered = false;
        if (targetGraphic is { } graphic)
        {
            graphic.stateTint = Color.white;
        }
    }

    /// <summary>Groups can change without telling the control, so the tint is refreshed every frame too.</summary>
    protected internal override void LateUpdate() => ApplyTint();

    private void ApplyTint()
    {
        if (!isActiveAndEnabled || targetGraphic is not { } graphic)
        {
            return;
        }
        var tint = currentSelectionState switch
        {
            SelectionState.Disabled => _colors.disabledColor,
            SelectionState.Pressed => _colors.pressedColor,
            SelectionState.Selected => _colors.selectedColor,
            SelectionState.Highlighted => _colors.highlightedColor,
            _ => _colors.normalColor,
        };
        graphic.stateTint = tint * _colors.colorMultiplier;
    }
}
