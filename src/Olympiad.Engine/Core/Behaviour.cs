using System.Collections;

namespace Olympiad.Engine;

/// <summary>
/// A component that can be switched on and off and receives the frame's messages.
/// Override only the messages you need; the engine calls them in hierarchy order.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            gameObject.runtime.Lifecycle.EnabledChanged(this);
        }
    }

    /// <summary>True when enabled and its object is active in the hierarchy.</summary>
    public bool isActiveAndEnabled => _enabled && !destroyed && gameObject.activeInHierarchy;

    internal bool awoken;
    internal bool started;
    internal bool onEnableCalled;

    internal Runtime runtime => gameObject.runtime;

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnCollisionEnter2D(Collision2D collision)
    {
    }

    protected internal virtual void OnCollisionStay2D(Collision2D collision)
    {
    }

    protected internal virtual void OnCollisionExit2D(Collision2D collision)
    {
    }

    protected internal virtual void OnTriggerEnter2D(Collider2D other)
    {
    }

    protected internal virtual void OnTriggerStay2D(Collider2D other)
    {
    }

    protected internal virtual void OnTriggerExit2D(Collider2D other)
    {
    }

    /// <summary>The app went to the background (true) or came back (false).</summary>
    protected internal virtual void OnApplicationPause(bool pauseStatus)
    {
    }

    /// <summary>Starts a routine; it runs to its first yield at once and stops with this component's object.</summary>
    public Coroutine StartCoroutine(IEnumerator routine) => runtime.Scheduler.Start(this, routine);

    public void StopCoroutine(Coroutine? routine) => runtime.Scheduler.Stop(routine);

    public void StopAllCoroutines() => runtime.Scheduler.StopAll(this);

    /// <summary>Calls this component's parameterless method <paramref name="methodName"/> after <paramref name="delaySeconds"/> of game time.</summary>
    public void Invoke(string methodName, float delaySeconds) => runtime.Scheduler.Invoke(this, methodName, delaySeconds, repeatSeconds: -1);

    public void InvokeRepeating(string methodName, float delaySeconds, float repeatSeconds) =>
        runtime.Scheduler.Invoke(this, methodName, delaySeconds, repeatSeconds);

    public void CancelInvoke() => runtime.Scheduler.CancelInvoke(this, null);

    public void CancelInvoke(string methodName) => runtime.Scheduler.CancelInvoke(this, methodName);

    public bool IsInvoking(string methodName) => runtime.Scheduler.IsInvoking(this, methodName);

    public bool IsInvoking() => runtime.Scheduler.IsInvoking(this, null);
}
