namespace Zentaroo.Engine.Core;

/// <summary>
/// Delayed and repeating calls of a component's operation by name, on scaled time. They keep
/// running while the object is inactive and end when the component is destroyed.
/// </summary>
public sealed class InvokeScheduler
{
    private readonly World world;
    // Made ahead: a call asked for while the pool is empty (a call that asks for itself again
    // from inside its own run always finds it so) would allocate in the middle of play.
    private const int Reserve = 64;

    private readonly List<Entry> entries = new(Reserve);
    private readonly Stack<Entry> pool = new(Reserve);
    private readonly List<Entry> due = new(Reserve);

    internal InvokeScheduler(World world)
    {
        this.world = world;
        for (var i = 0; i < Reserve; i++)
        {
            pool.Push(new Entry());
        }
    }

    public int Count => entries.Count;

    internal void Add(Behaviour target, string name, float delay, float repeat)
    {
        if (!MethodCache.Has(target, name))
        {
            world.Calls.Missed(target.GetType().Name, name);
            return;
        }
        var e = pool.Count > 0 ? pool.Pop() : new Entry();
        e.Target = target;
        e.Name = name;
        e.At = world.Time.Time + MathF.Max(0f, delay);
        e.Repeat = repeat;
        e.Cancelled = false;
        entries.Add(e);
    }

    internal void Cancel(Behaviour target, string? name)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var e = entries[i];
            if (e.Target == target && (name == null || e.Name == name))
            {
                e.Cancelled = true;
                entries.RemoveAt(i);
                Recycle(e);
            }
        }
    }

    internal bool IsInvoking(Behaviour target, string? name)
    {
        for (var i = 0; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.Target == target && (name == null || e.Name == name))
            {
                return true;
            }
        }
        return false;
    }

    internal void RunDue()
    {
        var now = world.Time.Time;
        due.Clear();
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].At <= now)
            {
                due.Add(entries[i]);
            }
        }
        // Earliest first, then in the order they were asked for.
        if (due.Count > 1)
        {
            due.Sort(static (a, b) => a.At.CompareTo(b.At));
        }
        for (var i = 0; i < due.Count; i++)
        {
            var e = due[i];
            if (e.Cancelled || e.Target == null)
            {
                continue;
            }
            var target = e.Target;
            var name = e.Name;
            if (e.Repeat > 0f)
            {
                e.At += e.Repeat;
                if (e.At <= now)
                {
                    e.At = now + e.Repeat;
                }
            }
            else
            {
                entries.Remove(e);
                e.Cancelled = true;
            }
            if (!target.destroyed)
            {
                MethodCache.TryCall(target, name, null);
            }
        }
        // Calls that are over (done once, or cancelled while due) go back to the pool.
        for (var i = 0; i < due.Count; i++)
        {
            var e = due[i];
            if (e.Cancelled)
            {
                e.Target = null;
                pool.Push(e);
            }
        }
        due.Clear();
    }

    private void Recycle(Entry e)
    {
        if (due.Contains(e))
        {
            return;
        }
        e.Target = null;
        pool.Push(e);
    }

    private sealed class Entry
    {
        public Behaviour? Target;
        public string Name = "";
        public float At;
        public float Repeat;
        public bool Cancelled;
    }
}
