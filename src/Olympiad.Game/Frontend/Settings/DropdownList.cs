using Olympiad.Engine;

namespace Olympiad.Game.Frontend.Settings;

/// <summary>
/// A drop-down list: a field showing the chosen entry; pressing it opens the entries below it, over a veil that closes
/// the list when pressed. Choosing an entry closes the list and announces the change. A player on the keys starts on
/// the chosen entry and gets the field back when the list closes.
/// </summary>
public sealed class DropdownList : Behaviour
{
    private readonly List<Button> _items = [];
    private int _value;

    public List<string> options { get; set; } = [];

    public Text? captionText { get; set; }

    /// <summary>The open list: the veil and the panel of entries, hidden while closed.</summary>
    public GameObject? listRoot { get; set; }

    public RectTransform? panel { get; set; }

    public RectTransform? itemContainer { get; set; }

    /// <summary>One entry: a button with a "Label" text and a "Check" mark.</summary>
    public Template? itemTemplate { get; set; }

    public SceneEvent onValueChanged { get; } = new();

    public bool IsOpen => listRoot is { activeSelf: true };

    public int value
    {
        get => _value;
        set
        {
            if (value == _value || value < 0 || value >= options.Count)
            {
                return;
            }
            SetValueWithoutNotify(value);
            onValueChanged.Invoke();
        }
    }

    public void SetValueWithoutNotify(int index)
    {
        if (index < 0 || index >= options.Count)
        {
            return;
        }
        _value = index;
        if (captionText is not null)
        {
            captionText.text = options[index];
        }
    }

    public void Show()
    {
        if (listRoot is null || panel is null)
        {
            return;
        }
        BuildItems();
        listRoot.SetActive(true);
        // The panel hangs from the field's lower edge, as wide as the field.
        var field = transform.worldBounds;
        panel.position = new Vector3(field.center.x, field.yMin - 12, 0);
        for (int i = 0; i < _items.Count; i++)
        {
            _items[i].transform.Find("Check")?.gameObject.SetActive(i == _value);
        }
        if (EventSystem.current.currentSelectedGameObject is not null && _value < _items.Count)
        {
            _items[_value].Select();
        }
    }

    public void Hide()
    {
        if (!IsOpen)
        {
            return;
        }
        listRoot!.SetActive(false);
        if (EventSystem.current.currentSelectedGameObject is not null)
        {
            GetComponent<Selectable>()?.Select();
        }
    }

    private void Choose(int index)
    {
        Hide();
        value = index;
    }

    private void BuildItems()
    {
        if (itemTemplate is null || itemContainer is null || _items.Count == options.Count)
        {
            return;
        }
        for (int i = 0; i < options.Count; i++)
        {
            int index = i;
            var item = itemTemplate.Instantiate(itemContainer);
            var label = item.transform.Find("Label")?.GetComponent<Text>();
            if (label is not null)
            {
                label.text = options[i];
            }
            var button = item.GetComponent<Button>()!;
            button.onClick.AddListener(() => Choose(index));
            _items.Add(button);
        }
    }
}
