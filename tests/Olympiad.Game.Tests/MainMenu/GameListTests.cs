/*
 * Covers the menu's list of games: which cards it holds and in what order, how it scrolls, and
 * what its last card opens. The first test changes game records before the menu loads and compares
 * the cards with GameManager's order. The others use the default records and move the list by
 * wheel, drag and keys, reading the container's position or the event system's selection.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.MainMenu;

[Collection(GameCollection.Name)]
public sealed class GameListTests
{
    [Fact]
    public void Each_visible_game_gets_a_card_in_menu_order_then_the_cross_promotion_and_a_game_still_to_come_is_disabled_and_badged()
    {
        // The three records cover hidden, visible but not available, and fully playable. They are
        // set before the scene loads, so the cards are built from them.
        using var rig = new MenuRig(before: run =>
        {
            SetRecord(run, OlympicGames.KAYAK, visible: false, available: false);
            SetRecord(run, OlympicGames.ARCHERY, visible: true, available: false);
            SetRecord(run, OlympicGames.SUMO, visible: true, available: true);
        });
        // Leaves out KAYAK alone, so the test counts on the other games' records being visible.
        var visible = MenuRig.Run.m_gameOrder.Where(game => game != OlympicGames.KAYAK).ToList();

        Assert.Equal(visible, MenuRig.Menu.m_gameButtonList.Select(button => button.m_game));
        var container = MenuRig.Menu.m_gameButtonContainer!;
        // The extra child is the promotion card: with ten visible games the container would hold
        // eleven.
        Assert.Equal(visible.Count + 1, container.childCount);
        Assert.NotNull(container.GetChild(container.childCount - 1).GetComponent<RemoteButton>());

        var archery = rig.Card(OlympicGames.ARCHERY);
        var sumo = rig.Card(OlympicGames.SUMO);
        Assert.False(archery.m_button!.interactable);
        Assert.True(archery.m_comingSoonGO!.activeSelf);
        Assert.True(sumo.m_button!.interactable);
        Assert.False(sumo.m_comingSoonGO!.activeSelf);

        rig.OpenGameList();
        // The disabled card goes first: the state must stay NORMAL, and the tap on sumo then
        // proves that the list does take taps.
        rig.Tap(archery.gameObject);
        Assert.Equal(MainMenuState.NORMAL, MenuRig.Menu.m_state);
        rig.Tap(sumo.gameObject);
        Assert.Equal(MainMenuState.SINGLEGAME_MODE, MenuRig.Menu.m_state);
        Assert.Equal(OlympicGames.SUMO, MenuRig.Run.m_currentGame);
    }

    [Fact]
    public void The_list_scrolls_by_wheel_and_by_drag_and_follows_the_keys_to_a_card_below_the_fold()
    {
        using var rig = new MenuRig();
        rig.OpenGameList();
        var content = MenuRig.Menu.m_gameButtonContainer!;
        var view = MenuRig.Menu.m_gameList!.transform;
        var middle = (Vector2)view.worldBounds.center;

        rig.Host.Wheel(middle, -3);
        Assert.True(content.anchoredPosition.y > 100, "the wheel moves the list up");
        rig.Host.Drag(middle, middle - new Vector2(0, 400));
        // Gives the list time to come to rest after the release before its position is read.
        rig.Host.StepSeconds(1);
        Assert.True(content.anchoredPosition.y < 10, "dragging down shows the top again");

        // Down to the bottom row, then right along it: the last card ends that row whatever the column count.
        var lastCard = content.GetChild(content.childCount - 1).gameObject;
        // Thirty is an upper limit and not the number of rows; presses past the bottom row are
        // expected to leave the selection in that row.
        for (int i = 0; i < 30; i++)
        {
            rig.Host.PressKey(KeyCode.DownArrow);
        }
        // Stops as soon as the last card is selected. Three presses cross a row of up to four
        // columns, from the first to the fourth.
        for (int i = 0; i < 3 && EventSystem.current.currentSelectedGameObject != lastCard; i++)
        {
            rig.Host.PressKey(KeyCode.RightArrow);
        }
        var selected = EventSystem.current.currentSelectedGameObject!;
        Assert.Same(lastCard, selected);
        Assert.True(view.worldBounds.Contains(selected.transform.worldBounds.center), "the selected card is scrolled into view");
    }

    [Fact]
    public void The_last_card_shows_the_built_in_picture_of_the_makers_other_game_and_opens_its_link()
    {
        using var rig = new MenuRig();
        rig.OpenGameList();
        var container = MenuRig.Menu.m_gameButtonContainer!;
        var promo = container.GetChild(container.childCount - 1).GetComponent<RemoteButton>()!;

        Assert.Same(promo.m_defaultImage, promo.img!.sprite);
        // Tap touches the centre of its target, so the list is first scrolled far enough down to
        // bring the last card into view.
        rig.Host.Wheel((Vector2)MenuRig.Menu.m_gameList!.transform.worldBounds.center, -100);
        rig.Tap(promo.gameObject);

        Assert.Equal([RemoteButton.DefaultLink], rig.Host.Device.OpenedUrls);
    }

    /// <summary>
    /// Stores the record back by index, so the change reaches the list even where the local
    /// variable is a copy. A game without a record gives index -1, and the indexer throws.
    /// </summary>
    private static void SetRecord(GameManager run, OlympicGames game, bool visible, bool available)
    {
        int index = run.m_gameList.FindIndex(record => record.m_game == game);
        var record = run.m_gameList[index];
        record.m_visible = visible;
        record.m_available = available;
        run.m_gameList[index] = record;
    }
}
