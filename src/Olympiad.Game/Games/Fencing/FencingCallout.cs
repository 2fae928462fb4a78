using Olympiad.Engine;

using Olympiad.Game.Localisation;

namespace Olympiad.Game.Games.Fencing;

/// <summary>A word that pops up over the piste for a moment ("PARRY!"), on a pill, facing the player it is about.</summary>
public sealed class FencingCallout : Behaviour
{
    public const float ShowSeconds = 1.1f;

    public Image? m_pill;
    public Text? m_label;
    public SetText? m_text;

    /// <summary>Shows the text of <paramref name="code"/>, starting its pop again if it is already up.</summary>
    public void Show(string code, Color fill, Color ink, bool facingTop)
    {
        m_pill?.color = fill;
        m_label?.color = ink;
        if (m_text is not null)
        {
            m_text.textCode = code;
            m_text.CheckAndChangeText();
        }
        transform.localEulerAngles = new Vector3(0, 0, facingTop ? 180 : 0);
        gameObject.SetActive(false);
        gameObject.SetActive(true);
    }

    /// <summary>The end of the pop (an animation event).</summary>
    public void Hide() => gameObject.SetActive(false);

    public static AnimatorController Pop()
    {
        var clip = new AnimationClip("Pop", ShowSeconds)
            .Scale(AnimationCurve.EaseOutBack(0, 0.4f, 0.22f, 1, 0.2f))
            .GroupAlpha(new AnimationCurve(new Keyframe(0, 1), new Keyframe(ShowSeconds * 0.7f, 1), new Keyframe(ShowSeconds, 0)))
            .Event(ShowSeconds, nameof(Hide));
        return new AnimatorController().State("Pop", clip);
    }
}
