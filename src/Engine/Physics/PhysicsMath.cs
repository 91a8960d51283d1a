/*
 * Lets the ray-box test in PhysicsQueries loop over axes 0 to 2, and lets callers reject NaN or
 * infinite vectors.
 */
using System.Numerics;

namespace Zentaroo.Engine.Physics;

/// <summary>Small vector helpers the physics shares: a component by axis number, finiteness.</summary>
internal static class PhysicsMath
{
    public static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>
    /// Any k other than 0 or 1 reads Z.
    /// </summary>
    public static float Get(Vector3 v, int k) => k == 0 ? v.X : k == 1 ? v.Y : v.Z;

    /// <summary>
    /// Changes only its by-value copy: With(Vector3.Zero, 1, -1f) returns (0, -1, 0).
    /// </summary>
    public static Vector3 With(Vector3 v, int k, float value)
    {
        switch (k)
        {
            case 0:
                v.X = value;
                break;
            case 1:
                v.Y = value;
                break;
            default:
                v.Z = value;
                break;
        }
        return v;
    }
}
