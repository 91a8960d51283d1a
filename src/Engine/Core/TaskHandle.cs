/*
 * Keeps one task's state between frames for TaskScheduler, which resumes the enumerator on top of
 * the stack.
 */
using System.Collections;

namespace Zentaroo.Engine.Core;

/// <summary>A running cooperative task.</summary>
public sealed class TaskHandle
{
    internal readonly Stack<IEnumerator> Stack = new();

    internal TaskHandle(Behaviour owner)
    {
        Owner = owner;
    }

    public Behaviour Owner { get; }

    public bool Done { get; internal set; }

    internal object? Waiting { get; set; }

    /// <summary>
    /// On the scaled or unscaled clock, as the type of Waiting decides.
    /// </summary>
    internal float WaitUntilTime { get; set; }
}
