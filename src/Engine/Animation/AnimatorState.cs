namespace Zentaroo.Engine.Animation;

/// <summary>
/// One state of an animator graph: a length, looped or not, a motion applied every frame with the
/// normalized time (0..1), and operations called by name on the object at given times.
/// </summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, float length, bool loop = false, Action<GameObject, float>? motion = null)
    {
        Name = name;
        Length = MathF.Max(0f, length);
        Loop = loop;
        Motion = motion;
    }

    public string Name { get; }

    public float Length { get; }

    public bool Loop { get; }

    public Action<GameObject, float>? Motion { get; }

    /// <summary>When the state reaches its end it deactivates the animator's object (a dialog's close).</summary>
    public bool DeactivateAtEnd { get; set; }

    public List<(float Time, string Method)> Events { get; } = new();

    public AnimatorState Event(float time, string method)
    {
        Events.Add((time, method));
        return this;
    }
}
