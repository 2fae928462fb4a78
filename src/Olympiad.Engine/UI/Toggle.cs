namespace Olympiad.Engine;

/// <summary>An on/off control: a tap flips it, its check graphic shows while on, and the change is announced.</summary>
public sealed class Toggle : Selectable, IPointerClickHandler
{
    private bool _isOn;
    private Graphic? _graphic;

    public SceneEvent<bool> onValueChanged { get; } = new();

    /// <summary>The check mark, drawn only while on.</summary>
    public Graphic? graphic
    {
        get => _graphic;
        set
        {
            _graphic = value;
            ShowState();
        }
    }

    public bool isOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
            {
                return;
            }
            SetIsOnWithoutNotify(value);
            onValueChanged.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value)
    {
        _isOn = value;
        ShowState();
    }

    public void OnPointerClick(PointerEventData eventData)
    {
        if (isActiveAndEnabled && IsInteractable())
        {
            isOn = !isOn;
        }
    }

    private void ShowState()
    {
        if (_graphic is not null)
        {
            _graphic.enabled = _isOn;
        }
    }
}
