using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Localisation;

namespace Olympiad.Game.UI.Building;

/// <summary>How the shared windows label things: localised texts, captions that shrink to fit, key hints.</summary>
public static class WidgetLabels
{
    /// <summary>The small type of key hints (also <see cref="WidgetParts.KeyHintSize"/>).</summary>
    public const int KeyHintSize = WidgetParts.KeyHintSize;

    /// <summary>A label that shows a text code in the current language and follows language changes.</summary>
    public static GameObject LocalLabel(this GameObject target, string code, string fallback, int size, Color colour,
        FontStyle style = FontStyle.Bold) =>
        target.Label(fallback, size, colour, style: style).With<SetText>(label => label.textCode = code);

    /// <summary>
    /// A key's name on its cap, in bold. A comma or a full stop is a speck at the letters' size, down on the baseline:
    /// it is drawn at twice the size and its taller line box set down so the mark sits in the cap's middle, so it reads
    /// as well as a letter.
    /// </summary>
    public static GameObject KeyName(this GameObject target, string name, int size, Color colour)
    {
        if (name is not ("," or "."))
        {
            return target.Label(name, size, colour, style: FontStyle.Bold);
        }
        var down = new Vector2(0, -size * 0.5f);
        target.transform.offsetMin += down;
        target.transform.offsetMax += down;
        // The bigger line box outgrows the cap; the mark itself stays well inside it.
        target.Label(name, size * 2, colour, style: FontStyle.Bold).Get<Text>().verticalOverflow = VerticalWrapMode.Overflow;
        return target;
    }

    /// <summary>Makes the object's own label show a text code in the current language.</summary>
    public static GameObject Localised(this GameObject labelled, string code) => labelled.With<SetText>(label => label.textCode = code);

    /// <summary>
    /// Lets the object's label shrink to fit its rectangle, from its own size down to <paramref name="minSize"/>; a
    /// label that may not wrap shrinks to stay on one line (long translations of short captions).
    /// </summary>
    public static Text ShrinkToFit(this GameObject labelled, int minSize, bool wrap = false)
    {
        var text = labelled.Get<Text>();
        text.horizontalOverflow = wrap ? HorizontalWrapMode.Wrap : HorizontalWrapMode.Overflow;
        text.resizeTextForBestFit = true;
        text.resizeTextMinSize = minSize;
        text.resizeTextMaxSize = text.fontSize;
        return text;
    }

    /// <summary>The key that does the same as a control, in small type under it.</summary>
    public static GameObject KeyHint(this GameObject control, KeyCode key) => control.KeyHint(KeyMap.DisplayName(key));

    /// <summary>A key cap under the control with the given key names ("Q  P").</summary>
    public static GameObject KeyHint(this GameObject control, string name)
    {
        // A dark cap with light type reads on a light card and on a dark arena alike.
        var cap = control.Child("Key").Pinned(new Vector2(0.5f, 0), 40 + 18 * name.Length, 44, 0, -40)
            .SlicedImage(SharedArt.Pill, Palette.Ink.WithAlpha(0.85f));
        cap.Child("Name").Stretch().KeyName(name, KeyHintSize, Color.white);
        return cap;
    }
}
