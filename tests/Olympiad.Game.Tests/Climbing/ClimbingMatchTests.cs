/*
 * Plays whole climbing matches through the rig and checks how they end, what they score and how
 * the tutorial and pause hold them up. Most tests wait for the count-in, tap by marker position
 * and then read the match, its climbers and the run's saved state. A climb moves the wall down, so
 * a lower wall position means a higher climber, and the win is judged against winHeight. The
 * Olympics test skips the climbing and calls Win with distances set by hand.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Climbing;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Climbing;

[Collection(GameCollection.Name)]
public sealed class ClimbingMatchTests
{
    /// <summary>Player 1 taps perfect every sweep; player 2, a person, taps good on every other one until someone wins.</summary>
    private static void RaceToTheTop(ClimbingRig rig, bool player2Taps)
    {
        rig.UntilPlay();
        // Counts loop turns, one per sweep. The test reads it before adding one, so player 2 taps
        // on turns 0, 2, 4 and so on.
        int sweeps = 0;
        while (!ClimbingRig.Match.Finished)
        {
            // The markers sweep together, and the good zone comes before the centre.
            if (player2Taps && sweeps++ % 2 == 0)
            {
                rig.TapGood(2);
            }
            rig.TapPerfect(1);
            // Holds the loop until player 1 may tap again, which keeps one turn to one sweep.
            // Without it the next turn could ask for player 2's tap in the sweep that is still
            // running.
            rig.Host.RunUntil(() => ClimbingRig.Match.Finished || !ClimbingRig.Climber(1).movidoEstePase, what: "the next sweep");
        }
    }

    [Fact]
    public void TheFirstPastTheWinningHeightWinsAndTheLoserScoresItsShareOfTheClimb()
    {
        using var rig = new ClimbingRig(PlayerAmount.TWO_PLAYERS);
        RaceToTheTop(rig, player2Taps: true);

        var match = ClimbingRig.Match;
        var top = ClimbingRig.Climber(2);
        var bottom = ClimbingRig.Climber(1);
        Assert.True(match.m_winWindow!.activeSelf);
        // The wall must be strictly below the winning height; resting on it does not win.
        Assert.True(bottom.wallMove!.anchoredPosition.y < bottom.winHeight);
        Assert.Equal(100, match.m_p2Score);
        // The winner gets 100 and the loser the whole percentage of the winner's distance, with
        // the fraction cut off. Climbs of 120 and 200 would give 60.
        Assert.Equal((int)(100.0 * top.distanceMoved / bottom.distanceMoved), match.m_p1Score);
        Assert.InRange(match.m_p1Score, 1, 99);
        var scores = Vector2Int.zero;
        match.GetScores(ref scores);
        // Player 2's score comes out in x and player 1's in y.
        Assert.Equal((100, match.m_p1Score), (scores.x, scores.y));
        Assert.False(top.moviendo || bottom.moviendo);
    }

    /// <summary>
    /// Both rows end on EASY from opposite sides: a win raises VERY_EASY by one level and a loss
    /// lowers NORMAL by one.
    /// </summary>
    [Theory]
    [InlineData(true, Difficulty.VERY_EASY, Difficulty.EASY)]
    [InlineData(false, Difficulty.NORMAL, Difficulty.EASY)]
    public void AgainstTheCpuTheWindowAndTheNextLevelFollowWhoReachedTheTop(bool player1Taps, Difficulty level, Difficulty after)
    {
        using var rig = new ClimbingRig(level: level);
        if (player1Taps)
        {
            RaceToTheTop(rig, player2Taps: false);
        }
        else
        {
            // Player 1 never taps here, so only the CPU can finish the match.
            rig.Host.RunUntil(() => ClimbingRig.Match.Finished, maxSeconds: 120, what: "the CPU reaches the top");
        }

        var match = ClimbingRig.Match;
        Assert.Equal(player1Taps, match.m_winWindow!.activeSelf);
        Assert.Equal(!player1Taps, match.m_loseWindow!.activeSelf);
        Assert.Equal(after, ClimbingRig.Run.GetDifficulty(OlympicGames.CLIMBING));
        Assert.False(match.m_buttonsCG[1]!.gameObject.activeSelf);
    }

    /// <summary>
    /// The last three values are the two tallies and the recorded result, 0 for player 1 and 1 for
    /// player 2. In the third row Win is given player 1's climber, yet equal climbs of 180 hand the
    /// point to player 2, so the scores decide and not the climber passed in.
    /// </summary>
    [Theory]
    [InlineData(200, 120, true, 1, 0, 0)]
    [InlineData(120, 200, false, 0, 1, 1)]
    [InlineData(180, 180, true, 0, 1, 1)]
    public void AnOlympicsRaceGivesThePointToTheHigherScoreAndALevelRaceToPlayer2(int bottomClimb, int topClimb, bool bottomWins,
        int p1Tally, int p2Tally, int result)
    {
        using var rig = new ClimbingRig(PlayerAmount.TWO_PLAYERS, GameModes.OLYMPICS);
        rig.UntilPlay();
        // Set before Win is called, because the scores are worked out from these distances.
        ClimbingRig.Climber(1).distanceMoved = bottomClimb;
        ClimbingRig.Climber(2).distanceMoved = topClimb;

        ClimbingRig.Match.Win(ClimbingRig.Climber(bottomWins ? 1 : 2));

        var run = ClimbingRig.Run;
        Assert.True(ClimbingRig.Match.m_winOlympicsWindow!.activeSelf);
        Assert.Equal((p1Tally, p2Tally), (run.m_P1_OlympicScore, run.m_P2_OlympicScore));
        Assert.Equal([result], run.m_olympicsResults);
    }

    /// <summary>
    /// Sixteen good taps, or eight perfect taps of two steps each, bring the wall exactly to the
    /// winning height. The 17th or 9th tap goes past it.
    /// </summary>
    [Theory]
    [InlineData(false, 17)]
    [InlineData(true, 9)]
    public void Reaching_the_winning_height_is_not_enough_one_more_step_past_it_wins(bool perfect, int stepsToWin)
    {
        using var rig = new ClimbingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        var climber = ClimbingRig.Climber(1);
        void Step()
        {
            if (perfect)
            {
                rig.TapPerfect(1);
            }
            else
            {
                rig.TapGood(1);
            }
            rig.Host.RunUntil(() => ClimbingRig.Match.Finished || !climber.movidoEstePase, what: "the next sweep");
        }

        // Starts at 1, so it makes one tap fewer than stepsToWin and leaves the deciding tap for
        // later.
        for (int step = 1; step < stepsToWin; step++)
        {
            Step();
        }
        // The wall is still moving after the last tap, so its position can only be compared once
        // the climb has ended.
        rig.Settle();
        Assert.Equal(ClimbingScene.WinHeight, climber.wallMove!.anchoredPosition.y, 0.5f);
        Assert.False(ClimbingRig.Match.Finished);

        Step();
        rig.Host.RunUntil(() => ClimbingRig.Match.Finished, maxSeconds: 2, what: "the last step");
    }

    [Fact]
    public void APerfectClimbPastTheWinningHeightWinsOnlyWhenItsSecondStepEnds()
    {
        using var rig = new ClimbingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        var climber = ClimbingRig.Climber(1);
        var wall = climber.wallMove!;
        // Starts the wall 50 above the winning height, so that a perfect tap crosses it with a
        // step still to come.
        wall.anchoredPosition = new Vector2(wall.anchoredPosition.x, climber.winHeight + 50);

        rig.TapPerfect(1);
        rig.Host.RunUntil(() => wall.anchoredPosition.y < climber.winHeight, what: "the first step passes the height");
        // The height is already passed here, but the win has to wait for the second step to end.
        Assert.False(ClimbingRig.Match.Finished);
        rig.Host.RunUntil(() => ClimbingRig.Match.Finished, maxSeconds: 2, what: "the second step");
        Assert.Equal(climber.winHeight + 50 - 2 * climber.wallMoveDist, wall.anchoredPosition.y, 0.2f);
    }

    [Fact]
    public void AnUnseenTutorialOpensFirstAndItsCloseStartsTheCountIn()
    {
        using var rig = new ClimbingRig(PlayerAmount.TWO_PLAYERS, tutorialSeen: false);
        var match = ClimbingRig.Match;
        Assert.True(match.IsTutoActive());
        Assert.True(match.pause);
        // The tutorial is marked as seen when it opens, not when it is closed.
        Assert.Equal(1, PlayerPrefs.GetInt(PreferenceKeys.TutorialKey(OlympicGames.CLIMBING)));
        Assert.False(match.m_pauseButtonCG!.gameObject.activeSelf);

        match.CloseTutorial();
        Assert.True(match.m_countdownGO!.activeSelf);
        Assert.False(match.toCountdown);
        Assert.True(match.m_pauseButtonCG.gameObject.activeSelf);
        rig.UntilPlay();
        Assert.Equal(CL_PlayerController.StartSpeed, ClimbingRig.Climber(2).velMov);
    }

    [Fact]
    public void TheBackKeyPausesTheRaceAndUnpausingLetsTheMarkerSweepOn()
    {
        using var rig = new ClimbingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        var climber = ClimbingRig.Climber(1);
        rig.Host.PressKey(KeyCode.Escape);
        var match = ClimbingRig.Match;
        Assert.True(match.pause);
        Assert.True(match.m_pauseGO!.activeSelf);
        Assert.Equal(0f, Time.timeScale);
        // Taken after the pause has begun, so the 30 steps that follow must leave it exactly the
        // same.
        float marker = climber.valorAct;
        rig.Host.Step(30);
        Assert.Equal(marker, climber.valorAct);

        match.Unpause();
        rig.Host.Step(30);
        Assert.False(match.pause);
        Assert.NotEqual(marker, climber.valorAct);
    }
}
