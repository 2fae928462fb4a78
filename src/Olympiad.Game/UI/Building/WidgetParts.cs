using Olympiad.Engine;
using Olympiad.Game.Content.Art;

namespace Olympiad.Game.UI.Building;

/// <summary>The pieces every shared window is built from: backdrop, card, ribbon title, localised labels, buttons.</summary>
public static class WidgetParts
{
    public const int KeyHintSize = 30;

    /// <summary>A dark veil over the whole screen that also stops touches reaching the match under it.</summary>
    public static GameObject Backdrop(GameObject window) => Backdrop(window, Palette.Backdrop.a);

    /// <summary>The veil at its own opacity, from 0 (clear) to 1 (the match hidden).</summary>
    public static GameObject Backdrop(GameObject window, float opacity) =>
        window.Child("Backdrop").Stretch().Group().Image(null, Palette.Backdrop.WithAlpha(opacity), raycastTarget: true);

    /// <summary>The window's card, centred.</summary>
    public static GameObject Card(GameObject content, float width, float height, float y = 0) =>
        content.Child("Card").Centered(width, height, 0, y).SlicedImage(SharedArt.Panel, Palette.Paper);

    /// <summary>A ribbon with swallow tails across the top of a card, and the label on it.</summary>
    public static RibbonParts Ribbon(GameObject parent, string name, Color colour, float y, float width = 760)
    {
        var ribbon = parent.Child(name).Centered(width, 150, 0, y);
        var left = Tail(ribbon, "TailLeft", -width / 2 + 30, colour, mirrored: false);
        var right = Tail(ribbon, "TailRight", width / 2 - 30, colour, mirrored: true);
        var front = ribbon.Child("Front").Stretch().SlicedImage(Awards.RibbonFront, colour).Get<Image>();
        var title = ribbon.Child("Title").Stretch(24, 14, 24, 10).Label("", 78, Color.white, style: FontStyle.Bold)
            .With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -4)).ShrinkToFit(40);
        return new RibbonParts(title, front, left, right);
    }

    private static Image Tail(GameObject ribbon, string name, float x, Color colour, bool mirrored) =>
        ribbon.Child(name).Centered(170, 116, x + (mirrored ? 60 : -60), -34).Scaled(mirrored ? -1 : 1, 1).Image(Awards.RibbonTail, colour).Get<Image>();

    /// <summary>A wide lit button in a colour, with an icon on its left and a localised caption.</summary>
    public static Button WideButton(GameObject parent, string name, Color colour, Sprite icon, string code, string fallback,
        float width, float x, float y, Action onClick, params KeyCode[] keys)
    {
        var root = parent.Child(name).Centered(width, 170, x, y).With<Image>(image =>
        {
            image.sprite = SharedArt.WideButton;
            image.type = Image.Type.Sliced;
            image.color = colour;
        });
        root.Child("Icon").Pinned(new Vector2(0, 0.5f), 96, 96, 40, 6).Image(icon);
        root.Child("Caption").Stretch(140, 20, 30, 0).LocalLabel(code, fallback, 58, Color.white)
            .With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -3)).ShrinkToFit(32);
        return Clickable(root, onClick, keys);
    }

    /// <summary>A round lit button in a colour with a white icon.</summary>
    public static Button RoundButton(GameObject parent, string name, Color colour, Sprite icon, float size, Vector2 anchor,
        float x, float y, Action onClick, params KeyCode[] keys)
    {
        var root = parent.Child(name).Pinned(anchor, size, size, x, y).Image(SharedArt.RoundButton, colour, raycastTarget: true);
        root.Child("Icon").Centered(size * 0.5f, size * 0.5f, 0, size * 0.03f).Image(icon);
        return Clickable(root, onClick, keys);
    }

    private static Button Clickable(GameObject root, Action onClick, KeyCode[] keys)
    {
        var button = root.Add<Button>(b => b.onClick.AddListener(onClick));
        if (keys.Length > 0)
        {
            root.Add<KeyBinding>(b => b.keys = keys);
            root.KeyHint(keys[0]);
        }
        return button;
    }
}

/// <summary>A ribbon's label and its three tinted pieces.</summary>
public sealed record RibbonParts(Text Title, Image Front, Image Left, Image Right);
