namespace Olympiad.Engine;

/// <summary>Moving the keys' selection between controls (menus driven by arrow keys and Enter).</summary>
public abstract partial class Selectable
{
    public Navigation navigation { get; set; } = Navigation.defaultNavigation;

    /// <summary>True while the keys have this control selected.</summary>
    public bool isSelected => runtime.Events.currentSelectedGameObject == gameObject;

    /// <summary>Makes this the control the keys act on, scrolled into view when it sits in a list.</summary>
    public void Select()
    {
        runtime.Events.SetSelectedGameObject(gameObject);
        ScrollRect.Enclosing(transform)?.ScrollIntoView(transform);
    }

    public Selectable? FindSelectableOnUp() => FindSelectable(Vector2.up, navigation.selectOnUp);

    public Selectable? FindSelectableOnDown() => FindSelectable(Vector2.down, navigation.selectOnDown);

    public Selectable? FindSelectableOnLeft() => FindSelectable(Vector2.left, navigation.selectOnLeft);

    public Selectable? FindSelectableOnRight() => FindSelectable(Vector2.right, navigation.selectOnRight);

    /// <summary>Where a direction leads; a named control that cannot be selected now leads nowhere.</summary>
    private Selectable? FindSelectable(Vector2 direction, Selectable? named) => navigation.mode switch
    {
        Navigation.Mode.Automatic => NavigationSearch.Nearest(runtime, this, direction),
        Navigation.Mode.Explicit when named is not null && NavigationSearch.IsNavigable(runtime, named) => named,
        _ => null,
    };
}
