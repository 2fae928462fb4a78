using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.UI.Building;

namespace Olympiad.Game.Frontend.MainMenu;

/// <summary>
/// The game list: a back button and a title ribbon along the top, and below them a clipped grid of game cards that
/// scrolls by wheel, by drag and as the keys move through it. Built hidden, off to the right.
/// </summary>
public static class GameListScreen
{
    public static void Build(GameObject safeArea, MainMenu menu)
    {
        var games = safeArea.Child("Games").Stretch().Hidden();
        var back = MenuParts.RoundButton(games, "Back", Palette.Ink, MenuIcons.Back, 150, menu.PressBackButton);
        back.gameObject.With<MenuBackButton>(corner =>
        {
            corner.m_safeAreaRT = safeArea.transform;
            corner.m_mainMenu = menu;
            corner.m_RT = back.transform;
        });
        menu.m_listBackChoice = back;

        // Between the corner buttons there is no room for the ribbon's tails.
        var ribbon = WidgetParts.Ribbon(games, "Heading", Palette.Go, 0, 460);
        ribbon.Left.gameObject.SetActive(false);
        ribbon.Right.gameObject.SetActive(false);
        ribbon.Title.text = "ALL GAMES";
        ribbon.Title.gameObject.Localised("MENU_ALL_GAMES");
        var heading = ribbon.Title.transform.parent!;

        var viewport = games.Child("List").Stretch(20, 0, 20, 300)
            .Image(null, Color.clear, raycastTarget: true)
            .With<RectMask2D>();
        var content = viewport.Child("Content").Pinned(new Vector2(0.5f, 1), 1000, 1000);
        var grid = content.Add<GridLayoutGroup>(layout => layout.childAlignment = TextAnchor.UpperCenter);
        content.With<GameListContainer>(container =>
        {
            container.m_viewport = viewport.transform;
            container.m_grid = grid;
        });
        menu.m_gameList = viewport.Add<ScrollRect>(list =>
        {
            list.content = content.transform;
            list.horizontal = false;
        });
        games.With<GameListHeader>(header =>
        {
            header.m_safeAreaRT = safeArea.transform;
            header.m_mainMenu = menu;
            header.m_heading = heading;
            header.m_list = viewport.transform;
        });
        menu.m_gameButtonContainer = content.transform;
        menu.m_gameButtonTemplate = GameCardTemplate.Game();
        menu.m_crossPromoButtonTemplate = GameCardTemplate.CrossPromotion();
    }
}
