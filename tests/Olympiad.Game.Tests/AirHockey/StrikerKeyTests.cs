/*
 * Holds keys in a running match and measures how far the strikers move, in canvas offsets from the
 * table's centre. A held key moves a virtual finger, and the striker chases it as it would a real
 * touch, so the expected distances come from the finger's speed multiplied by the time held. The
 * bottom striker answers to W, A, S and D, and the top one to the arrow keys when a second person
 * plays.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.AirHockey;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.AirHockey;

[Collection(GameCollection.Name)]
public sealed class StrikerKeyTests
{
    [Theory]
    // Directions as seen on the monitor, for both players.
    [InlineData(2, KeyCode.D, 1, 0)]
    [InlineData(2, KeyCode.W, 0, 1)]
    [InlineData(1, KeyCode.LeftArrow, -1, 0)]
    [InlineData(1, KeyCode.DownArrow, 0, -1)]
    public void HoldingADirectionKeyDragsTheStrikerThatWayAndLettingGoStopsIt(int numJugador, KeyCode key, int x, int y)
    {
        using var rig = new HockeyRig();
        rig.UntilRally();
        // A puck in the striker's path could slow or deflect it and spoil the measured distance.
        HockeyRig.ParkPuck();
        var start = HockeyRig.StrikerOffset(numJugador);

        rig.Host.HoldKey(key, true);
        rig.Host.StepSeconds(0.25);
        rig.Host.HoldKey(key, false);
        // Two frames let the release take effect before the distance is read; the half second
        // after that shows whether the striker drifts on.
        rig.Host.Step(2);
        var moved = HockeyRig.StrikerOffset(numJugador) - start;
        rig.Host.StepSeconds(0.5);

        // The virtual finger runs at its own speed and the striker keeps up with it.
        float expected = HockeyControls.FingerSpeed * 0.25f;
        Assert.InRange(Vector2.Dot(moved, new Vector2(x, y)), expected * 0.8f, expected * 1.05f);
        // Swapping x and y gives the axis across the movement, (1, 0) becoming (0, 1), so this
        // bounds the sideways drift.
        Assert.InRange(MathF.Abs(Vector2.Dot(moved, new Vector2(y, x))), 0f, 0.5f);
        HockeyRig.AssertNear(start + moved, HockeyRig.StrikerOffset(numJugador), 0.01f);
        // 3 minus the number names the other striker, 1 giving 2 and 2 giving 1. It starts at the
        // mirror image through the centre and must still be there.
        HockeyRig.AssertNear(-start, HockeyRig.StrikerOffset(3 - numJugador));
    }

    /// <summary>
    /// The striker's centre stops one radius short of the centre line or rail, and the coordinate
    /// the key doesn't drive keeps its starting value.
    /// </summary>
    [Theory]
    [InlineData(KeyCode.W, 0, -HockeyGeometry.StrikerRadius)]
    [InlineData(KeyCode.A, -HockeyGeometry.FieldHalfWidth + HockeyGeometry.StrikerRadius, -HockeyGeometry.StrikerStartY)]
    [InlineData(KeyCode.S, 0, -HockeyGeometry.FieldHalfHeight + HockeyGeometry.StrikerRadius)]
    public void AStrikerDrivenOnAndOnStopsAtTheEdgeOfItsHalf(KeyCode key, float x, float y)
    {
        using var rig = new HockeyRig();
        rig.UntilRally();

        rig.Host.HoldKey(key, true);
        rig.Host.StepSeconds(1.5);

        HockeyRig.AssertNear(new Vector2(x, y), HockeyRig.StrikerOffset(2), 1f);
    }

    [Fact]
    public void AKeyHeldAgainstTheRailLosesNothingWhenThePlayerTurnsBack()
    {
        using var rig = new HockeyRig();
        rig.UntilRally();
        HockeyRig.ParkPuck();
        rig.Host.HoldKey(KeyCode.D, true);
        rig.Host.StepSeconds(1.5);
        var atRail = HockeyRig.StrikerOffset(2);

        // A goes down before D comes up, so there is no moment with neither key held, which would
        // end the drag and start a new one.
        rig.Host.HoldKey(KeyCode.A, true);
        rig.Host.HoldKey(KeyCode.D, false);
        rig.Host.StepSeconds(0.1);

        // Against the rail, give or take the physics' contact slop.
        Assert.InRange(atRail.x, HockeyGeometry.FieldHalfWidth - HockeyGeometry.StrikerRadius - 2, HockeyGeometry.FieldHalfWidth - HockeyGeometry.StrikerRadius);
        float back = atRail.x - HockeyRig.StrikerOffset(2).x;
        // Had the finger run on past the rail during the 1.5 s, it would first have to come back
        // and the striker would hardly have moved; at least 70% of a tenth of a second's travel
        // rules that out.
        Assert.InRange(back, HockeyControls.FingerSpeed * 0.1f * 0.7f, HockeyControls.FingerSpeed * 0.1f * 1.05f);
    }

    [Fact]
    public void AgainstTheCpuTheArrowKeysSteerNothing()
    {
        using var rig = new HockeyRig(PlayerAmount.ONE_PLAYER);
        rig.UntilRally();
        Assert.False(HockeyRig.Match.m_buttonsCG[1]!.gameObject.activeInHierarchy, "the top half takes no fingers");

        rig.Host.HoldKey(KeyCode.DownArrow, true);
        rig.Host.StepSeconds(0.5);

        // Neither striker may hold a finger: the arrows must not take the CPU's striker, nor be
        // passed on to the human's.
        Assert.Empty(HockeyRig.Striker(1).lIdsTouchesValidos);
        Assert.Empty(HockeyRig.Striker(2).lIdsTouchesValidos);
        Assert.True(HockeyRig.Striker(1).controladoCPU);
    }
}
