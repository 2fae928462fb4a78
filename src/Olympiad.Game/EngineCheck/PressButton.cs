/*
 * Builds the button card and wires its pieces: a press, by mouse or key, raises the button's
 * click, which calls PressCounter.Count. That raises the number, rewrites the label and sets the
 * trigger that starts the pop clip. The counter, its text and the animator must share the Count
 * object, because the counter looks for the animator on its own object.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.EngineCheck;

/// <summary>A button that lights under the mouse, darkens while held, and counts presses by mouse or by its key.</summary>
public static class PressButton
{
    public const KeyCode Key = KeyCode.Space;

    public static void Add(GameObject page)
    {
        var card = CheckCards.Card(page, "Button", EngineCheckLayout.ButtonCard, "Button", "mouse or key", Palette.Player1);
        var button = card.Child("Press").Pinned(Vector2.zero, 230, 104, 26, 22).With<Image>(image =>
        {
            image.sprite = SharedArt.WideButton;
            image.type = Image.Type.Sliced;
            image.color = Palette.Player1;
            image.pixelsPerUnitMultiplier = 1.5f;
        });
        button.Child("Caption").Stretch(0, 38, 0, 10).Label("PRESS", 40, Color.white, style: FontStyle.Bold)
            .With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -3));
        // Added before the key's caption, which reads keyLabel from it once, while building.
        var binding = button.Add<KeyBinding>(b => b.keys = [Key]);
        button.Child("Key").Stretch(0, 14, 0, 62).Label(binding.keyLabel, 24, Color.white.WithAlpha(0.85f));
        // Starts from the counter's own caption for zero, \"0 presses\", so the text has the same
        // form before and after the first press.
        var count = card.Child("Count").Pinned(new Vector2(1, 0), 200, 110, -26, 20)
            .Label(PressCounter.Caption(0), 30, Palette.Ink, TextAnchor.MiddleCenter);
        var counter = count.Add<PressCounter>(c => c.label = count.Get<Text>());
        count.With<Animator>(animator => animator.controller = Pop());
        button.With<Button>(b =>
        {
            // Only these two states differ from the default block; the factor above 1 lightens the
            // button's red and 0.72 darkens it.
            b.colors = ColorBlock.defaultColorBlock with
            {
                highlightedColor = new Color(1.12f, 1.12f, 1.12f),
                pressedColor = new Color(0.72f, 0.72f, 0.72f),
            };
            b.onClick.AddListener(counter.Count);
        });
    }

    /// <summary>The count swells and settles each time it goes up.</summary>
    private static AnimatorController Pop()
    {
        const float Seconds = 0.3f;
        var idle = new AnimationClip("Idle", 0);
        // The clip opens already swollen at 1.35 and settles to 1 over 0.3 seconds, so returning
        // to Idle causes no jump in size.
        var pop = new AnimationClip("Pop", Seconds).Scale(AnimationCurve.EaseOutBack(0, 1.35f, Seconds, 1, 0.2f));
        return new AnimatorController()
            .State("Idle", idle).State("Pop", pop)
            .TransitionFromAny("Pop", When.Trigger(PressCounter.PopTrigger))
            .TransitionAtExit("Pop", "Idle");
    }
}
