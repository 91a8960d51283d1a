using System.Runtime.CompilerServices;
namespace Zentaroo.Engine.Core;

/// <summary>A node of the scene: a name, a layer, an active flag, a transform and its components.</summary>
public sealed class GameObject
{
    internal readonly List<Behaviour> components = new();
    internal bool activeSelf = true;
    internal bool destroyed;
    internal World world;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        world = World.Current;
        Name = name;
        Transform = new Transform(this);
        world.RegisterRoot(this);
        if (parent != null)
        {
            Transform.SetParent(parent, false);
        }
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    /// <summary>Layer index (see <see cref="Layers"/>).</summary>
    public int Layer { get; set; }

    /// <summary>
    /// A template: kept inactive in the scene, cloned by <see cref="Instantiate(GameObject, Transform?)"/>
    /// into active copies.
    /// </summary>
    public bool IsTemplate { get; set; }

    /// <summary>Marks this object as a template and deactivates it.</summary>
    public GameObject AsTemplate()
    {
        IsTemplate = true;
        SetActive(false);
        return this;
    }

    /// <summary>Kept alive across scene loads (the pools).</summary>
    public bool SurviveSceneLoad { get; set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
            {
                if (!t.GameObject.activeSelf)
                {
                    return false;
                }
            }
            return !destroyed;
        }
    }

    public bool IsDestroyed => destroyed;

    public World World => world;

    public IReadOnlyList<Behaviour> Components => components;

    public T AddComponent<T>() where T : Behaviour, new()
    {
        var c = new T();
        AttachComponent(c);
        return c;
    }

    /// <summary>Attaches a component built by the caller (used by cloning and by Content).</summary>
    public T AttachComponent<T>(T c) where T : Behaviour
    {
        c.gameObject = this;
        c.transform = Transform;
        components.Add(c);
        world.RegisterBehaviour(c);
        if (ActiveInHierarchy)
        {
            c.RunAwake();
            if (c.Enabled)
            {
                c.RunEnable();
            }
        }
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        var comps = components;
        if (ExactType<T>.Sealed)
        {
            // No subclass can match: comparing the exact type spares a cast check per component.
            var type = ExactType<T>.Handle;
            for (var i = 0; i < comps.Count; i++)
            {
                var c = comps[i];
                if (c.typeKey == type && !c.destroyed)
                {
                    return Unsafe.As<T>(c);
                }
            }
            return null;
        }
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is T t && !comps[i].destroyed)
            {
                return t;
            }
        }
        return null;
    }

    private static class ExactType<T>
    {
        public static readonly bool Sealed = typeof(T).IsSealed;

        public static readonly nint Handle = typeof(T).TypeHandle.Value;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T t && !components[i].destroyed)
            {
                results.Add(t);
            }
        }
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }
        var children = Transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !activeSelf)
        {
            return;
        }
        GetComponents(results);
        var children = Transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.GetComponentsInChildren(results, includeInactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null)
            {
                return c;
            }
        }
        return null;
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value || destroyed)
        {
            return;
        }
        var wasActive = ActiveInHierarchy;
        activeSelf = value;
        var nowActive = ActiveInHierarchy;
        if (wasActive != nowActive)
        {
            PropagateActive(nowActive, true);
        }
    }

    internal void PropagateActive(bool nowActive, bool changedHere = false)
    {
        // Children whose own flag is off do not change state with their parent.
        if (!activeSelf && !changedHere)
        {
            return;
        }
        if (nowActive)
        {
            for (var i = 0; i < components.Count; i++)
            {
                var c = components[i];
                c.RunAwake();
                if (c.Enabled)
                {
                    c.RunEnable();
                }
            }
        }
        else
        {
            for (var i = 0; i < components.Count; i++)
            {
                components[i].RunDisable();
                world.Tasks.StopAll(components[i]);
            }
        }
        var children = Transform.children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.PropagateActive(nowActive);
        }
    }

    /// <summary>
    /// Calls the named operation on every component of this object that has it. When none has it and
    /// a receiver is required, the world's call checks decide (strict: it throws). A destroyed object
    /// takes nothing and says nothing.
    /// </summary>
    public void SendMessage(string methodName, object? arg = null, SendMessageOptions options = SendMessageOptions.RequireReceiver)
    {
        if (destroyed)
        {
            return;
        }
        var taken = false;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            if (!c.destroyed && MethodCache.TryCall(c, methodName, arg))
            {
                taken = true;
            }
        }
        if (!taken && options == SendMessageOptions.RequireReceiver)
        {
            world.Calls.Missed(Name, methodName);
        }
    }

    /// <summary>Depth-first search of the descendants by name (the object itself excluded).</summary>
    public GameObject? FindDescendant(string name) => Transform.FindDescendant(name)?.GameObject;

    public static GameObject Instantiate(GameObject template, Transform? parent = null) => Cloner.Clone(template, parent);

    public static GameObject Instantiate(GameObject template, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
    {
        var clone = Cloner.Clone(template, parent);
        clone.Transform.Position = position;
        clone.Transform.Rotation = rotation;
        return clone;
    }

    /// <summary>Destroys the object at the end of this frame, or after a delay in scaled seconds.</summary>
    public static void Destroy(GameObject? obj, float delay = 0f)
    {
        if (obj == null || obj.destroyed)
        {
            return;
        }
        obj.world.ScheduleDestroy(obj, delay);
    }

    /// <summary>Destroys at once, running OnDisable and OnDestroy now.</summary>
    public static void DestroyImmediate(GameObject? obj)
    {
        if (obj == null || obj.destroyed)
        {
            return;
        }
        obj.world.DestroyNow(obj);
    }

    public static GameObject? Find(string name) => World.Current.FindObject(name);

    public override string ToString() => Name;
}
