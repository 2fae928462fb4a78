/*
 * Opens the records screen in two ways: from the menu with nothing recorded, and directly over a
 * book filled beforehand. The first test checks the empty note and the way back; the second reads
 * the card texts and walks the focus frame through the list. Screen and Line look the live objects
 * up at each use, so they work only while the records scene is loaded.
 */
using Olympiad.Engine;
using Olympiad.Game.Frontend.MainMenu;
using Olympiad.Game.Frontend.Records;
using Olympiad.Game.Model;
using Olympiad.Game.Services.Records;
using Olympiad.Game.Shell;
using Olympiad.Game.Tests.MainMenu;

namespace Olympiad.Game.Tests.Records;

[Collection(GameCollection.Name)]
public sealed class RecordsScreenTests
{
    private static RecordsScreen Screen => Component.FindObjectOfType<RecordsScreen>() ?? throw new InvalidOperationException("No records screen.");

    /// <summary>
    /// A card is found by its object name, "Record" plus the game, and exactly one may match.
    /// </summary>
    private static string Line(OlympicGames game, string line) =>
        Screen.m_cards.Single(card => card.gameObject.name == "Record" + game).Find(line)!.GetComponent<Text>()!.text;

    [Fact]
    public void TheTitleScreensRecordsButtonLeadsAFreshPlayerToTheNoteAndTheBackKeyBackToTheMenu()
    {
        using var rig = new MenuRig();
        rig.UntilButtonsOn();

        rig.Tap("Records");
        rig.UntilScene(RecordsScene.Name);

        Assert.NotNull(rig.Host.TryFind("Empty"));
        Assert.Empty(Screen.m_cards);
        rig.Host.PressKey(KeyCode.Escape);
        rig.UntilScene(MainMenuScene.Name);
    }

    [Fact]
    public void EveryGameHasACardWithItsBestAndTalliesAndTheKeysWalkTheFrameThroughThem()
    {
        var records = new MemoryPreferenceStore();
        using var host = new GameHost(GameScenes.Create(), records: records);
        // The runtime is made current before RecordBook.Current is read, and the matches are added
        // before the scene loads, so that the cards are built from them.
        host.Runtime.MakeCurrent();
        var book = RecordBook.Current;
        book.Add(new MatchRecord(OlympicGames.ATHLETICS, PlayerAmount.ONE_PLAYER, Difficulty.EASY, MatchOutcome.WIN, [12.345f]));
        book.Add(new MatchRecord(OlympicGames.ATHLETICS, PlayerAmount.ONE_PLAYER, Difficulty.HARD, MatchOutcome.WIN, []));
        book.Add(new MatchRecord(OlympicGames.ATHLETICS, PlayerAmount.TWO_PLAYERS, Difficulty.VERY_EASY, MatchOutcome.LOSS, [13f]));
        ShellObjects.AddGameManager();
        host.LoadScene(RecordsScene.Name);
        host.Step(2);

        Assert.Equal(GameRegistry.All.Count + 1, Screen.m_cards.Count);
        // 12.345 is shown rounded to two decimals.
        Assert.Equal("Best time:  12.35 s", Line(OlympicGames.ATHLETICS, "Best"));
        // The wins at EASY and HARD are added up: 1 + 1 = 2.
        Assert.StartsWith("1 PLAYER:  Wins 2 · Losses 0", Line(OlympicGames.ATHLETICS, "OnePlayer"), StringComparison.Ordinal);
        // With two players a LOSS of player 1 is shown as a win for player 2.
        Assert.Contains("PLAYER 2 1", Line(OlympicGames.ATHLETICS, "TwoPlayers"), StringComparison.Ordinal);
        Assert.Equal("", Line(OlympicGames.SUMO, "Best"));

        var list = Screen.m_list!.content!;
        float top = list.anchoredPosition.y;
        host.PressKey(KeyCode.UpArrow);
        // Up on the first card neither wraps round nor leaves the list.
        Assert.Equal(0, Screen.m_focused);
        // Arrow, letter and both pads must each move the frame by one card, so five presses lead
        // from 0 to 5.
        foreach (var key in new[] { KeyCode.DownArrow, KeyCode.S, KeyCode.Pad1Down, KeyCode.Pad2Down, KeyCode.DownArrow })
        {
            host.PressKey(key);
        }
        Assert.Equal(5, Screen.m_focused);
        Assert.Same(Screen.m_cards[5], Screen.m_focus!.parent);
        Assert.True(list.anchoredPosition.y > top, "the list scrolled to keep the frame in view");
    }
}
