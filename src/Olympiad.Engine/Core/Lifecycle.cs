/*
 * Decides when each behaviour hears Awake, OnEnable, Start, OnDisable and OnDestroy, and carries
 * out destruction. A new component is woken and enabled at once, or waits in a list while a
 * deferral scope is open; enabling queues it for Start, which RunPendingStarts calls later.
 * Destroy requests are queued too, timed ones through CollectDueDestroys, and take effect in
 * ApplyDestroys. Messages go through BehaviourFault, so a throw switches off that behaviour and
 * the loop goes on. Those messages can call back into this class, so flags are set before each
 * call and loops walk copies.
 */
namespace Olympiad.Engine;

/// <summary>Awake, OnEnable, Start, OnDisable and OnDestroy, called at the moments the frame order promises.</summary>
internal sealed class Lifecycle
{
    private readonly Runtime _runtime;
    /// <summary>
    /// Components waiting for the outermost deferral to end. While a behaviour is listed here,
    /// changes to its enabled flag call no messages; Activate reads the flag when the wait is over.
    /// </summary>
    private readonly List<Component> _deferred = [];
    private readonly List<Behaviour> _pendingStart = [];
    /// <summary>
    /// Exactly one of Object and Component is set in each entry; Due is a moment on the runtime's
    /// Time.time.
    /// </summary>
    private readonly List<(GameObject? Object, Component? Component, double Due)> _timedDestroys = [];
    private readonly List<GameObject> _objectsToDestroy = [];
    private readonly List<Component> _componentsToDestroy = [];
    /// <summary>
    /// Number of open deferral scopes. They may nest, and waiting components wake only when the
    /// count returns to zero.
    /// </summary>
    private int _deferDepth;

    // Reused by every sort into hierarchy order, so waking and starting new behaviours allocates nothing once warm.
    private readonly SnapshotPool<Component> _batches = new();
    /// <summary>
    /// Scratch space for SortByHierarchy, emptied after each sort so it does not keep destroyed
    /// behaviours alive.
    /// </summary>
    private readonly Dictionary<Behaviour, int> _hierarchyIndex = [];
    private readonly List<(int Position, int Arrival, Component Component)> _sortKeys = [];
    private static readonly Comparison<(int Position, int Arrival, Component Component)> HierarchyOrder = CompareHierarchy;

    public Lifecycle(Runtime runtime) => _runtime = runtime;

    /// <summary>While the scope lives, new components wait; when it ends they wake in hierarchy order.</summary>
    public IDisposable DeferActivation()
    {
        _deferDepth++;
        return new DeferralScope(this);
    }

    private sealed class DeferralScope(Lifecycle owner) : IDisposable
    {
        /// <summary>
        /// Without this flag a second Dispose would lower the depth again and end another scope's
        /// deferral early.
        /// </summary>
        private bool _done;

        public void Dispose()
        {
            if (_done)
            {
                return;
            }
            _done = true;
            owner.EndDeferral();
        }
    }

    private void EndDeferral()
    {
        // With two nested scopes, the inner one takes the depth from 2 to 1 and returns; the outer
        // one takes it to 0 and wakes everything.
        if (--_deferDepth > 0)
        {
            return;
        }
        // The list is copied and cleared before anything wakes, because an Awake may open a new
        // scope that fills it again. Clearing also lets one Awake switch on another waiting
        // behaviour at once; its own turn below then finds the work done.
        var waiting = _batches.Copy(_deferred);
        _deferred.Clear();
        try
        {
            SortByHierarchy(waiting);
            foreach (var component in waiting)
            {
                Activate(component);
            }
        }
        finally
        {
            _batches.Return(waiting);
        }
    }

    /// <summary>Puts components in hierarchy order (those not in the tree last), keeping the order of ties.</summary>
    private void SortByHierarchy(List<Component> components)
    {
        var ordered = _runtime.Objects.OrderedBehaviours();
        _hierarchyIndex.Clear();
        for (int i = 0; i < ordered.Count; i++)
        {
            _hierarchyIndex[ordered[i]] = i;
        }
        _sortKeys.Clear();
        for (int i = 0; i < components.Count; i++)
        {
            // For example, components at tree positions 4, none and 1 get the keys (4, 0),
            // (int.MaxValue, 1) and (1, 2), so they come out as third, first, second. The arrival
            // index is needed because List.Sort does not keep the order of equal items.
            int position = components[i] is Behaviour b && _hierarchyIndex.TryGetValue(b, out int at) ? at : int.MaxValue;
            _sortKeys.Add((position, i, components[i]));
        }
        _sortKeys.Sort(HierarchyOrder);
        for (int i = 0; i < components.Count; i++)
        {
            components[i] = _sortKeys[i].Component;
        }
        _sortKeys.Clear();
        _hierarchyIndex.Clear();
    }

    private static int CompareHierarchy((int Position, int Arrival, Component Component) a, (int Position, int Arrival, Component Component) b) =>
        a.Position != b.Position ? a.Position.CompareTo(b.Position) : a.Arrival.CompareTo(b.Arrival);

    public void ComponentAdded(Component component)
    {
        // This runs at once even inside a deferral; only waking waits.
        component.OnAttachedInternal();
        if (_deferDepth > 0)
        {
            _deferred.Add(component);
            return;
        }
        Activate(component);
    }

    private void Activate(Component component)
    {
        // A behaviour on an inactive object is left asleep here, and HierarchyActivationChanged
        // wakes it when the object is first shown.
        if (component is not Behaviour behaviour || component.destroyed || !component.gameObject.activeInHierarchy)
        {
            return;
        }
        Wake(behaviour);
        // Checked after Wake because Awake may switch off the behaviour or its object, and a throw
        // there switches it off too. A behaviour added switched off on an active object still gets
        // its Awake.
        if (behaviour.enabled && behaviour.gameObject.activeInHierarchy)
        {
            Enable(behaviour);
        }
    }

    private void Wake(Behaviour behaviour)
    {
        if (behaviour.awoken)
        {
            return;
        }
        // Set before the call, so an Awake that toggles its own object or enabled flag cannot run
        // a second time.
        behaviour.awoken = true;
        BehaviourFault.Call(_runtime.Log, behaviour, nameof(Behaviour.Awake), static b => b.Awake());
    }

    private void Enable(Behaviour behaviour)
    {
        if (behaviour.onEnableCalled || behaviour.destroyed)
        {
            return;
        }
        // Set before the call, so that if OnEnable throws or switches the behaviour off, Disable
        // sees it as enabled and calls the matching OnDisable.
        behaviour.onEnableCalled = true;
        BehaviourFault.Call(_runtime.Log, behaviour, nameof(Behaviour.OnEnable), static b => b.OnEnable());
        // OnEnable may have switched the behaviour off, so enabled is read again. The other checks
        // keep Start to one call: none after it has started, and no second entry when it is
        // switched off and on before Start ran.
        if (behaviour.enabled && !behaviour.started && !_pendingStart.Contains(behaviour))
        {
            _pendingStart.Add(behaviour);
        }
    }

    private void Disable(Behaviour behaviour)
    {
        // Only a behaviour whose OnEnable was called gets OnDisable, so the two always come in
        // pairs.
        if (!behaviour.onEnableCalled)
        {
            return;
        }
        // Cleared before OnDisable runs: a throw there sets enabled to false, which leads back
        // here and must stop at the check above.
        behaviour.onEnableCalled = false;
        // Routines stop whenever a behaviour is disabled, but pending Invoke calls are cancelled
        // only when it is destroyed.
        _runtime.Scheduler.StopAll(behaviour);
        BehaviourFault.Call(_runtime.Log, behaviour, nameof(Behaviour.OnDisable), static b => b.OnDisable());
    }

    public void HierarchyActivationChanged(GameObject changed, bool nowActive)
    {
        if (_deferDepth > 0 && nowActive)
        {
            // Components made inside a build wake when the build ends.
            foreach (var behaviour in SubtreeBehaviours(changed))
            {
                // ComponentAdded may have queued the behaviour already, and it must not wait
                // twice.
                if (!_deferred.Contains(behaviour) && !behaviour.awoken)
                {
                    _deferred.Add(behaviour);
                }
            }
            return;
        }
        foreach (var behaviour in SubtreeBehaviours(changed))
        {
            if (nowActive)
            {
                // The subtree also holds children switched off by their own flag, and an earlier
                // Awake may have hidden the object again, so each behaviour's object is checked at
                // its turn.
                if (behaviour.gameObject.activeInHierarchy && !_deferred.Contains(behaviour))
                {
                    Wake(behaviour);
                    if (behaviour.enabled && behaviour.gameObject.activeInHierarchy)
                    {
                        Enable(behaviour);
                    }
                }
            }
            else
            {
                Disable(behaviour);
            }
        }
    }

    public void EnabledChanged(Behaviour behaviour)
    {
        // On an inactive object the new value is only stored, and is read when the object becomes
        // active.
        if (behaviour.destroyed || !behaviour.gameObject.activeInHierarchy || _deferred.Contains(behaviour))
        {
            return;
        }
        if (behaviour.enabled)
        {
            Wake(behaviour);
            Enable(behaviour);
        }
        else
        {
            Disable(behaviour);
        }
    }

    /// <summary>
    /// Gathers the whole subtree, inactive objects included, parents before children, into a new
    /// list. Callers run messages while walking it, and those may add or remove components and
    /// children.
    /// </summary>
    private static List<Behaviour> SubtreeBehaviours(GameObject root)
    {
        var list = new List<Behaviour>();
        Collect(root, list);
        return list;

        static void Collect(GameObject node, List<Behaviour> into)
        {
            foreach (var component in node.components.ToArray())
            {
                if (component is Behaviour b)
                {
                    into.Add(b);
                }
            }
            foreach (var child in node.transform.children.ToArray())
            {
                Collect(child.gameObject, into);
            }
        }
    }

    /// <summary>Calls Start on every behaviour that is enabled and has not started, in hierarchy order.</summary>
    public void RunPendingStarts()
    {
        // A Start may create or enable other behaviours, which join the queue and are started by a
        // further round of this same call.
        while (_pendingStart.Count > 0)
        {
            var batch = _batches.Copy(_pendingStart);
            _pendingStart.Clear();
            try
            {
                SortByHierarchy(batch);
                foreach (var component in batch)
                {
                    var behaviour = (Behaviour)component;
                    // A behaviour switched off or hidden since it was queued is dropped here; as
                    // started is still false, Enable queues it again when it comes back.
                    if (behaviour.started || !behaviour.isActiveAndEnabled)
                    {
                        continue;
                    }
                    // Set before the call, so a Start that throws is not tried again when the
                    // behaviour is switched back on.
                    behaviour.started = true;
                    BehaviourFault.Call(_runtime.Log, behaviour, nameof(Behaviour.Start), static b => b.Start());
                }
            }
            finally
            {
                _batches.Return(batch);
            }
        }
    }

    public void Destroy(GameObject? target, float delaySeconds)
    {
        if (target is null || target.destroyed)
        {
            return;
        }
        if (delaySeconds > 0)
        {
            // At time 10 a delay of 2.5 gives a due time of 12.5. The request does not mark the
            // target, so an immediate Destroy can still come first; the timed one then finds it
            // destroyed and does nothing.
            _timedDestroys.Add((target, null, _runtime.Time.time + delaySeconds));
            return;
        }
        if (!target.destroyRequested)
        {
            target.destroyRequested = true;
            _objectsToDestroy.Add(target);
        }
    }

    public void Destroy(Component? target, float delaySeconds)
    {
        if (target is null || target.destroyed)
        {
            return;
        }
        if (target is RectTransform)
        {
            throw new InvalidOperationException("Destroy the object instead of its RectTransform.");
        }
        if (delaySeconds > 0)
        {
            _timedDestroys.Add((null, target, _runtime.Time.time + delaySeconds));
            return;
        }
        if (!_componentsToDestroy.Contains(target))
        {
            _componentsToDestroy.Add(target);
        }
    }

    /// <summary>Moves timed destructions that are due into this frame's queue.</summary>
    public void CollectDueDestroys()
    {
        double now = _runtime.Time.time;
        // Walked backwards so that RemoveAt does not shift entries still to be visited. Requests
        // due together are therefore queued latest first.
        for (int i = _timedDestroys.Count - 1; i >= 0; i--)
        {
            var (o, c, due) = _timedDestroys[i];
            if (due > now)
            {
                continue;
            }
            _timedDestroys.RemoveAt(i);
            if (o is not null)
            {
                Destroy(o, 0);
            }
            else
            {
                Destroy(c, 0);
            }
        }
    }

    /// <summary>Applies every destruction asked for this frame.</summary>
    public void ApplyDestroys()
    {
        // OnDisable and OnDestroy may ask for more destruction, so this repeats until both queues
        // are empty. Each queue is copied and cleared first, leaving it free to take those
        // requests.
        while (_componentsToDestroy.Count > 0 || _objectsToDestroy.Count > 0)
        {
            var components = _componentsToDestroy.ToArray();
            _componentsToDestroy.Clear();
            foreach (var component in components)
            {
                DestroyComponentNow(component);
            }
            var objects = _objectsToDestroy.ToArray();
            _objectsToDestroy.Clear();
            foreach (var target in objects)
            {
                DestroyObjectNow(target);
            }
        }
    }

    /// <summary>Destroys an object and its subtree at once; used by scene changes and shutdown.</summary>
    public void DestroyObjectNow(GameObject target)
    {
        // The object may already have gone with its parent, for example when both were queued in
        // the same frame.
        if (target.destroyed)
        {
            return;
        }
        var behaviours = SubtreeBehaviours(target);
        // Two passes, so every OnDisable in the subtree has run before the first OnDestroy.
        foreach (var behaviour in behaviours)
        {
            Disable(behaviour);
        }
        foreach (var behaviour in behaviours)
        {
            FinishBehaviour(behaviour);
        }
        // Marked only after the messages, so an OnDestroy can still reach the objects and
        // components around it.
        MarkDestroyed(target);
        var parent = target.transform.parent;
        if (parent is null)
        {
            _runtime.Objects.RootRemoved(target);
        }
        else
        {
            parent.RemoveChildInternal(target.transform);
            _runtime.Objects.Changed();
        }
    }

    private void FinishBehaviour(Behaviour behaviour)
    {
        if (behaviour.destroyed)
        {
            return;
        }
        // Needed again after Disable, which stops routines before OnDisable and so misses one
        // started inside it.
        _runtime.Scheduler.StopAll(behaviour);
        _runtime.Scheduler.CancelInvoke(behaviour, null);
        _pendingStart.Remove(behaviour);
        _deferred.Remove(behaviour);
        // A behaviour whose object was never active has had no Awake, and so gets no OnDestroy
        // either.
        if (behaviour.awoken)
        {
            BehaviourFault.Call(_runtime.Log, behaviour, nameof(Behaviour.OnDestroy), static b => b.OnDestroy());
        }
        behaviour.destroyed = true;
    }

    private static void MarkDestroyed(GameObject node)
    {
        // The flags cover the RectTransform and plain components too, which FinishBehaviour does
        // not see. Child objects are only marked; the caller detaches just the top of the subtree.
        foreach (var child in node.transform.children)
        {
            MarkDestroyed(child.gameObject);
        }
        foreach (var component in node.components)
        {
            component.destroyed = true;
        }
        node.destroyed = true;
    }

    private void DestroyComponentNow(Component component)
    {
        if (component.destroyed)
        {
            return;
        }
        if (component is Behaviour behaviour)
        {
            Disable(behaviour);
            FinishBehaviour(behaviour);
        }
        // For a behaviour FinishBehaviour has set this already; for other components this is where
        // it happens.
        component.destroyed = true;
        component.gameObject.RemoveComponent(component);
        _runtime.Objects.Changed();
    }
}
