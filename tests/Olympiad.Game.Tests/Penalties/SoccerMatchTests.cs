/*
 * Checks the course of a shoot-out match: tutorial, count-in, one minute of play, pause, and the
 * window, tally and level at the end. Tests about the ending freeze both players through
 * SoccerRig, write the points directly and let the clock run out, so the score is known. The
 * others leave the players running and watch how the match stops or holds them.
 */
using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Penalties;

[Collection(GameCollection.Name)]
public sealed class SoccerMatchTests
{
    public enum Window { Win, Lose, Olympics }

    /// <summary>
    /// Ties are covered too: 3 to 3 in a single game against the CPU opens the win window, and 4 to
    /// 4 in the Olympics counts for player 2. With two people the win window opens whichever of
    /// them is ahead.
    /// </summary>
    public static TheoryData<PlayerAmount, GameModes, int, int, Window, int, int> Endings => new()
    {
        // players, mode, player 1's points, player 2's points, window, player 1's and player 2's Olympic tally
        { PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 6, 2, Window.Win, 0, 0 },
        { PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 2, 6, Window.Lose, 0, 0 },
        { PlayerAmount.ONE_PLAYER, GameModes.SINGLE_GAME, 3, 3, Window.Win, 0, 0 },
        { PlayerAmount.TWO_PLAYERS, GameModes.SINGLE_GAME, 1, 5, Window.Win, 0, 0 },
        { PlayerAmount.ONE_PLAYER, GameModes.OLYMPICS, 7, 1, Window.Olympics, 1, 0 },
        { PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, 4, 4, Window.Olympics, 0, 1 },
        { PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS, 0, 5, Window.Olympics, 0, 1 },
    };

    [Theory]
    [MemberData(nameof(Endings))]
    public void The_minute_ends_with_the_right_window_and_tally(PlayerAmount players, GameModes mode, int points1, int points2,
        Window expected, int tally1, int tally2)
    {
        using var rig = new SoccerRig(players, mode);
        // Freezing has to come before the points are set, otherwise a shot could still change
        // them.
        rig.Freeze();
        SoccerRig.Player(1).points = points1;
        SoccerRig.Player(2).points = points2;
        rig.UntilTimeUp();

        var match = SoccerRig.Match;
        // The three checks together prove that the expected window is open and the other two are
        // not.
        Assert.Equal(expected == Window.Win, SoccerRig.Showing(match.m_winWindow));
        Assert.Equal(expected == Window.Lose, SoccerRig.Showing(match.m_loseWindow));
        Assert.Equal(expected == Window.Olympics, SoccerRig.Showing(match.m_winOlympicsWindow));
        Assert.Equal((tally1, tally2), (SoccerRig.Run.m_P1_OlympicScore, SoccerRig.Run.m_P2_OlympicScore));
        var scores = new Vector2Int();
        match.GetScores(ref scores);
        // GetScores fills x with player 1's points and y with player 2's.
        Assert.Equal(new Vector2Int(points1, points2), scores);
        if (mode == GameModes.OLYMPICS)
        {
            // The recorded result is the winner's zero-based number, so a tally of 1 for player 1
            // is stored as 0.
            Assert.Equal([tally1 == 1 ? 0 : 1], SoccerRig.Run.m_olympicsResults);
        }
    }

    /// <summary>
    /// A win moves the level one step up; anything else, the 2 to 2 tie included, moves it one step
    /// down. At VERY_HARD and VERY_EASY it stays within the scale.
    /// </summary>
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, Difficulty.NORMAL, 5, 1, Difficulty.HARD)]
    [InlineData(PlayerAmount.ONE_PLAYER, Difficulty.NORMAL, 2, 2, Difficulty.EASY)]
    [InlineData(PlayerAmount.ONE_PLAYER, Difficulty.VERY_HARD, 5, 1, Difficulty.VERY_HARD)]
    [InlineData(PlayerAmount.ONE_PLAYER, Difficulty.VERY_EASY, 0, 1, Difficulty.VERY_EASY)]
    [InlineData(PlayerAmount.TWO_PLAYERS, Difficulty.NORMAL, 5, 1, Difficulty.NORMAL)]
    public void Only_a_one_player_match_moves_the_level(PlayerAmount players, Difficulty level, int points1, int points2,
        Difficulty after)
    {
        using var rig = new SoccerRig(players, level: level);
        rig.Freeze();
        SoccerRig.Player(1).points = points1;
        SoccerRig.Player(2).points = points2;
        rig.UntilTimeUp();

        Assert.Equal(after, SoccerRig.Run.GetDifficulty(OlympicGames.SOCCER));
    }

    [Fact]
    public void A_ball_still_in_the_air_when_time_is_up_scores_nothing()
    {
        using var rig = new SoccerRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        var player = SoccerRig.Player(1);
        // Start plus length minus the present time is what is left of the minute. The limit of 70
        // seconds leaves room for all of it.
        rig.Host.RunUntil(() => SoccerRig.Match.startTime + SoccerRig.Match.gameTime - Time.time < 0.1f, maxSeconds: 70);
        // Aim and shoot at once, so the ball leaves in the last tenth of a second.
        player.StopArrow();
        player.ThrowBall();
        // No frame has run since the throw, so the ball cannot have landed and this is the score
        // without it.
        int before = player.points;
        rig.UntilTimeUp();
        // Two more seconds would let a ball that was still flying land and score.
        rig.Host.StepSeconds(2);

        Assert.True(player.moveBall is false && player.growArrow is false && player.moveArrow is false);
        Assert.Equal(before, player.points);
        // The match's m_p2Score is compared with player 1's points here, so don't go by the number
        // in its name.
        Assert.Equal(before, SoccerRig.Match.m_p2Score);
    }

    [Fact]
    public void The_first_start_shows_the_tutorial_and_closing_it_opens_the_count_in()
    {
        using var rig = new SoccerRig(tutorialSeen: false);
        var match = SoccerRig.Match;
        Assert.True(SoccerRig.Showing(match.m_tutorialGO));
        // The match is held by its pause flag while the tutorial is open, and the count-in stays
        // hidden until it is closed.
        Assert.True(match.pause);
        Assert.False(SoccerRig.Showing(match.m_countdownGO));

        match.CloseTutorial();
        rig.Host.Step();
        Assert.True(SoccerRig.Showing(match.m_countdownGO));
        rig.UntilPlay();
        // The aiming arrow starts to swing only once the count-in is over.
        Assert.True(SoccerRig.Player(1).moveArrow);
    }

    [Fact]
    public void The_back_key_in_play_pauses_and_the_clock_stops_with_it()
    {
        using var rig = new SoccerRig();
        rig.UntilPlay();
        rig.Host.PressKey(KeyCode.Escape);
        var match = SoccerRig.Match;
        Assert.True(SoccerRig.Showing(match.m_pauseGO));
        Assert.True(match.pause);
        Assert.Equal(0, Time.timeScale);
        // The fill is read after the pause has taken hold, so any later change would mean the
        // clock still runs.
        float fill = match.timer!.fillAmount;
        rig.Host.StepSeconds(3);
        Assert.Equal(fill, match.timer.fillAmount);

        match.Unpause();
        rig.Host.StepSeconds(1);
        // The timer image empties as time passes, so a smaller fill proves that the clock has
        // resumed.
        Assert.True(match.timer.fillAmount < fill);
    }
}
