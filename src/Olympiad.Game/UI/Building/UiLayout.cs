using Olympiad.Engine;

namespace Olympiad.Game.UI.Building;

/// <summary>
/// Fluent placing of UI rectangles, so a scene builder reads like the screen it makes:
/// <c>area.Child("Ring").Centered(900, 900)</c>. Every method returns the object it was called on.
/// </summary>
public static class UiLayout
{
    public static GameObject Child(this GameObject parent, string name) => new(name, parent.transform);

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public static GameObject Stretch(this GameObject target, float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        var rect = target.transform;
        rect.anchorMin = Vector2.zero;
        rect.anchorMax = Vector2.one;
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.offsetMin = new Vector2(left, bottom);
        rect.offsetMax = new Vector2(-right, -top);
        return target;
    }

    /// <summary>Spans a fraction of the parent (0..1 on each axis), inset by a margin.</summary>
    public static GameObject Span(this GameObject target, Vector2 anchorMin, Vector2 anchorMax, float margin = 0)
    {
        var rect = target.transform;
        rect.anchorMin = anchorMin;
        rect.anchorMax = anchorMax;
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.offsetMin = new Vector2(margin, margin);
        rect.offsetMax = new Vector2(-margin, -margin);
        return target;
    }

    /// <summary>A fixed size around a point measured from the parent's centre.</summary>
    public static GameObject Centered(this GameObject target, float width, float height, float x = 0, float y = 0) =>
        target.Pinned(new Vector2(0.5f, 0.5f), width, height, x, y);

    /// <summary>A fixed size whose pivot sits at an anchor point of the parent (0..1), offset by (x, y).</summary>
    public static GameObject Pinned(this GameObject target, Vector2 anchor, float width, float height, float x = 0, float y = 0)
    {
        var rect = target.transform;
        rect.anchorMin = anchor;
        rect.anchorMax = anchor;
        rect.pivot = anchor;
        rect.sizeDelta = new Vector2(width, height);
        rect.anchoredPosition = new Vector2(x, y);
        return target;
    }

    /// <summary>A band across the full width of the parent, with its own height, at a height fraction of the parent.</summary>
    public static GameObject Band(this GameObject target, float anchorY, float height, float y = 0)
    {
        var rect = target.transform;
        rect.anchorMin = new Vector2(0, anchorY);
        rect.anchorMax = new Vector2(1, anchorY);
        rect.pivot = new Vector2(0.5f, anchorY);
        rect.sizeDelta = new Vector2(0, height);
        rect.anchoredPosition = new Vector2(0, y);
        return target;
    }

    /// <summary>A column down the full height of the parent, with its own width, centred across it.</summary>
    public static GameObject Column(this GameObject target, float width)
    {
        var rect = target.transform;
        rect.anchorMin = new Vector2(0.5f, 0);
        rect.anchorMax = new Vector2(0.5f, 1);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.sizeDelta = new Vector2(width, 0);
        return target;
    }

    public static GameObject Pivot(this GameObject target, float x, float y)
    {
        target.transform.pivot = new Vector2(x, y);
        return target;
    }

    public static GameObject Rotated(this GameObject target, float degrees)
    {
        target.transform.localEulerAngles = new Vector3(0, 0, degrees);
        return target;
    }

    public static GameObject Scaled(this GameObject target, float x, float y)
    {
        target.transform.localScale = new Vector3(x, y, 1);
        return target;
    }

    public static GameObject Scaled(this GameObject target, float uniform) => target.Scaled(uniform, uniform);

    /// <summary>Turns the object half a turn, so it faces the player at the top of the screen.</summary>
    public static GameObject FacingTop(this GameObject target) => target.Rotated(180);

    public static GameObject Hidden(this GameObject target)
    {
        target.SetActive(false);
        return target;
    }

    public static GameObject Tagged(this GameObject target, string tag)
    {
        target.tag = tag;
        return target;
    }
}
