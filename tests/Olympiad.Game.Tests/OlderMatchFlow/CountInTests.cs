/*
 * Exercises the older match flow around its count-in: tutorial, countdown, start, pause and result
 * window. Open prepares the preferences and the GameManager, loads the CountInScene and steps two
 * frames; the tests then act on the match through its static instance. CountInManager.Starts tells
 * them how often a count-in has run to its end.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.OlderMatchFlow;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.OlderMatchFlow;

[Collection(GameCollection.Name)]
public sealed class CountInTests
{
    private static CountInManager Match => CountInManager.Instance ?? throw new InvalidOperationException("No match is running.");

    /// <summary>
    /// Order matters: the runtime must be current before the GameManager is added, and mode and
    /// players must be set before the scene loads, so that the match starts with them. The
    /// difficulty begins at NORMAL, which leaves room to move either way.
    /// </summary>
    private static GameHost Open(bool tutorialSeen, GameModes mode = GameModes.SINGLE_GAME,
        PlayerAmount players = PlayerAmount.ONE_PLAYER)
    {
        var store = new MemoryPreferenceStore();
        store.Save(new Dictionary<string, PreferenceValue>
        {
            [PreferenceKeys.PP_gameLaunched________] = PreferenceValue.Of(1),
            [PreferenceKeys.TutorialKey(OlympicGames.KAYAK)] = PreferenceValue.Of(tutorialSeen ? 1 : 0),
            [PreferenceKeys.DifficultyKey(OlympicGames.KAYAK)] = PreferenceValue.Of((int)Difficulty.NORMAL),
        });
        var host = new GameHost(CountInScene.Registry(), preferences: store);
        host.Runtime.MakeCurrent();
        var run = ShellObjects.AddGameManager();
        run.m_currentGameMode = mode;
        run.m_currentPlayerAmount = players;
        SceneManager.LoadScene(CountInScene.Name);
        host.Step(2);
        return host;
    }

    /// <summary>
    /// Matches the whole log message, so rewording that message makes the count zero.
    /// </summary>
    private static int BannerRequests(GameHost host) => host.Runtime.Log.Lines.Count(line => line.Message == "Ads: banner wanted");

    [Fact]
    public void First_play_opens_the_tutorial_and_its_close_runs_the_count_in_into_the_match()
    {
        using var host = Open(tutorialSeen: false);
        Assert.True(Match.IsTutoActive());
        Assert.True(Match.pause);
        Assert.False(Match.countdown!.gameObject.activeSelf);
        Assert.False(Match.m_pauseButtonCG!.gameObject.activeSelf);
        // The tutorial is stored as seen as soon as it opens, without waiting for it to be closed.
        Assert.Equal(1, host.Preferences.Load()[PreferenceKeys.TutorialKey(OlympicGames.KAYAK)].Int);

        Match.CloseTutorial();
        Assert.True(Match.countdown.gameObject.activeSelf);
        Assert.True(Match.m_pauseButtonCG.gameObject.activeSelf);
        Assert.False(Match.toCountdown);
        // Stops a tenth of a second short of the end, where the match must not have started yet.
        host.StepSeconds(CuentaAtrasAnimation.LengthSeconds - 0.1);
        Assert.Equal(0, Match.Starts);
        host.RunUntil(() => Match.Starts == 1, what: "the count-in ends");
        // The countdown is still on screen when the match starts; it hides after a further delay.
        Assert.True(Match.countdown.gameObject.activeSelf);
    }

    [Fact]
    public void A_pause_right_after_the_count_in_does_not_keep_it_on_screen()
    {
        using var host = Open(tutorialSeen: true);
        host.RunUntil(() => Match.Starts == 1, what: "the count-in ends");
        Match.Pause();
        Assert.Equal(0f, Time.timeScale);
        // Time.timeScale is 0 here, so the countdown can hide only if its delay does not depend on
        // scaled time. The extra 0.05 seconds carries the host just past that delay.
        host.StepSeconds(Ctrl_CuentaAtras.HideDelaySeconds + 0.05);
        Assert.False(Match.countdown!.gameObject.activeSelf);
        Assert.Equal(1, Match.Starts);
    }

    [Fact]
    public void A_second_count_in_runs_its_callback_again_without_a_second_banner_request()
    {
        using var host = Open(tutorialSeen: true);
        // Waits for the countdown to hide, not merely to end, because switching it on again has an
        // effect only from the inactive state.
        host.RunUntil(() => !Match.countdown!.gameObject.activeSelf, what: "the first count-in hides");
        Match.countdown!.gameObject.SetActive(true);
        host.RunUntil(() => Match.Starts == 2, what: "the second count-in ends");
        Assert.Equal(1, BannerRequests(host));
    }

    [Fact]
    public void A_seen_tutorial_is_skipped_in_the_Olympics_too()
    {
        using var host = Open(tutorialSeen: true, GameModes.OLYMPICS);
        Assert.False(Match.IsTutoActive());
        Assert.True(Match.countdown!.gameObject.activeSelf);
    }

    /// <summary>
    /// From NORMAL, a one-player win moves the level to HARD and a loss to EASY, while two-player
    /// matches leave it alone. With two players the win window appears even when player 1 loses,
    /// since the other player has won.
    /// </summary>
    [Theory]
    [InlineData(GameModes.SINGLE_GAME, PlayerAmount.ONE_PLAYER, true, "WinWindow", Difficulty.HARD)]
    [InlineData(GameModes.SINGLE_GAME, PlayerAmount.ONE_PLAYER, false, "LoseWindow", Difficulty.EASY)]
    [InlineData(GameModes.SINGLE_GAME, PlayerAmount.TWO_PLAYERS, false, "WinWindow", Difficulty.NORMAL)]
    [InlineData(GameModes.OLYMPICS, PlayerAmount.TWO_PLAYERS, false, "WinOlympicsWindow", Difficulty.NORMAL)]
    public void The_end_shows_its_window_at_once_and_moves_the_level_for_one_player(GameModes mode, PlayerAmount players,
        bool player1Won, string window, Difficulty level)
    {
        using var host = Open(tutorialSeen: true, mode, players);
        host.RunUntil(() => Match.Starts == 1, what: "the count-in ends");
        Match.Player1Won = player1Won;
        Match.Win();
        Assert.True(host.Find(window).activeSelf);
        Assert.Equal(level, GameManager.Instance!.GetDifficulty(OlympicGames.KAYAK));
        if (mode == GameModes.OLYMPICS)
        {
            // The result is the winner's index, 0 for player 1 and 1 for player 2, so the Olympics
            // case, which player 1 loses, records 1.
            Assert.Equal([player1Won ? 0 : 1], GameManager.Instance.m_olympicsResults);
        }
    }

    [Fact]
    public void Scores_are_read_crosswise()
    {
        // GetScores puts player 2's score in x and player 1's in y: 4 and 1 come back as (1, 4).
        // Callers must not read x as player 1's score.
        using var host = Open(tutorialSeen: true);
        Match.m_p1Score = 4;
        Match.m_p2Score = 1;
        var scores = Vector2Int.zero;
        Match.GetScores(ref scores);
        Assert.Equal(new Vector2Int(1, 4), scores);
    }
}
