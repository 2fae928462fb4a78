/*
 * Looks the member up by name once, when the clip is bound, so each later frame only evaluates the
 * curve and calls the compiled setter.
 */
namespace Olympiad.Engine;

/// <summary>A float or int field or property of any component, found by name on the target object.</summary>
internal sealed class MemberCurveBinding(string path, string member, AnimationCurve curve, bool integer) : CurveBinding(path)
{
    protected override Action<float>? BindTo(GameObject target, AnimationClip clip)
    {
        foreach (var component in target.GetComponents<Component>())
        {
            // The first component with a matching writable member wins; a later one with the same
            // member name is not animated.
            var setter = MemberSetters.Find(component.GetType(), member, integer);
            if (setter is null)
            {
                continue;
            }
            return time =>
            {
                // The setter is kept between frames, so the component may have been destroyed
                // since binding.
                if (!component.destroyed)
                {
                    setter(component, curve.Evaluate(time));
                }
            };
        }
        string kind = integer ? "int" : "float";
        Debug.LogError($"Clip '{clip.name}' animates '{member}', but no component of {target.path} has a {kind} field or property of that name.");
        return null;
    }
}
