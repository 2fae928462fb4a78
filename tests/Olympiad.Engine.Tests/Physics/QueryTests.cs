/*
 * Checks the Physics2D queries: rays, points, circles and boxes against solid and trigger
 * colliders. A test loads a scene and queries it without stepping the host, so colliders must be
 * found as soon as they exist and at their new place as soon as they are moved. Expected results
 * follow from the edges of the shapes, which are placed in metres by PhysicsScene.
 */
using static Olympiad.Engine.Tests.Physics.PhysicsScene;

namespace Olympiad.Engine.Tests.Physics;

[Collection(EngineCollection.Name)]
public sealed class QueryTests
{
    /// <summary>
    /// Columns are origin, direction, length, expected name, distance and normal. The item covers x
    /// 1.5 to 2.5 and the wall -3.5 to -2.5, so a ray from 4 to the left hits after 1.5 m, and one
    /// only 1 m long misses. A null name means a miss, and its last two values are not checked.
    /// </summary>
    public static TheoryData<Vector2, Vector2, float, string?, float, Vector2> Rays => new()
    {
        // Starting inside the trigger item: hit at once, normal against the ray.
        { new Vector2(2.1f, 0), Vector2.left, 1f, "Item", 0f, Vector2.right },
        // From outside: the nearer face of the item, in front of the wall.
        { new Vector2(4, 0), Vector2.left, 5f, "Item", 1.5f, Vector2.right },
        { new Vector2(4, 0), Vector2.left, 1f, null, 0f, Vector2.zero },
        { new Vector2(0, 0), Vector2.left, 5f, "Wall", 2.5f, Vector2.right },
        { new Vector2(-3, 0), Vector2.right, 10f, "Wall", 0f, Vector2.left },
    };

    [Theory]
    [MemberData(nameof(Rays))]
    public void A_ray_hits_the_nearest_collider_triggers_included(Vector2 origin, Vector2 direction, float length,
        string? expected, float distance, Vector2 normal)
    {
        using var host = Run(() =>
        {
            Box("Item", new Vector2(2, 0), new Vector2(1, 1), trigger: true);
            Box("Wall", new Vector2(-3, 0), new Vector2(1, 4));
        });

        var hit = Physics2D.Raycast(origin, direction, length);

        Assert.Equal(expected, hit.collider?.gameObject.name);
        // The hit counts as false when nothing was struck, so a miss ends with the name check
        // above.
        if (hit)
        {
            Assert.Equal(distance, hit.distance, 3);
            Assert.Equal(normal, hit.normal);
            Assert.Equal(origin + direction * distance, hit.point);
        }
    }

    // An L in metres: the arms are solid, the corner between them is not.
    private static readonly Vector2[] LPath = [new(-1, -1), new(1, -1), new(1, -0.5f), new(-0.5f, -0.5f), new(-0.5f, 1), new(-1, 1)];

    [Fact]
    public void Queries_see_a_concave_path_and_follow_objects_moved_by_code()
    {
        GameObject frame = null!;
        using var host = Run(() =>
        {
            frame = Place(new GameObject("Board"), Vector2.zero, new Vector2(2, 2));
            float u = Camera.main.canvasUnitsPerWorldUnit;
            frame.AddComponent<PolygonCollider2D>().points = LPath.Select(p => p * u).ToArray();
        });

        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(0.8f, -0.8f)));
        Assert.NotNull(Physics2D.OverlapPoint(new Vector2(-0.8f, 0.8f)));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.5f, 0.5f)));
        // The arms' inner edges are one metre from (0.5, 0.5), so a radius of 0.9 misses and 1.1
        // touches. A shape filled out to its convex hull would be hit by both.
        Assert.Null(Physics2D.OverlapCircle(new Vector2(0.5f, 0.5f), 0.9f));
        Assert.NotNull(Physics2D.OverlapCircle(new Vector2(0.5f, 0.5f), 1.1f));

        MoveTo(frame, new Vector2(5, 0));
        Assert.Null(Physics2D.OverlapPoint(new Vector2(0.8f, -0.8f)));
        // The point on the lower arm has moved along by 5 m, from 0.8 to 5.8.
        Assert.Same(frame.GetComponent<PolygonCollider2D>(), Physics2D.OverlapPoint(new Vector2(5.8f, -0.8f)));
    }

    [Fact]
    public void Overlap_tests_return_colliders_in_world_order_up_to_the_room_given()
    {
        using var host = Run(() =>
        {
            for (int i = 0; i < 7; i++)
            {
                // Even numbers are triggers and odd ones solid, so the results below show that
                // queries return both.
                Ball($"Target{i}", new Vector2(i * 0.3f, 0), 0.1f, trigger: i % 2 == 0);
            }
        });
        var results = new Collider2D[5];

        int count = Physics2D.OverlapCircleNonAlloc(new Vector2(0.9f, 0), 2, results);

        // All seven targets are in reach, but the array has room for five: the count is what was
        // written, not what was found.
        Assert.Equal(5, count);
        Assert.Equal(["Target0", "Target1", "Target2", "Target3", "Target4"], results.Select(c => c.gameObject.name));
        Assert.Equal(7, Physics2D.OverlapCircleAll(new Vector2(0.9f, 0), 2).Length);
        // A thin box turned 45 degrees reaches the target diagonally above it, not the ones beside it.
        Assert.Equal(["Target0"], Physics2D.OverlapBoxAll(new Vector2(-0.5f, -0.5f), new Vector2(1.6f, 0.1f), 45).Select(c => c.gameObject.name));
        // The box covers x 0.25 to 0.35 and reaches down to 0.05, into the top of Target1. The
        // next one covers 0.125 to 0.175 and fits the gap between Target0, which ends at 0.1, and
        // Target1, which begins at 0.2.
        Assert.Equal("Target1", Physics2D.OverlapBox(new Vector2(0.3f, 0.5f), new Vector2(0.1f, 0.9f), 0)?.gameObject.name);
        Assert.Null(Physics2D.OverlapBox(new Vector2(0.15f, 0.5f), new Vector2(0.05f, 0.9f), 0));
    }

    [Fact]
    public void RaycastAll_lists_every_collider_on_the_ray_nearest_first()
    {
        using var host = Run(() =>
        {
            // Created farthest first, so a result in creation order would fail. Aside lies above
            // the ray and must be missing.
            Box("Far", new Vector2(-3, 0), new Vector2(1, 1));
            Box("Near", new Vector2(-1, 0), new Vector2(1, 1), trigger: true);
            Box("Under", new Vector2(0, 0), new Vector2(0.5f, 0.5f));
            Box("Aside", new Vector2(-2, 2), new Vector2(1, 1));
        });

        var hits = Physics2D.RaycastAll(Vector2.zero, Vector2.left, 10);

        Assert.Equal(["Under", "Near", "Far"], hits.Select(hit => hit.collider!.gameObject.name));
        // The ray starts inside Under, hence 0. The near faces of the other two are at -0.5 and
        // -2.5.
        Assert.Equal([0f, 0.5f, 2.5f], hits.Select(hit => MathF.Round(hit.distance, 3)));
    }
}
