using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zentaroo.Engine.Core;

/// <summary>
/// Position, rotation and scale in a hierarchy. The world is y up, z forward and x to the right
/// (left-handed, as the game was authored); the renderer takes care of the display.
/// World matrices are cached and rebuilt only after a change.
/// </summary>
public sealed class Transform
{
    internal readonly List<Transform> children = new();
    // What following a moved parent reads and writes, declared together so it shares few cache
    // lines: the track moves a few hundred of these every frame.
    private Vector3 localPosition;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 local = Matrix4x4.Identity;
    // A clean transform has clean ancestors (reading one reads its parent first), so a dirty one
    // has only dirty descendants.
    private bool dirty = true;
    // How many children are clean: moves and marks skip a parent whose children all wait to be
    // read (a spinning coin's mesh), and a dirty child needs no visit, having changed already.
    private int cleanChildren;
    // The local matrix is rebuilt only when the local values change, not when an ancestor moves.
    private bool localDirty = true;
    // No rotation and unit scale locally (the local matrix is a translation), and so all the way
    // up (the world matrix is one): the common case of the track's pieces and what stands on them.
    private bool localIsMove = true;
    private bool worldIsMove;
    private bool localFinite;
    // The enabled colliders on this object, linked through each other: the physics world hears
    // when this transform moves.
    internal Physics.Collider? firstCollider;
    private Matrix4x4 inverse;
    private int inverseVersion;
    private bool hasInverse;

    internal Transform(GameObject owner)
    {
        GameObject = owner;
    }

    public GameObject GameObject { get; }

    public Transform? Parent { get; private set; }

    public int ChildCount => children.Count;

    /// <summary>
    /// Changed on a change of this transform or of an ancestor since this one's world matrix was last
    /// read; lets caches that read it notice moves.
    /// </summary>
    public int Version { get; private set; }

    public Transform GetChild(int index) => children[index];

    public IReadOnlyList<Transform> Children => children;

    /// <summary>Makes room for this many children, so parenting up to them allocates nothing.</summary>
    public void ReserveChildren(int count)
    {
        if (children.Capacity < count)
        {
            children.Capacity = count;
        }
    }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            // The very value it holds changes nothing: no need to mark the subtree moved.
            if (SameBits.Of(localPosition, value))
            {
                return;
            }
            localPosition = value;
            localDirty = true;
            Changed();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            var rotation = Quaternion.Normalize(value);
            if (SameBits.Of(localRotation, rotation))
            {
                return;
            }
            localRotation = rotation;
            localDirty = true;
            localIsMove = localRotation == Quaternion.Identity && localScale == Vector3.One;
            Changed();
        }
    }

    /// <summary>Local rotation as Euler degrees (z, then x, then y).</summary>
    public Vector3 LocalEulerAngles
    {
        get => MathUtil.ToEuler(localRotation);
        set => LocalRotation = MathUtil.Euler(value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            if (SameBits.Of(localScale, value))
            {
                return;
            }
            localScale = value;
            localDirty = true;
            localIsMove = localRotation == Quaternion.Identity && localScale == Vector3.One;
            Changed();
        }
    }

    public Matrix4x4 LocalToWorld => World;

    /// <summary>The world matrix, brought up to date, read in place: no copy of it up the hierarchy.</summary>
    internal ref readonly Matrix4x4 World
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            if (dirty)
            {
                Rebuild();
            }
            return ref localToWorld;
        }
    }

    /// <summary>Whether the world matrix, as last brought up to date, is a translation and nothing else.</summary>
    internal bool IsPlainMove => worldIsMove;

    // The inverse of the world matrix, kept while the matrix stays: the track sets the world
    // positions of its pieces, all under one parent that never moves, every frame.
    private ref readonly Matrix4x4 WorldInverse()
    {
        if (!hasInverse || inverseVersion != Version || dirty)
        {
            Matrix4x4.Invert(World, out inverse);
            inverseVersion = Version;
            hasInverse = true;
        }
        return ref inverse;
    }

    private void Rebuild()
    {
        var moveOnly = localIsMove && IsFinite(localPosition);
        var parent = Parent;
        if (parent == null)
        {
            localToWorld = Local(moveOnly);
            worldIsMove = moveOnly;
        }
        else
        {
            ref readonly var parentWorld = ref parent.World;
            if (moveOnly && parent.worldIsMove)
            {
                // Both plain moves: the product adds the translations and nothing else, the
                // same to the last bit, at a fraction of the cost.
                if (worldIsMove)
                {
                    // Already a plain move, made as one: only the translation changes.
                    FollowMove(parentWorld.Translation);
                }
                else
                {
                    localToWorld = Matrix4x4.CreateTranslation(localPosition + parentWorld.Translation);
                    worldIsMove = IsFinite(localToWorld.Translation);
                }
            }
            else
            {
                var l = Local(moveOnly);
                if (parent.worldIsMove && localFinite)
                {
                    // Under a plain move the product only shifts the translation.
                    localToWorld = l;
                    localToWorld.Translation = l.Translation + parentWorld.Translation;
                }
                else
                {
                    localToWorld = l * parentWorld;
                }
                worldIsMove = false;
            }
        }
        dirty = false;
        if (parent != null)
        {
            parent.cleanChildren++;
        }
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Parent == null)
            {
                LocalPosition = value;
            }
            else
            {
                LocalPosition = Vector3.Transform(value, Parent.WorldInverse());
            }
        }
    }

    /// <summary>
    /// Sets the world position as <see cref="Position"/> does, and brings this transform and the
    /// plain-move part of its subtree up to date at once (the values a later read would compute),
    /// rather than marking them to be rebuilt when read: for what moves every frame and is read
    /// every frame, such as the track's pieces.
    /// </summary>
    public void MoveTo(Vector3 position)
    {
        var parent = Parent;
        // The quick way needs this one and its parent up to date and both plain moves; otherwise
        // the plain setter does the same.
        if (parent == null || dirty || !worldIsMove || parent.dirty || !parent.worldIsMove)
        {
            Position = position;
            return;
        }
        var local = Vector3.Transform(position, parent.WorldInverse());
        if (!IsFinite(local))
        {
            Position = position;
            return;
        }
        localPosition = local;
        localDirty = true;
        var stamp = ++GameObject.world.moves;
        Version = stamp;
        // What a read would rebuild: the branch of two plain moves, the matrix one already.
        FollowMove(parent.localToWorld.Translation);
        var physics = GameObject.world.Physics;
        if (firstCollider != null)
        {
            physics.Moved(firstCollider);
        }
        Follow(stamp, physics);
    }

    // This one was just brought up to date, clean; its children were left as they were before it
    // changed. Those that were clean follow it at once when both are plain moves, else turn dirty.
    private void Follow(int stamp, Physics.PhysicsWorld physics)
    {
        // Counted before the loop: those turned dirty here take themselves off the count.
        var left = cleanChildren;
        if (left == 0)
        {
            return;
        }
        foreach (var child in CollectionsMarshal.AsSpan(children))
        {
            if (child.dirty)
            {
                continue;
            }
            left--;
            if (!worldIsMove || !child.worldIsMove)
            {
                child.MarkDirty(stamp);
            }
            else
            {
                // A clean plain move stays one: only a change of its own local values (which makes
                // it dirty) could turn it otherwise.
                child.FollowMove(localToWorld.Translation);
                child.Version = stamp;
                if (child.firstCollider != null)
                {
                    // Read now, while this transform is at hand: the next query would read it anyway.
                    physics.MovedNow(child.firstCollider);
                }
                child.Follow(stamp, physics);
            }
            if (left == 0)
            {
                return;
            }
        }
    }

    // A plain move under a parent that is one, its matrix already made as one: the product of the
    // two is the sum of the translations.
    private void FollowMove(Vector3 parentTranslation)
    {
        var t = localPosition + parentTranslation;
        localToWorld.Translation = t;
        worldIsMove = IsFinite(t);
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : Quaternion.Normalize(Parent.Rotation * localRotation);
        set => LocalRotation = Parent == null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => MathUtil.ToEuler(Rotation);
        set => Rotation = MathUtil.Euler(value);
    }

    public Vector3 LossyScale
    {
        get
        {
            var s = localScale;
            for (var p = Parent; p != null; p = p.Parent)
            {
                s *= p.localScale;
            }
            return s;
        }
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        Matrix4x4.Invert(LocalToWorld, out var inv);
        return Vector3.Transform(world, inv);
    }

    public void Translate(Vector3 delta) => Position += delta;

    /// <summary>Re-parents; with worldPositionStays the world pose is kept, otherwise the local values.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent)
        {
            return;
        }
        for (var p = parent; p != null; p = p.Parent)
        {
            if (p == this)
            {
                throw new InvalidOperationException("A transform cannot become its own descendant.");
            }
        }
        var wasActive = GameObject.ActiveInHierarchy;
        var pos = Position;
        var rot = Rotation;
        var scale = LossyScale;
        if (Parent != null)
        {
            LeaveParent();
        }
        else
        {
            GameObject.world.UnregisterRoot(GameObject);
        }
        Parent = parent;
        GameObject.world.structure++;
        if (parent != null)
        {
            parent.children.Add(this);
            if (!dirty)
            {
                parent.cleanChildren++;
            }
        }
        else
        {
            GameObject.world.RegisterRoot(GameObject);
        }
        if (worldPositionStays)
        {
            Position = pos;
            Rotation = rot;
            var ps = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(scale.X, ps.X), Div(scale.Y, ps.Y), Div(scale.Z, ps.Z));
        }
        Changed();
        var nowActive = GameObject.ActiveInHierarchy;
        if (wasActive != nowActive)
        {
            GameObject.PropagateActive(nowActive, true);
        }
    }

    public int GetSiblingIndex() => Parent == null ? 0 : Parent.children.IndexOf(this);

    public void SetSiblingIndex(int index)
    {
        if (Parent == null)
        {
            return;
        }
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        GameObject.world.structure++;
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Direct child by name.</summary>
    public Transform? Find(string name)
    {
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].GameObject.Name == name)
            {
                return children[i];
            }
        }
        return null;
    }

    /// <summary>
    /// Depth-first search: the children in order first, then each child's subtree in turn.
    /// </summary>
    public Transform? FindDescendant(string name)
    {
        var direct = Find(name);
        if (direct != null)
        {
            return direct;
        }
        for (var i = 0; i < children.Count; i++)
        {
            var found = children[i].FindDescendant(name);
            if (found != null)
            {
                return found;
            }
        }
        return null;
    }

    public bool IsChildOf(Transform other)
    {
        for (var t = this; t != null; t = t.Parent)
        {
            if (t == other)
            {
                return true;
            }
        }
        return false;
    }

    internal void DetachForDestroy()
    {
        GameObject.world.structure++;
        if (Parent != null)
        {
            LeaveParent();
        }
        Parent = null;
    }

    // Off the parent's list of children, and off its count of clean ones.
    private void LeaveParent()
    {
        Parent!.children.Remove(this);
        if (!dirty)
        {
            Parent.cleanChildren--;
        }
    }

    private Matrix4x4 Local(bool moveOnly)
    {
        if (localDirty)
        {
            // Unturned and unscaled, the full product is the translation exactly.
            if (moveOnly)
            {
                local = Matrix4x4.CreateTranslation(localPosition);
                localFinite = true;
            }
            else
            {
                local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(localPosition);
                localFinite = IsFinite(local);
            }
            localDirty = false;
        }
        return local;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    // x - x is 0 for every finite x, NaN for the rest.
    private static bool IsFinite(in Matrix4x4 m) =>
        (new Vector4(m.M11, m.M12, m.M13, m.M14) - new Vector4(m.M11, m.M12, m.M13, m.M14)
            + (new Vector4(m.M21, m.M22, m.M23, m.M24) - new Vector4(m.M21, m.M22, m.M23, m.M24))
            + (new Vector4(m.M31, m.M32, m.M33, m.M34) - new Vector4(m.M31, m.M32, m.M33, m.M34))
            + (new Vector4(m.M41, m.M42, m.M43, m.M44) - new Vector4(m.M41, m.M42, m.M43, m.M44))) == Vector4.Zero;

    private void Changed() => MarkDirty(++GameObject.world.moves);

    // Versions are stamps of the world's change count, so no two transforms of a world ever share a
    // version they did not get in the same change: a clone never takes its template's for its own.
    private void MarkDirty(int stamp)
    {
        Version = stamp;
        if (dirty)
        {
            // Its subtree is dirty already and bumped since it was last read.
            return;
        }
        dirty = true;
        if (Parent != null)
        {
            Parent.cleanChildren--;
        }
        if (firstCollider != null)
        {
            GameObject.world.Physics.Moved(firstCollider);
        }
        var left = cleanChildren;
        if (left == 0)
        {
            return;
        }
        // Most children were never read since they last turned dirty: changed already, they need
        // nothing more.
        foreach (var child in CollectionsMarshal.AsSpan(children))
        {
            if (!child.dirty)
            {
                child.MarkDirty(stamp);
                if (--left == 0)
                {
                    return;
                }
            }
        }
    }

    private static float Div(float a, float b) => Math.Abs(b) < 1e-8f ? a : a / b;
}
