/*
 * Checks how input becomes a throw: by touch, by each player's keys, and not at all on the CPU's
 * court. The tests place or take the court's waiting ball, feed touches or held keys to the host
 * frame by frame, and release. They then compare the court's drag vector v2Act, the ball's preview
 * line and the body's real movement. The body's constraints tell whether a ball is held or free,
 * and stepping after each input matters because the court reads input as frames run.
 */
using Olympiad.Engine;
using Olympiad.Game.Games.Basketball;
using Olympiad.Game.Model;

namespace Olympiad.Game.Tests.Basketball;

[Collection(GameCollection.Name)]
public sealed class ThrowTests
{
    [Fact]
    public void ADragThrowsTheBallAlongThePreviewItShowed()
    {
        using var rig = new BasketballRig();
        rig.UntilPlay();
        var ball = rig.WaitingBall(1);
        ball.transform.position = BasketballRig.CourtPoint(1, new Vector2(1000, 300));
        var press = new Vector2(700, 300);
        // The drag is measured from the first moved position, not from the press. This 20-unit
        // offset shows it: v2Act must equal the drag exactly, without the extra 20.
        var dragStart = press + new Vector2(0, 20);
        var drag = new Vector2(-150, 250);

        rig.Host.Touch(0, press, true);
        rig.Host.Step();
        // Eleven samples, from no drag at i = 0 to the whole of it at i = 10.
        for (int i = 0; i <= 10; i++)
        {
            rig.Host.Touch(0, dragStart + drag * (i / 10f), true);
            rig.Host.Step();
        }
        Assert.True(ball.lineR!.gameObject.activeSelf, "the preview shows while dragging");
        var preview = Enumerable.Range(0, ball.lineR.positionCount).Select(i => (Vector2)ball.lineR.GetPosition(i)).ToArray();
        // Added before the release, so that entry 0 is the ball's place before its first tick of
        // flight and lines up with preview point 0.
        var recorder = ball.gameObject.AddComponent<FlightRecorder>();
        rig.Host.Touch(0, dragStart + drag, false);
        // At 0.02 s a tick this records about 60 positions; there must be at least as many as
        // preview points, or the loop below runs off the list.
        rig.Host.StepSeconds(1.2);

        Assert.Equal(drag, BasketballRig.Court(1).v2Act);
        Assert.False(ball.lineR.gameObject.activeSelf);
        Assert.Equal(BA_Ball.PreviewPointCount, preview.Length);
        // Guards the comparison below, which a preview bunched around the start could pass without
        // showing a real arc.
        Assert.True(Vector2.Distance(preview[0], preview[^1]) > 500, "the preview covers a real flight");
        // The physics steps in ticks, so the ball sinks a little below the ideal arc as it flies (about 15 units a
        // second in); it stays well inside its own size of the preview.
        float radius = ball.transform.rect.width / 2;
        for (int k = 0; k < preview.Length; k++)
        {
            float miss = Vector2.Distance(recorder.Positions[k], preview[k]);
            Assert.True(miss < radius * 0.75f, $"{k * 0.02f:0.00} s into the flight the ball is {miss:0.0} units from the preview");
        }
    }

    /// <summary>
    /// Player 1 holds left and up, so the ball must fly with signs -1 and 1; player 2 holds right
    /// and down, giving 1 and -1.
    /// </summary>
    [Theory]
    // The action key holds a finger on the court and the direction keys drag it, as seen on the monitor.
    [InlineData(1, KeyCode.Space, KeyCode.A, KeyCode.W, -1, 1)]
    [InlineData(2, KeyCode.Return, KeyCode.RightArrow, KeyCode.DownArrow, 1, -1)]
    public void EachPlayerThrowsFromTheKeyboard(int player, KeyCode hold, KeyCode across, KeyCode along, int signX, int signY)
    {
        using var rig = new BasketballRig();
        rig.UntilPlay();
        var ball = rig.WaitingBall(player);

        rig.Host.HoldKey(hold, true);
        rig.Host.HoldKey(across, true);
        rig.Host.HoldKey(along, true);
        rig.Host.Step(30);
        Assert.True(ball.lineR!.gameObject.activeSelf, "the preview follows the keys");
        // The direction keys go up first while the action key still holds the finger, and a step
        // lets the aim settle before it is read. Releasing the action key is what throws.
        rig.Host.HoldKey(across, false);
        rig.Host.HoldKey(along, false);
        rig.Host.Step();
        // The drag times multiplicadorDiferencia is the launch velocity the ball should get.
        var aimed = BasketballRig.Court(player).v2Act * BasketballRig.Court(player).multiplicadorDiferencia;
        rig.Host.HoldKey(hold, false);
        rig.Host.Step();

        var velocity = ball.body!.velocity;
        Assert.Equal(RigidbodyConstraints2D.None, ball.body.constraints);
        Assert.Equal(signX, Math.Sign(velocity.x));
        Assert.Equal(signY, Math.Sign(velocity.y));
        // Both direction keys were held equally long, so the two speeds should match in size; 0.3
        // leaves room for physics between release and reading.
        Assert.True(MathF.Abs(MathF.Abs(velocity.x) - MathF.Abs(velocity.y)) < 0.3f, $"a diagonal throw, not {velocity}");
        Assert.True(Vector2.Distance(aimed, velocity) < 0.5f, $"thrown as aimed: {aimed}, flying {velocity}");
        Assert.False(BasketballRig.Court(3 - player).m_ball!.lineR!.gameObject.activeSelf, "the other court is untouched");
    }

    [Fact]
    public void AgainstTheCpuPlayerTwosKeysAndDragsDoNothing()
    {
        using var rig = new BasketballRig(PlayerAmount.ONE_PLAYER);
        rig.UntilPlay();
        var court = BasketballRig.Court(2);
        var ball = court.m_ball!;

        rig.Host.HoldKey(KeyCode.Return, true);
        rig.Host.HoldKey(KeyCode.RightArrow, true);
        rig.Host.Step(20);
        rig.Host.HoldKey(KeyCode.Return, false);
        rig.Host.Step();

        Assert.True(court.m_CPU);
        Assert.False(court.m_dragging);
        // The held keys leave no trace on the court: no drag begins, the vector stays zero and the
        // ball is not replaced.
        Assert.Equal(Vector2.zero, court.v2Act);
        Assert.Same(ball, court.m_ball);
    }

    [Fact]
    public void ACourtThrowsOneBallAtATimeAndAZeroDragJustDropsIt()
    {
        using var rig = new BasketballRig();
        rig.UntilPlay();
        var court = BasketballRig.Court(1);
        var first = rig.WaitingBall(1);
        // Placed high up so that the ball is still falling when the second drag comes 0.3 s later.
        first.transform.position = BasketballRig.CourtPoint(1, new Vector2(1000, 700));
        float startHeight = first.transform.position.y;
        var spot = new Vector2(800, 400);

        // Out and back: the drag ends where it began.
        rig.Host.Touch(0, spot, true);
        rig.Host.Step();
        // This first move sets the drag's origin at 40. Going to 80 and back to 40 gives zero,
        // whereas measuring from the press would give 40.
        rig.Host.Touch(0, spot + new Vector2(40, 0), true);
        rig.Host.Step();
        rig.Host.Touch(0, spot + new Vector2(80, 0), true);
        rig.Host.Step();
        rig.Host.Touch(0, spot + new Vector2(40, 0), true);
        rig.Host.Step();
        rig.Host.Touch(0, spot + new Vector2(40, 0), false);
        rig.Host.Step();
        Assert.Equal(Vector2.zero, court.v2Act);
        Assert.Equal(RigidbodyConstraints2D.None, first.body!.constraints);
        // Only the sideways speed must be exactly zero, since gravity may already be pulling the
        // freed ball down.
        Assert.Equal(0, first.body.velocity.x);

        rig.Host.StepSeconds(0.3);
        Assert.True(first.transform.position.y < startHeight - 60, "the dropped ball falls");
        // A full drag made while the first ball is in flight must be ignored: the court keeps that
        // ball and starts no drag.
        rig.Host.Drag(spot, spot + new Vector2(-200, 300));
        Assert.Same(first, court.m_ball);
        Assert.False(court.m_dragging);

        rig.Host.StepSeconds(1.0);
        // About 1.3 s after the release the court has moved on to another ball and accepts throws
        // again.
        Assert.NotSame(first, court.m_ball);
        Assert.True(court.m_canShoot);
    }
}
