namespace Zentaroo.App.Autoplay;

/// <summary>
/// Decides the runner's next move from what the scout sees: keep to a lane that stays clear, change
/// early toward a clear one (coins break ties), jump low things and roll under bars at the distance
/// the tuned jump and roll need. Skill (0..1) sets how far ahead it looks, how often it thinks and
/// how often it slips; below <see cref="MinSkill"/> it does not look at all.
/// </summary>
public sealed class BotPlan
{
    /// <summary>Below this the bot plays blind.</summary>
    public const float MinSkill = 0.01f;

    /// <summary>Seconds the swipe takes to register and the plan to see the move begin.</summary>
    public const float SwipeDelay = 0.06f;

    /// <summary>Seconds a one-lane change takes, from the swipe.</summary>
    public static float LaneChangeTime => RunnerTuning.LaneChangeTime + SwipeDelay;

    /// <summary>A jump is started when the obstacle is this many seconds away: the runner is over 1.4
    /// from about 0.11 s into the jump until about 0.6 s.</summary>
    public const float JumpLead = 0.3f;

    /// <summary>A roll is started this many seconds before the bar; it lasts about 0.6 s.</summary>
    public const float RollLead = 0.25f;

    /// <summary>How much a power-up ahead adds to a lane's score (a second of clear lane is 10).</summary>
    public const float PowerUpWorth = 3.5f;

    /// <summary>
    /// What a ride reached before the lane is blocked adds to its score, over a clear lane: a
    /// balloon or a bonus road is worth more than any pick-up.
    /// </summary>
    public const float RideWorth = 8f;

    /// <summary>With no lane clear for this long, a crash is near and a board is called.</summary>
    public const float BoardWhenBlockedIn = 0.45f;

    private readonly TrackScout scout = new();
    private HeroController? hero;
    private GameObject? heroObject;
    private float think;
    private float leadNoise;

    // From a flight until the runner stands again: it comes down faster than a jump falls.
    private bool comingDown;
    // This decision: coming down from a flight with no roof under the runner.
    private bool unsupported;

    public BotPlan(float skill)
    {
        Skill = Math.Clamp(float.IsFinite(skill) ? skill : 1f, 0f, 1f);
    }

    public float Skill { get; }

    /// <summary>Plays blind, as a player who does not watch the track.</summary>
    public bool Blind => Skill < MinSkill;

    /// <summary>Seconds ahead the bot looks.</summary>
    public float Horizon => 0.5f + 2.7f * Skill;

    /// <summary>What it last saw, for tests and a curious reader.</summary>
    public TrackScout Scout => scout;

    /// <summary>The lane the plan last chose to be in.</summary>
    public int TargetLane { get; private set; }

    /// <summary>The next gesture, or none for now.</summary>
    public BotGesture Decide(float deltaTime)
    {
        var h = FindHero();
        if (h == null || Blind)
        {
            return BotGesture.None;
        }
        if (Modules.useRocket || Modules.useCable || Modules.useJumper)
        {
            comingDown = true;
            return Fly(h, deltaTime);
        }
        if (!h.doneBackHero)
        {
            return BotGesture.None;
        }
        // A less skilled player looks up only now and then, and slips now and then.
        think -= deltaTime;
        if (think > 0f)
        {
            return BotGesture.None;
        }
        var slack = 1f - Skill;
        think = slack * Rng.Range(0.05f, 0.35f);
        leadNoise = slack * Rng.Range(-0.2f, 0.2f);
        if (slack > 0f && Rng.Chance(slack * 0.12f))
        {
            return Slip(h);
        }

        var speed = RunSpeed();
        var position = h.Transform.Position;
        var horizon = Horizon;
        scout.Scan(position, h.moveLeftRight, speed * horizon + 12f);

        var lane = Math.Clamp(h.numberLaneNew, -1, 1);
        var feet = position.Y;
        var grounded = h.doneJumpHero && !h.checkFalling && !h.mesStartJump;
        // Coming down from a flight with no roof under it, the runner lands within moments on
        // whatever stands below, so everything below counts, however high the runner still is.
        comingDown &= !grounded;
        unsupported = comingDown && SupportEnd(lane, feet) <= 0f;
        // The game also takes a jump from a drop off a roof, not only from the ground.
        var canJump = h.doneJumpHero && h.CheckAniAllowJump();
        if (!h.doneMoveLeftRight)
        {
            // A lane change is under way: the next lane is already the runner's, and a jump or a
            // roll may start during the change.
            TargetLane = lane;
            return ActInLane(h, lane, speed, feet, grounded, canJump);
        }

        var best = lane;
        var bestScore = float.NegativeInfinity;
        for (var target = -1; target <= 1; target++)
        {
            if (!CanReach(lane, target, speed, feet))
            {
                continue;
            }
            var score = LaneScore(target, lane, speed, feet, horizon);
            if (score > bestScore)
            {
                bestScore = score;
                best = target;
            }
        }
        TargetLane = best;
        var clearHere = FirstBlock(lane, speed, feet, lane);
        if (CrashNear(h, best, lane, speed, feet))
        {
            // Nowhere to go in time: a board takes the crash instead of the run.
            return BotGesture.DoubleTap;
        }
        if (best != lane && !RollingUnder(h, lane, speed, feet))
        {
            return best < lane ? BotGesture.SwipeLeft : BotGesture.SwipeRight;
        }
        if (clearHere < LaneChangeTime * 2.5f && grounded && OnlyJumpsBeside(lane, speed, feet))
        {
            // Boxed in by low obstacles beside: jump, and steer while in the air.
            return BotGesture.SwipeUp;
        }
        return ActInLane(h, lane, speed, feet, grounded, canJump);
    }

    // Up in a flight nothing can be hit: follow the sky coins and pick-ups from lane to lane.
    private BotGesture Fly(HeroController h, float deltaTime)
    {
        think -= deltaTime;
        var position = h.Transform.Position;
        if (think > 0f || !h.doneMoveLeftRight || position.Y < SkyHeight)
        {
            return BotGesture.None;
        }
        think = (1f - Skill) * Rng.Range(0.1f, 0.4f);
        scout.ScanSky(position, h.moveLeftRight, RunSpeed() * 1.5f);
        var lane = Math.Clamp(h.numberLaneNew, -1, 1);
        var best = lane;
        var bestScore = SkyScore(lane) + 0.5f;
        for (var target = -1; target <= 1; target++)
        {
            var score = SkyScore(target) - Math.Abs(target - lane) * 0.3f;
            if (score > bestScore)
            {
                bestScore = score;
                best = target;
            }
        }
        TargetLane = best;
        return best == lane ? BotGesture.None : best < lane ? BotGesture.SwipeLeft : BotGesture.SwipeRight;
    }

    private float SkyScore(int lane) => MathF.Min(scout.CoinsIn(lane), 10) + scout.PowerUpsIn(lane) * 4f;

    /// <summary>Height from which a flight's lane is chosen by what waits in the sky.</summary>
    public const float SkyHeight = 8f;

    private HeroController? FindHero()
    {
        var go = Modules.mainCharacter;
        if (go == null || go.IsDestroyed)
        {
            hero = null;
            heroObject = null;
            return null;
        }
        if (!ReferenceEquals(go, heroObject))
        {
            heroObject = go;
            hero = go.GetComponent<HeroController>();
        }
        return hero;
    }

    private static float RunSpeed()
    {
        var edit = TerrainController.Current?.numEditSpeed ?? TrackTuning.NumEditSpeed;
        var v = edit * Modules.speedGame * MathF.Max(Modules.speedAddMoreUse, 0.3f);
        return MathF.Max(v, 4f);
    }

    // Seconds until the hazard's near face meets the runner, and until its far face has passed.
    private static float TimeIn(in LaneHazard x, float speed) => (x.Near - TrackScout.RunnerHalfDepth) / (speed + x.Closing);

    private static float TimeOut(in LaneHazard x, float speed) => (x.Far + TrackScout.RunnerHalfDepth) / (speed + x.Closing);

    // On a roof or dock the runner stands over what is under it until that support ends.
    private bool Ignored(in LaneHazard x, int lane, int runnerLane, float feet)
    {
        if (x.Kind == HazardKind.Walk)
        {
            return true;
        }
        if (unsupported)
        {
            return false;
        }
        return feet > 0.8f && x.Top <= feet + 0.3f && (lane == runnerLane ? x.Near < SupportEnd(lane, feet) : x.Near < 6f);
    }

    private float SupportEnd(int lane, float feet)
    {
        var end = 0f;
        for (var i = 0; i < scout.Count(lane); i++)
        {
            ref readonly var w = ref scout.Get(lane, i);
            if (w.Kind == HazardKind.Walk && w.Near <= 0.5f && w.Far > end && MathF.Abs(w.Top - feet) < 1f)
            {
                end = w.Far;
            }
        }
        return end;
    }

    /// <summary>Seconds until the lane is blocked at the runner; a long time when it stays clear.</summary>
    private float FirstBlock(int lane, float speed, float feet, int runnerLane)
    {
        var first = float.PositiveInfinity;
        for (var i = 0; i < scout.Count(lane); i++)
        {
            ref readonly var x = ref scout.Get(lane, i);
            if (x.Kind != HazardKind.Block || Ignored(x, lane, runnerLane, feet) || TimeOut(x, speed) <= 0f)
            {
                continue;
            }
            first = MathF.Min(first, MathF.Max(TimeIn(x, speed), 0f));
        }
        return first;
    }

    private float LaneScore(int target, int lane, float speed, float feet, float horizon)
    {
        var clear = MathF.Min(FirstBlock(target, speed, feet, lane), horizon);
        // A ride reached before the lane is blocked takes the runner off the track: what stands
        // behind it does not matter.
        var ride = (scout.RideAt(target) - TrackScout.RunnerHalfDepth) / speed;
        var rides = ride < clear;
        if (rides)
        {
            clear = horizon;
        }
        var score = clear * 10f + (rides ? RideWorth : 0f);
        var moves = Math.Abs(target - lane);
        // Lane changes are cheap but not free; staying wins ties.
        score -= moves * 1.2f;
        // Each jump or roll is a chance to slip; slowing patches cost more.
        for (var i = 0; i < scout.Count(target); i++)
        {
            ref readonly var x = ref scout.Get(target, i);
            if (Ignored(x, target, lane, feet) || x.Kind == HazardKind.Block || TimeOut(x, speed) <= 0f || TimeIn(x, speed) > horizon)
            {
                continue;
            }
            score -= x.Slows ? 2.5f : 0.8f;
        }
        score += MathF.Min(scout.CoinsIn(target), 10) * 0.25f;
        // A power-up is worth a little risk: about a third of a second less clear lane.
        score += MathF.Min(scout.PowerUpsIn(target), 2) * PowerUpWorth;
        return score;
    }

    // Every lane on the way must be free beside the runner while it crosses.
    private bool CanReach(int lane, int target, float speed, float feet)
    {
        if (target == lane)
        {
            return true;
        }
        var dir = target > lane ? 1 : -1;
        var at = 0f;
        for (var k = lane + dir; ; k += dir)
        {
            if (!FreeBeside(k, lane, speed, feet, at, at + LaneChangeTime + 0.05f, false))
            {
                return false;
            }
            if (k == target)
            {
                return true;
            }
            at += LaneChangeTime;
        }
    }

    private bool FreeBeside(int k, int runnerLane, float speed, float feet, float from, float to, bool jumpsOnly)
    {
        for (var i = 0; i < scout.Count(k); i++)
        {
            ref readonly var x = ref scout.Get(k, i);
            if (x.Kind == HazardKind.Walk && x.Top <= feet + 0.4f)
            {
                continue;
            }
            if (x.Kind != HazardKind.Walk && !unsupported && x.Top <= feet - 0.1f)
            {
                continue;
            }
            if (jumpsOnly && x.Kind == HazardKind.Jump)
            {
                continue;
            }
            if (TimeIn(x, speed) < to && TimeOut(x, speed) > from)
            {
                return false;
            }
        }
        return true;
    }

    // The best lane is blocked soon and no board is on: a player would call one now.
    private bool CrashNear(HeroController h, int best, int lane, float speed, float feet) =>
        Modules.totalSkis >= 1 && h.CheckAniAllowSkis() && !Modules.useBonus
        && FirstBlock(best, speed, feet, lane) < BoardWhenBlockedIn + (best != lane ? LaneChangeTime : 0f);

    // A lane change stands the runner up, so none while it rolls under a bar.
    private bool RollingUnder(HeroController h, int lane, float speed, float feet)
    {
        if (!h.isDown)
        {
            return false;
        }
        for (var i = 0; i < scout.Count(lane); i++)
        {
            ref readonly var x = ref scout.Get(lane, i);
            if (x.Kind == HazardKind.Roll && !Ignored(x, lane, lane, feet) && TimeIn(x, speed) < 0.35f && TimeOut(x, speed) > -0.05f)
            {
                return true;
            }
        }
        return false;
    }

    private bool OnlyJumpsBeside(int lane, float speed, float feet)
    {
        for (var k = -1; k <= 1; k += 2)
        {
            var side = lane + k;
            if (side < -1 || side > 1)
            {
                continue;
            }
            if (!FreeBeside(side, lane, speed, feet, 0f, LaneChangeTime + 0.3f, false)
                && FreeBeside(side, lane, speed, feet, 0f, LaneChangeTime + 0.3f, true)
                && FirstBlock(side, speed, feet, lane) > 1f)
            {
                return true;
            }
        }
        return false;
    }

    private BotGesture ActInLane(HeroController h, int lane, float speed, float feet, bool grounded, bool canJump)
    {
        var next = -1;
        var nextIn = float.PositiveInfinity;
        for (var i = 0; i < scout.Count(lane); i++)
        {
            ref readonly var x = ref scout.Get(lane, i);
            if (x.Kind == HazardKind.Block || Ignored(x, lane, lane, feet) || TimeOut(x, speed) <= 0f)
            {
                continue;
            }
            var t = TimeIn(x, speed);
            if (t < nextIn)
            {
                nextIn = t;
                next = i;
            }
        }
        if (grounded && RampAhead(lane, speed, feet))
        {
            // Up onto the ramp with a jump: the first steps are taken in the air.
            return BotGesture.SwipeUp;
        }
        if (next < 0)
        {
            return BotGesture.None;
        }
        ref readonly var n = ref scout.Get(lane, next);
        if (n.Kind == HazardKind.Jump)
        {
            // Dropping from a roof, a jump is needed only if the drop brings the runner down on it.
            var clearsByFalling = !grounded && feet - FallDrop(TimeOut(n, speed)) > n.Top + 0.2f;
            if (canJump && !clearsByFalling && nextIn <= JumpLead + leadNoise)
            {
                return BotGesture.SwipeUp;
            }
            return BotGesture.None;
        }
        // A bar: roll (in the air the roll brings the runner straight down).
        if (!h.isDown && nextIn <= RollLead + leadNoise + (grounded ? 0f : 0.1f))
        {
            return BotGesture.SwipeDown;
        }
        return BotGesture.None;
    }

    /// <summary>How far a falling runner drops in <paramref name="seconds"/>: the push at the top of a
    /// jump, then the tuned gravity.</summary>
    public static float FallDrop(float seconds)
    {
        var t = MathF.Max(seconds, 0f);
        return FallPushSpeed * t - 0.5f * RunnerTuning.Gravity * t * t;
    }

    /// <summary>Downward speed a fall starts with: the game's push grows with the run speed.</summary>
    private static float FallPushSpeed => RunnerTuning.FallPush * Modules.speedGame * RunnerTuning.NumSpeedAct;

    private bool RampAhead(int lane, float speed, float feet)
    {
        for (var i = 0; i < scout.Count(lane); i++)
        {
            ref readonly var x = ref scout.Get(lane, i);
            if (x.Kind != HazardKind.Walk || x.Top <= feet + 0.2f || x.Top > feet + 1.2f)
            {
                continue;
            }
            var t = TimeIn(x, speed);
            if (t > 0f && t <= JumpLead + leadNoise)
            {
                return true;
            }
        }
        return false;
    }

    // A slip: a move made without looking, but never off the track.
    private static BotGesture Slip(HeroController h)
    {
        var roll = Rng.Value;
        if (roll < 0.3f)
        {
            return h.numberLaneNew > -1 ? BotGesture.SwipeLeft : BotGesture.SwipeRight;
        }
        if (roll < 0.6f)
        {
            return h.numberLaneNew < 1 ? BotGesture.SwipeRight : BotGesture.SwipeLeft;
        }
        return roll < 0.8f ? BotGesture.SwipeUp : BotGesture.SwipeDown;
    }
}
