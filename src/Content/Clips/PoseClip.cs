using System.Numerics;

namespace Zentaroo.Content.Clips;

/// <summary>
/// Authors a clip as a list of key poses at times 0..1 of its length; each bone any pose names
/// gets a smooth track through its angles, and the hips get an offset track when they move.
/// </summary>
public sealed class PoseClip
{
    private readonly List<float> times = new();
    private readonly List<Pose> poses = new();
    private readonly string name;
    private readonly float length;
    private readonly bool loop;

    public PoseClip(string name, float length, bool loop)
    {
        this.name = name;
        this.length = length;
        this.loop = loop;
    }

    /// <summary>Adds a key pose at a time between 0 and 1 of the clip; keys go in time order.</summary>
    public PoseClip Key(float at, Pose pose)
    {
        if (times.Count > 0 && at <= times[^1])
        {
            throw new ArgumentException($"Keys of clip {name} must come in time order.");
        }
        times.Add(at);
        poses.Add(pose);
        return this;
    }

    public Clip Build()
    {
        if (poses.Count == 0)
        {
            throw new InvalidOperationException($"Clip {name} has no key.");
        }
        var clip = new Clip(name, length);
        var keyTimes = new KeyTimes(times.ToArray(), length, loop);
        var bones = new List<string>();
        foreach (var pose in poses)
        {
            foreach (var bone in pose.Angles.Keys)
            {
                if (!bones.Contains(bone))
                {
                    bones.Add(bone);
                }
            }
        }
        var hipsMove = false;
        foreach (var pose in poses)
        {
            hipsMove |= pose.HipsOffset != Vector3.Zero;
        }
        if (hipsMove && !bones.Contains(BoneNames.Hips))
        {
            bones.Add(BoneNames.Hips);
        }
        foreach (var bone in bones)
        {
            var angles = new Vector3[poses.Count];
            for (var i = 0; i < poses.Count; i++)
            {
                angles[i] = poses[i].Angle(bone);
            }
            var rotation = new KeyTrack(keyTimes, angles);
            Func<float, Vector3>? offset = null;
            if (bone == BoneNames.Hips && hipsMove)
            {
                var offsets = new Vector3[poses.Count];
                for (var i = 0; i < poses.Count; i++)
                {
                    offsets[i] = poses[i].HipsOffset;
                }
                offset = new KeyTrack(keyTimes, offsets).Sample;
            }
            clip.Bone(bone, rotation.Sample, offset);
        }
        return clip;
    }
}
