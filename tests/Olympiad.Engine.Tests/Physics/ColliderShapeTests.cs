/*
 * Checks 2D colliders against a running scene: whether shapes follow their object's offset, turn,
 * scale and mirroring, how bounciness and friction act, and how contacts and triggers behave while
 * an animation changes the scale. A test passes Run a callback that builds the scene, keeps the
 * objects it needs in captured locals, then queries Physics2D at once or steps the host first.
 * Collider sizes are given in canvas units, while positions and query points are in metres, so the
 * shape tests convert through Camera.main.canvasUnitsPerWorldUnit.
 */
using static Olympiad.Engine.Tests.Physics.PhysicsScene;

namespace Olympiad.Engine.Tests.Physics;

/// <summary>
/// Camera.main and Physics2D are static, so these tests share a collection with the other engine
/// tests; xUnit does not run tests of one collection in parallel.
/// </summary>
[Collection(EngineCollection.Name)]
public sealed class ColliderShapeTests
{
    /// <summary>
    /// Has to be public because it appears in the signature of a public theory method.
    /// </summary>
    public enum Shape
    {
        Box,
        Circle,
        Triangle,
    }

    // Each shape sits half a metre right of its pivot, on an object at (1, 0) turned by 90 degrees, so with scale
    // (2, 2) its centre lands at (1, 1) and with (-2, 2) at (1, -1).
    private static readonly (Shape Shape, float ScaleX, Vector2 Point, bool Inside)[] Probes =
    [
        (Shape.Box, 2, new Vector2(1.2f, 1.45f), true),
        (Shape.Box, 2, new Vector2(1.3f, 1f), false),
        (Shape.Box, 2, new Vector2(1f, 1.55f), false),
        (Shape.Box, -2, new Vector2(1.2f, -1.45f), true),
        (Shape.Circle, 2, new Vector2(1.45f, 1f), true),
        (Shape.Circle, 2, new Vector2(1f, 0.55f), true),
        (Shape.Circle, 2, new Vector2(1f, 1.55f), false),
        (Shape.Triangle, 2, new Vector2(0.9f, 1.2f), true),
        (Shape.Triangle, 2, new Vector2(1.1f, 1.2f), false),
        (Shape.Triangle, 2, new Vector2(0.6f, 1.4f), false),
        (Shape.Triangle, -2, new Vector2(0.9f, -1.2f), true),
        (Shape.Triangle, -2, new Vector2(0.9f, 1.2f), false),
    ];

    /// <summary>Each probe on an object built already turned and scaled, and on one changed after entering the world.</summary>
    public static TheoryData<Shape, float, Vector2, bool, bool> Points()
    {
        // Twelve probes run twice each, giving 24 cases; the last value picks whether the object
        // is queried before it is turned and scaled.
        var data = new TheoryData<Shape, float, Vector2, bool, bool>();
        foreach (var (shape, scaleX, point, inside) in Probes)
        {
            data.Add(shape, scaleX, point, inside, false);
            data.Add(shape, scaleX, point, inside, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Points))]
    public void Sizes_and_offsets_in_canvas_units_follow_the_object_into_metres(Shape shape, float scaleX, Vector2 point, bool inside,
        bool changedAfterEntering)
    {
        GameObject target = null!;
        using var host = Run(() => target = WithShape(shape));
        if (changedAfterEntering)
        {
            // At scale 1 and unturned the shape sits at (1.5, 0), and this point, 0.1 m right and
            // up of there, is inside all three shapes. The query proves the collider is already
            // known at its first size, so the change below has to replace it.
            Assert.NotNull(Physics2D.OverlapPoint(new Vector2(1.6f, 0.1f)));
        }
        // Scale acts before the turn: the box of 0.5 by 0.25 m becomes 1 by 0.5, then stands
        // upright, covering x 0.75 to 1.25 and y 0.5 to 1.5. That is why (1.3, 1) misses although
        // it would hit the unturned box.
        target.transform.localScale = new Vector3(scaleX, 2, 1);
        target.transform.localEulerAngles = new Vector3(0, 0, 90);

        Assert.Equal(inside, Physics2D.OverlapPoint(point) is not null);
    }

    private static GameObject WithShape(Shape shape)
    {
        // Multiplying metres by u gives the canvas units that the colliders expect.
        float u = Camera.main.canvasUnitsPerWorldUnit;
        var target = Place(new GameObject("Shape"), new Vector2(1, 0), Vector2.one);
        var offset = new Vector2(0.5f * u, 0);
        switch (shape)
        {
            case Shape.Box:
                var box = target.AddComponent<BoxCollider2D>();
                box.size = new Vector2(0.5f, 0.25f) * u;
                box.offset = offset;
                break;
            case Shape.Circle:
                var circle = target.AddComponent<CircleCollider2D>();
                circle.radius = 0.25f * u;
                circle.offset = offset;
                break;
            default:
                var triangle = target.AddComponent<PolygonCollider2D>();
                // The right angle lies on the offset point, so unlike the box and circle this
                // shape is lopsided. After the turn its corners are (1, 1), (1, 1.5) and (0.5, 1),
                // and a mirrored x scale moves them to (1, -1), (1, -1.5) and (0.5, -1), which a
                // lost mirror would not match.
                triangle.points = [Vector2.zero, new Vector2(0.25f * u, 0), new Vector2(0, 0.25f * u)];
                triangle.offset = offset;
                break;
        }
        return target;
    }

    /// <summary>
    /// With bounciness 0.8 the expected rise is 0.8 × 0.8 = 0.64 m, inside 0.5 to 0.75; with 0 the
    /// ball may lift by no more than 5 cm.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 0.05f)]
    [InlineData(0.8f, 0.5f, 0.75f)]
    public void Bounciness_sets_how_high_a_dropped_ball_comes_back(float bounciness, float lowest, float highest)
    {
        Rigidbody2D ball = null!;
        using var host = Run(() =>
        {
            Box("Ground", new Vector2(0, -0.5f), new Vector2(4, 1));
            var falling = Ball("Ball", new Vector2(0, 1.2f), 0.2f);
            falling.GetComponent<CircleCollider2D>()!.bounciness = bounciness;
            ball = Body(falling);
        });
        // Skips the fall until the ball's underside is less than 0.1 m above the ground; otherwise
        // the starting height of one metre would be taken as the peak.
        host.RunUntil(() => ball.position.y < 0.3f, maxSeconds: 2);
        float peak = 0;
        for (int frame = 0; frame < 60; frame++)
        {
            host.Step();
            // Subtracting the radius measures the gap under the ball, and starting from 0 keeps a
            // slight sinking into the ground from giving a negative peak.
            peak = MathF.Max(peak, ball.position.y - 0.2f);
        }

        // Dropped from one metre above the ground, a ball of bounciness b rises back to about b squared metres.
        Assert.InRange(peak, lowest, highest);
    }

    [Theory]
    [InlineData(0f, 2.9f, 3.1f)]
    [InlineData(1f, 0f, 0.05f)]
    public void Friction_sets_how_fast_a_sliding_block_stops(float friction, float slowest, float fastest)
    {
        Rigidbody2D block = null!;
        using var host = Run(() =>
        {
            // Ground and block get the same friction, so the outcome does not hang on which of the
            // two surfaces counts.
            Box("Ground", new Vector2(0, -0.5f), new Vector2(20, 1)).GetComponent<BoxCollider2D>()!.friction = friction;
            var sliding = Box("Block", new Vector2(0, 0.125f), new Vector2(1, 0.25f));
            sliding.GetComponent<BoxCollider2D>()!.friction = friction;
            block = Body(sliding);
            // Without this, friction at the underside could tip the block instead of only slowing
            // it.
            block.constraints = RigidbodyConstraints2D.FreezeRotation;
            block.velocity = new Vector2(3, 0);
        });
        // Without friction the block keeps its 3 m/s; with friction 1 a second is ample for it to
        // stop, and the ground reaches 10 m to the side, so it cannot slide off.
        host.StepSeconds(1);

        Assert.InRange(block.velocity.x, slowest, fastest);
    }

    /// <summary>
    /// Builds a controller whose default state eases the object's scale between two values over one
    /// second, so the animation starts without a trigger; wrap decides whether it swings back or
    /// stops at the end.
    /// </summary>
    private static AnimatorController Pulse(float from, float to, WrapMode wrap)
    {
        var clip = new AnimationClip("Pulse", 1f, wrap).Scale(AnimationCurve.EaseInOut(0, from, 1, to));
        return new AnimatorController().State("Pulse", clip).DefaultState("Pulse");
    }

    [Fact]
    public void A_ball_whose_animation_scales_it_keeps_resting_on_the_ground_with_one_contact()
    {
        ContactLog ground = null!;
        Rigidbody2D ball = null!;
        using var host = Run(() =>
        {
            ground = Box("Ground", new Vector2(0, -0.5f), new Vector2(4, 1)).AddComponent<ContactLog>();
            var pulsing = Ball("Ball", new Vector2(0, 0.25f), 0.25f);
            pulsing.AddComponent<Animator>().controller = Pulse(0.8f, 1.2f, WrapMode.PingPong);
            ball = Body(pulsing);
        });
        // The first frame shrinks the ball from its built size: let it drop onto the ground first.
        host.StepSeconds(0.5);
        for (int frame = 0; frame < 180; frame++)
        {
            host.Step();
            // The ball was built with radius 0.25 m, so its current radius follows the animated
            // scale, from 0.2 to 0.3 m, and the centre must rise and sink with it.
            float radius = 0.25f * ball.transform.localScale.x;
            Assert.InRange(ball.position.y - radius, -0.03f, 0.03f);
        }

        // A single Enter and no Exit means that resizing never broke the contact and made a new
        // one.
        Assert.Equal(["Enter:Ball"], ground.Without("Stay"));
        Assert.InRange(ball.transform.localScale.x, 0.8f, 1.2f);
        Assert.NotEqual(1f, ball.transform.localScale.x);
    }

    [Fact]
    public void A_trigger_grown_by_its_animation_meets_a_collider_it_reaches()
    {
        ContactLog zone = null!;
        using var host = Run(() =>
        {
            var growing = Ball("Zone", Vector2.zero, 0.25f, trigger: true);
            growing.AddComponent<Animator>().controller = Pulse(1, 5, WrapMode.Once);
            zone = growing.AddComponent<ContactLog>();
            Box("Post", new Vector2(1, 0), new Vector2(0.2f, 0.2f));
        });
        // The post's near edge is at 0.9 m, which the 0.25 m circle reaches only at scale 3.6;
        // after 0.3 seconds the eased scale is still near 1.9, a radius of about 0.47 m.
        host.StepSeconds(0.3);
        Assert.Empty(zone.Lines);

        host.StepSeconds(1);
        // The clip plays once and holds its end value, so the radius stays at 1.25 m and the post
        // remains inside, with no exit.
        Assert.Equal(5f, zone.transform.localScale.x, 3);
        Assert.Equal(["TriggerEnter:Post"], zone.Without("TriggerStay"));
    }
    // A tall bar with a small bracket on its right and a peaked top, in canvas units: concave, so it is cut into
    // convex pieces, and at some distances from the body's origin one way of cutting it loses every piece.
    private static readonly Vector2[] BarWithBracket =
    [
        new(-624.6f, 72), new(-604.8f, 72), new(-604.8f, 102.6f), new(-594, 102.6f), new(-594, 111.6f),
        new(-604.8f, 111.6f), new(-604.8f, 270), new(-614.7f, 284.4f), new(-624.6f, 270),
    ];

    [Theory]
    [InlineData(0f)]
    [InlineData(-100f)]
    [InlineData(300f)]
    public void A_concave_path_is_solid_wherever_it_sits_from_its_body(float shift)
    {
        using var host = Run(() =>
        {
            var bar = Place(new GameObject("Bar"), Vector2.zero, Vector2.one);
            bar.AddComponent<PolygonCollider2D>().points = [.. BarWithBracket.Select(p => p + new Vector2(shift, 0))];
        });
        host.Step();
        float u = Camera.main.canvasUnitsPerWorldUnit;
        // Takes a point in the unshifted drawing, moves it along with the path and converts it to
        // metres, so the same probes fit each shift.
        Vector2 At(float x, float y) => new((x + shift) / u, y / u);

        // The three solid probes lie in the bar, the bracket and the peak, so a lost convex piece
        // shows up.
        Assert.NotNull(Physics2D.OverlapPoint(At(-614, 200)));
        Assert.NotNull(Physics2D.OverlapPoint(At(-599, 107)));
        Assert.NotNull(Physics2D.OverlapPoint(At(-614, 280)));
        // These points lie just above and below the bracket. The convex hull of the outline would
        // cover both, so they fail if the hollows are filled in.
        Assert.Null(Physics2D.OverlapPoint(At(-599, 150)));
        Assert.Null(Physics2D.OverlapPoint(At(-599, 90)));
    }
}
