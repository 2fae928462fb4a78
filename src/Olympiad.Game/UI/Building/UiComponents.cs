using Olympiad.Engine;

namespace Olympiad.Game.UI.Building;

/// <summary>Fluent adding of components: images, labels, groups and a configured component of any kind.</summary>
public static class UiComponents
{
    /// <summary>Adds a component, lets the caller set it up, and returns the object for more chaining.</summary>
    public static GameObject With<T>(this GameObject target, Action<T>? configure = null) where T : Component, new()
    {
        var component = target.AddComponent<T>();
        configure?.Invoke(component);
        return target;
    }

    /// <summary>Adds a component and hands it back (for the references a manager keeps).</summary>
    public static T Add<T>(this GameObject target, Action<T>? configure = null) where T : Component, new()
    {
        var component = target.AddComponent<T>();
        configure?.Invoke(component);
        return component;
    }

    public static GameObject Image(this GameObject target, Sprite? sprite, Color? tint = null, bool raycastTarget = false) =>
        target.With<Image>(image =>
        {
            image.sprite = sprite;
            image.color = tint ?? Color.white;
            image.raycastTarget = raycastTarget;
        });

    /// <summary>A picture sliced to the rectangle's size (a pill, a card) in one colour, letting touches through.</summary>
    public static GameObject SlicedImage(this GameObject target, Sprite? sprite, Color colour) =>
        target.With<Image>(image =>
        {
            image.sprite = sprite;
            image.type = Engine.Image.Type.Sliced;
            image.color = colour;
            image.raycastTarget = false;
        });

    public static GameObject Label(this GameObject target, string text, int fontSize, Color colour,
        TextAnchor alignment = TextAnchor.MiddleCenter, FontStyle style = FontStyle.Normal) =>
        target.With<Text>(label =>
        {
            label.text = text;
            label.fontSize = fontSize;
            label.color = colour;
            label.alignment = alignment;
            label.fontStyle = style;
            label.raycastTarget = false;
        });

    public static GameObject Group(this GameObject target, float alpha = 1, bool interactable = true) =>
        target.With<CanvasGroup>(group =>
        {
            group.alpha = alpha;
            group.interactable = interactable;
        });

    public static T Get<T>(this GameObject target) where T : class =>
        target.GetComponent<T>() ?? throw new InvalidOperationException($"{target.path} has no {typeof(T).Name}.");
}
