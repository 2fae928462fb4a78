/*
 * Puts numbered fingers on the canvas and checks which striker takes them, where it heads and when
 * it stops. A touch call with a known number and a new point moves that finger, and one ending in
 * false lifts it. The striker's target and its body are checked separately, because the target can
 * be set while the body is held back by the centre line or by a rally that hasn't begun.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.AirHockey;

namespace Olympiad.Game.Tests.AirHockey;

[Collection(GameCollection.Name)]
public sealed class StrikerTouchTests
{
    /// <summary>
    /// Where the bottom striker starts; negated, it is the top striker's start.
    /// </summary>
    private static readonly Vector2 Home = new(0, -HockeyGeometry.StrikerStartY);

    [Theory]
    // Down 60 units below the line is inside the band that belongs to nobody: that finger never takes the striker.
    [InlineData(-60, -400, false)]
    [InlineData(-90, -400, true)]
    // Down in the bottom half, then over the line into the top half: it keeps steering the bottom striker.
    [InlineData(-300, 300, true)]
    public void AFingerSteersTheBottomStrikerOnlyIfItWentDownInItsHalfClearOfTheLine(float downY, float moveY, bool steers)
    {
        using var rig = new HockeyRig();
        rig.UntilRally();
        var down = new Vector2(150, downY);
        var moved = new Vector2(150, moveY);

        rig.Host.Touch(1, HockeyRig.Screen(down), true);
        // The game has to see the finger at its first point, since that decides whose it is.
        // Without this frame it would first appear at the second point.
        rig.Host.Step();
        rig.Host.Touch(1, HockeyRig.Screen(moved), true);
        rig.Host.StepSeconds(0.5);

        var bottom = HockeyRig.Striker(2);
        Assert.Equal(steers, bottom.mover);
        if (steers)
        {
            // The target is the finger's own point, even across the line; the limit applies to the
            // body. With the finger at 300, the striker waits one radius below the line.
            Assert.Equal(HockeyRig.World(moved), (Vector2)bottom.posObj);
            // Over the line it follows as far as its own half lets it.
            HockeyRig.AssertNear(new Vector2(150, MathF.Min(moveY, -HockeyGeometry.StrikerRadius)), HockeyRig.StrikerOffset(2));
        }
        else
        {
            HockeyRig.AssertNear(Home, HockeyRig.StrikerOffset(2));
        }
        // The finger that crossed to 300 is now in the top half, yet the top striker must not take
        // it.
        HockeyRig.AssertNear(-Home, HockeyRig.StrikerOffset(1));
    }

    [Fact]
    public void WithTwoFingersInOneHalfTheFirstInTouchOrderSteers()
    {
        using var rig = new HockeyRig();
        rig.UntilRally();
        var first = new Vector2(-250, -400);
        var second = new Vector2(250, -300);

        // Finger 3 is put down before finger 2 and the striker still goes to finger 2, so the
        // order of these calls doesn't decide.
        rig.Host.Touch(3, HockeyRig.Screen(second), true);
        rig.Host.Touch(2, HockeyRig.Screen(first), true);
        rig.Host.StepSeconds(0.5);

        HockeyRig.AssertNear(first, HockeyRig.StrikerOffset(2));
        // The ids are sorted before comparing, so this shows that both fingers are held but says
        // nothing about their order in the collection.
        Assert.Equal([3, 2], HockeyRig.Striker(2).lIdsTouchesValidos.Order().Reverse());
    }

    [Fact]
    public void TheStrikerGlidesAtItsTopSpeedLandsOnTheFingerAndStopsWhenTheFingerLifts()
    {
        using var rig = new HockeyRig();
        rig.UntilRally();
        var body = HockeyRig.Striker(2).body!;
        var far = new Vector2(-400, -150);

        rig.Host.Touch(0, HockeyRig.Screen(far), true);
        rig.Host.Step(3);
        Assert.Equal(Ctrl_HockeyPlayer.Speed, body.velocity.magnitude, 3);
        rig.Host.StepSeconds(0.5);
        HockeyRig.AssertNear(far, HockeyRig.StrikerOffset(2));
        // Exactly zero: the striker comes to rest on its target instead of trembling around it.
        Assert.Equal(Vector2.zero, body.velocity);

        rig.Host.Touch(0, HockeyRig.Screen(new Vector2(300, -700)), true);
        // Four frames are too few to reach the new point, so the finger lifts while the striker is
        // still on its way.
        rig.Host.Step(4);
        rig.Host.Touch(0, HockeyRig.Screen(new Vector2(300, -700)), false);
        rig.Host.Step(2);
        var stopped = HockeyRig.StrikerOffset(2);
        rig.Host.StepSeconds(0.5);

        HockeyRig.AssertNear(stopped, HockeyRig.StrikerOffset(2), 0.01f);
        Assert.Empty(HockeyRig.Striker(2).lIdsTouchesValidos);
    }

    [Fact]
    public void BetweenRalliesAFingerSetsTheTargetButTheStrikerWaits()
    {
        using var rig = new HockeyRig();
        rig.Host.RunUntil(() => HockeyRig.Match.m_state == HO_STATE.GAME, what: "the countdown ends");
        // Makes sure the test is in the gap between the countdown and the rally; with the rally
        // already running, the striker would be free to move.
        Assert.False(HockeyRig.Match.iniciado);
        var finger = new Vector2(200, -400);

        rig.Host.Touch(1, HockeyRig.Screen(finger), true);
        rig.Host.Step(6);
        Assert.Equal(HockeyRig.World(finger), (Vector2)HockeyRig.Striker(2).posObj);
        HockeyRig.AssertNear(Home, HockeyRig.StrikerOffset(2));

        // The finger isn't touched again: the target set earlier has to carry over into the rally.
        rig.Host.RunUntil(() => HockeyRig.Match.iniciado, what: "the rally starts");
        rig.Host.StepSeconds(0.5);
        HockeyRig.AssertNear(finger, HockeyRig.StrikerOffset(2));
    }
}
