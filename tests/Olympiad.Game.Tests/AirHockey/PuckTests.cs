/*
 * Runs real matches and sets the puck's body directly to check its top speed, its hit sound and
 * its collisions with rails and strikers. Each test opens its own rig and waits for the rally. It
 * then places the puck through table offsets that the rig turns into world points, steps the game
 * and turns the body's position back into an offset to measure it. Speeds are in world units,
 * while distances are in canvas units.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.AirHockey;

namespace Olympiad.Game.Tests.AirHockey;

/// <summary>
/// The rig's helpers reach the match through one static instance, so two tests must not run at
/// once; xUnit runs the tests of one collection one after another.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class PuckTests
{
    /// <summary>
    /// The furthest the puck's centre may lie from the middle line: one radius short of the rail,
    /// with 2 canvas units allowed for contact overlap and rounding.
    /// </summary>
    private const float InsideField = HockeyGeometry.FieldHalfWidth - HockeyGeometry.PuckRadius + 2;

    [Fact]
    public void APuckHitFasterThanItsTopSpeedIsSlowedToItInTheNextFrameAlongTheSameLine()
    {
        using var rig = new HockeyRig();
        rig.UntilRally();
        HockeyRig.ParkPuck();
        var direction = new Vector2(3, 1).normalized;

        // 25 is two and a half times the limit of 10, so the slowing has to show within the single
        // step that follows.
        HockeyRig.PuckBody.velocity = direction * 25f;
        rig.Host.Step();

        Assert.Equal(10f, HockeyRig.PuckBody.velocity.magnitude, 3);
        // The dot product of two unit vectors is 1 when they point the same way, so this catches a
        // limit applied to x and y separately.
        Assert.Equal(1f, Vector2.Dot(HockeyRig.PuckBody.velocity.normalized, direction), 3);
    }

    [Fact]
    public void HitSoundsCloserThanHalfASecondToTheLastAreSkipped()
    {
        using var rig = new HockeyRig();
        rig.UntilRally();
        rig.Heard.Clear();

        // The waits add up to calls at 0, 0.3, 0.6, 0.7 and 1.3 s. A skipped call must not restart
        // the half second: if the one at 0.3 s did, the one at 0.6 s would be dropped too and the
        // count would be 2.
        foreach (float wait in new[] { 0f, 0.3f, 0.3f, 0.1f, 0.6f })
        {
            rig.Host.StepSeconds(wait);
            HockeyRig.Match.SonidoHolpe();
            rig.StepListening(1);
        }

        // Heard at 0 s, 0.6 s (0.6 past the first) and 1.3 s; not at 0.3 s nor at 0.7 s (0.1 past the second).
        Assert.Equal(3, rig.Heard.Count(clip => clip == HockeySounds.Hit));
    }

    [Theory]
    // Shots at top speed into rails, corners and the posts beside the goals, from the middle of the table.
    [InlineData(1, 0)]
    [InlineData(-1, 0.2f)]
    [InlineData(1, 1.8f)]
    [InlineData(-0.6f, -1)]
    [InlineData(0.5f, 1)]
    [InlineData(0.23f, -1)]
    public void APuckAtTopSpeedNeverLeavesTheTableExceptIntoAGoal(float x, float y)
    {
        using var rig = new HockeyRig();
        rig.UntilRally();
        // With both strikers off, the rails and posts are what turns the puck.
        HockeyRig.Match.player1!.enabled = false;
        HockeyRig.Match.player2!.enabled = false;
        HockeyRig.PuckBody.position = HockeyRig.World(Vector2.zero);
        HockeyRig.PuckBody.velocity = new Vector2(x, y).normalized * 10f;

        // A goal takes the puck off the table by deactivating it, which ends the loop early;
        // otherwise the shot is followed for 240 frames.
        for (int frame = 0; frame < 240 && HockeyRig.Puck.gameObject.activeSelf; frame++)
        {
            rig.Host.Step();
            var at = HockeyRig.Offset(HockeyRig.PuckBody.position);
            bool inGoalMouth = MathF.Abs(at.x) < HockeyGeometry.GoalHalfWidth;
            Assert.True(MathF.Abs(at.x) <= InsideField, $"frame {frame}: the puck is at {at}, through a side rail");
            Assert.True(inGoalMouth || MathF.Abs(at.y) <= HockeyGeometry.FieldHalfHeight - HockeyGeometry.PuckRadius + 2,
                $"frame {frame}: the puck is at {at}, through an end rail");
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void AStrikerPressingThePuckIntoARailNeitherPassesThroughItNorPushesItOut(float side)
    {
        using var rig = new HockeyRig();
        rig.UntilRally();
        float rail = side * HockeyGeometry.FieldHalfWidth;
        // Leaves a gap of 1 unit to the rail on either side, since the sign of side turns the
        // offset inwards.
        HockeyRig.PuckBody.position = HockeyRig.World(new Vector2(rail - side * (HockeyGeometry.PuckRadius + 1), -400));
        HockeyRig.PuckBody.velocity = Vector2.zero;

        // The finger is on the rail itself, where the puck stands in the way, so the striker keeps
        // pressing for the whole second.
        rig.Host.Touch(1, HockeyRig.Screen(new Vector2(rail, -400)), true);
        rig.Host.StepSeconds(1);

        var puck = HockeyRig.Offset(HockeyRig.PuckBody.position);
        var striker = HockeyRig.StrikerOffset(2);
        Assert.True(MathF.Abs(puck.x) <= InsideField, $"the puck is at {puck}");
        Assert.True(Vector2.Distance(puck, striker) >= HockeyGeometry.PuckRadius + HockeyGeometry.StrikerRadius - 3,
            $"the striker at {striker} went through the puck at {puck}");
    }

    [Fact]
    public void AStrikerHittingThePuckAtFullSpeedSendsItOffAtTheTopSpeed()
    {
        using var rig = new HockeyRig();
        rig.UntilRally();
        HockeyRig.PuckBody.position = HockeyRig.World(new Vector2(0, -300));
        HockeyRig.PuckBody.velocity = Vector2.zero;

        // The target is 200 units beyond the puck, so the striker is still driving upwards when
        // they meet.
        rig.Host.Touch(1, HockeyRig.Screen(new Vector2(0, -100)), true);
        rig.Host.RunUntil(() => HockeyRig.PuckBody.velocity.magnitude > 1, what: "the hit");

        Assert.Equal(10f, HockeyRig.PuckBody.velocity.magnitude, 2);
        // Out of a speed of 10, more than 9.9 upwards leaves less than about 1.4 sideways.
        Assert.True(HockeyRig.PuckBody.velocity.y > 9.9f, "straight up the table");
    }
}
