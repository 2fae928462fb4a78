using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;
using Olympiad.Game.UI.Effects;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// What every menu popup shares: a veil that takes the touches meant for the menu below, a card with a ribbon title
/// and a close button, the <see cref="Popup"/> behaviour and its show and hide animation. Built hidden.
/// </summary>
public static class MenuPopupFrame
{
    public const float RibbonWidth = 540;

    /// <summary>A popup whose ribbon shows <paramref name="titleCode"/>, or whatever its content sets when the code is null.</summary>
    public static MenuPopupParts Build(GameObject canvas, MainMenu menu, string name, Color ribbonColour, string? titleCode,
        string titleFallback, float width, float height)
    {
        var root = canvas.Child(name).Stretch().Group().Hidden();
        WidgetParts.Backdrop(root);
        var content = root.Child("Content").Stretch();
        var card = MenuParts.Card(content, "Card", Palette.Paper).Centered(width, height);
        var ribbon = WidgetParts.Ribbon(card, "Ribbon", ribbonColour, 0, RibbonWidth);
        ribbon.Title.text = titleFallback;
        if (titleCode is not null)
        {
            ribbon.Title.gameObject.Localised(titleCode);
        }
        ribbon.Title.transform.parent!.gameObject.Pinned(new Vector2(0.5f, 1), RibbonWidth, 150, 0, 75);
        var close = MenuParts.RoundButton(card, "Close", Palette.Ink, MenuIcons.Close, 112, menu.PressPopupCloseButton);
        close.gameObject.Pinned(new Vector2(1, 1), 112, 112, 34, 34);
        var popup = root.Add<Popup>();
        root.Add<Animator>(animator => animator.controller = WidgetAnimations.Popup());
        root.Add<MotionSpeed>();
        return new MenuPopupParts(root, card, ribbon.Title, popup);
    }
}

/// <summary>A popup's root (the object the menu shows and hides), its card, its title label and its behaviour.</summary>
public sealed record MenuPopupParts(GameObject Root, GameObject Card, Text Title, Popup Popup);
