/*
 * Checks the physics queries against a plain scan, after many kinds of change to the scene. The
 * constructor builds eight pieces with seeded random boxes. The theory then queries once, applies
 * one Change, queries again, runs a step and queries a third time. Each round is AssertSameAsScan,
 * which asks 120 sphere and ray questions and works out the expected answers from the live
 * colliders' Bounds. The first round matters, because it gives the index old places that the
 * change can make stale.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Physics;

/// <summary>
/// The queries narrow their search by an index of where the colliders are; whatever happened to
/// the scene since the last query, they must answer as a scan over every enabled collider would.
/// </summary>
public class QueryIndexTests
{
    /// <summary>
    /// One bit for each of the layers 0 to 3, the ones the scene uses.
    /// </summary>
    private const int Layers4 = 0b1111;
    /// <summary>
    /// Used to pick what a change acts on, not as the list to scan, so destroyed colliders may stay
    /// in it. Piece p's floor is at index 13p and its twelve boxes follow: boxes[20] is Box1.6.
    /// </summary>
    private readonly List<BoxCollider> boxes = new();
    private readonly List<GameObject> pieces = new();
    /// <summary>
    /// The fixed seed builds the same scene for each case. One more or one fewer draw in the
    /// constructor would alter all the boxes after it.
    /// </summary>
    private readonly Random random = new(7);

    public QueryIndexTests()
    {
        World.CreateCurrent();
        // Pieces along z like the track's, each with obstacles, coins (triggers) and a long floor.
        for (var p = 0; p < 8; p++)
        {
            var piece = new GameObject("Piece" + p);
            piece.Transform.Position = new Vector3(0, 0, p * 40f);
            pieces.Add(piece);
            boxes.Add(Child(piece, "Floor" + p, new Vector3(0, -0.5f, 0), new Vector3(12, 1, 40), 3, false));
            for (var i = 0; i < 12; i++)
            {
                // x is one of -2.5, 0 and 2.5, which puts the boxes in three lanes.
                var at = new Vector3(random.Next(-1, 2) * 2.5f, R(0, 3), R(-20, 20));
                var size = new Vector3(R(0.3f, 3), R(0.3f, 4), R(0.3f, 12));
                // Layers 0 to 2, as the floors have 3 to themselves; about one box in four is a
                // trigger.
                boxes.Add(Child(piece, $"Box{p}.{i}", at, size, random.Next(0, 3), random.Next(4) == 0));
            }
        }
        // A collider with no parent, and one turned and stretched.
        boxes.Add(Boxes.Box("Loose", new Vector3(2, 1, 55), new Vector3(1, 2, 3), 1));
        var turned = Child(pieces[2], "Turned", new Vector3(0, 1, 5), new Vector3(1, 1, 6), 2, false);
        // Turned by 40 degrees, the 1 by 6 box has bounds of about 4.6 by 5.2, so the box the
        // queries must use is much wider than the collider itself.
        turned.Transform.EulerAngles = new Vector3(0, 40, 0);
        boxes.Add(turned);
    }

    public enum Change
    {
        None,
        TrackMoved,
        TrackMovedTwiceUnread,
        OneMoved,
        Disabled,
        Deactivated,
        Destroyed,
        Resized,
        Reenabled,
        LayerAndTriggerChanged,
        Added,
        Reparented,
        ClonedAfterAMove,
    }

    [Theory]
    [InlineData(Change.None)]
    [InlineData(Change.TrackMoved)]
    [InlineData(Change.TrackMovedTwiceUnread)]
    [InlineData(Change.OneMoved)]
    [InlineData(Change.Disabled)]
    [InlineData(Change.Deactivated)]
    [InlineData(Change.Destroyed)]
    [InlineData(Change.Resized)]
    [InlineData(Change.Reenabled)]
    [InlineData(Change.LayerAndTriggerChanged)]
    [InlineData(Change.Added)]
    [InlineData(Change.Reparented)]
    [InlineData(Change.ClonedAfterAMove)]
    public void QueriesAnswerAsAScanOverEveryCollider(Change change)
    {
        // Queried once before the change, so the index holds the old places.
        AssertSameAsScan();
        Apply(change);
        AssertSameAsScan();
        // And once more after a step, which reads every box again.
        World.Current.Step(1, 0.02f);
        // Must hold for None too, where nothing but the step itself has happened.
        AssertSameAsScan();
    }

    /// <summary>
    /// Makes the one change to the scene. Some cases query in between, to have the index read a
    /// half-way state before the rest of the change.
    /// </summary>
    private void Apply(Change change)
    {
        switch (change)
        {
            case Change.TrackMoved:
                Move(-13.7f);
                break;
            case Change.TrackMovedTwiceUnread:
                Move(-5f);
                AssertSameAsScan();
                // Reads one obstacle only, then moves on twice before the next query.
                _ = boxes[3].Transform.Position;
                Move(-7.25f);
                Move(-9.5f);
                break;
            case Change.OneMoved:
                // Obstacles lie within 20 of their piece's centre and pieces are 40 apart, so 30
                // can carry this one into the next piece's stretch. The line below brings a box of
                // piece 1 back to piece 0. Neither can then be found by where its parent is.
                boxes[5].Transform.LocalPosition += new Vector3(0, 0, 30);
                boxes[20].Transform.Position = new Vector3(-2.5f, 0.5f, 3f);
                break;
            case Change.Disabled:
                for (var i = 0; i < boxes.Count; i += 3)
                {
                    boxes[i].Enabled = false;
                }
                break;
            case Change.Deactivated:
                // Switches off the 13 boxes under the piece through their parent; the line below
                // switches off a single box of piece 2 directly.
                pieces[1].SetActive(false);
                boxes[30].GameObject.SetActive(false);
                break;
            case Change.Destroyed:
                GameObject.Destroy(boxes[7].GameObject);
                GameObject.DestroyImmediate(boxes[40].GameObject);
                World.Current.Step(1, 0f);
                break;
            case Change.Resized:
                // At 50 long the box outgrows the 40 between pieces, so it has to be found from
                // the neighbouring pieces as well.
                boxes[9].Size = new Vector3(4, 4, 50);
                boxes[10].Center = new Vector3(0, 3, -8);
                break;
            case Change.Reenabled:
                boxes[4].Enabled = false;
                pieces[3].SetActive(false);
                // Queried while these colliders are out. They then move before coming back, so
                // their old places must not come back with them.
                AssertSameAsScan();
                Move(3f);
                boxes[4].Enabled = true;
                pieces[3].SetActive(true);
                break;
            case Change.LayerAndTriggerChanged:
                boxes[11].GameObject.Layer = 2;
                // Neither this nor the layer moves a box: only the filtering of the answers
                // changes.
                boxes[12].IsTrigger = !boxes[12].IsTrigger;
                break;
            case Change.Added:
                boxes.Add(Child(pieces[4], "New", new Vector3(0, 1, 0), new Vector3(2, 2, 2), 1, false));
                boxes.Add(Boxes.Box("NewLoose", new Vector3(0, 1, 100), new Vector3(1, 1, 1), 0, true));
                break;
            case Change.Reparented:
                boxes[8].Transform.SetParent(pieces[5].Transform, false);
                boxes[14].Transform.SetParent(null);
                break;
            case Change.ClonedAfterAMove:
                // The template's box is waiting to be read again when it is copied.
                Move(2f);
                // One copy goes under another piece and the other has no parent, so they end up in
                // different places relative to their templates.
                boxes.Add(GameObject.Instantiate(boxes[5].GameObject, pieces[6].Transform).GetComponent<BoxCollider>()!);
                boxes.Add(GameObject.Instantiate(boxes[6].GameObject).GetComponent<BoxCollider>()!);
                break;
        }
    }

    /// <summary>
    /// Shifts the pieces and, through them, their children. Boxes without a parent, such as Loose,
    /// stay where they are.
    /// </summary>
    private void Move(float dz)
    {
        foreach (var piece in pieces)
        {
            var p = piece.Transform.Position;
            piece.Transform.Position = new Vector3(p.X, p.Y, p.Z + dz);
        }
    }

    private void AssertSameAsScan()
    {
        var physics = World.Current.Physics;
        var found = new List<Collider>();
        var hits = new List<RaycastHit>();
        var live = new List<BoxCollider>();
        World.Current.FindAll(live);
        // Drops what is disabled itself or inactive through its object, which the queries must not
        // report.
        live.RemoveAll(c => !c.IsActiveAndEnabled);
        // Seeded anew on each call, so the same 120 questions are put before and after a change.
        var queries = new Random(11);
        for (var q = 0; q < 120; q++)
        {
            // From 1 to 15, so at least one layer is always asked for.
            var mask = queries.Next(1, Layers4 + 1);
            var triggers = queries.Next(2) == 0;
            // The pieces cover z from -20 to 300 at the start, so some centres fall beyond either
            // end.
            var centre = new Vector3(Q(queries, -6, 6), Q(queries, -1, 5), Q(queries, -30, 330));
            // Every tenth sphere is large enough to take in a great part of the track, unlike the
            // narrow searches of the rest.
            var radius = q % 10 == 0 ? 200f : Q(queries, 0, 12);
            physics.OverlapSphere(centre, radius, found, mask, triggers);
            // Measured to the nearest point of the box. That distance is 0 for a centre inside it,
            // so such a box is hit even with a very small radius.
            var want = live.Where(c => Accepts(c, mask, triggers) && Vector3.DistanceSquared(c.Bounds.ClosestPoint(centre), centre) <= radius * radius);
            Assert.Equal(Names(want), Names(found));
            // Handed one at a time, the same colliders come in the list's order, each with its box as it is now.
            var seen = new Seen([]);
            physics.OverlapSphere(centre, radius, ref seen, mask, triggers);
            // Compared without sorting, since both forms of the query must agree on order too.
            Assert.Equal(found, seen.Boxes.Select(x => x.Collider));
            Assert.All(seen.Boxes, x => Assert.Equal((x.Collider.Bounds.Min, x.Collider.Bounds.Max), (x.Min, x.Max)));

            // Rays along z (long stretches), straight down and up (the runner's probes), and slanted.
            var direction = (q % 4) switch
            {
                0 => Vector3.UnitZ,
                1 => -Vector3.UnitY,
                2 => Vector3.UnitY,
                _ => Vector3.Normalize(new Vector3(Q(queries, -1, 1), Q(queries, -1, 1), Q(queries, -1, 1))),
            };
            // Taken by thirds while the direction goes by quarters, so each kind of ray is tried
            // both with and without an end.
            var distance = q % 3 == 0 ? float.PositiveInfinity : Q(queries, 0, 80);
            var expected = live
                .Select(c => (c, hit: RayEnters(centre, direction, c.Bounds, out var d), d))
                .Where(x => x.hit && x.d <= distance && Accepts(x.c, mask, triggers))
                .OrderBy(x => x.d)
                .ToList();
            var any = physics.Raycast(centre, direction, out var hit, distance, mask, triggers);
            Assert.Equal(expected.Count > 0, any);
            if (any)
            {
                // Rounded to four decimals, as the query may reach the distance by other
                // arithmetic than RayEnters.
                Assert.Equal(expected[0].d, hit.Distance, 4);
                // Boxes can be entered at the same distance, as with floors whose tops are level,
                // so any collider within 0.0001 of the hit is accepted.
                Assert.Contains(hit.Collider, expected.Where(x => MathF.Abs(x.d - hit.Distance) < 1e-4f).Select(x => x.c));
            }
            physics.RaycastAll(centre, direction, hits, distance, mask, triggers);
            Assert.Equal(Names(expected.Select(x => x.c)), Names(hits.Select(h => h.Collider)));
        }
    }

    private static bool Accepts(Collider c, int mask, bool triggers) => (triggers || !c.IsTrigger) && (mask & (1 << c.GameObject.Layer)) != 0;

    // The nearest entry of a ray into a box; a ray starting inside (or past) the box does not enter it.
    private static bool RayEnters(Vector3 o, Vector3 d, Bounds b, out float distance)
    {
        distance = 0f;
        // Starts with the whole line and narrows it axis by axis to the stretch between the box's
        // faces. A ray along z from z = -5 into a box from 1 to 3 gives near 6 and far 8. From z =
        // 2 it gives -1 and 1, and the negative near means no entry.
        float near = float.NegativeInfinity, far = float.PositiveInfinity;
        for (var k = 0; k < 3; k++)
        {
            var ok = k == 0 ? o.X : k == 1 ? o.Y : o.Z;
            var dk = k == 0 ? d.X : k == 1 ? d.Y : d.Z;
            var lo = k == 0 ? b.Min.X : k == 1 ? b.Min.Y : b.Min.Z;
            var hi = k == 0 ? b.Max.X : k == 1 ? b.Max.Y : b.Max.Z;
            // Running along the faces of this axis, the ray never crosses them, and dividing by
            // almost zero would give useless values. It is either between them for its whole
            // length, which sets no limit, or misses the box.
            if (MathF.Abs(dk) < 1e-12f)
            {
                if (ok < lo || ok > hi)
                {
                    return false;
                }
                continue;
            }
            var t1 = (lo - ok) / dk;
            var t2 = (hi - ok) / dk;
            // Min and Max put the two crossings in order, because a negative direction meets the
            // high face first: from y = 5 going down to a box from 0 to 1, t1 is 5 and t2 is 4.
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
        }
        distance = near;
        // near above far means the ray leaves one pair of faces before it enters another, so it
        // passes the box by.
        return near <= far && near >= 0f;
    }

    /// <summary>
    /// Sorted, because the scan and the index may find colliders in different orders. Repeats are
    /// kept, so a collider reported twice makes the lists differ.
    /// </summary>
    private static List<string> Names(IEnumerable<Collider> colliders) => colliders.Select(c => c.GameObject.Name).Order(StringComparer.Ordinal).ToList();

    private static BoxCollider Child(GameObject parent, string name, Vector3 at, Vector3 size, int layer, bool trigger)
    {
        var go = new GameObject(name, parent.Transform) { Layer = layer };
        go.Transform.LocalPosition = at;
        var box = go.AddComponent<BoxCollider>();
        box.Size = size;
        box.IsTrigger = trigger;
        return box;
    }

    private float R(float lo, float hi) => Q(random, lo, hi);

    /// <summary>
    /// Maps a draw from 0 up to 1 onto the range: 0.25 with -6 and 6 gives -3.
    /// </summary>
    private static float Q(Random r, float lo, float hi) => lo + (float)r.NextDouble() * (hi - lo);

    /// <summary>
    /// Holds just a reference to the list, so visits made through a copy of the struct still land
    /// in the list that Boxes returns.
    /// </summary>
    private readonly struct Seen(List<(Collider Collider, Vector3 Min, Vector3 Max)> boxes) : IBoxVisitor
    {
        public List<(Collider Collider, Vector3 Min, Vector3 Max)> Boxes => boxes;

        public void Visit(Collider collider, in Vector3 min, in Vector3 max) => boxes.Add((collider, min, max));
    }
}
