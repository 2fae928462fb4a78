/*
 * Builds the content of three popups inside the card that MenuPopupFrame.Build supplies, and
 * returns each popup's root, still hidden, for the menu to show. Positions count from the card's
 * centre, with positive y upwards. The Olympics and single-game popups share the same two player
 * buttons, which carry no game mode: the menu has stored it before the popup opens.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Model;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>The player-amount popups (Olympics and single game) and the exit prompt.</summary>
public static class MenuPopups
{
    public const float Width = 900;
    public const float ButtonWidth = 640;
    private static readonly Color SingleGameColour = Color.Hex("#1F9BD1");

    public static GameObject Olympics(GameObject canvas, MainMenu menu)
    {
        var frame = MenuPopupFrame.Build(canvas, menu, "OlympicsPopup", Palette.GoldDeep, "MENU_OLYMPICS", "OLYMPICS", Width, 1000);
        var emblem = frame.Card.Child("Emblem").Centered(280, 280, 0, 262).Image(MenuLogoArt.Emblem);
        emblem.Child("Flame").Span(new Vector2(0.377f, 0.56f), new Vector2(0.623f, 0.9f)).Image(MenuLogoArt.Flame);
        // The glint crosses the emblem's full width of 280, from x -140 to 140.
        frame.Popup.m_shinyEffectList.Add(Shine(emblem, 280));
        MenuParts.Caption(frame.Card, "Info", "MENU_OLYMPICS_INFO", "Seven games in a row. Who will be the champion?", 44)
            .Centered(760, 130, 0, 60);
        AddPlayerButtons(frame, menu, -110);
        return frame.Root;
    }

    public static GameObject SingleGame(GameObject canvas, MainMenu menu)
    {
        // The ribbon names the chosen game, so it takes no text code of its own.
        var frame = MenuPopupFrame.Build(canvas, menu, "SingleGamePopup", SingleGameColour, null, "", Width, 1050);
        // The picture stays empty here; SingleGameMode receives this image below, together with
        // the ribbon's label.
        var icon = frame.Card.Child("Icon").Centered(330, 330, 0, 250).Image(null);
        MenuParts.Caption(frame.Card, "Question", "MENU_CHOOSE_PLAYERS", "How many players?", 46).Centered(760, 70, 0, 30);
        AddPlayerButtons(frame, menu, -150);
        frame.Root.With<SingleGameMode>(mode =>
        {
            mode.m_gameIconImg = icon.Get<Image>();
            mode.m_gameNameTxt = frame.Title;
        });
        return frame.Root;
    }

    public static GameObject ExitPrompt(GameObject canvas, MainMenu menu)
    {
        var frame = MenuPopupFrame.Build(canvas, menu, "ExitPrompt", Palette.Orange, "EXIT_TITLE", "EXIT", 860, 620);
        MenuParts.Caption(frame.Card, "Question", "EXIT_QUESTION", "Do you want to leave the game?", 50).Centered(720, 170, 0, 90);
        var yes = MenuParts.WideButton(frame.Card, "Yes", Palette.Player1, null, "EXIT_YES", "YES", 330, menu.ExitApp);
        // Two buttons 330 wide at x -185 and 185 leave a gap of 40 between them and 80 to each
        // side of the 860 card.
        yes.gameObject.Centered(330, MenuParts.ButtonHeight, -185, -150);
        var no = MenuParts.WideButton(frame.Card, "No", Palette.Go, null, "EXIT_NO", "NO", 330, menu.PressPopupCloseButton);
        no.gameObject.Centered(330, MenuParts.ButtonHeight, 185, -150);
        // No is the first choice rather than Yes, so leaving takes a deliberate move; it runs the
        // same handler as the corner close button.
        frame.Popup.m_firstChoice = no;
        return frame.Root;
    }

    /// <summary>
    /// Places the one-player button at y and the two-player button 210 lower, which leaves 40
    /// between buttons 170 high. With y = -150 the lower one is centred at -360 and ends at -445,
    /// inside the 1050 card's edge at -525; a larger drop or a shorter card needs this checked
    /// again.
    /// </summary>
    private static void AddPlayerButtons(MenuPopupParts frame, MainMenu menu, float y)
    {
        var one = MenuParts.PlayerButton(frame.Card, PlayerAmount.ONE_PLAYER, ButtonWidth, menu.Press1PlayerButton);
        one.gameObject.Centered(ButtonWidth, MenuParts.ButtonHeight, 0, y);
        var two = MenuParts.PlayerButton(frame.Card, PlayerAmount.TWO_PLAYERS, ButtonWidth, menu.Press2PlayersButton);
        two.gameObject.Centered(ButtonWidth, MenuParts.ButtonHeight, 0, y - 210);
        frame.Popup.m_firstChoice = one;
    }

    /// <summary>
    /// The glint starts hidden and its clip ends in ShineEffect.Finish, so it has to be activated
    /// for each pass.
    /// </summary>
    private static ShineEffect Shine(GameObject picture, float across)
    {
        var glint = picture.Child("Shine").Centered(150, 150).Image(MenuIcons.Sparkle).Hidden();
        glint.Add<Animator>(animator => animator.controller = MenuAnimations.Shine(across));
        return glint.Add<ShineEffect>();
    }
}
