/*
 * Checks how a single tap is graded and what it does to the wall, the marker speed and the bar. A
 * marker place gives a grade, the grade decides the steps climbed, and a successful tap raises
 * velMov. The flag movidoEstePase allows one tap per sweep and clears when the marker turns at an
 * end. Tests that need only the grading or speed rule call the controller directly, without
 * waiting for play.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Climbing;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Climbing;

[Collection(GameCollection.Name)]
public sealed class ClimbingTapTests
{
    /// <summary>
    /// The limits belong to the worse grade: under 30 from the centre is perfect, from 30 to under
    /// 100 is good, and 100 or more is a miss. The sign makes no difference.
    /// </summary>
    [Theory]
    [InlineData(0f, CL_PlayerController.PERFECT)]
    [InlineData(29.9f, CL_PlayerController.PERFECT)]
    [InlineData(-30f, CL_PlayerController.GOOD)]
    [InlineData(30f, CL_PlayerController.GOOD)]
    [InlineData(99.9f, CL_PlayerController.GOOD)]
    [InlineData(100f, CL_PlayerController.MISS)]
    [InlineData(-100f, CL_PlayerController.MISS)]
    [InlineData(330f, CL_PlayerController.MISS)]
    public void ATapIsGradedByTheMarkersPlaceOnTheBar(float x, int grade)
    {
        using var rig = new ClimbingRig(PlayerAmount.TWO_PLAYERS);
        var climber = ClimbingRig.Climber(1);
        // The marker is stored as a share of movX, so a place on the bar is divided by it first.
        climber.valorAct = x / climber.movX;
        Assert.Equal(grade, climber.ObtMovimiento());
        // Once this sweep's tap is spent, even the centre grades as a miss.
        climber.movidoEstePase = true;
        Assert.Equal(CL_PlayerController.MISS, climber.ObtMovimiento());
    }

    [Fact]
    public void AGoodTapClimbsOneStepAndAPerfectTapTwoAndEachSpeedsTheMarkerUp()
    {
        using var rig = new ClimbingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        var climber = ClimbingRig.Climber(1);
        float wallStart = climber.wallMove!.anchoredPosition.y;

        rig.TapGood(1);
        rig.Settle();
        Assert.Equal(wallStart - climber.wallMoveDist, climber.wallMove.anchoredPosition.y, 0.2f);
        Assert.Equal(0.55f, climber.velMov, 4);

        rig.TapPerfect(1);
        rig.Settle();
        // Three steps in all: one from the good tap and two from the perfect one.
        Assert.Equal(wallStart - 3 * climber.wallMoveDist, climber.wallMove.anchoredPosition.y, 0.2f);
        // The climb counts exactly what the wall travelled, with no share lost to rounding.
        Assert.Equal(wallStart - climber.wallMove.anchoredPosition.y, climber.distanceMoved, 0.2f);
        // The second tap adds a tenth again: 0.55 times 1.1 is 0.605.
        Assert.Equal(0.605f, climber.velMov, 4);
    }

    [Fact]
    public void AMissOrASecondTapInOneSweepShakesTheBarAndChangesNothingElse()
    {
        using var rig = new ClimbingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        var climber = ClimbingRig.Climber(1);
        float wallStart = climber.wallMove!.anchoredPosition.y;

        rig.TapMiss(1);
        Assert.True(climber.movidoEstePase);
        // The first tap was made far out, so the marker reaches the centre with the flag still
        // set. A perfect place is what proves the second tap is refused for coming twice.
        rig.Host.RunUntil(() => Math.Abs(climber.MarkerX) < 10 && climber.movidoEstePase, what: "the centre in the same sweep");
        // Pressed directly, because the rig's tap helpers wait for the flag to clear and would tap
        // in the next sweep.
        rig.Host.PressKey(KeyCode.Space);
        Assert.True(climber.barAnim!.GetCurrentAnimatorStateInfo().IsName("Shake"));
        rig.Settle();

        Assert.Equal(wallStart, climber.wallMove.anchoredPosition.y);
        Assert.Equal(CL_PlayerController.StartSpeed, climber.velMov);
    }
}

/// <summary>
/// Checks the two rules behind the marker's movement: how much a successful tap adds to its speed,
/// and what happens when it turns at an end of the bar.
/// </summary>
[Collection(GameCollection.Name)]
public sealed class ClimbingSpeedTests
{
    /// <summary>
    /// The speed before the tap picks the gain: 10% below 2, 5% at 2, 2% from 3 and nothing from 4.
    /// The last gain may overshoot, as 3.99 times 1.02 is 4.0698, and a speed already above 4 is
    /// kept, not cut back.
    /// </summary>
    [Theory]
    [InlineData(1f, 1.1f)]
    [InlineData(1.99f, 2.189f)]
    [InlineData(2f, 2.1f)]
    [InlineData(3f, 3.06f)]
    [InlineData(3.99f, 4.0698f)]
    [InlineData(4f, 4f)]
    [InlineData(4.5f, 4.5f)]
    public void EachSuccessfulTapSpeedsTheMarkerUpLessAsItGetsFasterUpToFour(float before, float after)
    {
        using var rig = new ClimbingRig(PlayerAmount.TWO_PLAYERS);
        var climber = ClimbingRig.Climber(1);
        climber.velMov = before;
        climber.AumentarVelocidad();
        Assert.Equal(after, climber.velMov, 4);
    }

    [Fact]
    public void TheMarkerSweepsEndToEndAndEachNewSweepAllowsAnotherTap()
    {
        using var rig = new ClimbingRig(PlayerAmount.TWO_PLAYERS);
        rig.UntilPlay();
        var climber = ClimbingRig.Climber(1);
        rig.TapMiss(1);
        // A valorAct of 1 is the right end, where the marker's drawn place equals movX. The turn
        // and the cleared flag are expected in the same step.
        rig.Host.RunUntil(() => climber.valorAct >= 1f, what: "the right end");
        Assert.Equal(-1, climber.iDir);
        Assert.False(climber.movidoEstePase);
        Assert.Equal(climber.movX, climber.imgMov!.anchoredPosition.x, 0.01f);
    }
}
