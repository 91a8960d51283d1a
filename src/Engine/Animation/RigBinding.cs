namespace Zentaroo.Engine.Animation;

/// <summary>How one clip maps onto a player's bones: for each rig bone, the index of its curve or −1.</summary>
internal sealed class RigBinding
{
    public RigBinding(int revision, int[] curveOfBone)
    {
        Revision = revision;
        CurveOfBone = curveOfBone;
    }

    public int Revision { get; }

    public int[] CurveOfBone { get; }

    public int CurveFor(int bone) => bone < CurveOfBone.Length ? CurveOfBone[bone] : -1;
}
