using System.Numerics;
using System.Runtime.Intrinsics;

namespace Zentaroo.Engine.Core;

/// <summary>
/// Bit-for-bit equality: a value equal in every bit (so also in the sign of a zero) is the very
/// value a transform already holds, and taking it again would change nothing but mark it moved.
/// </summary>
internal static class SameBits
{
    public static bool Of(Vector3 a, Vector3 b) => a.AsVector128().AsInt32() == b.AsVector128().AsInt32();

    public static bool Of(Quaternion a, Quaternion b) => a.AsVector128().AsInt32() == b.AsVector128().AsInt32();
}
