/*
 * Checks how touches and keys choose a kayak's lane, by sending input through KayakRig and reading
 * the steering target it leaves. Lanes run from 0 to 2 and belong to the player's own river, so
 * the same direction on the monitor can mean opposite lanes for the two players. The target
 * changes with the input, while the kayak itself needs time to glide there.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Kayak;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Kayak;

[Collection(GameCollection.Name)]
public sealed class KayakSteeringTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void ATapOnTheFarLaneGoesStraightThereAndASwipeMovesOneLane(int player)
    {
        using var rig = new KayakRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilRace();
        var steering = rig.Steering(player);
        // Starting two lanes away shows that a tap goes to the touched lane at once and not one
        // lane at a time.
        steering.target = 0;
        // A touch that begins and ends at the same point is a tap; different points make a swipe.
        rig.Touch(rig.LanePoint(player, 2), rig.LanePoint(player, 2));
        Assert.Equal(2, steering.target);
        rig.Host.StepSeconds(0.5);
        Assert.Equal(KayakRiver.LaneX(2), KayakRig.Kayak(player).kayak!.localPosition.x, 1);

        // A swipe counts by direction, not by where it ends: from target 2, a swipe from lane 1 to
        // lane 0 gives 1. The next one crosses two lanes and still moves the target by just one.
        rig.Touch(rig.LanePoint(player, 1), rig.LanePoint(player, 0));
        Assert.Equal(1, steering.target);
        rig.Touch(rig.LanePoint(player, 0), rig.LanePoint(player, 2));
        Assert.Equal(2, steering.target);
    }

    // Across the screen, player 2's river is turned: the right arrow takes them to the lane on the monitor's right,
    // their own left. Side by side their river stands upright and right is right.
    [Theory]
    [InlineData(Seating.FACING, KeyCode.D, 1, 2)]
    [InlineData(Seating.FACING, KeyCode.A, 1, 0)]
    [InlineData(Seating.FACING, KeyCode.RightArrow, 2, 0)]
    [InlineData(Seating.FACING, KeyCode.LeftArrow, 2, 2)]
    [InlineData(Seating.SIDE_BY_SIDE, KeyCode.D, 1, 2)]
    [InlineData(Seating.SIDE_BY_SIDE, KeyCode.RightArrow, 2, 2)]
    [InlineData(Seating.SIDE_BY_SIDE, KeyCode.LeftArrow, 2, 0)]
    public void LaneKeysFollowTheMonitorForBothPlayers(Seating seating, KeyCode key, int player, int lane)
    {
        using var rig = new KayakRig(PlayerAmount.TWO_PLAYERS, seating: seating);
        rig.UntilRace();
        rig.Host.PressKey(key);
        // The first press goes from the middle lane to the edge, and the second has to leave the
        // kayak there instead of wrapping round.
        rig.Host.PressKey(key);
        Assert.Equal(lane, rig.Steering(player).target);
        Assert.Equal(1, rig.Steering(3 - player).target);
    }

    [Fact]
    public void InAOnePlayerRaceTheTopKayakIgnoresThePlayersTouches()
    {
        using var rig = new KayakRig();
        rig.UntilRace();
        Assert.True(rig.Steering(2).isCpu);
        Assert.False(rig.Steering(1).isCpu);
        // The CPU may have steered already, so its target is read here and not taken to be the
        // middle lane.
        int before = rig.Steering(2).target;
        rig.Host.PressKey(KeyCode.LeftArrow);
        Assert.Equal(before, rig.Steering(2).target);
    }
}
