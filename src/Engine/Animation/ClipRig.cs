namespace Zentaroo.Engine.Animation;

/// <summary>
/// The bones one clip player drives and its per-clip lookups. Built once per clip, so playing
/// costs no search and no allocation per frame. Cloning shares this object by reference, so it
/// remembers its owner and a clone builds its own.
/// </summary>
internal sealed class ClipRig
{
    private readonly Dictionary<Clip, RigBinding> bindings = new();

    public ClipRig(ClipPlayer owner) => Owner = owner;

    public ClipPlayer Owner { get; }

    public List<RigBone> Bones { get; } = new();

    public RigBinding Bind(Clip clip)
    {
        if (bindings.TryGetValue(clip, out var existing) && existing.Revision == clip.Revision)
        {
            return existing;
        }
        var names = clip.BoneNames;
        var found = new int[names.Length];
        for (var c = 0; c < names.Length; c++)
        {
            found[c] = BoneIndex(names[c]);
        }
        var curveOfBone = new int[Bones.Count];
        Array.Fill(curveOfBone, -1);
        for (var c = 0; c < found.Length; c++)
        {
            if (found[c] >= 0)
            {
                curveOfBone[found[c]] = c;
            }
        }
        var binding = new RigBinding(clip.Revision, curveOfBone);
        bindings[clip] = binding;
        return binding;
    }

    public void Clear()
    {
        bindings.Clear();
        Bones.Clear();
    }

    private int BoneIndex(string name)
    {
        var root = Owner.Transform;
        var t = root.FindDescendant(name) ?? (root.GameObject.Name == name ? root : null);
        if (t == null)
        {
            return -1;
        }
        for (var i = 0; i < Bones.Count; i++)
        {
            if (Bones[i].Transform == t)
            {
                return i;
            }
        }
        // The first time a bone is driven its current pose becomes its rest pose.
        Bones.Add(new RigBone(t));
        return Bones.Count - 1;
    }
}
