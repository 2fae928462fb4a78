/*
 * Checks which objects hear about a contact and which object, collider and body the message names.
 * TagLog writes those as tags, so a mix-up between a body and a collider on its child shows in the
 * text. The second test uses ContactLog to follow a marker that is hidden and shown while it stays
 * inside a trigger.
 */
using static Olympiad.Engine.Tests.Physics.PhysicsScene;

namespace Olympiad.Engine.Tests.Physics;

/// <summary>Who receives a contact message, and what it says about the other side.</summary>
[Collection(EngineCollection.Name)]
public sealed class ContactRoutingTests
{
    /// <summary>
    /// Joins the tags with spaces. An object without a body leaves the last place empty, so its
    /// line ends in a space, and the expected strings must keep that space.
    /// </summary>
    private sealed class TagLog : Behaviour
    {
        public readonly List<string> Lines = [];

        protected override void OnCollisionEnter2D(Collision2D collision) =>
            Lines.Add($"{collision.gameObject.tag} {collision.collider.tag} {collision.otherCollider.tag} {collision.rigidbody?.tag}");

        protected override void OnTriggerEnter2D(Collider2D other) => Lines.Add($"{other.tag} {other.attachedRigidbody?.tag}");
    }

    [Theory]
    // Collision lines: other object, other collider, own collider, other body; trigger lines: other collider, its body.
    [InlineData(false, "BA_Ground BA_Ground Skin ", "BA_Ball Skin BA_Ground BA_Ball")]
    [InlineData(true, "BA_Ground ", "Skin BA_Ball")]
    public void A_collider_on_a_child_of_a_body_reports_to_both_objects_with_their_tags(bool trigger, string ballHears, string groundHears)
    {
        TagLog ball = null!, skin = null!, ground = null!;
        using var host = Run(() =>
        {
            var floor = Box("Ground", new Vector2(0, -1), new Vector2(8, 1), trigger);
            floor.tag = "BA_Ground";
            ground = floor.AddComponent<TagLog>();
            // The parent has the body but no collider of its own; the only collider is on the
            // child. The ground must still name the parent as the other object and the child as
            // the other collider.
            var body = Place(new GameObject("Ball"), Vector2.zero, new Vector2(0.4f, 0.4f));
            body.tag = "BA_Ball";
            ball = body.AddComponent<TagLog>();
            Body(body);
            var child = Ball("Skin", Vector2.zero, 0.2f);
            child.transform.SetParent(body.transform);
            child.tag = "Skin";
            skin = child.AddComponent<TagLog>();
        });
        host.StepSeconds(1);

        Assert.Equal([ballHears], ball.Lines);
        // Parent and child hear the same line, since the message goes to the collider's object as
        // well as to the body's.
        Assert.Equal([ballHears], skin.Lines);
        Assert.Equal([groundHears], ground.Lines);
    }

    [Fact]
    public void Hiding_an_object_inside_a_trigger_exits_it_and_showing_it_enters_again()
    {
        ContactLog zone = null!;
        GameObject marker = null!;
        using var host = Run(() =>
        {
            var area = Box("Zone", Vector2.zero, new Vector2(2, 2), trigger: true);
            // A solid part of the zone's own object never meets the zone.
            area.AddComponent<CircleCollider2D>().radius = 10;
            zone = area.AddComponent<ContactLog>();
            marker = Ball("Marker", Vector2.zero, 0.2f);
        });
        host.StepSeconds(0.1);
        marker.SetActive(false);
        host.StepSeconds(0.1);
        // The zone's own colliders still cover the point, so the check looks for the marker alone
        // instead of expecting an empty result.
        Assert.DoesNotContain(marker.GetComponent<Collider2D>(), Physics2D.OverlapPointAll(Vector2.zero));
        marker.SetActive(true);
        host.StepSeconds(0.1);

        // The marker never moves, so the Exit and the second Enter can only come from hiding and
        // showing it.
        Assert.Equal(["TriggerEnter:Marker", "TriggerExit:Marker", "TriggerEnter:Marker"], zone.Without("TriggerStay"));
    }
}
