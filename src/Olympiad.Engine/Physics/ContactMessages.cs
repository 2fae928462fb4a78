namespace Olympiad.Engine;

internal enum ContactPhase
{
    Enter,
    Stay,
    Exit,
}

/// <summary>
/// Delivers a pair's message to both sides: to the active behaviours on each collider's object and, when the
/// collider rides on a body of a parent, on the body's object too. Only behaviours that override the message get it,
/// and its <see cref="Collision2D"/> is made only when one does.
/// </summary>
internal sealed class ContactMessages
{
    private readonly EngineLog _log;
    private readonly List<Behaviour> _receivers = new(8);

    public ContactMessages(EngineLog log) => _log = log;

    public void Send(ContactPair pair, ContactPhase phase)
    {
        SendTo(pair.first, pair.second, pair, phase);
        SendTo(pair.second, pair.first, pair, phase);
    }

    private void SendTo(Collider2D receiver, Collider2D other, ContactPair pair, ContactPhase phase)
    {
        if (receiver.destroyed)
        {
            return;
        }
        var wanted = ContactInterests.For(phase, pair.isTrigger);
        _receivers.Clear();
        var own = receiver.gameObject;
        CollectReceivers(own, wanted);
        var body = receiver.attachedRigidbody?.gameObject;
        if (body is not null && body != own)
        {
            CollectReceivers(body, wanted);
        }
        if (_receivers.Count == 0)
        {
            return;
        }
        var collision = pair.isTrigger ? null : pair.CollisionFor(receiver, phase);
        foreach (var behaviour in _receivers)
        {
            // An earlier handler may have switched this one off.
            if (!behaviour.onEnableCalled || behaviour.destroyed)
            {
                continue;
            }
            try
            {
                Deliver(behaviour, phase, collision, other);
            }
            catch (Exception error)
            {
                BehaviourFault.SwitchOff(_log, behaviour, phase.ToString() + " contact", error);
            }
        }
    }

    private void CollectReceivers(GameObject target, ContactInterest wanted)
    {
        var components = target.components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Behaviour { onEnableCalled: true, destroyed: false } behaviour && (ContactInterests.Of(behaviour) & wanted) != 0)
            {
                _receivers.Add(behaviour);
            }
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
