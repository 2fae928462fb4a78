/*
 * Covers a basketball match's timeline: tutorial, countdown, ninety seconds of play, the tie rule,
 * and the result window. The tests drive the match through BasketballRig, using keys, taps,
 * baskets and plain waiting, and read its state, clock labels and sounds. The endings theory also
 * checks what the match leaves behind in the run, namely the difficulty level and the Olympic
 * scores.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Basketball;
using Olympiad.Game.Model;
using Olympiad.Game.Shell;
using Olympiad.Game.Shell.Windows;

namespace Olympiad.Game.Tests.Basketball;

[Collection(GameCollection.Name)]
public sealed class MatchClockTests
{
    private static string[] Clocks => BasketballRig.Match.m_timers.Select(label => label!.text).ToArray();

    [Fact]
    public void TheClockRunsNinetySecondsOfPlayStopsWhilePausedAndBuzzesTheLastSeconds()
    {
        using var rig = new BasketballRig();
        // Read before UntilPlay: the clocks show the full time while the countdown is still to
        // run.
        Assert.Equal(["01:30", "01:30"], Clocks);
        rig.UntilPlay();
        rig.Host.StepSeconds(30);
        Assert.Equal(["01:00", "01:00"], Clocks);

        rig.Host.PressKey(KeyCode.Escape);
        // The host still steps ten seconds here; a clock that ignored the pause would read 00:50.
        rig.Host.StepSeconds(10);
        Assert.Equal(0, Time.timeScale);
        Assert.Equal(["01:00", "01:00"], Clocks);
        rig.Host.PressKey(KeyCode.Escape);
        // Play resumes only some time after the key press, so the test waits for timeScale to
        // return before it listens.
        rig.Host.RunUntil(() => Time.timeScale == 1, maxSeconds: 2, what: "the pause window closes");

        var heard = rig.SoundsUntil(() => BasketballRig.Match.m_timeOver);
        Assert.Equal(6, heard.Count(clip => clip == BasketballSounds.FewTime));
        Assert.Equal(1, heard.Count(clip => clip == BasketballSounds.FinalBuzz));
        Assert.Equal(["00:00", "00:00"], Clocks);
        // At the buzzer the pause button is dimmed and stops taking touches, although play may go
        // on.
        Assert.Equal(StandardGameManager.PausedButtonAlpha, BasketballRig.Match.m_pauseButtonCG!.alpha);
        Assert.False(BasketballRig.Match.m_pauseButtonCG.blocksRaycasts);

        // Level at the buzzer: play goes on, and the clock stays at zero.
        rig.Host.StepSeconds(5);
        Assert.Equal(BA_STATE.GAME, BasketballRig.Match.m_state);
        Assert.Equal(["00:00", "00:00"], Clocks);
    }

    [Fact]
    public void TheFirstMatchWaitsForTheTutorialAndItsPlayButtonStartsTheCountdown()
    {
        using var rig = new BasketballRig(tutorialSeen: false);
        rig.Host.StepSeconds(5);
        Assert.True(BasketballRig.Match.IsTutoActive());
        Assert.Equal(BA_STATE.INIT, BasketballRig.Match.m_state);
        // No ball is dealt while the tutorial is up, so nothing can be thrown behind it.
        Assert.Null(BasketballRig.Court(1).m_ball);

        rig.Host.Tap("Canvas/Tutorial/Content/Play");
        Assert.Equal(BA_STATE.COUNTDOWN, BasketballRig.Match.m_state);
        rig.UntilPlay();
        Assert.Equal(["01:30", "01:30"], Clocks);
        Assert.True(BasketballRig.Court(1).m_canShoot && BasketballRig.Court(2).m_canShoot, "each court has its first ball");
    }

    /// <summary>
    /// Matches start at level 2. With one player a win raises it to 3 and a loss lowers it to 1;
    /// with two it stays. The 0-0 one-player row is a loss because the CPU scores by itself, and 99
    /// baskets means as many as the time allows.
    /// </summary>
    public static TheoryData<PlayerAmount, GameModes, int, int, int, string, int> Endings => new()
    {
        // players, mode, player 1's baskets, player 2's (in regular time), who breaks a tie (0: nobody), window, level after (from 2)
        { PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, 2, 1, 0, nameof(WinWindow), 2 },
        { PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, 1, 1, 2, nameof(WinWindow), 2 },
        { PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, 0, 0, 2, nameof(WinOlympicsWindow), 2 },
        { PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 0, 0, 0, nameof(LoseWindow), 1 },
        { PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 99, 0, 0, nameof(WinWindow), 3 },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void TheEndOfTimeGivesTheMatchToTheHigherScoreAndShowsItsWindowASecondAndAHalfLater(PlayerAmount players,
        GameModes mode, int player1Baskets, int player2Baskets, int tieBreaker, string window, int levelAfter)
    {
        using var rig = new BasketballRig(players, mode, Difficulty.NORMAL);
        rig.UntilPlay();
        var match = BasketballRig.Match;
        // Stops starting new baskets 4 s before the end, so that the last one does not run into
        // the buzzer and upset the planned score.
        bool TimeForMore() => Time.time - match.m_startTime < match.m_gameTime - 4;
        for (int i = 0; i < Math.Max(player1Baskets, player2Baskets) && TimeForMore(); i++)
        {
            if (i < player1Baskets)
            {
                rig.Basket(1);
            }
            if (i < player2Baskets)
            {
                rig.Basket(2);
            }
        }
        rig.Host.RunUntil(() => match.m_timeOver, maxSeconds: 95, what: "the time is up");
        if (tieBreaker != 0)
        {
            // A tie keeps the match in play after time is up, and the next basket decides it.
            Assert.Equal(BA_STATE.GAME, match.m_state);
            rig.Basket(tieBreaker);
        }
        rig.Host.RunUntil(() => match.m_state == BA_STATE.END, maxSeconds: 1, what: "the match ends");
        float ended = Time.time;

        rig.Host.RunUntil(() => ShownWindow() is not null, maxSeconds: 3, what: "a result window");
        Assert.Equal(window, ShownWindow()!.GetType().Name);
        // The delay is counted from the END state in game time: 1.5 s, with 0.05 either way for
        // the steps.
        Assert.InRange(Time.time - ended, 1.45f, 1.55f);
        Assert.Equal((Difficulty)levelAfter, BasketballRig.Run.GetDifficulty(OlympicGames.BASKETBALL));
        if (mode == GameModes.OLYMPICS)
        {
            // Player 2 won the tie-break, so the run holds a single result, 1, and a score of 0 to
            // 1.
            Assert.Equal([1], BasketballRig.Run.m_olympicsResults);
            Assert.Equal((0, 1), (BasketballRig.Run.m_P1_OlympicScore, BasketballRig.Run.m_P2_OlympicScore));
        }
    }

    /// <summary>
    /// Searches by the base type, so it finds whichever result window is up, or null before one
    /// shows; the caller tells them apart by type name.
    /// </summary>
    private static ResultWindow? ShownWindow() => GameObject.FindObjectOfType<ResultWindow>();
}
