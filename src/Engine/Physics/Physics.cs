/*
 * Forwards gravity, ray casts and sphere overlaps to the physics of World.Current. The world is
 * looked up on each call and nothing is kept here, so a call acts on whichever world is current at
 * that moment.
 */
using System.Numerics;

namespace Zentaroo.Engine.Physics;

/// <summary>Static view of the current world's physics.</summary>
public static class Physics
{
    public static Vector3 Gravity
    {
        get => World.Current.Physics.Gravity;
        set => World.Current.Physics.Gravity = value;
    }

    /// <summary>
    /// False, with a default hit, when no box is entered or the direction is near zero; a box the
    /// ray starts inside is skipped.
    /// </summary>
    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All, bool hitTriggers = false) =>
        World.Current.Physics.Raycast(origin, direction, out hit, maxDistance, layerMask, hitTriggers);

    /// <summary>
    /// Clears results, then fills them nearest first and returns their count.
    /// </summary>
    public static int RaycastAll(Vector3 origin, Vector3 direction, List<RaycastHit> results, float maxDistance = float.PositiveInfinity, int layerMask = Layers.All, bool hitTriggers = false) =>
        World.Current.Physics.RaycastAll(origin, direction, results, maxDistance, layerMask, hitTriggers);

    /// <summary>
    /// Triggers are included by default, unlike in the ray casts; a box exactly radius away still
    /// counts.
    /// </summary>
    public static void OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = Layers.All, bool includeTriggers = true) =>
        World.Current.Physics.OverlapSphere(center, radius, results, layerMask, includeTriggers);

    /// <summary>Hands every collider whose box meets the sphere to the visitor, with its box.</summary>
    public static void OverlapSphere<T>(Vector3 center, float radius, ref T visitor, int layerMask = Layers.All, bool includeTriggers = true)
        where T : struct, IBoxVisitor =>
        World.Current.Physics.OverlapSphere(center, radius, ref visitor, layerMask, includeTriggers);
}
