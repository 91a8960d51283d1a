namespace Zentaroo.Engine.Physics;

/// <summary>Orders callbacks by the colliders' registration, so delivery does not depend on positions.</summary>
internal static class PhysicsEventOrder
{
    public static readonly Comparison<PhysicsEvent> Compare = CompareEvents;

    private static int CompareEvents(PhysicsEvent x, PhysicsEvent y)
    {
        var c = x.SerialA.CompareTo(y.SerialA);
        if (c != 0)
        {
            return c;
        }
        c = x.SerialB.CompareTo(y.SerialB);
        return c != 0 ? c : ((int)x.Kind).CompareTo((int)y.Kind);
    }
}
