namespace Zentaroo.Engine.Core;

/// <summary>
/// Base of every component. Game behaviours override the lifecycle hooks; the world calls
/// the per-frame hooks only on types that override them.
/// </summary>
public abstract class Behaviour
{
    internal GameObject gameObject = null!;
    // The object's transform, kept beside it: read by most behaviours every frame, and one load
    // fewer than going through the object.
    internal Transform transform = null!;
    internal bool awoken;
    internal bool started;
    internal bool enabledRuntime;
    internal bool destroyed;
    internal int order;
    // Places in the world's lists of per-frame hooks (-1: not in that list).
    internal int fixedSlot = -1;
    internal int updateSlot = -1;
    internal int lateSlot = -1;
    private bool enabled = true;
    // The exact type, read once: finding a component of a sealed type compares this field, with
    // no call to fetch the type of every component looked at.
    internal readonly nint typeKey;

    protected Behaviour()
    {
        typeKey = GetType().TypeHandle.Value;
    }

    public GameObject GameObject => gameObject;

    public Transform Transform => transform;

    public string Name => gameObject.Name;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            if (destroyed || gameObject == null || !gameObject.ActiveInHierarchy)
            {
                return;
            }
            if (value)
            {
                RunAwake();
                RunEnable();
            }
            else
            {
                RunDisable();
            }
        }
    }

    /// <summary>Enabled, on an active object, not destroyed.</summary>
    public bool IsActiveAndEnabled => enabled && !destroyed && enabledRuntime;

    public bool IsDestroyed => destroyed;

    protected internal virtual void Awake()
    {
    }

    /// <summary>On a fresh copy made by cloning, before its fields are remapped: drop what only the original owns.</summary>
    protected internal virtual void OnCloned()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected internal virtual void OnCollisionExit(Collision collision)
    {
    }

    internal void RunAwake()
    {
        if (awoken || destroyed)
        {
            return;
        }
        awoken = true;
        Awake();
    }

    internal void RunEnable()
    {
        if (enabledRuntime || destroyed || !enabled)
        {
            return;
        }
        enabledRuntime = true;
        gameObject.world.LiveChanged(this);
        OnEnable();
        if (!started)
        {
            gameObject.world.QueueStart(this);
        }
    }

    internal void RunDisable()
    {
        if (!enabledRuntime)
        {
            return;
        }
        enabledRuntime = false;
        gameObject.world.LiveChanged(this);
        OnDisable();
    }

    internal void RunStart()
    {
        if (started || destroyed)
        {
            return;
        }
        started = true;
        gameObject.world.LiveChanged(this);
        Start();
    }

    // Delayed and repeating calls by name, on scaled time.
    public void Invoke(string methodName, float seconds) => gameObject.world.Invokes.Add(this, methodName, seconds, -1f);

    public void InvokeRepeating(string methodName, float first, float every) => gameObject.world.Invokes.Add(this, methodName, first, every);

    public void CancelInvoke() => gameObject.world.Invokes.Cancel(this, null);

    public void CancelInvoke(string methodName) => gameObject.world.Invokes.Cancel(this, methodName);

    public bool IsInvoking(string methodName) => gameObject.world.Invokes.IsInvoking(this, methodName);

    public bool IsInvoking() => gameObject.world.Invokes.IsInvoking(this, null);

    // Cooperative tasks: resumed once per frame, stopped when the object is inactive or destroyed.
    public TaskHandle StartCoroutine(System.Collections.IEnumerator routine) => gameObject.world.Tasks.Start(this, routine);

    public void StopCoroutine(TaskHandle? handle) => gameObject.world.Tasks.Stop(handle);

    public void StopAllCoroutines() => gameObject.world.Tasks.StopAll(this);

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => gameObject.GetComponentInChildren<T>(includeInactive);

    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    /// <summary>Removes just this component at the end of the frame.</summary>
    public static void Destroy(Behaviour? component)
    {
        if (component == null || component.destroyed)
        {
            return;
        }
        component.gameObject.world.DestroyComponent(component);
    }

    /// <summary>Shallow copy used by cloning; fields are remapped afterwards.</summary>
    internal Behaviour CloneShallow()
    {
        var copy = (Behaviour)MemberwiseClone();
        copy.gameObject = null!;
        copy.transform = null!;
        copy.awoken = false;
        copy.started = false;
        copy.enabledRuntime = false;
        copy.destroyed = false;
        copy.OnCloned();
        return copy;
    }
}
