namespace Zentaroo.Engine;

/// <summary>Plays model clips by name at a speed, once or looped, on the bones below its object.</summary>
public sealed class ClipPlayer : Behaviour
{
    public readonly Dictionary<string, Clip> Clips = new();

    public Clip? Current { get; private set; }

    public float ClipTime { get; private set; }

    public float Speed { get; set; } = 1f;

    public bool Loop { get; private set; }

    public void AddClip(Clip clip) => Clips[clip.Name] = clip;

    /// <summary>Starts a clip from its beginning. Unknown names change nothing and return false.</summary>
    public bool Play(string name, float speed = 1f, bool loop = false)
    {
        if (!Clips.TryGetValue(name, out var clip))
        {
            return false;
        }
        Current = clip;
        ClipTime = 0f;
        Speed = speed;
        Loop = loop;
        return true;
    }

    public bool IsPlaying(string name) => Current != null && Current.Name == name && !HasFinished;

    public bool HasFinished => Current == null || (!Loop && ClipTime >= Current.Length);

    protected internal override void Update()
    {
        throw new NotImplementedException();
    }
}
