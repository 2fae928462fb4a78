/*
 * Takes the menu from a choice of game and players to the scene that choice leads to, and checks
 * what GameManager and the analytics log hold afterwards. A single game goes from list to card to
 * popup to match, by touch or by keys. The Olympics go from title button to popup to progress
 * screen, provided enough games are available; those tests set availability on the records before
 * the menu loads.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Games.Sumo;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.MainMenu;

[Collection(GameCollection.Name)]
public sealed class MatchStartTests
{
    /// <summary>
    /// Both player amounts, each by touch and by keys; the bool becomes byKeys.
    /// </summary>
    public static TheoryData<PlayerAmount, bool> Choices => new()
    {
        { PlayerAmount.ONE_PLAYER, false },
        { PlayerAmount.TWO_PLAYERS, false },
        { PlayerAmount.ONE_PLAYER, true },
        { PlayerAmount.TWO_PLAYERS, true },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void A_game_and_a_player_amount_start_that_game_through_the_curtain_and_only_one_player_reports_the_start(
        PlayerAmount players, bool byKeys)
    {
        using var rig = new MenuRig();
        rig.UntilButtonsOn();
        if (byKeys)
        {
            // Down selects the first choice, Down again the list button; Enter opens the list, whose first card is sumo.
            rig.Host.PressKey(KeyCode.DownArrow);
            rig.Host.PressKey(KeyCode.DownArrow);
            rig.Host.PressKey(KeyCode.Return);
            // The list must have finished opening and the buttons be on again before Return can
            // press the first card.
            rig.UntilButtonsOn();
            rig.Host.PressKey(KeyCode.Return);
            rig.UntilPopupOpen();
            // The popup opens with the one-player choice selected, so one Down reaches two players
            // and one player needs none.
            if (players == PlayerAmount.TWO_PLAYERS)
            {
                rig.Host.PressKey(KeyCode.DownArrow);
            }
            rig.Host.PressKey(KeyCode.Return);
        }
        else
        {
            rig.OpenGameList();
            rig.Tap(rig.Card(OlympicGames.SUMO).gameObject);
            rig.UntilPopupOpen();
            rig.Tap(players == PlayerAmount.ONE_PLAYER ? "Canvas/SingleGamePopup/Content/Card/OnePlayer" : "Canvas/SingleGamePopup/Content/Card/TwoPlayers");
        }
        // A second press while the curtain closes starts nothing more.
        MenuRig.Menu.Press1PlayerButton();
        rig.UntilScene(SumoScene.Name);

        Assert.Equal((GameModes.SINGLE_GAME, OlympicGames.SUMO, players),
            (MenuRig.Run.m_currentGameMode, MenuRig.Run.m_currentGame, MenuRig.Run.m_currentPlayerAmount));
        // The extra one-player press would show up here: as a second entry for one player, or as
        // an entry in a list that should be empty for two.
        string[] expected = players == PlayerAmount.ONE_PLAYER ? ["SUMO 1Player Iniciar"] : [];
        Assert.Equal(expected, rig.AnalyticsEvents);
    }

    [Fact]
    public void While_fewer_games_are_ready_than_a_run_draws_the_olympics_button_says_so_and_starts_nothing()
    {
        // Three games have to stay fewer than GameManager.OlympicsGameCount, or the button would
        // not be locked.
        var ready = new[] { OlympicGames.SUMO, OlympicGames.ATHLETICS, OlympicGames.BASKETBALL };
        using var rig = new MenuRig(before: run =>
        {
            // Sets every record, not just the three, so that games available by default are turned
            // off.
            for (int i = 0; i < run.m_gameList.Count; i++)
            {
                var record = run.m_gameList[i];
                record.m_available = ready.Contains(record.m_game);
                run.m_gameList[i] = record;
            }
        });
        rig.UntilButtonsOn();
        Assert.False(MenuRig.Run.CanCreateOlympics);
        Assert.True(rig.Host.Find("Canvas/Menu/SafeArea/Title/Olympics/Lock").activeSelf);

        rig.Tap("Canvas/Menu/SafeArea/Title/Olympics");

        // The locked button still takes the tap, but answers with the notice: no popup opens and
        // no games are drawn.
        Assert.True(MenuRig.Menu.m_olympicsLockedNotice!.gameObject.activeSelf);
        Assert.Equal(MainMenuState.NORMAL, MenuRig.Menu.m_state);
        Assert.Empty(MenuRig.Run.m_olympicModeGames);
    }

    [Fact]
    public void With_enough_games_the_olympics_popup_draws_a_run_and_opens_the_progress_screen()
    {
        // The eight games must be at least GameManager.OlympicsGameCount. Having named them, the
        // test can check that nothing outside this set is drawn.
        var ready = new[] { OlympicGames.SUMO, OlympicGames.ATHLETICS, OlympicGames.BASKETBALL, OlympicGames.ARCHERY,
            OlympicGames.FENCING, OlympicGames.KARATE, OlympicGames.SWIMMING, OlympicGames.DIVING };
        using var rig = new MenuRig(before: run =>
        {
            for (int i = 0; i < run.m_gameList.Count; i++)
            {
                var record = run.m_gameList[i];
                record.m_available = ready.Contains(record.m_game);
                run.m_gameList[i] = record;
            }
        });
        rig.UntilButtonsOn();
        Assert.False(rig.Host.Find("Canvas/Menu/SafeArea/Title/Olympics").transform.Find("Lock")!.gameObject.activeSelf);

        rig.Tap("Canvas/Menu/SafeArea/Title/Olympics");
        Assert.Equal(MainMenuState.OLYMPICS_MODE, MenuRig.Menu.m_state);
        // The state changes with the tap, but the popup's choices are pressed only once it is
        // enabled.
        rig.UntilPopupOpen();
        rig.Tap("Canvas/OlympicsPopup/Content/Card/TwoPlayers");
        rig.UntilScene(GameManager.OlympicsMenuScene);

        var drawn = MenuRig.Run.m_olympicModeGames;
        // Counts distinct games, so one drawn twice in place of another lowers the number and
        // fails.
        Assert.Equal(GameManager.OlympicsGameCount, drawn.Distinct().Count());
        Assert.All(drawn, game => Assert.Contains(game, ready));
        Assert.Equal((GameModes.OLYMPICS, PlayerAmount.TWO_PLAYERS), (MenuRig.Run.m_currentGameMode, MenuRig.Run.m_currentPlayerAmount));
        // Unlike a single game, an Olympics run reports its start for two players as well.
        Assert.Equal(["Olimpiadas 2Player Iniciar"], rig.AnalyticsEvents);
    }
}
