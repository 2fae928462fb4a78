/*
 * Checks, for three window shapes in a one-player match, that waiting balls lie fully inside their
 * own half of the canvas and that the hoops lie within its width.
 */
using Olympiad.Engine;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Basketball;

[Collection(GameCollection.Name)]
public sealed class CourtLayoutTests
{
    private static readonly int[] Players = [1, 2];

    [Theory]
    // Window shapes from the tallest phone to the widest the canvas takes.
    [InlineData(1080, 2520)]
    [InlineData(1080, 1920)]
    [InlineData(1440, 1920)]
    public void EveryBallAppearsWhollyOnScreenOnItsOwnHalfAndTheHoopIsInView(int width, int height)
    {
        using var rig = new BasketballRig(PlayerAmount.ONE_PLAYER, screenWidth: width, screenHeight: height);
        rig.UntilPlay();
        var canvas = rig.Host.Runtime.Screen.canvasRect;

        // Twelve rounds sample many starting places, since each throw brings the court another
        // ball.
        for (int throwNumber = 0; throwNumber < 12; throwNumber++)
        {
            foreach (int player in Players)
            {
                var ball = rig.WaitingBall(player);
                var centre = (Vector2)ball.transform.position;
                float radius = ball.transform.rect.width / 2;
                Assert.InRange(centre.x, radius, canvas.width - radius);
                // Player 1 has the lower half. The radius is taken off both ends, so the ball's
                // edge, not just its centre, must stay inside.
                var half = player == 1 ? (0f, canvas.height / 2) : (canvas.height / 2, canvas.height);
                Assert.InRange(centre.y, half.Item1 + radius, half.Item2 - radius);
            }
            // Only court 1 needs a throw from here; the CPU throws court 2's balls, and
            // WaitingBall waits for the next.
            rig.Drop(1, BasketballRig.OverTheFloor);
        }
        foreach (int player in Players)
        {
            var hoop = BasketballRig.CourtPoint(player, BasketballRig.OverTheHoop);
            Assert.InRange(hoop.x, 0, canvas.width);
        }
    }
}
