/*
 * Plays whole Olympics runs through the real screens: progress screen, game, result window,
 * progress screen again, and the ending after the seventh game. OlympicsRig drives this with
 * StartRun, Play, Win and Continue, which must come in that order because each waits for the
 * screen the next one needs. The manager carries the drawn games, index, results and tally from
 * scene to scene, and the tests compare the screens with it. Interstitials, banner removals and
 * analytics are counted from the log, so the counts add up over the life of one rig.
 */
using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Frontend.Olympics;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Windows;
using Olympiad.Game.Tests.Shell.Fixture;

namespace Olympiad.Game.Tests.Olympics;

[Collection(GameCollection.Name)]
public sealed class OlympicsRunTests
{
    private const int Player1 = 1;
    private const int Player2 = 2;

    [Fact]
    public void ARunGoesFromTheProgressScreenIntoEachGameAndBackWithOneInterstitialPerGame()
    {
        using var rig = new OlympicsRig();
        rig.StartRun(PlayerAmount.TWO_PLAYERS);
        var games = OlympicsRig.Run.m_olympicModeGames;

        Assert.Equal(GameManager.OlympicsMenuScene, rig.ActiveScene);
        // No game is decided yet, so the only extra mark is the next-game one on the first marker.
        AssertProgress("0", "0", marks: [], next: 0);
        Assert.Equal(1, rig.BannerRemovals);
        rig.Play();
        Assert.Equal(GameCatalogue.SceneName(games[0]), rig.ActiveScene);
        Assert.Equal(games[0], OlympicsRig.Run.m_currentGame);
        Assert.Equal(0, rig.InterstitialRequests);

        rig.Win(Player2);
        // Winning alone requests no interstitial. The request comes with leaving the result
        // window, and opening the next game adds none.
        Assert.Equal(0, rig.InterstitialRequests);
        rig.Continue();
        Assert.Equal(1, rig.InterstitialRequests);
        Assert.Equal(GameManager.OlympicsMenuScene, rig.ActiveScene);
        AssertProgress("0", "1", marks: [OlympicsMenuController.WonByPlayer2Mark], next: 1);

        rig.Play();
        Assert.Equal(1, rig.InterstitialRequests);
        Assert.Equal(GameCatalogue.SceneName(games[1]), rig.ActiveScene);
        Assert.Equal(games[1], OlympicsRig.Run.m_currentGame);
        // Mode and player count must survive two scene changes, since the next game reads its
        // rules from the manager.
        Assert.Equal(GameModes.OLYMPICS, OlympicsRig.Run.m_currentGameMode);
        Assert.Equal(PlayerAmount.TWO_PLAYERS, OlympicsRig.Run.m_currentPlayerAmount);
    }

    [Fact]
    public void AfterTheSeventhGameContinueLeadsToTheFinalScreenThatCrownsTheWinnerOfFourToThree()
    {
        using var rig = new OlympicsRig();
        rig.StartRun(PlayerAmount.TWO_PLAYERS);
        rig.PlayGames(Player1, Player2, Player1, Player2, Player1, Player2);
        // Markers count from zero, so after six games the next one is index 6, the seventh marker.
        AssertProgress("3", "3", marks: [1, 2, 1, 2, 1, 2], next: 6);

        rig.Play();
        rig.Win(Player1);
        rig.Continue();

        Assert.Equal(GameManager.OlympicsEndingScene, rig.ActiveScene);
        Assert.Equal(7, rig.InterstitialRequests);
        // A result of 0 stands for a win of player 1 and 1 for a win of player 2; here that is
        // four zeros against three ones.
        Assert.Equal([0, 1, 0, 1, 0, 1, 0], OlympicsRig.Run.m_olympicsResults);
        AssertEnding(rig, "PLAYER 1", ResultWindow.Player1Colour, redConfetti: true);
        // Only the last event is taken because StartRun has already logged the start of the run.
        Assert.Equal("Analytics: Olimpiadas 2Player Ganar", rig.AnalyticsEvents.Last());
    }

    [Theory]
    [InlineData(4, 3, PlayerAmount.TWO_PLAYERS, "PLAYER 1", "Analytics: Olimpiadas 2Player Ganar")]
    [InlineData(3, 4, PlayerAmount.TWO_PLAYERS, "PLAYER 2", "Analytics: Olimpiadas 2Player Perder")]
    [InlineData(2, 5, PlayerAmount.ONE_PLAYER, "CPU", "Analytics: Olimpiadas 1Player Perder")]
    [InlineData(7, 0, PlayerAmount.ONE_PLAYER, "PLAYER 1", "Analytics: Olimpiadas 1Player Ganar")]
    public void TheFinalScreenTakesTheColourOfThePlayerWithMoreWins(int p1, int p2, PlayerAmount players, string winner, string report)
    {
        using var rig = new OlympicsRig();
        var run = OlympicsRig.Run;
        run.m_currentPlayerAmount = players;
        // The tally is written straight into the manager and the ending scene loaded directly,
        // which skips seven games and also means no start event is logged.
        run.m_P1_OlympicScore = p1;
        run.m_P2_OlympicScore = p2;

        rig.Host.LoadScene(GameManager.OlympicsEndingScene);
        rig.Host.Step();

        bool player1Won = p1 > p2;
        AssertEnding(rig, winner, player1Won ? ResultWindow.Player1Colour : ResultWindow.Player2Colour, redConfetti: player1Won);
        Assert.Equal([report], rig.AnalyticsEvents);
        Assert.Equal(1, rig.BannerRemovals);
        Assert.Equal(OlympicsSounds.ChampionMusic, AudioManager.Instance!.musicSource_!.clip);
    }

    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, "CPU")]
    [InlineData(PlayerAmount.TWO_PLAYERS, "PLAYER 2")]
    public void TheProgressScreenAndTheOlympicsWindowNamePlayer2AsTheMatchDoes(PlayerAmount players, string player2)
    {
        using var rig = new OlympicsRig();
        rig.StartRun(players);
        var tally = rig.Host.Find("Tally").transform;
        Assert.Equal(("PLAYER 1", player2), (NameIn(tally, "Player1/Name"), NameIn(tally, "Player2/Name")));

        rig.Play();
        var window = rig.Win(Player2);
        Assert.Equal(("PLAYER 1", player2), (NameIn(window.transform, "Content/P1/Name"), NameIn(window.transform, "Content/P2/Name")));
        rig.Continue();

        // Progress is looked up again after Continue, because the progress screen has been loaded
        // anew since the first check. Player 2 won the first game, so the name is on marker 0.
        var point = OlympicsRig.Progress.olymPicPoints[0].transform;
        Assert.Equal(player2, NameIn(point, "WonByPlayer2/Chip/Name"));
    }

    private static string NameIn(RectTransform parent, string path) =>
        (parent.Find(path) ?? throw new InvalidOperationException($"No {path} under {parent.name}.")).GetComponent<Text>()!.text;

    [Fact]
    public void ALevelGameRecordsNothingAndItsReplayPlaysTheSameGameAgain()
    {
        using var rig = new OlympicsRig();
        rig.StartRun(PlayerAmount.TWO_PLAYERS);
        rig.PlayGames(Player1);
        rig.Play();
        // The scene name is kept to prove that the replay opens the same game and not the next one
        // of the run.
        string second = rig.ActiveScene;
        rig.UntilPlay();

        // The tie is forced through the match itself, as tapping can only end in a win for one
        // side.
        OlympicsRig.Match.Draw();
        rig.Host.RunUntil(() => GameObject.FindObjectOfType<DrawWindow>() is { m_inShowAnimation: false }, what: "the tie window opens");
        // Within a run the tie window offers no Home button.
        Assert.Null(rig.Host.TryFind("Canvas/TieWindow/Content/Home"));
        // The window takes keys only after its settle time, so pressing Space earlier would not
        // start the replay.
        rig.Host.StepSeconds(ResultWindow.KeySettleSeconds);
        rig.Host.PressKey(KeyCode.Space);
        rig.UntilCurtainOpen();

        Assert.Equal(second, rig.ActiveScene);
        // INIT shows that the scene started over, since the match had already reached GAME before
        // the tie.
        Assert.Equal(TAP_STATE.INIT, OlympicsRig.Match.m_state);
        // Index 1 and a single result come from the first game; the tie has added nothing to
        // either.
        Assert.Equal(1, OlympicsRig.Run.m_currentOlympicModeGameIndex);
        Assert.Equal([0], OlympicsRig.Run.m_olympicsResults);
        Assert.Equal((1, 0), (OlympicsRig.Run.m_P1_OlympicScore, OlympicsRig.Run.m_P2_OlympicScore));
    }

    [Fact]
    public void HomeFromGameFourAbandonsTheRunAndANewStartDrawsAFreshOne()
    {
        using var rig = new OlympicsRig();
        rig.StartRun(PlayerAmount.ONE_PLAYER);
        // A copy is taken so the comparison further down still holds the first draw, whatever the
        // second draw does to the manager's list.
        var first = OlympicsRig.Run.m_olympicModeGames.ToList();
        rig.PlayGames(Player1, Player2, Player1);
        rig.Play();
        rig.Win(Player2);

        rig.Host.PressKey(KeyCode.Escape);
        rig.UntilCurtainOpen();
        Assert.Equal(GameManager.MainMenuScene, rig.ActiveScene);
        // Three games left with Continue and the fourth left with Escape make four requests.
        Assert.Equal(4, rig.InterstitialRequests);

        rig.StartRun(PlayerAmount.TWO_PLAYERS);
        Assert.NotEqual(first, OlympicsRig.Run.m_olympicModeGames);
        Assert.Equal(OlympicsRig.Run.m_olympicModeGames[0], OlympicsRig.Run.m_currentGame);
        AssertProgress("0", "0", marks: [], next: 0);
        rig.Play();
        Assert.Equal(GameCatalogue.SceneName(OlympicsRig.Run.m_olympicModeGames[0]), rig.ActiveScene);
        // The log is not cleared between runs, so an unchanged 4 means the new run has requested
        // none so far.
        Assert.Equal(4, rig.InterstitialRequests);
    }

    [Theory]
    [InlineData(GameManager.OlympicsMenuScene)]
    [InlineData(GameManager.OlympicsEndingScene)]
    public void TheBackKeyDoesNothingOnTheOlympicsScreensAndTheirMenuButtonLeavesThroughAnInterstitialPoint(string screen)
    {
        using var rig = new OlympicsRig();
        rig.StartRun(PlayerAmount.TWO_PLAYERS);
        // The curtain goes straight to the screen under test, so the ending can be reached without
        // playing. For the progress screen this loads it a second time.
        OlympicsRig.Run.FadeToChangeScene(screen);
        rig.UntilCurtainOpen();

        rig.Host.PressKey(KeyCode.Escape);
        // A second passes before the check, so a scene change set off by Escape would have time to
        // show.
        rig.Host.StepSeconds(1);
        Assert.Equal(screen, rig.ActiveScene);
        Assert.Equal(0, rig.InterstitialRequests);

        // Backspace works the screen's menu button, unlike Escape, and leaving this way requests
        // one interstitial.
        rig.Host.PressKey(KeyCode.Backspace);
        rig.UntilCurtainOpen();
        Assert.Equal(GameManager.MainMenuScene, rig.ActiveScene);
        Assert.Equal(1, rig.InterstitialRequests);
        Assert.False(AudioManager.Instance!.IsMusicPlaying());
    }

    /// <summary>
    /// Checks both scores and the exact set of visible marks on each marker. marks[i] is the
    /// winner's mark for game i, and next is the zero-based index of the coming game. With marks
    /// [1, 2] and next 2, marker 0 shows 0, 1 and 3, marker 1 shows 0, 2 and 3, and marker 2 shows
    /// 0, 3 and the next-game mark.
    /// </summary>
    private static void AssertProgress(string p1, string p2, int[] marks, int next)
    {
        var progress = OlympicsRig.Progress;
        Assert.Equal((p1, p2), (progress.textJugador1!.text, progress.textJugador2!.text));
        for (int i = 0; i < progress.olymPicPoints.Count; i++)
        {
            // Children 0 and 3 are visible on every marker, whatever the state of its game.
            var expected = new List<int> { 0, 3 };
            if (i < marks.Length)
            {
                expected.Add(marks[i]);
            }
            if (i == next)
            {
                expected.Add(OlympicsMenuController.NextGameMark);
            }
            // MarksShown lists child positions in ascending order, so the expected ones are sorted
            // to match.
            Assert.Equal(expected.Order(), OlympicsRig.MarksShown(progress.olymPicPoints[i]));
        }
        // Without this count an empty marker list would skip the loop and pass.
        Assert.Equal(GameManager.OlympicsGameCount, progress.olymPicPoints.Count);
    }

    /// <summary>
    /// The winner's colour must be on both ribbons and both texts, and exactly one of the two
    /// confetti objects may be active.
    /// </summary>
    private static void AssertEnding(OlympicsRig rig, string player, Color colour, bool redConfetti)
    {
        var ending = GameObject.FindObjectOfType<OlympicsEnding>()!;
        Assert.Equal(player, ending.m_playerText!.text);
        Assert.All(new Graphic?[] { ending.m_leftRibbonImg, ending.m_rightRibbonImg, ending.m_playerText, ending.m_winnerText },
            graphic => Assert.Equal(colour, graphic!.color));
        Assert.Equal(redConfetti, ending.m_redConfetti!.activeSelf);
        Assert.Equal(!redConfetti, ending.m_blueConfetti!.activeSelf);
        // The number on screen is compared with the manager's tally, so callers need not pass it.
        Assert.Equal(OlympicsRig.Run.m_P1_OlympicScore.ToString(System.Globalization.CultureInfo.InvariantCulture),
            rig.Host.Get<Text>("Canvas/Content/Tally/Player1/Games").text);
    }
}
