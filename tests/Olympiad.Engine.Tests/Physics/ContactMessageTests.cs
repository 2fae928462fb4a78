/*
 * Checks when collision and trigger messages arrive, how often, and what the first contact
 * reports. ContactLog components record the messages as text, and the tests drop the repeating
 * Stay lines to compare the exact order of Enter and Exit. Objects are moved by physics, by
 * setting a body's position or by their transform alone. HideOnHit covers a handler that removes
 * both sides of a contact while the message is being delivered.
 */
using static Olympiad.Engine.Tests.Physics.PhysicsScene;

namespace Olympiad.Engine.Tests.Physics;

[Collection(EngineCollection.Name)]
public sealed class ContactMessageTests
{
    // A comb-shaped ground is concave: Aether sees several convex pieces under one collider.
    private static readonly Vector2[] CombPath =
        [new(-4, -0.5f), new(-3, -0.5f), new(-3, 0), new(-1, 0), new(-1, -0.5f), new(1, -0.5f), new(1, 0), new(3, 0),
         new(3, -0.5f), new(4, -0.5f), new(4, 0.5f), new(-4, 0.5f)];

    /// <summary>
    /// Both grounds offer the same flat top at y = -1.5; the comb's gaps are on its underside. The
    /// collider must therefore report one contact even as the ball passes from one convex piece to
    /// the next.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ball_settling_and_rolling_on_the_ground_enters_once_and_exits_once_when_lifted(bool combGround)
    {
        ContactLog ground = null!, ball = null!;
        Rigidbody2D body = null!;
        using var host = Run(() =>
        {
            var floor = Place(new GameObject("Ground"), new Vector2(0, -2), new Vector2(8, 1));
            if (combGround)
            {
                floor.AddComponent<PolygonCollider2D>().points = CombPath.Select(p => p * Camera.main.canvasUnitsPerWorldUnit).ToArray();
            }
            else
            {
                // No size is set, so the collider relies on the 8 by 1 metre rect given by Place.
                floor.AddComponent<BoxCollider2D>();
            }
            ground = floor.AddComponent<ContactLog>();
            // Dropped from just above the ground with a little bounce, it hops for two ticks before it settles.
            var falling = Ball("Ball", new Vector2(-3, -1.22f), 0.2f);
            falling.GetComponent<CircleCollider2D>()!.bounciness = 0.3f;
            body = Body(falling);
            body.velocity = new Vector2(3, 0);
            ball = falling.AddComponent<ContactLog>();
        });
        host.StepSeconds(2);
        Assert.True(body.position.x > 1, "the ball rolls across the ground's pieces");

        // Teleports the ball off the ground to force the Exit. From y = 3 it falls only about 1.2
        // m in the next half second, too little to land again and add a second Enter.
        body.position = new Vector2(0, 3);
        host.StepSeconds(0.5);

        Assert.Equal(["Enter:Ball", "Exit:Ball"], ground.Without("Stay"));
        Assert.Equal(["Enter:Ground", "Exit:Ground"], ball.Without("Stay"));
        Assert.Contains("Stay:Ball", ground.Lines);
        var landing = ball.FirstEnter!;
        Assert.Same(ground.GetComponent<Collider2D>(), landing.collider);
        Assert.True(landing.contactCount > 0);
        // The normal points towards the object that receives the message: up for the ball, and
        // down in the ground's own log.
        Assert.Equal(0, Vector2.Distance(Vector2.up, landing.GetContact(0).normal), 2);
        Assert.Equal(-1.5f, landing.GetContact(0).point.y, 1);
        // Relative velocity is the other side's minus the receiver's. A ball falling 0.08 m
        // reaches about 1.25 m/s, so it sees the resting ground come up at that speed.
        Assert.True(landing.relativeVelocity.y > 1, "the ground rises towards the falling ball");
        Assert.Equal(0, Vector2.Distance(Vector2.down, ground.FirstEnter!.GetContact(0).normal), 2);
    }

    [Fact]
    public void A_ball_falling_through_a_trigger_gets_one_enter_and_one_exit_each_side()
    {
        ContactLog zone = null!, ball = null!;
        using var host = Run(() =>
        {
            zone = Box("Hoop", Vector2.zero, new Vector2(1, 0.2f), trigger: true).AddComponent<ContactLog>();
            var falling = Ball("Ball", new Vector2(0, 1), 0.2f);
            Body(falling);
            ball = falling.AddComponent<ContactLog>();
        });
        // Long enough for the ball to drop right through the hoop, which is only 0.2 m high, so
        // that the Exit is logged too.
        host.StepSeconds(1.5);

        Assert.Equal(["TriggerEnter:Ball", "TriggerExit:Ball"], zone.Without("TriggerStay"));
        Assert.Equal(["TriggerEnter:Hoop", "TriggerExit:Hoop"], ball.Without("TriggerStay"));
    }

    /// <summary>
    /// A null body type means that the mover gets no Rigidbody2D at all. Exactly one of the two
    /// objects is a trigger, and the messages must be the same whichever it is.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData(RigidbodyType2D.Kinematic, false)]
    [InlineData(RigidbodyType2D.Static, false)]
    [InlineData(null, true)]
    [InlineData(RigidbodyType2D.Kinematic, true)]
    public void A_trigger_meets_an_object_moved_by_code_when_neither_is_dynamic(RigidbodyType2D? moverBody, bool moverIsTrigger)
    {
        ContactLog item = null!;
        GameObject kayak = null!;
        using var host = Run(() =>
        {
            item = Box("Obstacle", new Vector2(2, 0), new Vector2(0.5f, 0.5f), trigger: !moverIsTrigger).AddComponent<ContactLog>();
            kayak = Box("Kayak", Vector2.zero, new Vector2(0.5f, 0.5f), trigger: moverIsTrigger);
            if (moverBody is { } type)
            {
                Body(kayak, type);
            }
        });
        host.StepSeconds(0.2);
        // At 1.9 the half-metre boxes overlap, while at 0 and -2 they are well apart. Time passes
        // at each place so that Enter, Stay and Exit can be noticed.
        MoveTo(kayak, new Vector2(1.9f, 0));
        host.StepSeconds(0.2);
        MoveTo(kayak, new Vector2(-2, 0));
        host.StepSeconds(0.2);

        Assert.Equal(["TriggerEnter:Kayak", "TriggerExit:Kayak"], item.Without("TriggerStay"));
        Assert.Contains("TriggerStay:Kayak", item.Lines);
    }

    /// <summary>
    /// Hides the object it hits and disables its own collider inside the handler, so both sides
    /// leave the world while the contact is being reported. Tags shows how often that happened.
    /// </summary>
    private sealed class HideOnHit : Behaviour
    {
        public readonly List<string> Tags = [];

        protected override void OnCollisionEnter2D(Collision2D collision)
        {
            Tags.Add(collision.gameObject.tag);
            collision.gameObject.SetActive(false);
            GetComponent<BoxCollider2D>()!.enabled = false;
        }
    }

    [Fact]
    public void Hiding_bodies_from_a_contact_message_takes_them_out_and_showing_brings_them_back()
    {
        HideOnHit ground = null!;
        GameObject ball = null!;
        using var host = Run(() =>
        {
            ground = Box("Ground", new Vector2(0, -1), new Vector2(8, 1)).AddComponent<HideOnHit>();
            ball = Ball("Ball", new Vector2(0, 0), 0.2f);
            ball.tag = "BA_Ball";
            Body(ball);
        });
        host.StepSeconds(1);

        Assert.Equal(["BA_Ball"], ground.Tags);
        Assert.False(ball.activeSelf);
        // The centre of the ground is empty because its collider is off, though its object is
        // still active.
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0, -1)));

        ground.GetComponent<BoxCollider2D>()!.enabled = true;
        ball.SetActive(true);
        Assert.Same(ground.GetComponent<BoxCollider2D>(), Physics2D.OverlapPoint(new Vector2(0, -1)));
        // The ball is looked up at its body's current position, as it fell some way before it was
        // hidden.
        Assert.Same(ball.GetComponent<CircleCollider2D>(), Physics2D.OverlapPoint(ball.GetComponent<Rigidbody2D>()!.position));
    }
}
