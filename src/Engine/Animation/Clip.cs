using System.Numerics;

namespace Zentaroo.Engine.Animation;

/// <summary>
/// A procedural model clip: a length and, per bone name, a function from time (seconds since
/// the clip start) to a local rotation (Euler degrees) and optionally a local offset.
/// </summary>
public sealed class Clip : IAsset
{
    private readonly Dictionary<string, BoneCurve> curves = new();
    private string[] boneNames = Array.Empty<string>();
    private BoneCurve[] boneCurves = Array.Empty<BoneCurve>();
    private bool arraysDirty;

    public Clip(string name, float length)
    {
        Name = name;
        Length = MathF.Max(0f, length);
    }

    public string Name { get; }

    public float Length { get; }

    public IReadOnlyDictionary<string, BoneCurve> Curves => curves;

    /// <summary>Events: operation names called on the player's object when the clip passes their time.</summary>
    public List<(float Time, string Method)> Events { get; } = new();

    /// <summary>Bumped whenever a bone is added or replaced, so players rebuild their bone lookup.</summary>
    public int Revision { get; private set; }

    public Clip Bone(string bone, Func<float, Vector3> eulerDegrees, Func<float, Vector3>? offset = null)
    {
        curves[bone] = new BoneCurve(eulerDegrees, offset);
        arraysDirty = true;
        Revision++;
        return this;
    }

    /// <summary>Adds an event: the named operation is called on the player's object at that clip time.</summary>
    public Clip Event(float time, string method)
    {
        Events.Add((time, method));
        return this;
    }

    // Flat copies of the curves, so players can walk them every frame without an enumerator.
    internal string[] BoneNames
    {
        get
        {
            RefreshArrays();
            return boneNames;
        }
    }

    internal BoneCurve[] BoneCurves
    {
        get
        {
            RefreshArrays();
            return boneCurves;
        }
    }

    private void RefreshArrays()
    {
        if (!arraysDirty)
        {
            return;
        }
        boneNames = new string[curves.Count];
        boneCurves = new BoneCurve[curves.Count];
        var i = 0;
        foreach (var pair in curves)
        {
            boneNames[i] = pair.Key;
            boneCurves[i] = pair.Value;
            i++;
        }
        arraysDirty = false;
    }
}
