namespace Zentaroo.Engine.Animation;

/// <summary>
/// A way from one state (or from any state when <see cref="From"/> is null) to another, taken when
/// its trigger is set and/or when the source state has reached its end.
/// </summary>
public sealed class AnimatorTransition
{
    public AnimatorTransition(string? from, string to, string? trigger, bool atEnd)
    {
        if (trigger == null && !atEnd)
        {
            throw new ArgumentException("A transition needs a trigger, the end of its state, or both.");
        }
        From = from;
        To = to;
        Trigger = trigger;
        AtEnd = atEnd;
    }

    /// <summary>The source state; null means any state.</summary>
    public string? From { get; }

    public string To { get; }

    public string? Trigger { get; }

    public bool AtEnd { get; }
}
