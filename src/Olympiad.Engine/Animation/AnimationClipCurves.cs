namespace Olympiad.Engine;

/// <summary>
/// The properties a clip can drive. Each takes a curve over the clip's time and an optional path of child names
/// from the animated object ("" for the object itself).
/// </summary>
public sealed partial class AnimationClip
{
    /// <summary>Uniform scale: x and y of <c>localScale</c>.</summary>
    public AnimationClip Scale(AnimationCurve curve, string path = "") =>
        Transform(path, (t, v) => t.localScale = new Vector3(v, v, t.localScale.z), curve);

    public AnimationClip ScaleX(AnimationCurve curve, string path = "") =>
        Transform(path, (t, v) => t.localScale = new Vector3(v, t.localScale.y, t.localScale.z), curve);

    public AnimationClip ScaleY(AnimationCurve curve, string path = "") =>
        Transform(path, (t, v) => t.localScale = new Vector3(t.localScale.x, v, t.localScale.z), curve);

    /// <summary><c>anchoredPosition.x</c>.</summary>
    public AnimationClip PositionX(AnimationCurve curve, string path = "") =>
        Transform(path, (t, v) => t.anchoredPosition = new Vector2(v, t.anchoredPosition.y), curve);

    /// <summary><c>anchoredPosition.y</c>.</summary>
    public AnimationClip PositionY(AnimationCurve curve, string path = "") =>
        Transform(path, (t, v) => t.anchoredPosition = new Vector2(t.anchoredPosition.x, v), curve);

    /// <summary>Turn in the screen's plane, in degrees (<c>localEulerAngles.z</c>).</summary>
    public AnimationClip RotationZ(AnimationCurve curve, string path = "") =>
        Transform(path, (t, v) => t.localEulerAngles = new Vector3(t.localEulerAngles.x, t.localEulerAngles.y, v), curve);

    /// <summary>Tilt about the horizontal axis, in degrees.</summary>
    public AnimationClip RotationX(AnimationCurve curve, string path = "") =>
        Transform(path, (t, v) => t.localEulerAngles = new Vector3(v, t.localEulerAngles.y, t.localEulerAngles.z), curve);

    /// <summary>Tilt about the vertical axis, in degrees.</summary>
    public AnimationClip RotationY(AnimationCurve curve, string path = "") =>
        Transform(path, (t, v) => t.localEulerAngles = new Vector3(t.localEulerAngles.x, v, t.localEulerAngles.z), curve);

    /// <summary>Shows the object while the curve is at 0.5 or more, hides it below (use <see cref="AnimationCurve.Steps"/>).</summary>
    public AnimationClip Active(AnimationCurve curve, string path = "") =>
        Transform(path, (t, v) => t.gameObject.SetActive(v >= 0.5f), curve);

    /// <summary>The tint of the object's <see cref="Graphic"/>, one curve per channel.</summary>
    public AnimationClip Color(AnimationCurve r, AnimationCurve g, AnimationCurve b, AnimationCurve a, string path = "") =>
        Add(new ComponentCurveBinding<Graphic>(path, (graphic, time) =>
            graphic.color = new Color(r.Evaluate(time), g.Evaluate(time), b.Evaluate(time), a.Evaluate(time))));

    /// <summary>The tint of the object's <see cref="Graphic"/>, blended from one colour to another as the curve goes from 0 to 1.</summary>
    public AnimationClip Color(Color from, Color to, AnimationCurve progress, string path = "") =>
        Add(new ComponentCurveBinding<Graphic>(path, (graphic, time) => graphic.color = Engine.Color.Lerp(from, to, progress.Evaluate(time))));

    /// <summary>The alpha of the object's <see cref="Graphic"/>, keeping its colour.</summary>
    public AnimationClip Alpha(AnimationCurve curve, string path = "") =>
        Add(new ComponentCurveBinding<Graphic>(path, (graphic, time) => graphic.color = graphic.color.WithAlpha(curve.Evaluate(time))));

    /// <summary>The alpha of the object's <see cref="CanvasGroup"/>, fading its whole subtree.</summary>
    public AnimationClip GroupAlpha(AnimationCurve curve, string path = "") =>
        Add(new ComponentCurveBinding<CanvasGroup>(path, (group, time) => group.alpha = curve.Evaluate(time)));

    /// <summary>Swaps the sprite of the object's <see cref="Image"/> at each time and holds it (frame-by-frame figures).</summary>
    public AnimationClip Sprites((float time, Sprite sprite)[] frames, string path = "")
    {
        ArgumentOutOfRangeException.ThrowIfZero(frames.Length);
        var ordered = frames.OrderBy(f => f.time).ToArray();
        return Add(new ComponentCurveBinding<Image>(path, (image, time) => image.sprite = FrameAt(ordered, time)));
    }

    private static Sprite FrameAt((float time, Sprite sprite)[] ordered, float time)
    {
        for (int i = ordered.Length - 1; i >= 0; i--)
        {
            if (ordered[i].time <= time)
            {
                return ordered[i].sprite ?? ordered[0].sprite;
            }
        }
        return ordered[0].sprite;
    }

    /// <summary>A float (or double) field or property, by name, of the first component on the target that has one.</summary>
    public AnimationClip Float(string member, AnimationCurve curve, string path = "") =>
        Add(new MemberCurveBinding(path, member, curve, integer: false));

    /// <summary>An int field or property, by name, set to the whole part of the curve (sprite frames, indices).</summary>
    public AnimationClip Int(string member, AnimationCurve curve, string path = "") =>
        Add(new MemberCurveBinding(path, member, curve, integer: true));

    private AnimationClip Transform(string path, Action<RectTransform, float> apply, AnimationCurve curve) =>
        Add(new ComponentCurveBinding<RectTransform>(path, (transform, time) => apply(transform, curve.Evaluate(time))));
}
