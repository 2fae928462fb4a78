using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Basketball;

/// <summary>The board stops balls on both courts whatever the window's shape and the band kept for the banner.</summary>
[Collection(GameCollection.Name)]
public sealed class BoardColliderTests
{
    // In front of the board at its middle height, clear above the rim.
    private static readonly Vector2 InFrontOfTheBoard = new(600, 700);

    [Theory]
    [InlineData(1080, 1920, 0f)]
    [InlineData(1080, 1920, 0.1f)]
    [InlineData(1080, 2520, 0.1f)]
    [InlineData(1440, 1920, 0.1f)]
    [InlineData(1080, 1920, 0.15f)]
    [InlineData(1080, 2520, 0.07f)]
    public void A_ball_thrown_at_the_board_comes_back_off_it_on_both_courts(int width, int height, float bannerBand)
    {
        // The host fails the test on any logged error, so a board that cannot be built fails here too.
        using var rig = new BasketballRig(PlayerAmount.TWO_PLAYERS, screenWidth: width, screenHeight: height, bannerBand: bannerBand);
        rig.UntilPlay();

        foreach (int player in new[] { 1, 2 })
        {
            var face = BasketballRig.CourtPoint(player, new Vector2(288, 700));
            var start = BasketballRig.CourtPoint(player, InFrontOfTheBoard);
            var towardsBoard = (face - start).normalized;
            var ball = rig.Throw(player, InFrontOfTheBoard, towardsBoard * 8);
            float deepest = float.MinValue;
            rig.Host.RunUntil(() =>
            {
                deepest = MathF.Max(deepest, Vector2.Dot((Vector2)ball.transform.position - face, towardsBoard));
                return Vector2.Dot(ball.body!.velocity, towardsBoard) < 0;
            }, maxSeconds: 1, what: $"the ball comes back off board {player}");

            Assert.True(deepest < 0, $"the ball of court {player} stopped short of the board's face ({deepest} past it)");
        }
    }
}
