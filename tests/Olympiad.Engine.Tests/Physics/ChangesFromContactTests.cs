using static Olympiad.Engine.Tests.Physics.PhysicsScene;

namespace Olympiad.Engine.Tests.Physics;

/// <summary>Handlers that take the other body out of the world, as a goal hides the puck or the ground removes a ball.</summary>
[Collection(EngineCollection.Name)]
public sealed class ChangesFromContactTests
{
    public enum Change
    {
        DisableBody,
        StopSimulating,
        SwitchBodyToStatic,
        DisableCollider,
        HideObject,
        DestroyObject,
    }

    private sealed class ChangeOnEnter : Behaviour
    {
        public Change change;
        public int enters;
        public int exits;

        protected override void OnCollisionEnter2D(Collision2D collision) => Apply(collision.rigidbody!);

        protected override void OnTriggerEnter2D(Collider2D other) => Apply(other.attachedRigidbody!);

        protected override void OnCollisionExit2D(Collision2D collision) => exits++;

        protected override void OnTriggerExit2D(Collider2D other) => exits++;

        private void Apply(Rigidbody2D body)
        {
            enters++;
            switch (change)
            {
                case Change.DisableBody: body.enabled = false; break;
                case Change.StopSimulating: body.simulated = false; break;
                case Change.SwitchBodyToStatic: body.bodyType = RigidbodyType2D.Static; break;
                case Change.DisableCollider: body.GetComponent<Collider2D>()!.enabled = false; break;
                case Change.HideObject: body.gameObject.SetActive(false); break;
                default: Destroy(body.gameObject); break;
            }
            // The world is not stepping: moving and querying work here too.
            body.position += Vector2.up * 5;
            Physics2D.OverlapCircleAll(body.position, 1);
        }
    }

    public static TheoryData<Change, bool> Cases()
    {
        var cases = new TheoryData<Change, bool>();
        foreach (var change in Enum.GetValues<Change>())
        {
            cases.Add(change, false);
            cases.Add(change, true);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_handler_may_take_the_other_body_out_of_the_world_at_once(Change change, bool trigger)
    {
        ChangeOnEnter goal = null!;
        using var host = Run(() =>
        {
            var area = Box("Goal", new Vector2(0, -1), new Vector2(8, 1), trigger);
            goal = area.AddComponent<ChangeOnEnter>();
            goal.change = change;
            Body(Ball("Puck", new Vector2(0, 0), 0.2f));
        });
        // Any error a handler logs, the world's "locked" error included, fails the step.
        host.StepSeconds(1.5);

        Assert.Equal(1, goal.enters);
        Assert.Equal(1, goal.exits);
        // Lifted out of the goal by the handler: only a ball turned static is still in the world, and stays there.
        bool stillCollides = change == Change.SwitchBodyToStatic;
        Assert.Equal(stillCollides, Physics2D.OverlapCircle(new Vector2(0, 4.7f), 0.5f) is not null);
    }
}
