using static Olympiad.Engine.Tests.Physics.PhysicsScene;

namespace Olympiad.Engine.Tests.Physics;

/// <summary>
/// Triggers looked at every tick cost nothing once settled, even when a collider is scaled by its animation every
/// frame; and they still find exactly what touches.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class TriggerAllocationTests
{
    /// <summary>Grows and shrinks its object every frame and asks what a circle around it overlaps.</summary>
    private sealed class Breathing : Behaviour
    {
        private readonly Collider2D[] _found = new Collider2D[4];

        public int Overlapping;

        protected override void Update()
        {
            float scale = 1f + 0.3f * MathF.Sin(Time.time * 7f);
            transform.localScale = new Vector3(scale, scale, 1);
            Overlapping = Physics2D.OverlapCircleNonAlloc(new Vector2(0.9f, 0), 0.2f, _found);
        }
    }

    /// <summary>Counts its trigger messages, as a game's handler would act on them, without writing them down.</summary>
    private sealed class TriggerCount : Behaviour
    {
        public int Enters, Stays, Exits;

        protected override void OnTriggerEnter2D(Collider2D other) => Enters++;
        protected override void OnTriggerStay2D(Collider2D other) => Stays++;
        protected override void OnTriggerExit2D(Collider2D other) => Exits++;
    }

    /// <summary>Counts its solid contacts and keeps the last landing's height and normal, as a game's handler reads them.</summary>
    private sealed class Landings : Behaviour
    {
        public int Enters, Exits;
        public float LastNormalY, LastPointY;

        protected override void OnCollisionEnter2D(Collision2D collision)
        {
            Enters++;
            LastNormalY = collision.GetContact(0).normal.y;
            LastPointY = collision.GetContact(0).point.y;
        }

        protected override void OnCollisionExit2D(Collision2D collision) => Exits++;
    }

    [Fact]
    public void A_bouncing_ball_falling_through_a_trigger_over_and_over_is_heard_each_time_without_allocating()
    {
        TriggerCount zone = null!;
        Landings landings = null!;
        using var host = Run(() =>
        {
            Box("Ground", new Vector2(0, -2), new Vector2(8, 1));
            // The ball bounces back up through the zone every time.
            zone = Box("Zone", new Vector2(0, -1), new Vector2(2, 0.2f), trigger: true).AddComponent<TriggerCount>();
            var ball = Ball("Ball", new Vector2(0, 0), 0.2f);
            ball.GetComponent<CircleCollider2D>()!.bounciness = 1f;
            Body(ball);
            landings = ball.AddComponent<Landings>();
        });
        host.StepSeconds(2);
        var before = (zone.Enters, zone.Exits, landings.Enters, landings.Exits);

        long allocated = 0;
        for (int frame = 0; frame < 240; frame++)
        {
            long start = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - start;
        }

        Assert.True(zone.Enters - before.Item1 >= 2 && zone.Exits - before.Item2 >= 2, $"the zone hears the ball pass: {zone.Enters} enters");
        Assert.True(landings.Enters - before.Item3 >= 2 && landings.Exits - before.Item4 >= 2, $"the ball lands again and again: {landings.Enters}");
        Assert.Equal(1, landings.LastNormalY, 2);
        Assert.Equal(-1.5f, landings.LastPointY, 1);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_trigger_circle_scaled_every_frame_over_other_triggers_reports_its_touches_without_allocating()
    {
        TriggerCount zone = null!, far = null!;
        Breathing ball = null!;
        using var host = Run(() =>
        {
            var breathing = Ball("Ball", Vector2.zero, 0.5f, trigger: true);
            ball = breathing.AddComponent<Breathing>();
            // The ball's radius swings between 0.35 and 0.65 m: the zone is reached at every size, the far box only
            // past 0.55 m.
            zone = Box("Zone", new Vector2(0.3f, 0), new Vector2(0.2f, 0.2f), trigger: true).AddComponent<TriggerCount>();
            far = Box("Far", new Vector2(0.65f, 0), new Vector2(0.2f, 0.2f), trigger: true).AddComponent<TriggerCount>();
        });
        host.StepSeconds(2);
        var (zoneBefore, farBefore) = ((zone.Enters, zone.Stays, zone.Exits), (far.Enters, far.Stays, far.Exits));

        long allocated = 0;
        for (int frame = 0; frame < 120; frame++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.Step();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal((1, 0), (zone.Enters, zone.Exits));
        // Two seconds of frames are a hundred physics ticks.
        Assert.Equal(100, zone.Stays - zoneBefore.Item2);
        Assert.True(far.Enters > farBefore.Item1 && far.Exits > farBefore.Item3, "the far box hears the ball come and go as it breathes");
        // The probe around (0.9, 0) reaches the far box, never the ball.
        Assert.Equal(1, ball.Overlapping);
        Assert.Equal(0, allocated);
    }
}
