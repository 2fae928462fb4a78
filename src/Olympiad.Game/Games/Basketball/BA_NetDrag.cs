using Olympiad.Engine;

namespace Olympiad.Game.Games.Basketball;

/// <summary>The net catches a ball passing through it: its sideways speed dies away, so it drops out below the hoop.</summary>
public sealed class BA_NetDrag : Behaviour
{
    public float m_sidewaysDamping = 8f;   // per second

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!other.CompareTag(BA_Tags.Ball) || other.attachedRigidbody is not { constraints: RigidbodyConstraints2D.None } body)
        {
            return;
        }
        var velocity = body.velocity;
        body.velocity = new Vector2(velocity.x / (1 + m_sidewaysDamping * Time.fixedDeltaTime), velocity.y);
    }
}
