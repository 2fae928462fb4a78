namespace Olympiad.Engine;

/// <summary>Minimum, preferred and flexible size of a child along one axis.</summary>
internal readonly record struct AxisSizes(float Min, float Preferred, float Flexible);

/// <summary>Reads what a child asks of a layout group: a <see cref="LayoutElement"/> value overrides, else the largest ask of its other elements.</summary>
internal static class LayoutSizes
{
    public static bool IsIgnored(GameObject child) =>
        child.GetComponents<LayoutElement>().Any(e => e.enabled && e.ignoreLayout);

    public static AxisSizes Of(GameObject child, int axis)
    {
        float min = Read(child, e => axis == 0 ? e.minWidth : e.minHeight);
        float preferred = MathF.Max(min, Read(child, e => axis == 0 ? e.preferredWidth : e.preferredHeight));
        float flexible = Read(child, e => axis == 0 ? e.flexibleWidth : e.flexibleHeight);
        return new AxisSizes(min, preferred, flexible);
    }

    private static float Read(GameObject child, Func<ILayoutElement, float> size)
    {
        float asked = 0;
        float? overridden = null;
        foreach (var component in child.components)
        {
            if (component is not ILayoutElement element || component is Behaviour { enabled: false } || component.destroyed)
            {
                continue;
            }
            float value = size(element);
            if (element is LayoutElement)
            {
                overridden = value >= 0 ? value : overridden;
            }
            else
            {
                asked = MathF.Max(asked, value);
            }
        }
        return overridden ?? asked;
    }
}
