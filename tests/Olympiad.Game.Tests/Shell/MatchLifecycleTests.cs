/*
 * Follows one match from the tutorial through the countdown, play and pause to the result window.
 * Each test builds a MatchRig, which loads the tap race and runs its first frame, then drives it
 * with keys, taps or direct calls on the running match. Time is stepped by hand: the countdown
 * follows game time, which a pause stops by setting Time.timeScale to 0, while the windows must go
 * on working. Tests that need play call UntilPlay first, since presses score nothing in other
 * states.
 */
using Olympiad.Engine;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Match;
using Olympiad.Game.Tests.Shell.Fixture;

namespace Olympiad.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class MatchLifecycleTests
{
    private const string PauseWindow = "Canvas/PauseWindow";
    private const string Countdown = "Canvas/Countdown";

    /// <summary>
    /// The seen flag matters only in a single game: there it skips the tutorial, while an Olympics
    /// game shows it either way.
    /// </summary>
    [Theory]
    [InlineData(GameModes.SINGLE_GAME, false, true)]
    [InlineData(GameModes.SINGLE_GAME, true, false)]
    [InlineData(GameModes.OLYMPICS, false, true)]
    [InlineData(GameModes.OLYMPICS, true, true)]
    public void TheTutorialShowsOnTheFirstSingleGameAndBeforeEveryOlympicsGame(GameModes mode, bool seen, bool shown)
    {
        using var rig = new MatchRig(mode, tutorialSeen: seen);

        Assert.Equal(shown, MatchRig.Match.IsTutoActive());
        // The match waits in INIT while the tutorial is up and is already in COUNTDOWN after the
        // first frame without it.
        Assert.Equal(shown ? TAP_STATE.INIT : TAP_STATE.COUNTDOWN, MatchRig.Match.m_state);
        Assert.Equal(!shown, rig.Host.TryFind(Countdown) is not null);
    }

    [Fact]
    public void TheTutorialNamesTheGameAndClosingItStartsTheCountdownWithTheSeenFlagSaved()
    {
        using var rig = new MatchRig(tutorialSeen: false);
        var tutorial = rig.Host.Get<TutorialWindow>("Canvas/Tutorial");
        Assert.Equal("Sumo", tutorial.m_titleText!.text);
        Assert.StartsWith("Press the button of the colour", tutorial.m_descriptionText!.text);
        Assert.NotNull(tutorial.m_gameIcon!.sprite);

        // Space closes the tutorial; that one press must also start the countdown and write the
        // flag to the saved preferences.
        rig.Host.PressKey(KeyCode.Space);

        Assert.False(MatchRig.Match.IsTutoActive());
        Assert.Equal(TAP_STATE.COUNTDOWN, MatchRig.Match.m_state);
        Assert.Equal(1, rig.Host.Preferences.Saved[PreferenceKeys.TutorialKey(MatchRig.Game)].Int);
    }

    [Fact]
    public void ClosingTheTutorialOnceTheMatchHasStartedChangesNothing()
    {
        using var rig = new MatchRig();
        rig.UntilPlay();

        // A close that acted in every state would throw a running match back into its countdown.
        MatchRig.Match.OnTutorialClose();

        Assert.Equal(TAP_STATE.GAME, MatchRig.Match.m_state);
    }

    [Fact]
    public void TheCountdownCountsThreeTwoOneGoOnGameTimeThenOpensTheControls()
    {
        using var rig = new MatchRig(players: PlayerAmount.TWO_PLAYERS);
        var countdown = rig.Host.Get<Countdown>(Countdown);
        var seen = new List<string>();
        // The condition runs again and again, so a text is noted only when it differs from the
        // last one. It is noted before the state is tested, so the text on show when play starts
        // is in the list too.
        rig.Host.RunUntil(() =>
        {
            if (seen.LastOrDefault() != countdown.m_text!.text)
            {
                seen.Add(countdown.m_text.text);
            }
            return MatchRig.Match.m_state == TAP_STATE.GAME;
        }, what: "play starts");

        // At the end the counting text holds only a dot, and GO! stands in a separate text.
        Assert.Equal(["III", "II", "I", "."], seen);
        Assert.Equal("GO!", countdown.m_face!.text);
        Assert.All(MatchRig.Match.m_buttonsCG, group => Assert.True(group!.interactable));
        // GO! may still be on show when play starts, so it gets up to two seconds to hide.
        rig.Host.RunUntil(() => rig.Host.TryFind(Countdown) is null, maxSeconds: 2, what: "the countdown hides");
    }

    [Fact]
    public void BackDuringTheCountdownPausesGameTimeAndBackAgainResumesIt()
    {
        using var rig = new MatchRig();
        var countdown = rig.Host.Get<Countdown>(Countdown);
        rig.Host.PressKey(KeyCode.Escape);
        // Read after the pause has begun, so any later change of the text means that the countdown
        // ran on.
        string frozenAt = countdown.m_text!.text;

        Assert.NotNull(rig.Host.TryFind(PauseWindow));
        Assert.Equal(0f, Time.timeScale);
        rig.Host.StepSeconds(3);
        Assert.Equal(frozenAt, countdown.m_text.text);
        Assert.Equal(TAP_STATE.COUNTDOWN, MatchRig.Match.m_state);

        rig.Host.PressKey(KeyCode.Escape);
        // Leaves the window time to close before it is looked up.
        rig.Host.StepSeconds(0.5);

        Assert.Null(rig.Host.TryFind(PauseWindow));
        Assert.Equal(1f, Time.timeScale);
        // The countdown must still run out after the pause, not merely show again.
        rig.UntilPlay();
    }

    [Fact]
    public void TheResumeButtonClosesThePauseWindowAndHomeLeavesForTheMenuEvenWithGameTimeStopped()
    {
        using var rig = new MatchRig();
        rig.UntilPlay();

        rig.Host.Tap("Canvas/PauseButton/Button");
        rig.Host.StepSeconds(0.5);
        rig.Host.Tap(PauseWindow + "/Content/Resume");
        rig.Host.StepSeconds(0.5);
        Assert.Null(rig.Host.TryFind(PauseWindow));
        Assert.Equal(1f, Time.timeScale);

        // Pauses by the method this time, as the way in through the button was covered above.
        MatchRig.Match.Pause();
        rig.Host.StepSeconds(0.5);
        rig.Host.Tap(PauseWindow + "/Content/Home");
        // The change of scene must finish although it was started while game time stood still; the
        // new scene then has to run at normal speed.
        rig.UntilCurtainOpen();

        Assert.Equal(GameManager.MainMenuScene, rig.ActiveScene);
        Assert.Equal(1f, Time.timeScale);
        // The count covers the whole run: two pauses, one resume and the way home make a single
        // request together.
        Assert.Equal(1, rig.InterstitialRequests);
    }

    /// <summary>
    /// Return presses Resume as well, but the button's label names only Space.
    /// </summary>
    [Theory]
    [InlineData("Resume", KeyCode.Space, "Space", false)]
    [InlineData("Resume", KeyCode.Return, "Space", false)]
    [InlineData("Home", KeyCode.Backspace, "Backspace", true)]
    public void EachPauseWindowButtonShowsItsKeyAndTheKeyPressesIt(string button, KeyCode key, string hint, bool toMenu)
    {
        using var rig = new MatchRig();
        rig.UntilPlay();
        MatchRig.Match.Pause();
        rig.Host.StepSeconds(0.5);

        // The hint is read before the key is pressed, because the press closes the window.
        var label = rig.Host.Find(PauseWindow + "/Content/" + button).transform.Find("Key/Name");
        Assert.Equal(hint, label!.gameObject.GetComponent<Text>()!.text);
        rig.Host.PressKey(key);
        rig.Host.StepSeconds(0.5);

        Assert.Null(rig.Host.TryFind(PauseWindow));
        Assert.Equal(1f, Time.timeScale);
        if (toMenu)
        {
            rig.UntilCurtainOpen();
        }
        Assert.Equal(toMenu ? GameManager.MainMenuScene : GameCatalogue.SceneName(MatchRig.Game), rig.ActiveScene);
    }

    [Fact]
    public void BackDuringTheTutorialPausesButThePauseWindowIgnoresBackWhileTheTutorialIsUp()
    {
        using var rig = new MatchRig(tutorialSeen: false);

        rig.Host.PressKey(KeyCode.Escape);
        rig.Host.StepSeconds(0.5);
        // With no tutorial this second press would close the pause window and start time again;
        // here it must do neither.
        rig.Host.PressKey(KeyCode.Escape);
        rig.Host.StepSeconds(0.5);

        Assert.NotNull(rig.Host.TryFind(PauseWindow));
        Assert.True(MatchRig.Match.IsTutoActive());
        Assert.Equal(0f, Time.timeScale);
    }

    /// <summary>
    /// The stored level starts at EASY. Against the CPU a win by player 1 raises it to NORMAL and a
    /// loss lowers it to VERY_EASY; with two players it stays at EASY.
    /// </summary>
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, 3, 1, Difficulty.NORMAL, "ShowWinWindow")]
    [InlineData(PlayerAmount.ONE_PLAYER, 1, 3, Difficulty.VERY_EASY, "ShowLoseWindow")]
    [InlineData(PlayerAmount.TWO_PLAYERS, 1, 3, Difficulty.EASY, "ShowWinWindow")]
    public void TheEndStepsTheLevelInOnePlayerModeAndShowsTheWindowAfterTheDelay(PlayerAmount players, int p1, int p2,
        Difficulty level, string window)
    {
        using var rig = new MatchRig(players: players,
            setUp: _ =>
            {
                PlayerPrefs.SetInt(PreferenceKeys.DifficultyKey(MatchRig.Game), (int)Difficulty.EASY);
                // The level is asserted in the saved preferences, and in the two-player row the
                // match does not change it, so the starting value has to be saved here.
                PlayerPrefs.Save();
            });
        rig.UntilPlay();
        var match = MatchRig.Match;
        // Both scores are set one below the row's numbers and one press then ends the match. For 3
        // and 1 that is 2 and 0, and PressP1 brings player 1 to the three points that win.
        match.m_P1Points = p1 - 1;
        match.m_P2Points = p2 - 1;
        if (p1 > p2)
        {
            match.PressP1();
        }
        else
        {
            match.PressP2();
        }

        Assert.Equal(TAP_STATE.END, match.m_state);
        Assert.Equal((int)level, rig.Host.Preferences.Saved[PreferenceKeys.DifficultyKey(MatchRig.Game)].Int);
        // With two players the win window serves either winner; the lose window is for a loss to
        // the CPU.
        var windowObject = window == "ShowLoseWindow" ? match.m_loseWindow! : match.m_winWindow!;
        // Off after 1.4 seconds and on after 1.6 brackets the delay without relying on an exact
        // frame.
        rig.Host.StepSeconds(1.4);
        Assert.False(windowObject.activeSelf);
        rig.Host.StepSeconds(0.2);
        Assert.True(windowObject.activeSelf);
    }

    [Fact]
    public void AnOlympicsMatchAddsTheWinnerToTheRunAndShowsTheOlympicsWindow()
    {
        // The run starts with one earlier result, 0, which stands for a win by player 1; a win by
        // player 2 is 1.
        using var rig = new MatchRig(GameModes.OLYMPICS, PlayerAmount.TWO_PLAYERS, setUp: run => run.m_olympicsResults = [0]);
        rig.PlayTo<Olympiad.Game.Shell.Windows.WinOlympicsWindow>(1, 3);

        Assert.Equal([0, 1], MatchRig.Run.m_olympicsResults);
        Assert.Equal(1, MatchRig.Run.m_P2_OlympicScore);
        // Player 1's score stays 0 despite the earlier result, as set-up filled only the list and
        // the match adds to the winner's score without recounting it.
        Assert.Equal(0, MatchRig.Run.m_P1_OlympicScore);
    }
}
