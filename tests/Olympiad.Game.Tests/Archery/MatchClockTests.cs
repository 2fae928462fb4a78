/*
 * Checks how the match clock governs archery: what it displays, how a pause holds it, which sounds
 * mark its end, and what time over does with level or unequal totals. Each test opens its own rig,
 * runs out the countdown with UntilPlay and then steps game time. Clocks and Dials read the
 * current match on each use, so they need an open rig and show the state at that moment.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Archery;
using Olympiad.Game.Shell;

namespace Olympiad.Game.Tests.Archery;

[Collection(GameCollection.Name)]
public sealed class MatchClockTests
{
    private static string[] Clocks => ArcheryRig.Match.m_timers.Select(timer => timer!.m_timerText!.text).ToArray();

    private static float[] Dials => ArcheryRig.Match.m_timers.Select(timer => timer!.m_timerImg!.fillAmount).ToArray();

    [Fact]
    public void TheClockRunsAMinuteOfPlayStopsWhilePausedAndBeepsTheLastSecondsThenTheWhistle()
    {
        using var rig = new ArcheryRig();
        Assert.Equal(["60", "60"], Clocks);
        Assert.Equal([1f, 1f], Dials);
        rig.UntilPlay();
        rig.Host.Step();
        Assert.Equal(["60", "60"], Clocks);
        rig.Host.StepSeconds(30);
        Assert.Equal(["30", "30"], Clocks);
        // Compared to one decimal place, because the extra step taken above leaves the dial
        // slightly off exactly 30/60.
        Assert.All(Dials, fill => Assert.Equal(0.5f, fill, 1));

        rig.Host.PressKey(KeyCode.Escape);
        // Read once the pause has begun, so the comparison after ten seconds shows that the bow's
        // sway stands still along with the clock.
        float angle = ArcheryRig.Archer(1).m_angle;
        rig.Host.StepSeconds(10);
        Assert.Equal(["30", "30"], Clocks);
        Assert.Equal(angle, ArcheryRig.Archer(1).m_angle);
        rig.Host.PressKey(KeyCode.Escape);
        // Game time does not resume on the key press itself, so wait for the time scale to return
        // to 1 before listening.
        rig.Host.RunUntil(() => Time.timeScale == 1, maxSeconds: 2, what: "the pause window closes");

        var heard = rig.SoundsUntil(() => ArcheryRig.Match.m_timeOver);
        Assert.Equal(6, heard.Count(clip => clip == ArcherySounds.TimerWarn));
        Assert.Equal(1, heard.Count(clip => clip == ArcherySounds.FinalWhistle));
        Assert.Equal(["0", "0"], Clocks);
        Assert.Equal(StandardGameManager.PausedButtonAlpha, ArcheryRig.Match.m_pauseButtonCG!.alpha);

        // Level at time over: both archers shoot on, the clocks stay at zero and beep no more.
        var after = rig.SoundsUntil(() => Time.time > ArcheryRig.Match.m_startTime + 64);
        // Nobody has shot, so the totals are level at 0-0 and time over alone does not end the
        // match.
        Assert.Equal(AR_STATE.GAME, ArcheryRig.Match.m_state);
        Assert.DoesNotContain(ArcherySounds.TimerWarn, after);
        Assert.Equal(["0", "0"], Clocks);
        Assert.True(ArcheryRig.Archer(1).m_isInteractable && ArcheryRig.Archer(2).m_isInteractable);
    }

    [Fact]
    public void WithLevelTotalsAtTimeOverTheFirstArrowToBreakTheTieEndsTheMatchAndTheOtherInFlightIsDropped()
    {
        using var rig = new ArcheryRig(matchSeconds: 3);
        rig.UntilPlay();
        rig.Shoot(1, 0);
        rig.Shoot(2, 0);
        rig.Host.RunUntil(() => ArcheryRig.Match.m_timeOver, maxSeconds: 4, what: "the time is up");
        Assert.Equal(AR_STATE.GAME, ArcheryRig.Match.m_state);

        // This angle is the bound of the 10-point zone, so player 1 goes from 20 to 30 on landing.
        // Player 2's arrow leaves 0.2 seconds later and would make 40 if it still counted.
        rig.Release(1, ArcheryGeometry.ScoreAngleThresholds[1]);
        rig.Host.StepSeconds(0.2);
        rig.Release(2, 0);
        rig.Host.RunUntil(() => ArcheryRig.Match.m_state == AR_STATE.END, maxSeconds: 1, what: "the tie is broken");

        Assert.Equal((30, 20), (ArcheryRig.Match.m_p1Score, ArcheryRig.Match.m_p2Score));
        Assert.Equal(AR_PlayerState.END, ArcheryRig.Archer(2).m_state);
        // A further second gives the dropped arrow time to score, were it still live.
        rig.Host.StepSeconds(1);
        Assert.Equal(20, ArcheryRig.Match.m_p2Score);
    }

    [Fact]
    public void WithUnequalTotalsTheMatchEndsTheMomentTimeIsUpAndArrowsInTheAirScoreNothing()
    {
        using var rig = new ArcheryRig(matchSeconds: 3);
        rig.UntilPlay();
        rig.Shoot(1, 0);
        rig.Host.RunUntil(() => Time.time - ArcheryRig.Match.m_startTime > 2.8f, what: "the last moments");
        // Released after 2.8 of the 3 seconds, so this arrow is still flying when time runs out.
        rig.Release(2, 0);

        rig.Host.RunUntil(() => ArcheryRig.Match.m_timeOver, maxSeconds: 1, what: "the time is up");

        Assert.Equal(AR_STATE.END, ArcheryRig.Match.m_state);
        rig.Host.StepSeconds(1);
        Assert.Equal((20, 0), (ArcheryRig.Match.m_p1Score, ArcheryRig.Match.m_p2Score));
        Assert.False(ArcheryRig.Archer(1).m_isInteractable || ArcheryRig.Archer(2).m_isInteractable);
    }
}
