namespace Zentaroo.Engine.Core;

/// <summary>
/// The behaviours that have one per-frame hook, in the order they were created, with a byte per
/// behaviour saying whether it is live (enabled, started, not destroyed). Most behaviours sit in
/// pooled objects that are inactive; a pass skips them by their bytes without touching them.
/// </summary>
internal sealed class PhaseList
{
    private readonly List<Behaviour> items = new();
    private readonly int which;
    private byte[] live = new byte[256];

    /// <param name="which">The hook: 0 FixedUpdate, 1 Update, 2 LateUpdate.</param>
    public PhaseList(int which)
    {
        this.which = which;
    }

    public int Count => items.Count;

    public Behaviour this[int index] => items[index];

    public void Add(Behaviour b)
    {
        var slot = items.Count;
        items.Add(b);
        if (slot == live.Length)
        {
            Array.Resize(ref live, slot * 2);
        }
        Slot(b) = slot;
        live[slot] = IsLive(b) ? (byte)1 : (byte)0;
    }

    /// <summary>Reads again whether a behaviour of this list is live.</summary>
    public void Update(Behaviour b)
    {
        var slot = Slot(b);
        if ((uint)slot < (uint)items.Count && ReferenceEquals(items[slot], b))
        {
            live[slot] = IsLive(b) ? (byte)1 : (byte)0;
        }
    }

    public void RemoveDestroyed()
    {
        items.RemoveAll(static b => b.destroyed);
        for (var i = 0; i < items.Count; i++)
        {
            var b = items[i];
            Slot(b) = i;
            live[i] = IsLive(b) ? (byte)1 : (byte)0;
        }
    }

    /// <summary>
    /// Calls the hook of every live behaviour, in order. Behaviours made during the pass wait for
    /// the next; one enabled, disabled or destroyed during it is seen as it is when its turn comes.
    /// </summary>
    public void Run()
    {
        var count = items.Count;
        var i = 0;
        while (i < count && i < items.Count)
        {
            if (live[i] == 0)
            {
                // A run of idle ones (pooled objects) is skipped in one search.
                var skip = live.AsSpan(i, Math.Min(count, items.Count) - i).IndexOf((byte)1);
                if (skip < 0)
                {
                    return;
                }
                i += skip;
            }
            var b = items[i];
            i++;
            if (!b.enabledRuntime || b.destroyed || !b.started)
            {
                continue;
            }
            switch (which)
            {
                case 0:
                    b.FixedUpdate();
                    break;
                case 1:
                    b.Update();
                    break;
                default:
                    b.LateUpdate();
                    break;
            }
        }
    }

    private ref int Slot(Behaviour b)
    {
        switch (which)
        {
            case 0:
                return ref b.fixedSlot;
            case 1:
                return ref b.updateSlot;
            default:
                return ref b.lateSlot;
        }
    }

    private static bool IsLive(Behaviour b) => b.enabledRuntime && !b.destroyed && b.started;
}
