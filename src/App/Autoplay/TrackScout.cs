using System.Numerics;

namespace Zentaroo.App.Autoplay;

/// <summary>
/// Looks down the three lanes as a player's eye would: every obstacle box ahead within a reach,
/// sorted into the lane it stands in and read as something to jump, roll under, run along or steer
/// round, and the coins waiting in each lane. All buffers are kept and reused between scans.
/// </summary>
public sealed class TrackScout
{
    public const int Lanes = 3;
    public const int MaxPerLane = 32;

    /// <summary>Half the runner's width plus a little room.</summary>
    public const float RunnerHalfWidth = BodyProportions.ColliderWidth / 2f + 0.1f;

    /// <summary>Half the runner's depth along z.</summary>
    public const float RunnerHalfDepth = BodyProportions.ColliderDepth / 2f;

    /// <summary>A bar whose underside is at least this high over the ground is rolled under; from RollAbove it is out of reach.</summary>
    public const float RollBelow = 1.6f;
    public const float RollAbove = 2.6f;

    /// <summary>Anything this low is jumped (the plain jump climbs 3.4).</summary>
    public const float JumpHeight = 1.75f;

    /// <summary>
    /// Whether ramps and docks are run up onto (the runner steps up the ramp onto the roof); off,
    /// the bot steers round them like a standing wagon.
    /// </summary>
    public static bool RideRamps { get; set; } = true;

    private static readonly int BarrierLayer = Layers.NameToLayer("QRT-Barrier");

    private readonly LaneHazard[] hazards = new LaneHazard[Lanes * MaxPerLane];
    private readonly int[] counts = new int[Lanes];
    private readonly int[] coins = new int[Lanes];
    private readonly int[] powerUps = new int[Lanes];
    private readonly float[] rides = new float[Lanes];

    /// <summary>Hazards seen in a lane (−1, 0, 1) at the last scan.</summary>
    public int Count(int lane) => counts[lane + 1];

    public ref readonly LaneHazard Get(int lane, int index) => ref hazards[(lane + 1) * MaxPerLane + index];

    /// <summary>Coins ahead in a lane at the last scan.</summary>
    public int CoinsIn(int lane) => coins[lane + 1];

    /// <summary>Power-ups and other pick-ups (not coins) ahead in a lane at the last scan.</summary>
    public int PowerUpsIn(int lane) => powerUps[lane + 1];

    /// <summary>Whether a player would go out of the way for an item of this kind.</summary>
    public static bool IsWanted(TypeItems kind) => kind is TypeItems.key or TypeItems.sneaker or TypeItems.magnet
        or TypeItems.jetpack or TypeItems.trampoline or TypeItems.xpoint or TypeItems.hoverboard or TypeItems.scoreBooster
        or TypeItems.headStart or TypeItems.mysteryBox or TypeItems.hoverbike or TypeItems.missions or TypeItems.challenge;

    /// <summary>The items that take the runner off the track: the balloon, the bonus-road ramp, the bonus box.</summary>
    public static bool IsRide(TypeItems kind) => kind is TypeItems.balloon or TypeItems.roadBonus or TypeItems.boxBonus;

    /// <summary>How far ahead the nearest ride stands in a lane at the last scan; infinity when none.</summary>
    public float RideAt(int lane) => rides[lane + 1];

    /// <summary>Reads everything from just behind the runner to <paramref name="reach"/> ahead.</summary>
    public void Scan(Vector3 runner, float laneSpacing, float reach)
    {
        Array.Clear(counts);
        Array.Clear(coins);
        Array.Clear(powerUps);
        Array.Fill(rides, float.PositiveInfinity);
        var centre = new Vector3(0f, 2f, runner.Z + reach * 0.5f);
        var radius = reach * 0.5f + 8f;
        var step = Time.FixedDeltaTime > 0f ? Time.FixedDeltaTime : 0.02f;

        // One look at everything around, each collider read once as the query finds it: an
        // obstacle box, an item, or both.
        var reader = new Reader(this, runner.Z, laneSpacing, reach, step);
        Physics.OverlapSphere(centre, radius, ref reader, Layers.All, true);
        for (var lane = -1; lane <= 1; lane++)
        {
            Classify(lane);
        }
    }

    private readonly struct Reader(TrackScout scout, float runnerZ, float laneSpacing, float reach, float step) : IBoxVisitor
    {
        public void Visit(Collider collider, in Vector3 min, in Vector3 max) =>
            scout.Read(collider, min, max, runnerZ, laneSpacing, reach, step);
    }

    private void Read(Collider c, in Vector3 min, in Vector3 max, float runnerZ, float laneSpacing, float reach, float step)
    {
        var go = c.GameObject;
        if (go.Layer == BarrierLayer && !c.IsTrigger)
        {
            Obstacle(go, min, max, runnerZ, laneSpacing, reach, step);
        }
        // Only an item's position is read.
        var item = go.GetComponent<ItemInformation>();
        if (item == null || !item.startNow)
        {
            return;
        }
        var p = c.Transform.Position;
        var z = p.Z - runnerZ;
        if (z < 1f || z > reach || p.Y > 6f)
        {
            return;
        }
        if (IsRide(item.typeItem))
        {
            NoteRide(p.X, z, laneSpacing);
            return;
        }
        CountItem(item.typeItem, p.X, laneSpacing);
    }

    // An obstacle box within reach goes into every lane it overlaps.
    private void Obstacle(GameObject go, in Vector3 min, in Vector3 max, float runnerZ, float laneSpacing, float reach, float step)
    {
        var near = min.Z - runnerZ;
        var far = max.Z - runnerZ;
        if (far < -2f || near > reach)
        {
            return;
        }
        var info = go.GetComponent<BarrierInformation>();
        var kind = HazardKind.Block;
        var slows = false;
        if (info != null)
        {
            if (info.typeBarrier == TypeBarrier.neverFall && RideRamps)
            {
                kind = HazardKind.Walk;
            }
            slows = info.typeBarrier == TypeBarrier.slowSpeed;
        }
        var closing = ClosingSpeed(go, info, step);
        for (var lane = -1; lane <= 1; lane++)
        {
            var x = lane * laneSpacing;
            if (min.X < x + RunnerHalfWidth && max.X > x - RunnerHalfWidth)
            {
                Add(lane, new LaneHazard
                {
                    Kind = kind,
                    Near = near,
                    Far = far,
                    Bottom = min.Y,
                    Top = max.Y,
                    Closing = closing,
                    Slows = slows,
                });
            }
        }
    }

    /// <summary>
    /// In the air: counts the sky coins and pick-ups ahead at about the runner's height in each lane
    /// (into <see cref="CoinsIn"/> and <see cref="PowerUpsIn"/>); obstacles far below do not matter.
    /// </summary>
    public void ScanSky(Vector3 runner, float laneSpacing, float reach)
    {
        Array.Clear(counts);
        Array.Clear(coins);
        Array.Clear(powerUps);
        Array.Fill(rides, float.PositiveInfinity);
        var centre = new Vector3(0f, runner.Y, runner.Z + reach * 0.5f);
        var reader = new SkyReader(this, runner, laneSpacing, reach);
        Physics.OverlapSphere(centre, reach * 0.5f + 8f, ref reader, Layers.All, true);
    }

    private readonly struct SkyReader(TrackScout scout, Vector3 runner, float laneSpacing, float reach) : IBoxVisitor
    {
        public void Visit(Collider collider, in Vector3 min, in Vector3 max)
        {
            var item = collider.GameObject.GetComponent<ItemInformation>();
            if (item == null || !item.startNow)
            {
                return;
            }
            var p = collider.Transform.Position;
            var z = p.Z - runner.Z;
            if (z < 1f || z > reach || MathF.Abs(p.Y - runner.Y) > 4f)
            {
                return;
            }
            scout.CountItem(item.typeItem, p.X, laneSpacing);
        }
    }

    // A coin or a wanted pick-up counts in the lane it stands in.
    private void CountItem(TypeItems kind, float x, float laneSpacing)
    {
        var counts = kind == TypeItems.coin ? coins : IsWanted(kind) ? powerUps : null;
        if (counts == null)
        {
            return;
        }
        for (var lane = -1; lane <= 1; lane++)
        {
            if (MathF.Abs(x - lane * laneSpacing) < 1.5f)
            {
                counts[lane + 1]++;
            }
        }
    }

    private void NoteRide(float x, float z, float laneSpacing)
    {
        for (var lane = -1; lane <= 1; lane++)
        {
            if (MathF.Abs(x - lane * laneSpacing) < 1.5f)
            {
                rides[lane + 1] = MathF.Min(rides[lane + 1], z);
            }
        }
    }

    // An obstacle driving at the runner covers part of the gap itself.
    private static float ClosingSpeed(GameObject go, BarrierInformation? info, float step)
    {
        var owner = info?.parentBarrier ?? go;
        var drive = owner.GetComponent<BarrierController>();
        if (drive == null || drive.speedMove >= 0f || !drive.startNow)
        {
            return 0f;
        }
        return -drive.speedMove * Modules.speedGame / step;
    }

    private void Add(int lane, in LaneHazard h)
    {
        var n = counts[lane + 1];
        if (n >= MaxPerLane)
        {
            return;
        }
        hazards[(lane + 1) * MaxPerLane + n] = h;
        counts[lane + 1] = n + 1;
    }

    // Ramps and docks are run along; a wagon reached from the top of a ramp is a roof to run on.
    // Everything else is read against the ground it stands on: the road, or a dock or roof under it.
    private void Classify(int lane)
    {
        var start = (lane + 1) * MaxPerLane;
        var n = counts[lane + 1];
        for (var i = 0; i < n; i++)
        {
            ref var h = ref hazards[start + i];
            if (h.Kind == HazardKind.Walk)
            {
                continue;
            }
            for (var j = 0; j < n; j++)
            {
                ref readonly var w = ref hazards[start + j];
                if (w.Kind == HazardKind.Walk && MathF.Abs(w.Far - h.Near) < 0.8f && w.Top >= h.Top - 0.6f)
                {
                    h.Kind = HazardKind.Walk;
                    break;
                }
            }
        }
        for (var i = 0; i < n; i++)
        {
            ref var h = ref hazards[start + i];
            if (h.Kind == HazardKind.Walk)
            {
                continue;
            }
            var ground = 0f;
            for (var j = 0; j < n; j++)
            {
                ref readonly var w = ref hazards[start + j];
                if (w.Kind == HazardKind.Walk && w.Near <= h.Near + 0.1f && w.Far >= h.Near && w.Top > ground)
                {
                    ground = w.Top;
                }
            }
            var under = h.Bottom - ground;
            if (under >= RollAbove)
            {
                // Over the runner's head: mark it walkable so nothing treats it as in the way.
                h.Kind = HazardKind.Walk;
                h.Top = ground;
            }
            else if (under >= RollBelow)
            {
                h.Kind = HazardKind.Roll;
            }
            else if (h.Top - ground <= JumpHeight)
            {
                h.Kind = HazardKind.Jump;
            }
            else
            {
                h.Kind = HazardKind.Block;
            }
        }
    }
}
