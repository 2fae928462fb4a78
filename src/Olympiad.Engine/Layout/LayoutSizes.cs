/*
 * Works out how much room a child object asks for along one axis, where axis 0 means width and any
 * other value means height. Of calls Read once per kind of size, and Read scans the child's
 * components, using Value to pick the matching property. IsIgnored is a separate check that a
 * caller makes for itself, since Of does not consult it. Nothing is cached, so a result reflects
 * the components as they stand at the call.
 */
namespace Olympiad.Engine;

/// <summary>Minimum, preferred and flexible size of a child along one axis.</summary>
internal readonly record struct AxisSizes(float Min, float Preferred, float Flexible);

/// <summary>Reads what a child asks of a layout group: a <see cref="LayoutElement"/> value overrides, else the largest ask of its other elements.</summary>
internal static class LayoutSizes
{
    private enum Kind
    {
        Min,
        Preferred,
        Flexible,
    }

    public static bool IsIgnored(GameObject child)
    {
        var components = child.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is LayoutElement { enabled: true, destroyed: false, ignoreLayout: true })
            {
                return true;
            }
        }
        return false;
    }

    public static AxisSizes Of(GameObject child, int axis)
    {
        float min = Read(child, axis, Kind.Min);
        // Keeps preferred from falling below minimum: a minimum of 50 with a preferred size of 30
        // gives 50.
        float preferred = MathF.Max(min, Read(child, axis, Kind.Preferred));
        float flexible = Read(child, axis, Kind.Flexible);
        return new AxisSizes(min, preferred, flexible);
    }

    private static float Read(GameObject child, int axis, Kind kind)
    {
        float asked = 0;
        // Null means no LayoutElement has spoken, which differs from an explicit override of 0.
        float? overridden = null;
        var components = child.components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component is not ILayoutElement element || component is Behaviour { enabled: false } || component.destroyed)
            {
                continue;
            }
            float value = Value(element, axis, kind);
            if (element is LayoutElement)
            {
                // A negative value counts as unset and leaves any earlier override in place; among
                // several non-negative ones the last wins. An override of 0 still beats an ask of
                // 40 from another element.
                overridden = value >= 0 ? value : overridden;
            }
            else
            {
                asked = MathF.Max(asked, value);
            }
        }
        return overridden ?? asked;
    }

    private static float Value(ILayoutElement element, int axis, Kind kind) => kind switch
    {
        Kind.Min => axis == 0 ? element.minWidth : element.minHeight,
        Kind.Preferred => axis == 0 ? element.preferredWidth : element.preferredHeight,
        _ => axis == 0 ? element.flexibleWidth : element.flexibleHeight,
    };
}
