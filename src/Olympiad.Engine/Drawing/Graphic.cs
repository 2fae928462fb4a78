namespace Olympiad.Engine;

/// <summary>Something drawn in its object's rectangle: a tint, and whether it takes touches.</summary>
public abstract class Graphic : Behaviour
{
    public Color color { get; set; } = Color.white;

    /// <summary>The tint a control puts on its graphic for its state (pressed, disabled); multiplies <see cref="color"/>.</summary>
    public Color stateTint { get; internal set; } = Color.white;

    /// <summary>The colour actually drawn: <see cref="color"/> under the control's state tint.</summary>
    public Color drawColor => color * stateTint;

    /// <summary>When set, touches that land on it stop here and go to its object's handlers.</summary>
    public bool raycastTarget { get; set; } = true;

    public RectTransform rectTransform => transform;

    /// <summary>Adds this graphic's drawing to the frame.</summary>
    protected internal abstract void Populate(DrawContext context);

    /// <summary>True when a world point hits this graphic (its rectangle, unless a subclass narrows it).</summary>
    protected internal virtual bool HitTest(Vector2 worldPoint) => transform.ContainsWorldPoint(worldPoint);
}
