/*
 * Works out by reflection which contact messages a behaviour's type overrides, and caches the
 * answer per type as a set of flags. ContactMessages gets the one flag for a phase and trigger
 * state from For, then tests it against the flags from Of to pick receivers. Learn fills the same
 * cache early; a type it has not met is looked up on first use.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Olympiad.Engine;

/// <summary>Which contact messages a behaviour overrides, so pairs nobody listens to cost no message objects.</summary>
[Flags]
internal enum ContactInterest
{
    None = 0,
    CollisionEnter = 1,
    CollisionStay = 2,
    CollisionExit = 4,
    TriggerEnter = 8,
    TriggerStay = 16,
    TriggerExit = 32,
}

internal static class ContactInterests
{
    /// <summary>
    /// Overrides belong to the type, so all its instances share one entry. Racing lookups may run
    /// Find twice, with equal results.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, ContactInterest> _byType = new();

    public static ContactInterest Of(Behaviour behaviour) => _byType.GetOrAdd(behaviour.GetType(), Find);

    /// <summary>
    /// Looks up the behaviours a collider that entered the world would message, so the first contact in play, often a
    /// match's first goal, does not pay for the reflection.
    /// </summary>
    public static void Learn(Collider2D collider)
    {
        if (collider.destroyed)
        {
            return;
        }
        LearnAll(collider.gameObject);
        // Covers the same two objects ContactMessages collects receivers from, walking a shared
        // object once.
        if (collider.attachedRigidbody?.gameObject is { } body && body != collider.gameObject)
        {
            LearnAll(body);
        }
    }

    private static void LearnAll(GameObject target)
    {
        var components = target.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour behaviour)
            {
                // Called only to fill the cache; the result is dropped.
                Of(behaviour);
            }
        }
    }

    /// <summary>
    /// Exit is matched by the discard arms, so a phase added later would count as an exit until
    /// given its own arm.
    /// </summary>
    public static ContactInterest For(ContactPhase phase, bool trigger) => (trigger, phase) switch
    {
        (false, ContactPhase.Enter) => ContactInterest.CollisionEnter,
        (false, ContactPhase.Stay) => ContactInterest.CollisionStay,
        (false, _) => ContactInterest.CollisionExit,
        (true, ContactPhase.Enter) => ContactInterest.TriggerEnter,
        (true, ContactPhase.Stay) => ContactInterest.TriggerStay,
        _ => ContactInterest.TriggerExit,
    };

    /// <summary>
    /// A type overriding only OnTriggerEnter2D and OnTriggerExit2D gives 8 | 32 = 40; a stay
    /// message tests 40 &amp; 16 = 0 and skips it.
    /// </summary>
    private static ContactInterest Find(Type type) =>
        Overrides(type, nameof(Behaviour.OnCollisionEnter2D), typeof(Collision2D), ContactInterest.CollisionEnter)
        | Overrides(type, nameof(Behaviour.OnCollisionStay2D), typeof(Collision2D), ContactInterest.CollisionStay)
        | Overrides(type, nameof(Behaviour.OnCollisionExit2D), typeof(Collision2D), ContactInterest.CollisionExit)
        | Overrides(type, nameof(Behaviour.OnTriggerEnter2D), typeof(Collider2D), ContactInterest.TriggerEnter)
        | Overrides(type, nameof(Behaviour.OnTriggerStay2D), typeof(Collider2D), ContactInterest.TriggerStay)
        | Overrides(type, nameof(Behaviour.OnTriggerExit2D), typeof(Collider2D), ContactInterest.TriggerExit);

    private static ContactInterest Overrides(Type type, string name, Type argument, ContactInterest flag)
    {
        var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, [argument]);
        // The declaring type is Behaviour unless a subclass overrides the method, so an override
        // inherited from an intermediate class counts too.
        return method is not null && method.DeclaringType != typeof(Behaviour) ? flag : ContactInterest.None;
    }
}
