using System.Collections;

namespace Zentaroo.Engine.Core;

/// <summary>
/// Cooperative tasks: an <see cref="IEnumerator"/> resumed once per frame after Update. A task yields
/// null (next frame), a <see cref="WaitForSeconds"/>, a <see cref="WaitForSecondsRealtime"/>,
/// a <see cref="WaitUntil"/>, an <see cref="IPendingResult"/> (a request) or another enumerator (run to
/// its end first). Tasks stop when their object becomes inactive or is destroyed.
/// </summary>
public sealed class TaskScheduler
{
    private readonly World world;
    private readonly List<TaskHandle> tasks = new();
    private readonly List<TaskHandle> added = new();
    private bool resuming;

    internal TaskScheduler(World world)
    {
        this.world = world;
    }

    public int Count => tasks.Count + added.Count;

    internal TaskHandle Start(Behaviour owner, IEnumerator routine)
    {
        var h = new TaskHandle(owner);
        h.Stack.Push(routine);
        // Like the phone engine, a task runs to its first yield at once.
        if (!Advance(h))
        {
            h.Done = true;
            return h;
        }
        if (resuming)
        {
            added.Add(h);
        }
        else
        {
            tasks.Add(h);
        }
        return h;
    }

    internal void Stop(TaskHandle? h)
    {
        if (h != null)
        {
            h.Done = true;
        }
    }

    internal void StopAll(Behaviour owner)
    {
        for (var i = 0; i < tasks.Count; i++)
        {
            if (tasks[i].Owner == owner)
            {
                tasks[i].Done = true;
            }
        }
        for (var i = 0; i < added.Count; i++)
        {
            if (added[i].Owner == owner)
            {
                added[i].Done = true;
            }
        }
    }

    internal void ResumeAll()
    {
        resuming = true;
        for (var i = 0; i < tasks.Count; i++)
        {
            var h = tasks[i];
            if (h.Done)
            {
                continue;
            }
            if (h.Owner.destroyed || !h.Owner.gameObject.ActiveInHierarchy)
            {
                h.Done = true;
                continue;
            }
            if (!IsReady(h))
            {
                continue;
            }
            if (!Advance(h))
            {
                h.Done = true;
            }
        }
        resuming = false;
        tasks.RemoveAll(static t => t.Done);
        if (added.Count > 0)
        {
            tasks.AddRange(added);
            added.Clear();
        }
    }

    private bool IsReady(TaskHandle h)
    {
        switch (h.Waiting)
        {
            case null:
                return true;
            case WaitForSeconds w:
                return world.Time.Time >= h.WaitUntilTime;
            case WaitForSecondsRealtime:
                return world.Time.UnscaledTime >= h.WaitUntilTime;
            case WaitUntil u:
                return u.Condition();
            case IPendingResult p:
                return p.IsDone;
            default:
                return true;
        }
    }

    /// <summary>Moves the task on to its next wait; false when it has ended.</summary>
    private bool Advance(TaskHandle h)
    {
        h.Waiting = null;
        while (h.Stack.Count > 0)
        {
            var top = h.Stack.Peek();
            if (!top.MoveNext())
            {
                h.Stack.Pop();
                continue;
            }
            var y = top.Current;
            switch (y)
            {
                case IEnumerator nested:
                    h.Stack.Push(nested);
                    continue;
                case WaitForSeconds w:
                    h.WaitUntilTime = world.Time.Time + w.Seconds;
                    break;
                case WaitForSecondsRealtime r:
                    h.WaitUntilTime = world.Time.UnscaledTime + r.Seconds;
                    break;
                case WaitUntil u when u.Condition():
                    continue;
                case IPendingResult p when p.IsDone:
                    continue;
            }
            h.Waiting = y;
            return true;
        }
        return false;
    }
}
