/*
 * Plays air hockey matches through HockeyRig and checks the course from tutorial and countdown to
 * rally, goal, next serve and final window. Goals are forced by dropping the puck into goal 1
 * (top) or goal 2 (bottom), and the tests then time what follows on the scaled game clock. A goal
 * in the top goal counts for the bottom player, whose score is puntosP2 and comes first in
 * GetScores. A test has to reach the rally before it drops or moves the puck, since the puck is
 * inactive before then.
 */
using Olympiad.Engine;
using Olympiad.Game.Content.Art;
using Olympiad.Game.Games.AirHockey;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.AirHockey;

[Collection(GameCollection.Name)]
public sealed class HockeyMatchTests
{
    // A wait ends on the first frame that reaches it; rounding in the clock may leave each wait one frame later.
    private const float Slack = 1.5f / 60;
    /// <summary>
    /// For moments reached through several waits in a row, each of which may end a frame late. Only
    /// the upper bounds use it, as lateness adds up while no wait ends early.
    /// </summary>
    private const float ThreeWaitsSlack = 3.5f / 60;

    [Theory]
    // A goal in the top goal is the bottom player's, and the next puck is served in the top half.
    [InlineData(1, 1, 0, 1)]
    [InlineData(2, 0, 1, -1)]
    public void AGoalScoresForTheOtherSideAndTheNextPuckComesOnTheConcedersSpotASecondAndAHalfLater(int goal, int bottomGoals,
        int topGoals, float serveSide)
    {
        // The burst takes the scorer's colour, not the colour of the side that conceded.
        var scorer = bottomGoals > 0 ? Palette.Player1 : Palette.Player2;
        using var rig = new HockeyRig();
        rig.UntilRally();
        Assert.True(HockeyRig.Puck.gameObject.activeSelf);

        rig.DropPuckInto(goal);
        float scored = Time.time;
        // The numbering crosses over: the bottom player's goals are in puntosP2 and txtPuntos2,
        // yet form the x of the score vector.
        Assert.Equal((bottomGoals, topGoals), (HockeyRig.Match.puntosP2, HockeyRig.Match.puntosP1));
        Assert.Equal(new Vector2Int(bottomGoals, topGoals), Scores());
        Assert.Equal((Label(topGoals), Label(bottomGoals)), (HockeyRig.Match.txtPuntos1!.text, HockeyRig.Match.txtPuntos2!.text));
        Assert.False(HockeyRig.Match.iniciado);
        Assert.False(HockeyRig.Puck.gameObject.activeSelf);
        Assert.Contains(HockeySounds.Goal, rig.Heard);
        var burst = rig.Host.Find("Canvas/Table/GoalBurst");
        Assert.Equal(scorer, burst.GetComponentInChildren<ParticleBurst>()!.startColor);
        // The burst sits on the canvas, so its position goes through the camera into world space
        // first; the sign of y then tells which end it is at.
        Assert.Equal(goal == 1 ? 1 : -1, MathF.Sign(HockeyRig.Offset(Camera.main.ScreenToWorldPoint(burst.transform.position)).y));

        // The puck appears one second after the goal, at rest on the conceder's spot; the rally
        // opens half a second later.
        rig.RunListening(() => HockeyRig.Puck.gameObject.activeSelf, "the next puck");
        Assert.InRange(Time.time - scored, 1f - Slack, 1f + Slack);
        Assert.Equal(serveSide * HockeyGeometry.ServeY, HockeyRig.Offset(HockeyRig.PuckBody.position).y, 1);
        Assert.Equal(Vector2.zero, HockeyRig.PuckBody.velocity);
        HockeyRig.AssertNear(new Vector2(0, HockeyGeometry.StrikerStartY), HockeyRig.StrikerOffset(1));

        rig.RunListening(() => HockeyRig.Match.iniciado, "the next rally");
        Assert.InRange(Time.time - scored, 1.5f - Slack, 1.5f + ThreeWaitsSlack);
        Assert.Contains(HockeySounds.Start, rig.Heard);
        Assert.Equal(HO_STATE.GAME, HockeyRig.Match.m_state);

        // The burst outlasts the restart and is removed two seconds after the goal, when play is
        // already on.
        rig.Host.RunUntil(() => rig.Host.TryFind("Canvas/Table/GoalBurst") is null, what: "the burst goes");
        Assert.InRange(Time.time - scored, 2f - Slack, 2f + Slack);
    }

    /// <summary>
    /// The last column is the stored Hockey level afterwards: a one-player win leaves HARD, a loss
    /// EASY, and a two-player match NORMAL whoever wins.
    /// </summary>
    [Theory]
    [InlineData(PlayerAmount.TWO_PLAYERS, 2, "m_winWindow", Difficulty.NORMAL)]
    [InlineData(PlayerAmount.TWO_PLAYERS, 1, "m_winWindow", Difficulty.NORMAL)]
    [InlineData(PlayerAmount.ONE_PLAYER, 1, "m_winWindow", Difficulty.HARD)]
    [InlineData(PlayerAmount.ONE_PLAYER, 2, "m_loseWindow", Difficulty.EASY)]
    public void TheFifthGoalEndsTheMatchASecondLaterWithItsWindowAtThatMoment(PlayerAmount players, int winnerGoal, string window,
        Difficulty levelAfter)
    {
        using var rig = new HockeyRig(players);
        // Swaps the goal numbers: 3 - 1 = 2 and 3 - 2 = 1.
        int loserGoal = 3 - winnerGoal;
        // Brings the score to 4-2 for the winner, with the loser's goals mixed in, to show that
        // neither six goals in total nor four for one side ends the match.
        foreach (int goal in new[] { winnerGoal, loserGoal, winnerGoal, winnerGoal, loserGoal, winnerGoal })
        {
            rig.Goal(goal);
        }
        Assert.Equal(HO_STATE.GAME, HockeyRig.Match.m_state);

        rig.UntilRally();
        rig.DropPuckInto(winnerGoal);
        float scored = Time.time;
        // Looked up beforehand, so the check after the wait falls on the very frame the state
        // turns to END.
        var expected = Window(window);
        rig.Host.RunUntil(() => HockeyRig.Match.m_state == HO_STATE.END, what: "the end of the match");

        Assert.InRange(Time.time - scored, 1f - Slack, 1f + Slack);
        Assert.True(expected.activeSelf, "the result window shows on the frame the match ends");
        Assert.Equal(winnerGoal == 1 ? new Vector2Int(5, 2) : new Vector2Int(2, 5), Scores());
        Assert.False(HockeyRig.Puck.gameObject.activeSelf);
        Assert.Equal(levelAfter, HockeyRig.Run.GetDifficulty(OlympicGames.HOCKEY));
    }

    /// <summary>
    /// The last column is the entry added to the Olympics results: 0 when the bottom player wins, 1
    /// when the top player does.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0, 0)]
    [InlineData(2, 0, 1, 1)]
    public void AnOlympicsMatchAddsToTheWinnersTallyAndShowsTheOlympicsWindow(int goal, int p1Tally, int p2Tally, int result)
    {
        using var rig = new HockeyRig(mode: GameModes.OLYMPICS);
        Assert.True(HockeyRig.Match.IsTutoActive(), "an Olympics run shows the tutorial every time");
        for (int i = 0; i < 5; i++)
        {
            rig.Goal(goal);
        }

        Assert.True(HockeyRig.Match.m_winOlympicsWindow!.activeSelf);
        Assert.Equal((p1Tally, p2Tally), (HockeyRig.Run.m_P1_OlympicScore, HockeyRig.Run.m_P2_OlympicScore));
        Assert.Equal([result], HockeyRig.Run.m_olympicsResults);
    }

    [Fact]
    public void AFirstGameShowsTheTutorialAndTheCountdownFollowsItsClosing()
    {
        using var rig = new HockeyRig(tutorialSeen: false);
        Assert.True(HockeyRig.Match.IsTutoActive());
        Assert.Equal(HO_STATE.INIT, HockeyRig.Match.m_state);
        Assert.False(HockeyRig.Puck.gameObject.activeSelf);

        // One key press closes the tutorial, which starts the countdown and saves the seen mark
        // under the Hockey key; the puck stays hidden until the rally.
        rig.Host.PressKey(KeyCode.Space);
        Assert.Equal(HO_STATE.COUNTDOWN, HockeyRig.Match.m_state);
        Assert.False(HockeyRig.Puck.gameObject.activeSelf, "the puck waits for the countdown");
        Assert.Equal(1, rig.Host.Preferences.Load()[PreferenceKeys.TutorialKey(OlympicGames.HOCKEY)].Int);

        rig.UntilRally();
        Assert.True(HockeyRig.Puck.gameObject.activeSelf);
    }

    [Fact]
    public void APauseHoldsTheNextServeBackByItsLength()
    {
        using var rig = new HockeyRig();
        rig.UntilRally();
        rig.DropPuckInto(1);
        float scored = Time.time;
        // Drops the sounds heard so far, or the first rally's start sound would satisfy or spoil
        // the checks below.
        rig.Heard.Clear();
        rig.Host.PressKey(KeyCode.Escape);
        Assert.Equal(0f, Time.timeScale);

        // 180 frames are three seconds at 60 a second, twice the whole delay, so a serve timed on
        // real time would show up here.
        rig.StepListening(180);
        Assert.False(HockeyRig.Puck.gameObject.activeSelf, "no puck is served under the pause window");
        Assert.DoesNotContain(HockeySounds.Start, rig.Heard);
        rig.Host.PressKey(KeyCode.Escape);
        rig.RunListening(() => HockeyRig.Match.iniciado, "the next rally");

        // Time.time stands still during the pause, so the usual second and a half still holds on
        // that clock.
        Assert.InRange(Time.time - scored, 1.5f - Slack, 1.5f + ThreeWaitsSlack);
        Assert.Contains(HockeySounds.Start, rig.Heard);
    }

    /// <summary>
    /// Zero and a negative target are both met before any goal is scored, so the match must check
    /// for its end only when a goal falls.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-3)]
    public void AMatchSetToNoGoalsStillStartsAndEndsOnTheFirstGoal(int goals)
    {
        // The goal target is changed before the match starts, so that the start itself runs with
        // the odd value.
        using var rig = new HockeyRig(beforeStart: match => match.numGoles = goals);
        rig.UntilRally();
        Assert.Equal(HO_STATE.GAME, HockeyRig.Match.m_state);

        rig.Goal(2);
        Assert.Equal(HO_STATE.END, HockeyRig.Match.m_state);
        Assert.True(HockeyRig.Match.m_winWindow!.activeSelf);
    }

    [Fact]
    public void APuckLeftStandingInOneHalfIsServedFromTheOtherHalfsSpotAfterSevenSeconds()
    {
        using var rig = new HockeyRig();
        rig.UntilRally();
        // Five units clear of the left wall and in the bottom half, so the serve is due from the
        // top spot.
        var resting = new Vector2(-HockeyGeometry.FieldHalfWidth + HockeyGeometry.PuckRadius + 5, -150);
        HockeyRig.PuckBody.position = HockeyRig.World(resting);
        HockeyRig.PuckBody.velocity = Vector2.zero;

        // Half a second before the limit the puck must not have moved; the next 0.6 seconds carry
        // it 0.1 past.
        rig.Host.StepSeconds(Ctrl_GameHockey.PossessionSeconds - 0.5);
        HockeyRig.AssertNear(resting, HockeyRig.Offset(HockeyRig.PuckBody.position));

        rig.Host.StepSeconds(0.6);
        HockeyRig.AssertNear(new Vector2(0, HockeyGeometry.ServeY), HockeyRig.Offset(HockeyRig.PuckBody.position), 5);
        // Losing possession this way is no goal for either side.
        Assert.Equal((0, 0), (HockeyRig.Match.puntosP1, HockeyRig.Match.puntosP2));
    }

    [Theory]
    // Beside the usual mouth a puck sent at the goal line bounces off the jamb; once the mouth is wide open it scores.
    [InlineData(0, false)]
    [InlineData(Ctrl_GameHockey.OpenTableAfterSeconds + Ctrl_GameHockey.OpenTableOverSeconds, true)]
    public void AfterASpellWithoutAGoalBothMouthsWidenAndThePuckMayGoFasterUntilTheNextGoal(float scoreless, bool scores)
    {
        using var rig = new HockeyRig();
        rig.UntilRally();
        rig.Host.StepSeconds(scoreless);
        // Without a goal for long enough, the mouths reach their widest, the puck's top speed its
        // highest, and the key hints fade from 1 to 0.
        float expected = scores ? HockeyGeometry.WidestGoalHalfWidth : HockeyGeometry.GoalHalfWidth;
        Assert.All(HockeyRig.Match.m_mouths, mouth => Assert.Equal(expected, mouth.m_halfWidth, 0));
        Assert.Equal(scores ? Ctrl_HockeyPuck.FastestTopSpeed : Ctrl_HockeyPuck.TopSpeed, HockeyRig.Puck.velMax, 3);
        Assert.All(HockeyRig.Match.m_keyHints, hint => Assert.Equal(scores ? 0 : 1, hint.alpha));

        // The puck's near edge is 20 units outside the usual mouth, so a straight shot hits the
        // jamb there but passes once the mouth is wide.
        float beside = HockeyGeometry.GoalHalfWidth + HockeyGeometry.PuckRadius + 20;
        HockeyRig.PuckBody.position = HockeyRig.World(new Vector2(beside, HockeyGeometry.FieldHalfHeight - 200));
        HockeyRig.PuckBody.velocity = new Vector2(0, 8);
        rig.Host.StepSeconds(0.5);

        Assert.Equal(scores ? 1 : 0, HockeyRig.Match.puntosP2);
        // Only the wide-open case scores, and that goal puts the mouths, speed limit and hints
        // back to their usual values.
        if (scores)
        {
            Assert.All(HockeyRig.Match.m_mouths, mouth => Assert.Equal(HockeyGeometry.GoalHalfWidth, mouth.m_halfWidth, 0));
            Assert.Equal(Ctrl_HockeyPuck.TopSpeed, HockeyRig.Puck.velMax, 3);
            Assert.All(HockeyRig.Match.m_keyHints, hint => Assert.Equal(1, hint.alpha));
        }
    }

    private static Vector2Int Scores()
    {
        var scores = Vector2Int.zero;
        HockeyRig.Match.GetScores(ref scores);
        return scores;
    }

    /// <summary>
    /// The invariant culture keeps the expected text the same whatever the machine's regional
    /// settings.
    /// </summary>
    private static string Label(int goals) => goals.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Names other than the win window fall through to the lose window, so a mistyped row would
    /// check that one without an error.
    /// </summary>
    private static GameObject Window(string field) => field switch
    {
        "m_winWindow" => HockeyRig.Match.m_winWindow!,
        _ => HockeyRig.Match.m_loseWindow!,
    };
}
