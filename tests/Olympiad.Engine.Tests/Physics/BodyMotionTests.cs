/*
 * Checks how a Rigidbody2D moves under forces, gravity, drag, constraints, its body type and its
 * on and off switches. A test builds a small scene through Run, whose callback assigns the body to
 * a captured local, then advances the host by simulated seconds and compares position and velocity
 * with values worked out from the tick length. The callback has finished when Run returns, so the
 * body can be used at once. The host is disposed when the test ends.
 */
using static Olympiad.Engine.Tests.Physics.PhysicsScene;

namespace Olympiad.Engine.Tests.Physics;

/// <summary>
/// Time, Physics2D and Camera.main are static, so the tests share engine state. xUnit does not run
/// tests of one collection in parallel, which keeps one test's host from disturbing another's.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class BodyMotionTests
{
    /// <summary>
    /// Length of a physics tick in seconds. The expected values rest on it: 0.5 s must be 25 ticks,
    /// which the gravity test asserts.
    /// </summary>
    private const float Tick = 0.02f;

    /// <summary>
    /// For a mass of 2, a force of 10 acts over one tick and gives 10 * 0.02 / 2 = 0.1 m/s, while
    /// an impulse ignores the tick and gives 10 / 2 = 5 m/s. A force applied in two ticks would
    /// read 0.2.
    /// </summary>
    [Theory]
    [InlineData(ForceMode2D.Force, 10f * Tick / 2f)]
    [InlineData(ForceMode2D.Impulse, 10f / 2f)]
    public void A_push_changes_velocity_once_by_its_mode(ForceMode2D mode, float expectedSpeed)
    {
        Rigidbody2D body = null!;
        using var host = Run(() =>
        {
            body = Body(Ball("Puck", Vector2.zero, 0.25f), gravityScale: 0);
            body.mass = 2;
        });
        body.AddForce(new Vector2(10, 0), mode);
        // Several frames, some with two ticks: a force must land in exactly one of them.
        host.StepSeconds(0.5);

        Assert.Equal(expectedSpeed, body.velocity.x, 4);
        Assert.Equal(0, body.velocity.y, 4);
        Assert.True(body.position.x > 0);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    [InlineData(0f)]
    public void Gravity_scale_sets_the_share_of_gravity_a_body_feels(float scale)
    {
        Rigidbody2D body = null!;
        using var host = Run(() => body = Body(Ball("Ball", Vector2.zero, 0.25f), gravityScale: scale));
        host.StepSeconds(0.5);

        // Rounded because the float division may land just beside 25. At scale 1 the speed is then
        // -9.81 * 25 * 0.02 = -4.905 m/s.
        int ticks = (int)Math.Round(Time.fixedTime / Tick);
        Assert.Equal(25, ticks);
        Assert.Equal(-9.81f * scale * ticks * Tick, body.velocity.y, 3);
        // Scale -1 makes the body rise, and scale 0 demands a height of exactly 0, since only then
        // is the sign 0.
        Assert.Equal(MathF.Sign(-scale), MathF.Sign(body.position.y));
        Assert.Equal(0, body.velocity.x, 4);
    }

    [Fact]
    public void A_frozen_body_stays_put_and_collidable_until_unfrozen_with_a_velocity()
    {
        Rigidbody2D ball = null!;
        using var host = Run(() =>
        {
            ball = Body(Ball("Ball", new Vector2(0, 1), 0.25f));
            ball.constraints = RigidbodyConstraints2D.FreezeAll;
        });
        // The impulse must vanish, not wait: if it were stored while frozen, it would show up in
        // the velocity checks after unfreezing.
        ball.AddForce(new Vector2(0, 50), ForceMode2D.Impulse);
        host.StepSeconds(0.5);

        Assert.Equal(new Vector2(0, 1), ball.position);
        Assert.Equal(Vector2.zero, ball.velocity);
        Assert.Same(ball.GetComponent<CircleCollider2D>(), Physics2D.OverlapPoint(new Vector2(0, 1)));

        ball.constraints = RigidbodyConstraints2D.None;
        ball.velocity = new Vector2(2, 3);
        // Elapsed time is read from the fixed clock, so the expected values follow the ticks that
        // really ran. For 0.2 s they are a vertical speed of 3 - 1.962 = 1.038 m/s and x = 0.4 m.
        double start = Time.fixedTime;
        host.StepSeconds(0.2);

        float elapsed = (float)(Time.fixedTime - start);
        Assert.Equal(2, ball.velocity.x, 3);
        Assert.Equal(3 - 9.81f * elapsed, ball.velocity.y, 3);
        Assert.Equal(2 * elapsed, ball.position.x, 2);
        Assert.True(ball.position.y > 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Drag_and_angular_drag_slow_a_body_each_tick(bool angular)
    {
        Rigidbody2D body = null!;
        using var host = Run(() =>
        {
            body = Body(Ball("Wrestler", Vector2.zero, 0.25f), gravityScale: 0);
            if (angular)
            {
                body.angularDrag = 5;
                body.angularVelocity = 180;
            }
            else
            {
                body.drag = 5;
                body.velocity = new Vector2(4, 0);
            }
        });
        host.StepSeconds(0.5);

        // A tick divides the speed by 1 + 0.02 * 5 = 1.1. After 25 ticks about 0.092 is left, so 4
        // m/s becomes about 0.37 and 180 degrees per second about 16.6.
        float kept = MathF.Pow(1 / (1 + Tick * 5), 25);
        Assert.Equal(angular ? 180 * kept : 4 * kept, angular ? body.angularVelocity : body.velocity.x, 2);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Dynamic, 0.5f, true)]
    [InlineData(RigidbodyType2D.Kinematic, 0.5f, false)]
    [InlineData(RigidbodyType2D.Static, 0f, false)]
    public void The_body_type_decides_whether_velocity_and_gravity_move_it(RigidbodyType2D type, float expectedX, bool falls)
    {
        Rigidbody2D body = null!;
        using var host = Run(() =>
        {
            body = Body(Ball("Ball", Vector2.zero, 0.25f), type);
            body.velocity = new Vector2(1, 0);
        });
        host.StepSeconds(0.5);

        Assert.Equal(expectedX, body.position.x, 3);
        Assert.Equal(falls, body.position.y < -0.5f);
        // The transform is in canvas units and the body in metres, so converting back shows that
        // the transform followed the body.
        Assert.Equal(body.position, (Vector2)Camera.main.ScreenToWorldPoint(body.transform.position));
    }

    [Theory]
    [InlineData(RigidbodyConstraints2D.FreezePositionX, false, true, true)]
    [InlineData(RigidbodyConstraints2D.FreezePositionY, true, false, true)]
    [InlineData(RigidbodyConstraints2D.FreezeRotation, true, true, false)]
    public void A_constraint_holds_only_its_own_axis(RigidbodyConstraints2D constraint, bool movesX, bool movesY, bool turns)
    {
        Rigidbody2D body = null!;
        using var host = Run(() =>
        {
            body = Body(Box("Crate", Vector2.zero, new Vector2(0.5f, 0.5f)), gravityScale: 0);
            body.constraints = constraint;
            body.velocity = new Vector2(1, 1);
            body.angularVelocity = 90;
        });
        // In half a second a free axis covers about 0.5 m and a free rotation about 45 degrees, so
        // the limits of 0.4 and 40 separate moving from held.
        host.StepSeconds(0.5);

        Assert.Equal(movesX, MathF.Abs(body.position.x) > 0.4f);
        Assert.Equal(movesY, MathF.Abs(body.position.y) > 0.4f);
        Assert.Equal(turns, MathF.Abs(body.rotation) > 40);
        Assert.Equal(turns, MathF.Abs(body.transform.eulerAngles.z) > 40);
    }

    [Theory]
    [InlineData(RigidbodyType2D.Dynamic)]
    [InlineData(RigidbodyType2D.Kinematic)]
    public void MovePosition_lands_on_the_target_after_one_tick_whatever_pulls_on_the_body(RigidbodyType2D type)
    {
        Rigidbody2D body = null!;
        using var host = Run(() =>
        {
            body = Body(Ball("Striker", Vector2.zero, 0.25f), type);
            body.drag = 3;
            body.velocity = new Vector2(0.5f, 0);
        });
        // Lets the body pick up speed first, so that the velocity compared below also holds the
        // effect of gravity and drag on the dynamic body.
        host.StepSeconds(0.1);
        var velocity = body.velocity;
        var target = body.position + new Vector2(0.3f, 0.2f);
        body.MovePosition(target);
        body.AddForce(new Vector2(40, 0));
        float start = Time.fixedTime;
        // Stops at the first frame in which the fixed clock has moved. Running longer would let
        // the body drift off the target with its own velocity.
        host.RunUntil(() => Time.fixedTime > start);

        Assert.Equal(0, Vector2.Distance(target, body.position), 3);
        // The jump to the target must not turn into speed, and the push, gravity and drag of that
        // tick must leave no trace either.
        Assert.Equal(0, Vector2.Distance(velocity, body.velocity), 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_body_switched_off_leaves_the_world_and_comes_back_with_its_velocity(bool bySimulated)
    {
        Rigidbody2D body = null!;
        using var host = Run(() =>
        {
            body = Body(Ball("Puck", Vector2.zero, 0.25f), gravityScale: 0);
            body.velocity = new Vector2(1, 0);
        });
        host.StepSeconds(0.2);
        SwitchOn(false);
        var stoppedAt = body.position;
        host.StepSeconds(0.5);

        Assert.Equal(stoppedAt, body.position);
        Assert.Null(Physics2D.OverlapPoint(stoppedAt));
        // Velocity stays readable and unchanged while the body is out of the world, which is what
        // lets it resume later.
        Assert.Equal(new Vector2(1, 0), body.velocity);

        SwitchOn(true);
        // Queried before any step: switching on must put the collider back at once.
        Assert.Same(body.GetComponent<Collider2D>(), Physics2D.OverlapPoint(stoppedAt));
        host.StepSeconds(0.2);
        Assert.True(body.position.x > stoppedAt.x + 0.15f);

        void SwitchOn(bool on)
        {
            if (bySimulated)
            {
                body.simulated = on;
            }
            else
            {
                body.enabled = on;
            }
        }
    }

    [Theory]
    [InlineData(CollisionDetectionMode2D.Discrete, true)]
    [InlineData(CollisionDetectionMode2D.Continuous, false)]
    public void Only_a_continuous_body_is_stopped_by_a_thin_wall_it_would_cross_within_one_tick(CollisionDetectionMode2D mode, bool passes)
    {
        Rigidbody2D bullet = null!;
        using var host = Run(() =>
        {
            // The wall covers x from -0.025 to 0.025. The bullet starts at -1 and is at 0.2 one
            // tick later, so with a radius of 0.05 it overlaps the wall at neither end of the
            // tick.
            Box("Wall", Vector2.zero, new Vector2(0.05f, 2));
            bullet = Body(Ball("Bullet", new Vector2(-1, 0), 0.05f), gravityScale: 0);
            bullet.collisionDetectionMode = mode;
            // 1.2 m a tick: from well before the wall to well past it.
            bullet.velocity = new Vector2(60, 0);
        });
        host.StepSeconds(0.1);

        Assert.Equal(passes, bullet.position.x > 0);
    }
}
