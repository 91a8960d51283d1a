/*
 * Gives RaycastAll its ascending order; hits at equal distance compare as 0.
 */
namespace Zentaroo.Engine.Physics;

/// <summary>Nearest hit first.</summary>
internal static class RaycastHitOrder
{
    public static readonly Comparison<RaycastHit> ByDistance = static (x, y) => x.Distance.CompareTo(y.Distance);
}
