using System.Numerics;

namespace Zentaroo.Content.Clips;

/// <summary>
/// A body pose: Euler angles (degrees) per bone and an offset of the hips. Bones it does not
/// name stay at rest. Poses are values: every change returns a new pose.
/// </summary>
public sealed class Pose
{
    private readonly Dictionary<string, Vector3> angles;

    public Pose()
    {
        angles = new Dictionary<string, Vector3>();
    }

    private Pose(Dictionary<string, Vector3> angles, Vector3 hipsOffset)
    {
        this.angles = angles;
        HipsOffset = hipsOffset;
    }

    public static readonly Pose Rest = new();

    public Vector3 HipsOffset { get; }

    public IReadOnlyDictionary<string, Vector3> Angles => angles;

    public Vector3 Angle(string bone) => angles.TryGetValue(bone, out var a) ? a : Vector3.Zero;

    /// <summary>This pose with one bone set.</summary>
    public Pose With(string bone, float x, float y = 0f, float z = 0f)
    {
        var copy = new Dictionary<string, Vector3>(angles) { [bone] = new Vector3(x, y, z) };
        return new Pose(copy, HipsOffset);
    }

    /// <summary>This pose with the same angles on the left and the mirrored ones on the right.</summary>
    public Pose WithPair(string boneL, string boneR, float x, float y = 0f, float z = 0f) =>
        With(boneL, x, y, z).With(boneR, x, -y, -z);

    /// <summary>This pose with the hips moved from their rest place.</summary>
    public Pose Offset(float x, float y, float z = 0f) => new(new Dictionary<string, Vector3>(angles), new Vector3(x, y, z));

    /// <summary>This pose with every bone the other names taken from the other (hips offset kept).</summary>
    public Pose Over(Pose other)
    {
        var copy = new Dictionary<string, Vector3>(angles);
        foreach (var pair in other.angles)
        {
            copy[pair.Key] = pair.Value;
        }
        return new Pose(copy, HipsOffset);
    }

    /// <summary>Left and right swapped: x rotations stay, y and z rotations and the sideways offset turn over.</summary>
    public Pose Mirror()
    {
        var copy = new Dictionary<string, Vector3>();
        foreach (var pair in angles)
        {
            var a = pair.Value;
            copy[MirrorName(pair.Key)] = new Vector3(a.X, -a.Y, -a.Z);
        }
        return new Pose(copy, new Vector3(-HipsOffset.X, HipsOffset.Y, HipsOffset.Z));
    }

    public static string MirrorName(string bone)
    {
        if (bone.EndsWith(".L", StringComparison.Ordinal))
        {
            return string.Concat(bone.AsSpan(0, bone.Length - 2), ".R");
        }
        if (bone.EndsWith(".R", StringComparison.Ordinal))
        {
            return string.Concat(bone.AsSpan(0, bone.Length - 2), ".L");
        }
        return bone;
    }
}
