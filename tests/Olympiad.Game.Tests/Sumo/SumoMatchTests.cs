/*
 * Plays whole sumo matches through SumoRig and checks scoring, the result windows, Olympic
 * results, pausing and the closing ring. WinPoint plays a point by key presses or by waiting for
 * the CPU, while other tests move the wrestlers by hand to force a position. Times are taken from
 * the game clock and compared within Slack.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Sumo;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Sumo;

[Collection(GameCollection.Name)]
public sealed class SumoMatchTests
{
    /// <summary>
    /// One and a half frames at 60 a second, 0.025 s, because a wait can only end on a frame.
    /// </summary>
    private const float Slack = 1.5f / 60;

    /// <summary>
    /// Player 2 wins in both rows. Against the CPU that is a loss, which shows the lose window and
    /// lowers NORMAL to EASY; between two players it shows the win window and leaves the level
    /// alone.
    /// </summary>
    [Theory]
    [InlineData(PlayerAmount.ONE_PLAYER, false, Difficulty.EASY)]
    [InlineData(PlayerAmount.TWO_PLAYERS, true, Difficulty.NORMAL)]
    public void AtTwoAllAPushOutDecidesTheMatchAndItsWindowShowsTwoAndAHalfSecondsLater(PlayerAmount players,
        bool winWindow, Difficulty levelAfter)
    {
        using var rig = new SumoRig(players, level: Difficulty.NORMAL);
        foreach (int winner in new[] { 1, 2, 1, 2 })
        {
            rig.WinPoint(winner);
        }
        Assert.Equal((2, 2), (SumoRig.Match.puntosP1, SumoRig.Match.puntosP2));

        rig.WinPoint(2);
        float pushedOut = Time.time;
        var window = winWindow ? SumoRig.Match.m_winWindow! : SumoRig.Match.m_loseWindow!;
        rig.Host.RunUntil(() => window.activeSelf, what: "the result window");

        Assert.InRange(Time.time - pushedOut, 2.5f - Slack, 2.5f + Slack);
        Assert.Equal(SU_STATE.END, SumoRig.Match.m_state);
        Assert.Equal((2, 3), (SumoRig.Match.puntosP1, SumoRig.Match.puntosP2));
        Assert.Equal("3", SumoRig.Match.m_p2ScoreText!.text);
        Assert.Equal(levelAfter, SumoRig.Run.GetDifficulty(OlympicGames.SUMO));
    }

    /// <summary>
    /// The first row ends 3-1 to player 1, adding one to that tally and a 0 to the results; the
    /// second ends 1-3 and records a 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 1, 1 }, 1, 0, 0)]
    [InlineData(new[] { 2, 1, 2, 2 }, 0, 1, 1)]
    public void AnOlympicsMatchAddsToTheWinnersTallyAndTheRunsResults(int[] points, int p1Tally, int p2Tally, int result)
    {
        using var rig = new SumoRig(mode: GameModes.OLYMPICS);
        Assert.True(SumoRig.Match.IsTutoActive());
        // Closes the tutorial; the first WinPoint waits for play to begin.
        rig.Host.PressKey(KeyCode.Space);

        foreach (int winner in points)
        {
            rig.WinPoint(winner);
        }
        rig.Host.RunUntil(() => SumoRig.Match.m_winOlympicsWindow!.activeSelf, what: "the Olympics window");

        Assert.Equal((p1Tally, p2Tally), (SumoRig.Run.m_P1_OlympicScore, SumoRig.Run.m_P2_OlympicScore));
        Assert.Equal([result], SumoRig.Run.m_olympicsResults);
    }

    [Fact]
    public void APauseAfterAPointHoldsTheNextCountdownBackByItsLength()
    {
        using var rig = new SumoRig();
        rig.WinPoint(2);
        // Two clocks are noted because a pause stops Time.time but not Time.unscaledTime. The wait
        // must measure 1 second on the first and more than 4 on the second, three of them paused.
        float pushedOut = Time.time;
        float pushedOutReal = Time.unscaledTime;
        rig.Host.PressKey(KeyCode.Escape);
        Assert.Equal(0f, Time.timeScale);

        rig.Host.StepSeconds(3);
        Assert.Equal(SU_STATE.SUMO_OUT, SumoRig.Match.m_state);
        rig.Host.PressKey(KeyCode.Escape);
        rig.Host.RunUntil(() => SumoRig.Match.m_state == SU_STATE.COUNTDOWN, what: "the next countdown");

        Assert.InRange(Time.time - pushedOut, 1f - Slack, 1f + Slack);
        Assert.True(Time.unscaledTime - pushedOutReal > 4f, "the pause's three seconds came on top of the second's wait");
        Assert.True(SumoRig.Match.m_countdownGO!.activeSelf);
        Assert.Equal(SumoRig.Wrestler(1).posIni!.position, SumoRig.Wrestler(1).m_RT!.position);
    }

    [Fact]
    public void WhenBothWrestlersAreOutInOneFrameOnlyTheFirstInTheSceneLosesThePoint()
    {
        using var rig = new SumoRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        float beyondTheRope = SumoScene.RingSize / 2 + 20;

        SumoRig.Wrestler(1).m_RT!.localPosition = new Vector3(0, -beyondTheRope, 0);
        SumoRig.Wrestler(2).m_RT!.localPosition = new Vector3(0, beyondTheRope, 0);
        rig.Host.Step();

        Assert.Equal(SU_STATE.SUMO_OUT, SumoRig.Match.m_state);
        // Both wrestlers are beyond the rope, yet the score rises by one only: wrestler 1 is
        // judged first and player 2 takes the point.
        Assert.Equal((0, 1), (SumoRig.Match.puntosP1, SumoRig.Match.puntosP2));
    }

    [Fact]
    public void APointNobodyWinsClosesTheRingUntilTheWrestlerNearerItsEdgeIsOutAndTheNextPointOpensItAgain()
    {
        using var rig = new SumoRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        float started = Time.time;
        // Puts wrestler 1 at half its starting distance from the centre, so wrestler 2, still on
        // its mark, is the one the closing edge reaches first.
        SumoRig.Wrestler(1).m_RT!.localPosition = new Vector3(0, -SumoScene.StartMarkY / 2, 0);

        rig.Host.StepSeconds(SU_GameManager.RingHoldSeconds - 0.5f);
        Assert.Equal((SU_STATE.GAME, 1f), (SumoRig.Match.m_state, SumoRig.Match.m_ringPicture!.localScale.x));
        rig.Host.RunUntil(() => SumoRig.Match.m_state == SU_STATE.SUMO_OUT, what: "a wrestler out of the closing ring");

        // The ring's scale when its edge meets wrestler 2: the distance of the start mark divided
        // by the full ring's radius.
        float radius = SumoScene.StartMarkY / (SumoScene.RingSize / 2);
        Assert.InRange(SumoRig.Match.m_ringPicture.localScale.x, radius - 0.02f, radius + 0.02f);
        Assert.InRange(Time.time - started, SU_GameManager.RingHoldSeconds, SU_GameManager.RingHoldSeconds + SU_GameManager.RingCloseSeconds);
        Assert.Equal((1, 0), (SumoRig.Match.puntosP1, SumoRig.Match.puntosP2));

        rig.UntilPlay();
        // The ring must be back at full scale, or the next point would start in the shrunken one.
        Assert.Equal(1f, SumoRig.Match.m_ringPicture.localScale.x);
    }
}
