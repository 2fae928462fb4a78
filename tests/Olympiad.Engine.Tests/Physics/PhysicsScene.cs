/*
 * Lets physics tests describe scenes in metres although transforms work in canvas units. Run loads
 * a scene whose content is the caller's callback; inside it, Box and Ball create objects through
 * Place, and Body adds a Rigidbody2D where one is wanted. Conversion goes through Camera.main, so
 * the helpers need a loaded host. ContactLog is attached to an object to record its contact
 * messages for later checks.
 */
namespace Olympiad.Engine.Tests.Physics;

/// <summary>Builds small physics scenes in world units and runs them on a fresh host.</summary>
internal static class PhysicsScene
{
    /// <summary>
    /// Runs the callback while loading the scene, so locals it assigns are set on return. The
    /// caller owns the host and must dispose it.
    /// </summary>
    public static GameHost Run(Action build)
    {
        var host = new GameHost(new SceneRegistry().Add("Physics", _ => build()));
        host.LoadScene("Physics");
        return host;
    }

    /// <summary>An object whose rect is <paramref name="size"/> metres, centred on <paramref name="centre"/>.</summary>
    public static GameObject Box(string name, Vector2 centre, Vector2 size, bool trigger = false)
    {
        var box = Place(new GameObject(name), centre, size);
        // No size is passed on: the collider is expected to take it from the rect that Place has
        // set.
        box.AddComponent<BoxCollider2D>().isTrigger = trigger;
        return box;
    }

    public static GameObject Ball(string name, Vector2 centre, float radius, bool trigger = false)
    {
        // The rect is as wide as the diameter, so a radius of 0.25 gives a rect of 0.5 by 0.5
        // metres.
        var ball = Place(new GameObject(name), centre, Vector2.one * (2 * radius));
        ball.AddComponent<CircleCollider2D>().isTrigger = trigger;
        return ball;
    }

    public static GameObject Place(GameObject target, Vector2 centre, Vector2 size)
    {
        float unitsPerMetre = Camera.main.canvasUnitsPerWorldUnit;
        target.transform.sizeDelta = size * unitsPerMetre;
        MoveTo(target, centre);
        return target;
    }

    /// <summary>Moves an object by its transform, as code or animation would.</summary>
    public static void MoveTo(GameObject target, Vector2 centre)
    {
        var canvas = Camera.main.WorldToScreenPoint(centre);
        target.transform.position = new Vector3(canvas.x, canvas.y, 0);
    }

    public static Rigidbody2D Body(GameObject target, RigidbodyType2D type = RigidbodyType2D.Dynamic, float gravityScale = 1f)
    {
        var body = target.AddComponent<Rigidbody2D>();
        body.bodyType = type;
        body.gravityScale = gravityScale;
        return body;
    }
}

/// <summary>Writes every contact message its object receives as "Phase:OtherObject".</summary>
internal sealed class ContactLog : Behaviour
{
    public readonly List<string> Lines = [];

    public Collision2D? FirstEnter { get; private set; }

    /// <summary>
    /// Drops lines by how they begin, so "Stay" removes "Stay:Ball" but keeps "TriggerStay:Ball";
    /// trigger tests must pass "TriggerStay".
    /// </summary>
    public IEnumerable<string> Without(string phase) => Lines.Where(line => !line.StartsWith(phase, StringComparison.Ordinal));

    protected override void OnCollisionEnter2D(Collision2D collision)
    {
        // Keeps only the first collision, so later ones cannot replace the landing that tests
        // inspect.
        FirstEnter ??= collision;
        Lines.Add($"Enter:{collision.gameObject.name}");
    }

    protected override void OnCollisionStay2D(Collision2D collision) => Lines.Add($"Stay:{collision.gameObject.name}");
    protected override void OnCollisionExit2D(Collision2D collision) => Lines.Add($"Exit:{collision.gameObject.name}");
    protected override void OnTriggerEnter2D(Collider2D other) => Lines.Add($"TriggerEnter:{other.gameObject.name}");
    protected override void OnTriggerStay2D(Collider2D other) => Lines.Add($"TriggerStay:{other.gameObject.name}");
    protected override void OnTriggerExit2D(Collider2D other) => Lines.Add($"TriggerExit:{other.gameObject.name}");
}
