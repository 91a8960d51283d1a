using System.Numerics;

namespace Zentaroo.Engine.Animation;

/// <summary>Plays model clips by name at a speed, once or looped, on the bones below its object.</summary>
public sealed class ClipPlayer : Behaviour
{
    public readonly Dictionary<string, Clip> Clips = new();

    /// <summary>Seconds over which a new clip blends in from the pose the previous one left.</summary>
    public float CrossFade = 0.08f;

    private ClipRig? rig;
    private bool firstStep;
    private bool blending;
    private float blendElapsed;
    private bool hadPrevious;
    private int playCount;
    private Clip? boundClip;
    private ClipRig? boundRig;
    private RigBinding? bound;

    public Clip? Current { get; private set; }

    /// <summary>Seconds into the current clip; looped clips wrap back to 0.</summary>
    public float ClipTime { get; private set; }

    public float Speed { get; set; } = 1f;

    public bool Loop { get; private set; }

    /// <summary>Position in the current clip from 0 (start) to 1 (end).</summary>
    public float NormalizedTime => Current == null || Current.Length <= 0f ? 1f : Math.Clamp(ClipTime / Current.Length, 0f, 1f);

    public void AddClip(Clip clip)
    {
        Clips[clip.Name] = clip;
        if (started)
        {
            OwnRig().Bind(clip);
        }
    }

    /// <summary>Starts a clip from its beginning. Unknown names change nothing and return false.</summary>
    public bool Play(string name, float speed = 1f, bool loop = false)
    {
        if (!Clips.TryGetValue(name, out var clip))
        {
            return false;
        }
        hadPrevious = Current != null;
        Current = clip;
        ClipTime = 0f;
        Speed = speed;
        Loop = loop;
        firstStep = true;
        playCount++;
        return true;
    }

    /// <summary>Stops advancing; the bones keep the pose they have.</summary>
    public void Stop()
    {
        Current = null;
        ClipTime = 0f;
    }

    public bool IsPlaying(string name) => Current != null && Current.Name == name && !HasFinished;

    public bool HasFinished => Current == null || (!Loop && ClipTime >= Current.Length);

    /// <summary>Forgets the bone lookup, for when the model under the player was rebuilt.</summary>
    public void RebindBones()
    {
        rig?.Clear();
        bound = null;
        if (started)
        {
            BindAll();
        }
    }

    // Every clip is bound as the player starts, so the first play of a clip in a run costs no
    // allocation; a bone's rest pose is the model's pose then, before any clip moved it.
    protected internal override void Start() => BindAll();

    private void BindAll()
    {
        var r = OwnRig();
        foreach (var clip in Clips.Values)
        {
            r.Bind(clip);
        }
    }

    // Cloning shares the rig by reference: a clone builds its own.
    private ClipRig OwnRig()
    {
        if (rig == null || rig.Owner != this)
        {
            rig = new ClipRig(this);
        }
        return rig;
    }

    protected internal override void Update()
    {
        var clip = Current;
        if (clip == null)
        {
            return;
        }
        var binding = Binding(clip);
        var dt = Time.DeltaTime;
        var previous = ClipTime;
        var justStarted = firstStep;
        var wrapped = Advance(clip, dt * Speed);

        if (justStarted)
        {
            firstStep = false;
            blending = hadPrevious && CrossFade > 0f;
            blendElapsed = dt;
            if (blending)
            {
                CapturePose();
            }
        }
        else if (blending)
        {
            blendElapsed += dt;
        }
        var weight = blending ? Math.Clamp(blendElapsed / CrossFade, 0f, 1f) : 1f;
        ApplyPose(clip, binding, weight, justStarted || blending);
        if (weight >= 1f)
        {
            blending = false;
        }
        FireEvents(clip, previous, justStarted, wrapped);
    }

    // The binding of the clip playing, kept while it stays the same clip, rig and revision.
    private RigBinding Binding(Clip clip)
    {
        var r = OwnRig();
        if (!ReferenceEquals(clip, boundClip) || !ReferenceEquals(r, boundRig) || bound == null || bound.Revision != clip.Revision)
        {
            bound = r.Bind(clip);
            boundClip = clip;
            boundRig = r;
        }
        return bound;
    }

    private bool Advance(Clip clip, float delta)
    {
        var t = ClipTime + delta;
        var length = clip.Length;
        if (!Loop)
        {
            ClipTime = Math.Clamp(t, 0f, length);
            return false;
        }
        if (length <= 0f)
        {
            ClipTime = 0f;
            return false;
        }
        var wrapped = t >= length || t < 0f;
        t %= length;
        if (t < 0f)
        {
            t += length;
        }
        ClipTime = t;
        return wrapped;
    }

    private void CapturePose()
    {
        var bones = rig!.Bones;
        for (var i = 0; i < bones.Count; i++)
        {
            var b = bones[i];
            b.FromRotation = b.Transform.LocalRotation;
            b.FromPosition = b.Transform.LocalPosition;
        }
    }

    private void ApplyPose(Clip clip, RigBinding binding, float weight, bool includeUndriven)
    {
        var bones = rig!.Bones;
        var curves = clip.BoneCurves;
        var t = ClipTime;
        for (var i = 0; i < bones.Count; i++)
        {
            var bone = bones[i];
            var transform = bone.Transform;
            if (transform.GameObject.IsDestroyed)
            {
                continue;
            }
            var c = binding.CurveFor(i);
            Quaternion rotation;
            Vector3 position;
            if (c >= 0)
            {
                var curve = curves[c];
                var angles = curve.EulerDegrees(t);
                if (!SameBits.Of(angles, bone.Angles))
                {
                    bone.Angles = angles;
                    bone.Turn = MathUtil.Euler(angles);
                }
                rotation = bone.Turn;
                position = curve.Offset == null ? bone.RestPosition : bone.RestPosition + curve.Offset(t);
            }
            else if (includeUndriven)
            {
                // A bone the previous clip moved but this one does not goes back to rest.
                rotation = bone.RestRotation;
                position = bone.RestPosition;
            }
            else
            {
                continue;
            }
            if (weight < 1f)
            {
                rotation = Quaternion.Slerp(bone.FromRotation, rotation, weight);
                position = Vector3.Lerp(bone.FromPosition, position, weight);
            }
            // A bone already holding exactly this pose is left as it is by the transform itself.
            transform.LocalRotation = rotation;
            transform.LocalPosition = position;
        }
    }

    private void FireEvents(Clip clip, float previous, bool fromStart, bool wrapped)
    {
        var events = clip.Events;
        if (events.Count == 0)
        {
            return;
        }
        var play = playCount;
        var now = ClipTime;
        for (var i = 0; i < events.Count && play == playCount; i++)
        {
            var at = events[i].Time;
            bool due;
            if (wrapped)
            {
                // Passed the end of this loop, or the start of the next one.
                due = at > previous || at <= now;
            }
            else
            {
                due = (fromStart ? at >= previous : at > previous) && at <= now;
            }
            if (due)
            {
                GameObject.SendMessage(events[i].Method);
            }
        }
    }
}
