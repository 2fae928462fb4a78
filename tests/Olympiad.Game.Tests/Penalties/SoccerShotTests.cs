/*
 * Checks a single shot in the shoot-out from key press to points, along with the keeper and the
 * targets it meets. A shot passes through three phases, held as flags on the player: moveArrow
 * while aiming, growArrow while the power builds and moveBall in flight. Some tests drive these
 * with keys or set them by hand; others freeze the players, place the ball and ask CheckEnd for
 * the points. Placing things by hand only works while nothing else moves them, which is why
 * keeper, targets and controllers are so often switched off first.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Penalties;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Penalties;

[Collection(GameCollection.Name)]
public sealed class SoccerShotTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_action_key_fixes_the_aim_then_shoots_and_ignores_presses_in_flight(int side)
    {
        using var rig = new SoccerRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        var player = SoccerRig.Player(side);
        rig.Host.StepSeconds(0.3);
        // The angle is read after the arrow has swung for a while, and must still be the same 0.3
        // seconds after the press.
        float aim = player.arrow!.transform.localEulerAngles.z;

        rig.Press(side);
        Assert.True(player.growArrow);
        rig.Host.StepSeconds(0.3);
        Assert.Equal(aim, player.arrow.transform.localEulerAngles.z, 3);
        Assert.True(player.powerLine!.activeSelf);

        rig.Press(side);
        Assert.True(player.moveBall);
        // A third press during the flight must neither stop the ball nor start a new power phase.
        rig.Press(side);
        Assert.True(player.moveBall);
        Assert.False(player.growArrow);
    }

    [Fact]
    public void A_straight_shot_at_an_empty_goal_scores_one_and_the_next_shot_follows()
    {
        using var rig = new SoccerRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        var player = SoccerRig.Player(1);
        AwayFromTheMiddle(player);
        // 180 degrees points straight at the goal. The flags below then put the player in the
        // power phase, as a first key press would.
        player.arrow!.transform.localEulerAngles = new Vector3(0, 0, 180);
        player.moveArrow = false;
        player.growArrow = true;
        player.valorAct = 0.5f;
        // GrowArrow is called once by hand because no frame runs between setting the power and
        // throwing.
        player.GrowArrow();
        player.ThrowBall();
        rig.Host.RunUntil(() => !player.moveBall, maxSeconds: 5);

        Assert.Equal(1, player.points);
        // The next shot begins after RestartDelay, and the extra 0.1 seconds carries the test just
        // past it.
        rig.Host.StepSeconds(FB_PlayerController.RestartDelay + 0.1);
        Assert.True(player.moveArrow);
    }

    public enum Spot { Keeper, KeeperOnTarget, Target, TwoTargets, Mouth, Wide }

    /// <summary>
    /// The keeper beats a target at the same spot, and two targets hit at once still give 5, not
    /// 10.
    /// </summary>
    [Theory]
    [InlineData(Spot.Keeper, 0)]
    [InlineData(Spot.KeeperOnTarget, 0)]
    [InlineData(Spot.Target, 5)]
    [InlineData(Spot.TwoTargets, 5)]
    [InlineData(Spot.Mouth, 1)]
    [InlineData(Spot.Wide, 0)]
    public void Where_the_ball_lands_decides_the_points(Spot spot, int expected)
    {
        using var rig = new SoccerRig(PlayerAmount.TWO_PLAYERS);
        rig.Freeze();
        var player = SoccerRig.Player(1);
        var keeper = player.porteroAnim!;
        var targets = player.dianas;
        targets.ForEach(t => t.SetActive(false));
        keeper.transform.localPosition = new Vector3(-210, keeper.transform.localPosition.y, 0);
        var first = targets[1];
        first.SetActive(true);
        // Keeper on target, one target, two targets and open mouth all use this landing point, so
        // only what stands there differs.
        Vector3 landing = first.transform.position;
        switch (spot)
        {
            case Spot.Keeper:
                landing = keeper.transform.position;
                break;
            case Spot.KeeperOnTarget:
                keeper.transform.localPosition = new Vector3(first.transform.localPosition.x, first.transform.localPosition.y, 0);
                break;
            case Spot.TwoTargets:
                targets[3].SetActive(true);
                // The second target is moved to within 40 units of the first, so that one ball can
                // meet both.
                targets[3].transform.localPosition = first.transform.localPosition + new Vector3(0, 40, 0);
                break;
            case Spot.Mouth:
                // Switching off the target leaves the same point as plain goal mouth, worth 1.
                first.SetActive(false);
                break;
            case Spot.Wide:
                landing = first.transform.position + new Vector3(500, 0, 0);
                break;
        }
        rig.Host.Step();
        player.ball!.transform.position = landing;
        // The ball is given its size at the end of the flight, since it has not flown there by
        // itself.
        player.ball.transform.localScale = player.scaleEnd;
        rig.Host.Step();

        Assert.Equal(expected, player.ball.CheckEnd());
        // The blocked flag goes with every shot worth nothing, so a wide ball sets it as well as a
        // saved one.
        Assert.Equal(expected == 0, player.ball.bloqueada);
        if (expected == 5)
        {
            // A hit clears all targets, including the second one in the two-target case.
            Assert.DoesNotContain(targets, t => t.activeSelf);
        }
    }

    [Fact]
    public void A_saved_ball_is_cleared_away_until_the_next_shot()
    {
        using var rig = new SoccerRig(PlayerAmount.TWO_PLAYERS);
        rig.Freeze();
        var ball = SoccerRig.Player(1).ball!;
        ball.transform.position = SoccerRig.Player(1).porteroAnim!.transform.position;
        rig.Host.Step();
        Assert.Equal(0, ball.CheckEnd());
        var from = ball.transform.localPosition;
        rig.Host.StepSeconds(0.2);
        // The player's controller is disabled, so this movement does not depend on its updates.
        Assert.True((ball.transform.localPosition - from).magnitude > 150);

        // Restart is called directly, because the frozen player will not begin the next shot by
        // itself.
        SoccerRig.Player(1).Restart();
        Assert.False(ball.bloqueada);
        Assert.Equal(Vector3.zero, ball.transform.localPosition);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_keeper_always_steps_to_another_place(int from)
    {
        // There are four places and three picks. From place 1 the picks must reach 0, 2 and 3, so
        // no pick may repeat a place or stay put.
        var reached = Enumerable.Range(0, 3).Select(pick => FB_PlayerController.NextKeeperMove(from, pick)).ToHashSet();
        Assert.Equal(Enumerable.Range(0, 4).Where(p => p != from).ToHashSet(), reached);
    }

    [Fact]
    public void Targets_are_refilled_to_two_only_after_the_pause_since_a_hit()
    {
        using var rig = new SoccerRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        var player = SoccerRig.Player(1);
        rig.Host.StepSeconds(1);
        Assert.Equal(2, player.ActiveTargets);

        player.dianas.ForEach(t => t.SetActive(false));
        // The hit time is set to now, as if the targets had just been shot down, which starts the
        // refill pause.
        player.timeLastDianaHit = Time.time;
        // The first check falls 0.3 seconds before the pause ends and the second 0.3 seconds after
        // it.
        rig.Host.StepSeconds(player.timeForNextDiana - 0.3);
        Assert.Equal(0, player.ActiveTargets);
        rig.Host.StepSeconds(0.6);
        Assert.Equal(2, player.ActiveTargets);
    }

    // Keeps the keeper and the targets clear of the straight line, so only the goal mouth is there.
    private static void AwayFromTheMiddle(FB_PlayerController player)
    {
        // An infinite wait means neither the keeper's next step nor the next refill ever comes
        // due.
        player.timeForNextMove = float.PositiveInfinity;
        player.timeForNextDiana = float.PositiveInfinity;
        player.timeLastDianaHit = Time.time;
        player.dianas.ForEach(t => t.SetActive(false));
        var keeper = player.porteroAnim!;
        // The keeper's animator is disabled before the move, so it cannot put the keeper back.
        keeper.enabled = false;
        keeper.transform.localPosition = new Vector3(-210, keeper.transform.localPosition.y, 0);
    }
}
