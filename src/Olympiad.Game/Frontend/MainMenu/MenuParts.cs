using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The menu's building blocks: lit buttons with a localised caption or a player-amount label, cards, rows.</summary>
public static class MenuParts
{
    public const float ButtonHeight = 170;

    /// <summary>Pressed and selected controls darken a little; a disabled one keeps its colours (it carries its own marks).</summary>
    public static ColorBlock Tints => ColorBlock.defaultColorBlock with { disabledColor = new Color(0.92f, 0.92f, 0.92f) };

    /// <summary>A wide lit button in a colour with a white icon at its left and a caption localised by <paramref name="code"/>.</summary>
    public static Button WideButton(GameObject parent, string name, Color colour, Sprite? icon, string code, string fallback,
        float width, Action onClick) => WideButton(parent, name, colour, icon, width, onClick, caption =>
        caption.LocalLabel(code, fallback, 58, Color.white));

    /// <summary>A one- or two-player button: the number large, the word after it, both following the language.</summary>
    public static Button PlayerButton(GameObject parent, PlayerAmount players, float width, Action onClick)
    {
        bool one = players == PlayerAmount.ONE_PLAYER;
        return WideButton(parent, one ? "OnePlayer" : "TwoPlayers", one ? Palette.Player1 : Palette.Player2,
            one ? MenuIcons.OnePlayer : MenuIcons.TwoPlayers, width, onClick, caption => caption
                .Label(one ? "1 PLAYER" : "2 PLAYERS", 52, Color.white, style: FontStyle.Bold)
                .With<PlayerAmountText>(label => label.m_playerAmount = players));
    }

    private static Button WideButton(GameObject parent, string name, Color colour, Sprite? icon, float width, Action onClick,
        Action<GameObject> label)
    {
        var root = parent.Child(name).Centered(width, ButtonHeight).With<Image>(image =>
        {
            image.sprite = SharedArt.WideButton;
            image.type = Image.Type.Sliced;
            image.color = colour;
        });
        float left = 36;
        if (icon is not null)
        {
            root.Child("Icon").Pinned(new Vector2(0, 0.5f), 92, 92, 44, 6).Image(icon);
            left = 150;
        }
        var caption = root.Child("Caption").Stretch(left, 20, 36, 0);
        label(caption);
        caption.With<Shadow>(shadow => shadow.effectDistance = new Vector2(0, -3)).ShrinkToFit(30);
        return root.Add<Button>(button =>
        {
            button.colors = Tints;
            button.onClick.AddListener(onClick);
        });
    }

    /// <summary>A round lit button with a white icon, its centre placed by the caller.</summary>
    public static Button RoundButton(GameObject parent, string name, Color colour, Sprite icon, float size, Action onClick)
    {
        var button = WidgetParts.RoundButton(parent, name, colour, icon, size, new Vector2(0.5f, 0.5f), 0, 0, onClick);
        button.colors = Tints;
        return button;
    }

    /// <summary>A card of the rounded panel, tinted.</summary>
    public static GameObject Card(GameObject parent, string name, Color colour) =>
        parent.Child(name).SlicedImage(SharedArt.Panel, colour);

    /// <summary>A localised line of text in the menu's ink.</summary>
    public static GameObject Caption(GameObject parent, string name, string code, string fallback, int size,
        TextAnchor alignment = TextAnchor.MiddleCenter, Color? colour = null) =>
        parent.Child(name).Label(fallback, size, colour ?? Palette.Ink, alignment, FontStyle.Bold).Localised(code);

    /// <summary>Places an object's centre at a point of its parent (0..1 on each axis), offset by (x, y), with a fixed size.</summary>
    public static GameObject At(this GameObject target, float anchorX, float anchorY, float width, float height, float x = 0, float y = 0)
    {
        var rect = target.transform;
        rect.anchorMin = new Vector2(anchorX, anchorY);
        rect.anchorMax = new Vector2(anchorX, anchorY);
        rect.pivot = new Vector2(0.5f, 0.5f);
        rect.sizeDelta = new Vector2(width, height);
        rect.anchoredPosition = new Vector2(x, y);
        return target;
    }
}
