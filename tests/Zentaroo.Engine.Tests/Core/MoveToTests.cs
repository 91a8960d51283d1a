/*
 * Runs the same scripted moves in two separate worlds, one through MoveTo and one through the
 * Position setter, and compares them after each frame. A Track builds the hierarchy, plays a frame
 * according to its Pattern, and returns its state as lists: matrix bits, collider bounds and the
 * names a sphere query finds. Both tracks must agree, and the plain one must also match a fresh
 * copy of itself.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Core;

/// <summary>
/// A move brings only the children read since the last one up to date (MoveTo at once, the setter
/// on the next read); whatever was read, moved or re-parented in between, every transform must end
/// with the very world matrix a fresh copy of the hierarchy computes, both ways the same, and every
/// collider's box and the queries must see the move.
/// </summary>
public class MoveToTests
{
    /// <summary>
    /// Says what happens to the children before the main move of a frame: which are read, moved or
    /// given another parent. TurnedPiece reads them all, like ReadAll, but under a rotated piece.
    /// </summary>
    public enum Pattern
    {
        ReadAll,
        ReadSome,
        TwiceUnread,
        ChildMovedBetween,
        TurnedPiece,
        ChildSwapsParent,
    }

    [Theory]
    [InlineData(Pattern.ReadAll)]
    [InlineData(Pattern.ReadSome)]
    [InlineData(Pattern.TwiceUnread)]
    [InlineData(Pattern.ChildMovedBetween)]
    [InlineData(Pattern.TurnedPiece)]
    [InlineData(Pattern.ChildSwapsParent)]
    public void LeavesWhatThePositionSetterLeaves(Pattern pattern)
    {
        var plain = new Track(pattern, quick: false);
        var quick = new Track(pattern, quick: true);
        for (var frame = 0; frame < 6; frame++)
        {
            plain.Frame(frame);
            quick.Frame(frame);
            // Reads every listed transform, so each frame begins with all of them up to date;
            // stale children arise only within Frame.
            Assert.Equal(plain.Matrices(), quick.Matrices());
            Assert.Equal(plain.FreshMatrices(), plain.Matrices());
            Assert.Equal(plain.Boxes(), quick.Boxes());
            Assert.Equal(plain.Found(), quick.Found());
        }
    }

    private sealed class Track
    {
        private readonly World world;
        private readonly Pattern pattern;
        private readonly bool quick;
        private readonly Transform chain;
        private readonly Transform piece;
        private readonly Transform holder;
        /// <summary>
        /// Frame picks entries by index, so the order of the Add calls matters: 1 is Obstacle, 2 is
        /// Coin, 4 is Deco. The chain itself is not in the list.
        /// </summary>
        private readonly List<Transform> all = new();
        private readonly List<BoxCollider> boxes = new();

        public Track(Pattern pattern, bool quick)
        {
            this.pattern = pattern;
            this.quick = quick;
            // Building the second track makes its world the current one, which is why the public
            // methods set World.Current back before they do anything.
            world = World.CreateCurrent();
            chain = new GameObject("Chain").Transform;
            chain.Position = new Vector3(0.3f, 0f, 7.1f);
            // Offsets like 40.37 have no exact float form, so a position reached by adding up
            // moves can differ in its last bits from one computed from local values.
            piece = Add("Piece", chain, new Vector3(0f, 0f, 40.37f), false);
            if (pattern == Pattern.TurnedPiece)
            {
                piece.EulerAngles = new Vector3(0f, 15f, 0f);
            }
            var obstacle = Add("Obstacle", piece, new Vector3(0.5f, 0f, 3.3f), true);
            Add("Coin", obstacle, new Vector3(0f, 1.2f, 0.7f), true).GameObject.GetComponent<BoxCollider>()!.IsTrigger = true;
            var turned = Add("Turned", piece, new Vector3(-2.5f, 0.5f, -6.1f), true);
            turned.EulerAngles = new Vector3(0f, 30f, 0f);
            Add("Deco", turned, new Vector3(0f, 0.25f, 1.1f), true);
            var scaled = Add("Scaled", piece, new Vector3(2.5f, 0f, 9.9f), false);
            scaled.LocalScale = new Vector3(2f, 1f, 1f);
            Add("Lamp", scaled, new Vector3(0.1f, 3f, 0f), true);
            Add("Unread", piece, new Vector3(1f, 0f, -13.3f), true);
            // The pool a child goes to and comes back from; never moved itself.
            holder = Add("Holder", chain, new Vector3(0f, -20f, 0f), false);
        }

        private Transform Add(string name, Transform parent, Vector3 at, bool box)
        {
            var go = new GameObject(name);
            // With false the local values are kept, and the next line then sets the place relative
            // to the parent.
            go.Transform.SetParent(parent, false);
            go.Transform.LocalPosition = at;
            if (box)
            {
                var c = go.AddComponent<BoxCollider>();
                c.Size = new Vector3(1.3f, 0.7f, 2.9f);
                boxes.Add(c);
            }
            all.Add(go.Transform);
            return go.Transform;
        }

        public void Frame(int frame)
        {
            World.Current = world;
            switch (pattern)
            {
                case Pattern.ReadSome:
                    // Brings Coin and what it depends on up to date, leaving its cousins unread.
                    _ = all[2].Position;
                    break;
                case Pattern.TwiceUnread:
                    // A first move with no child read before the main one, so the children must
                    // catch up with two moves at once.
                    Move(-0.3317f);
                    break;
                case Pattern.ChildSwapsParent:
                    // To the pool and back, read on both sides, so its old places are stale.
                    all[1].SetParent(frame % 2 == 0 ? holder : piece, false);
                    foreach (var t in all)
                    {
                        _ = t.Position;
                    }
                    break;
                case Pattern.ChildMovedBetween:
                    // Frame 0 adds nothing; later frames shift Obstacle by a growing step, so its
                    // local position changes just before its parent moves.
                    all[1].LocalPosition += new Vector3(0f, 0f, 0.011f * frame);
                    break;
                default:
                    foreach (var t in all)
                    {
                        _ = t.Position;
                    }
                    break;
            }
            // The distance grows with each frame, from 0.2913 to 1.7478, so a shift left over from
            // an earlier frame would show.
            Move(-0.2913f * (frame + 1));
            if (pattern == Pattern.ReadSome && frame % 2 == 1)
            {
                _ = all[4].Position;
            }
        }

        /// <summary>
        /// Moves the piece along world z only. It reads the piece's own position but no child's, so
        /// it does not disturb what the pattern left unread.
        /// </summary>
        private void Move(float dz)
        {
            var p = piece.Position;
            var to = new Vector3(p.X, p.Y, p.Z + dz);
            if (quick)
            {
                piece.MoveTo(to);
            }
            else
            {
                piece.Position = to;
            }
        }

        public List<int> Matrices()
        {
            World.Current = world;
            var bits = new List<int>();
            foreach (var t in all)
            {
                var m = t.LocalToWorld;
                // The fourth column is left out, being constant for a transform made of scale,
                // rotation and translation. Raw bits are compared, so a difference in the last
                // digit fails, and so does 0 against -0.
                foreach (var f in new[] { m.M11, m.M12, m.M13, m.M21, m.M22, m.M23, m.M31, m.M32, m.M33, m.M41, m.M42, m.M43 })
                {
                    bits.Add(BitConverter.SingleToInt32Bits(f));
                }
            }
            return bits;
        }

        // The same hierarchy copied afresh: its matrices are computed from nothing but local values.
        public List<int> FreshMatrices()
        {
            World.Current = world;
            var copy = GameObject.Instantiate(chain.GameObject);
            var bits = new List<int>();
            foreach (var t in all)
            {
                // Looked up by place in the hierarchy, using the sibling indices as they are now,
                // since ChildSwapsParent changes them between frames.
                var m = Find(copy.Transform, Path(t)).LocalToWorld;
                foreach (var f in new[] { m.M11, m.M12, m.M13, m.M21, m.M22, m.M23, m.M31, m.M32, m.M33, m.M41, m.M42, m.M43 })
                {
                    bits.Add(BitConverter.SingleToInt32Bits(f));
                }
            }
            // Must go at once: only the plain track makes a copy, and its colliders would
            // otherwise turn up in that track's sphere query and not in the other's.
            GameObject.DestroyImmediate(copy);
            return bits;
        }

        /// <summary>
        /// Lists the child indices from the chain down to t, inserting at the front because the
        /// walk goes upwards. Deco gives 0, 1, 0: Piece, then Turned, then Deco. t must be the
        /// chain or lie below it, or the walk runs out of parents.
        /// </summary>
        private List<int> Path(Transform t)
        {
            var path = new List<int>();
            for (; t != chain; t = t.Parent!)
            {
                path.Insert(0, t.GetSiblingIndex());
            }
            return path;
        }

        private static Transform Find(Transform root, List<int> path)
        {
            foreach (var i in path)
            {
                root = root.GetChild(i);
            }
            return root;
        }

        public List<string> Boxes()
        {
            World.Current = world;
            return boxes.Select(b => $"{b.Name} {b.Bounds.Min} {b.Bounds.Max}").ToList();
        }

        // What a sphere round the piece finds, through the index of moved boxes.
        public List<string> Found()
        {
            World.Current = world;
            var found = new List<Collider>();
            // The mask has every bit set. The names are compared in the order found, so both
            // tracks must return the same colliders in the same order.
            world.Physics.OverlapSphere(piece.Position + new Vector3(0f, 0f, 2f), 6f, found, ~0, true);
            return found.Select(c => c.Name).ToList();
        }
    }
}
