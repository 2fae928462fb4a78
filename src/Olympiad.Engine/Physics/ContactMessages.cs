namespace Olympiad.Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>
/// Delivers a pair's message to both sides: to the active behaviours on each collider's object and, when the
/// collider rides on a body of a parent, on the body's object too.
/// </summary>
internal sealed class ContactMessages
{
    private readonly EngineLog _log;

    public ContactMessages(EngineLog log) => _log = log;

    public void Send(ContactPair pair, ContactPhase phase)
    {
        SendTo(pair.first, pair.second, pair, phase);
        SendTo(pair.second, pair.first, pair, phase);
    }

    private void SendTo(Collider2D receiver, Collider2D other, ContactPair pair, ContactPhase phase)
    {
        var collision = pair.isTrigger ? null : pair.CollisionFor(receiver);
        foreach (var target in Targets(receiver))
        {
            foreach (var component in target.components.ToArray())
            {
                if (component is not Behaviour { onEnableCalled: true, destroyed: false } behaviour)
                {
                    continue;
                }
                try
                {
                    Deliver(behaviour, phase, collision, other);
                }
                catch (Exception error)
                {
                    _log.Write(LogLevel.Error, $"{behaviour}: {error}");
                }
            }
        }
    }

    private static IEnumerable<GameObject> Targets(Collider2D receiver)
    {
        if (receiver.destroyed)
        {
            yield break;
        }
        var own = receiver.gameObject;
        yield return own;
        var body = receiver.attachedRigidbody?.gameObject;
        if (body is not null && body != own)
        {
            yield return body;
        }
    }

    private static void Deliver(Behaviour behaviour, ContactPhase phase, Collision2D? collision, Collider2D other)
    {
        if (collision is null)
        {
            switch (phase)
            {
                case ContactPhase.Enter: behaviour.OnTriggerEnter2D(other); break;
                case ContactPhase.Stay: behaviour.OnTriggerStay2D(other); break;
                default: behaviour.OnTriggerExit2D(other); break;
            }
            return;
        }
        switch (phase)
        {
            case ContactPhase.Enter: behaviour.OnCollisionEnter2D(collision); break;
            case ContactPhase.Stay: behaviour.OnCollisionStay2D(collision); break;
            default: behaviour.OnCollisionExit2D(collision); break;
        }
    }
}
