using static Olympiad.Engine.Tests.Physics.PhysicsScene;

namespace Olympiad.Engine.Tests.Physics;

[Collection(EngineCollection.Name)]
public sealed class BodyMotionTests
{
    private const float Tick = 0.02f;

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

        int ticks = (int)Math.Round(Time.fixedTime / Tick);
        Assert.Equal(25, ticks);
        Assert.Equal(-9.81f * scale * ticks * Tick, body.velocity.y, 3);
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
        ball.AddForce(new Vector2(0, 50), ForceMode2D.Impulse);
        host.StepSeconds(0.5);

        Assert.Equal(new Vector2(0, 1), ball.position);
        Assert.Equal(Vector2.zero, ball.velocity);
        Assert.Same(ball.GetComponent<CircleCollider2D>(), Physics2D.OverlapPoint(new Vector2(0, 1)));

        ball.constraints = RigidbodyConstraints2D.None;
        ball.velocity = new Vector2(2, 3);
        double start = Time.fixedTime;
        host.StepSeconds(0.2);

        float elapsed = (float)(Time.fixedTime - start);
        Assert.Equal(2, ball.velocity.x, 3);
        Assert.Equal(3 - 9.81f * elapsed, ball.velocity.y, 3);
        Assert.Equal(2 * elapsed, ball.position.x, 2);
        Assert.True(ball.position.y > 1);
    }

    [Fact]
    public void Drag_slows_a_body_each_tick()
    {
        Rigidbody2D body = null!;
        using var host = Run(() =>
        {
            body = Body(Ball("Wrestler", Vector2.zero, 0.25f), gravityScale: 0);
            body.drag = 5;
            body.velocity = new Vector2(4, 0);
        });
        host.StepSeconds(0.5);

        Assert.Equal(4 * MathF.Pow(1 / (1 + Tick * 5), 25), body.velocity.x, 3);
    }
}
