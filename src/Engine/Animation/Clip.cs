using System.Numerics;

namespace Zentaroo.Engine;

/// <summary>
/// A procedural model clip: a length and, per bone name, a function from time (seconds since
/// the clip start) to a local rotation (Euler degrees) and optionally a local offset.
/// </summary>
public sealed class Clip : IAsset
{
    private readonly Dictionary<string, BoneCurve> curves = new();

    public Clip(string name, float length)
    {
        Name = name;
        Length = length;
    }

    public string Name { get; }

    public float Length { get; }

    public IReadOnlyDictionary<string, BoneCurve> Curves => curves;

    /// <summary>Events: operation names called on the player's object when the clip passes their time.</summary>
    public List<(float Time, string Method)> Events { get; } = new();

    public Clip Bone(string bone, Func<float, Vector3> eulerDegrees, Func<float, Vector3>? offset = null)
    {
        curves[bone] = new BoneCurve(eulerDegrees, offset);
        return this;
    }
}
