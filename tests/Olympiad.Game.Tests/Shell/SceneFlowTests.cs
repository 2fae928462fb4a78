/*
 * Drives the shell's scene changes through a MatchRig. A match is played to its result window, or
 * a run is set up at a chosen step; then a key, a button or a direct call asks for the next scene,
 * and UntilCurtainOpen runs the game until the change is over. The assertions read the active
 * scene, the run's Olympic progress and the count of interstitial requests.
 */
using Olympiad.Engine;
using Olympiad.Game.Audio;
using Olympiad.Game.Content.Sounds;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Windows;
using Olympiad.Game.Tests.Shell.Fixture;

namespace Olympiad.Game.Tests.Shell;

[Collection(GameCollection.Name)]
public sealed class SceneFlowTests
{
    private static readonly string GameScene = GameCatalogue.SceneName(MatchRig.Game);

    [Fact]
    public void ReplayPassesAnInterstitialPointAndTheCurtainAndStartsAFreshMatchWithoutTheTutorial()
    {
        // The tutorial starts unseen, so the later IsTutoActive check shows that playing the first
        // match is what keeps it away from the replay.
        using var rig = new MatchRig(tutorialSeen: false);
        var firstMatch = MatchRig.Match;
        rig.PlayTo<LoseWindow>(1, 3);
        rig.Host.StepSeconds(ResultWindow.KeySettleSeconds);

        rig.Host.PressKey(KeyCode.Space);

        Assert.Equal(1, rig.InterstitialRequests);
        Assert.True(MatchRig.Run.IsChangingScene);
        Assert.Contains(AudioManager.Instance!.fxSources_, source => source.clip == SharedSounds.CurtainWhoosh);
        rig.UntilCurtainOpen();
        Assert.Equal(GameScene, rig.ActiveScene);
        Assert.NotSame(firstMatch, MatchRig.Match);
        Assert.False(MatchRig.Match.IsTutoActive());
        Assert.Equal(TAP_STATE.COUNTDOWN, MatchRig.Match.m_state);
        // Still one after the curtain has opened, so the scene change itself asked for no second
        // interstitial.
        Assert.Equal(1, rig.InterstitialRequests);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BackOnAResultWindowLeavesForTheMenuWithoutPausing(bool duringShowAnimation)
    {
        using var rig = new MatchRig(players: PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        // One point short of the three that end a match, so the single press below is enough to
        // bring up the win window.
        MatchRig.Match.m_P2Points = 2;
        MatchRig.Match.PressP2();
        // The first case stops as soon as the window object is active, the second waits until the
        // window is enabled, so Back is tried both during and after the show animation.
        if (duringShowAnimation)
        {
            rig.Host.RunUntil(() => MatchRig.Match.m_winWindow!.activeSelf, what: "the win window shows");
        }
        else
        {
            rig.UntilWindowEnabled<WinWindow>();
        }

        rig.Host.PressKey(KeyCode.Escape);

        Assert.Null(rig.Host.TryFind("Canvas/PauseWindow"));
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(1, rig.InterstitialRequests);
        rig.UntilCurtainOpen();
        Assert.Equal(GameManager.MainMenuScene, rig.ActiveScene);
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void ContinueTwiceOrContinueThenBackMovesTheRunOnOnce()
    {
        using var rig = new MatchRig(GameModes.OLYMPICS, PlayerAmount.TWO_PLAYERS, setUp: run =>
        {
            run.m_olympicModeGames = [.. Enumerable.Repeat(MatchRig.Game, 7)];
            run.m_olympicsResults = [0, 1];
            run.m_currentOlympicModeGameIndex = 2;
        });
        var window = rig.PlayTo<WinOlympicsWindow>(3, 1);
        rig.Host.StepSeconds(ResultWindow.KeySettleSeconds);

        // Three requests to move on arrive before the curtain is waited for. If more than the
        // first counted, the index would pass 3 and the results would hold more than one new
        // entry.
        rig.Host.PressKey(KeyCode.Space);
        window.m_continueButton!.onClick.Invoke();
        rig.Host.PressKey(KeyCode.Escape);
        rig.UntilCurtainOpen();

        Assert.Equal(GameManager.OlympicsMenuScene, rig.ActiveScene);
        Assert.Equal(3, MatchRig.Run.m_currentOlympicModeGameIndex);
        Assert.Equal([0, 1, 0], MatchRig.Run.m_olympicsResults);
        Assert.Equal(1, rig.InterstitialRequests);
    }

    [Fact]
    public void ASceneChangeAskedForWhileTheCurtainRunsIsIgnored()
    {
        using var rig = new MatchRig();

        MatchRig.Run.FadeToChangeScene(GameManager.OlympicsEndingScene);
        // One frame lets the first change get under way, so the second request meets a running
        // curtain; the same request is accepted further down, once the curtain has opened.
        rig.Host.Step();
        MatchRig.Run.FadeToChangeScene(GameManager.MainMenuScene);
        rig.UntilCurtainOpen();

        Assert.Equal(GameManager.OlympicsEndingScene, rig.ActiveScene);
        MatchRig.Run.FadeToChangeScene(GameManager.MainMenuScene);
        rig.UntilCurtainOpen();
        Assert.Equal(GameManager.MainMenuScene, rig.ActiveScene);
    }

    /// <summary>
    /// At index 3 the progress screen opens game 3 with no advert, while leaving a finished match
    /// moves the index to 4, asks for one advert and shows the menu. Index 6 becomes 7, past the
    /// last of seven games, so the ending opens.
    /// </summary>
    [Theory]
    [InlineData(0, true, "Sumo", 0, 0)]
    [InlineData(3, true, "Sumo", 3, 0)]
    [InlineData(3, false, GameManager.OlympicsMenuScene, 4, 1)]
    [InlineData(6, false, GameManager.OlympicsEndingScene, 7, 1)]
    [InlineData(7, true, GameManager.OlympicsEndingScene, 7, 0)]
    public void TheNextStepOfAnOlympicsRun(int index, bool fromProgressScreen, string scene, int indexAfter, int ads)
    {
        using var rig = new MatchRig(GameModes.OLYMPICS, setUp: run =>
        {
            run.m_olympicModeGames = [.. Enumerable.Repeat(OlympicGames.ARCHERY, 7)];
            run.m_olympicModeGames[3] = MatchRig.Game;
            run.m_olympicModeGames[0] = MatchRig.Game;
            run.m_currentOlympicModeGameIndex = index;
        });

        MatchRig.Run.MostrarIntersticial(AfterInterstitial.NEXT_OLYMPIC_GAME, fromProgressScreen);
        rig.UntilCurtainOpen();

        Assert.Equal(scene, rig.ActiveScene);
        Assert.Equal(indexAfter, MatchRig.Run.m_currentOlympicModeGameIndex);
        Assert.Equal(ads, rig.InterstitialRequests);
    }
}
