using System.Numerics;

namespace Zentaroo.Game.Track;

/// <summary>
/// The main camera. In the menu its animator holds the authored menu pose; when the take-off move
/// reaches "CameraMenuRun" the script takes over and follows the runner from behind and above,
/// with an offset (<see cref="deltaPoint"/>) and an angle offset (<see cref="deltaAngle"/>) that
/// flights, the balloon and the bonus road change.
/// </summary>
public sealed class CameraController : Behaviour
{
    /// <summary>The animator state in which the menu move has ended and the follow takes over.</summary>
    public const string StateMenuRun = "CameraMenuRun";

    /// <summary>Starts the menu-to-run move.</summary>
    public const string TriggerPlay = "TriPlay";

    /// <summary>Back to the menu pose.</summary>
    public const string TriggerReset = "TriReset";

    /// <summary>How often the take-over looks at the animator.</summary>
    public const float CheckEvery = 0.1f;

    /// <summary>Smoothing time of the follow, seconds.</summary>
    public float timeFollow = 0.25f;

    /// <summary>The authored smoothing time, copied from timeFollow when the scene starts.</summary>
    public float originTimeFollow = 0.25f;

    /// <summary>
    /// Smoothing time across the lanes, at most. Kept short: in a portrait window the view is narrow,
    /// and a lagging camera loses the runner at the edge of the screen after a lane change.
    /// </summary>
    public float timeFollowLane = 0.07f;

    /// <summary>Offset from the runner once running (up and behind); where the menu move ends.</summary>
    public Vector3 originPoint = new(0f, 6f, -9f);

    /// <summary>Angles (degrees) once running: pitched down at the track.</summary>
    public Vector3 originAngle = new(17f, 0f, 0f);

    /// <summary>The follow offset as first set when the follow took over.</summary>
    public Vector3 originDeltaPoint;

    public Vector3 deltaPoint;
    public Vector3 deltaAngle;
    public bool mesStartFollow;
    public Vector3 velocityPoint;
    public Vector3 velocityRotate;
    public GameObject? objectFollow;

    /// <summary>Ground height of the normal track.</summary>
    public float heightBasic = -1f;

    /// <summary>Ground height used when the runner is below <see cref="heightBasic"/>.</summary>
    public float heightUnder = -20.7f;

    /// <summary>Divisor of the height compensation: the camera rises by 1 - 1/numConver of a jump.</summary>
    public float numConver = 2.5f;

    /// <summary>Height above ground up to which the compensation applies.</summary>
    public float heightMaxAllow = 15f;

    public bool allowFollow = true;

    // The angles as plain numbers, so that the smoothing never swings round through 360°.
    private Vector3 currentAngle;

    /// <summary>The world's main camera controller (the last one enabled).</summary>
    public static CameraController? Current
    {
        get => World.Current.GetState<CurrentOne>().value;
        private set => World.Current.GetState<CurrentOne>().value = value;
    }

    protected override void Awake()
    {
        allowFollow = true;
        originTimeFollow = timeFollow;
    }

    protected override void OnEnable()
    {
        Current = this;
        CancelInvoke();
        Invoke(nameof(CheckDoneAnimation), CheckEvery);
    }

    protected override void OnDisable()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    /// <summary>
    /// The main screen is back in the menu: the follow stops (the animator holds the menu pose
    /// again), offsets cleared, authored smoothing, and the take-over waits for the next move.
    /// </summary>
    public void CallStart()
    {
        CancelInvoke();
        deltaPoint = Vector3.Zero;
        deltaAngle = Vector3.Zero;
        mesStartFollow = false;
        allowFollow = true;
        ResetPointAngle();
        timeFollow = originTimeFollow;
        Invoke(nameof(CheckDoneAnimation), CheckEvery);
    }

    public void ResetPointAngle()
    {
        Transform.Position = originPoint;
        SetAngles(originAngle);
    }

    /// <summary>Takes over from the animator once the menu move has ended; until then looks again shortly.</summary>
    public void CheckDoneAnimation()
    {
        var animator = GetComponent<Animator>();
        // A camera without a menu move (a bare scene) follows at once.
        var moving = animator != null && animator.Enabled && animator.Graph != null;
        if (moving && !animator!.IsInState(StateMenuRun))
        {
            Invoke(nameof(CheckDoneAnimation), CheckEvery);
            return;
        }
        objectFollow = Modules.mainCharacter;
        if (animator != null)
        {
            animator.Enabled = false;
        }
        originDeltaPoint = deltaPoint = originPoint;
        deltaAngle = originAngle;
        velocityPoint = Vector3.Zero;
        velocityRotate = Vector3.Zero;
        currentAngle = ReadAngles();
        mesStartFollow = true;
    }

    /// <summary>
    /// Holds the camera still at a point and angles for timeStay seconds (the bonus-road drop), then
    /// follows again with the new smoothing time, which lasts until the next CallStart.
    /// </summary>
    public void SetPointAngle(Vector3 newPoint, Vector3 newAngle, float timeStay, float newTimeFollow)
    {
        timeFollow = newTimeFollow;
        allowFollow = false;
        Transform.Position = newPoint;
        SetAngles(newAngle);
        velocityPoint = Vector3.Zero;
        velocityRotate = Vector3.Zero;
        CancelInvoke(nameof(StartAllowFollow));
        Invoke(nameof(StartAllowFollow), MathF.Max(0f, timeStay));
    }

    public void StartAllowFollow() => allowFollow = true;

    /// <summary>Raises (or moves) the follow offset: the balloon ride adds (0, 3, 0).</summary>
    public void UpdateDeltaPoint(Vector3 addMore) => deltaPoint += addMore;

    public void ResetDeltaPoint() => deltaPoint = originDeltaPoint;

    public void ResetTimeFollow() => timeFollow = originTimeFollow;

    public void SetObjectFollow(GameObject? obj) => objectFollow = obj;

    // Where the camera stands is only ever drawn (nothing simulated reads it or the follow's
    // smoothing): an undrawn world leaves it where it is.
    protected override void LateUpdate()
    {
        if (RenderRegistry.For(GameObject.World).Drawn)
        {
            FollowStep(Time.DeltaTime);
        }
    }

    /// <summary>One frame of the follow: the offset (with the height compensation) and the angles, smoothed.</summary>
    public void FollowStep(float dt)
    {
        var target = objectFollow;
        if (!mesStartFollow || !allowFollow || target == null || target.IsDestroyed)
        {
            return;
        }
        var p = target.Transform.Position;
        var offset = deltaPoint;
        if (CompensatesHeight())
        {
            offset.Y = HeightOffset(deltaPoint.Y, p.Y, heightBasic, heightUnder, heightMaxAllow, numConver);
        }
        var goal = p + offset;
        var cur = Transform.Position;
        Transform.Position = new Vector3(
            SmoothDamp(cur.X, goal.X, ref velocityPoint.X, MathF.Min(timeFollow, timeFollowLane), dt),
            SmoothDamp(cur.Y, goal.Y, ref velocityPoint.Y, timeFollow, dt),
            SmoothDamp(cur.Z, goal.Z, ref velocityPoint.Z, timeFollow, dt));
        var aim = target.Transform.EulerAngles + deltaAngle;
        // The target's angles come wrapped to [0, 360): take each the short way from where we are.
        aim = new Vector3(Near(currentAngle.X, aim.X), Near(currentAngle.Y, aim.Y), Near(currentAngle.Z, aim.Z));
        SetAngles(new Vector3(
            SmoothDamp(currentAngle.X, aim.X, ref velocityRotate.X, timeFollow, dt),
            SmoothDamp(currentAngle.Y, aim.Y, ref velocityRotate.Y, timeFollow, dt),
            SmoothDamp(currentAngle.Z, aim.Z, ref velocityRotate.Z, timeFollow, dt)));
    }

    /// <summary>
    /// The follow height while the runner is up: below heightMaxAllow over the ground the camera
    /// rises only by 1 - 1/numConver of the runner's height, so a jump does not shake the view.
    /// </summary>
    public static float HeightOffset(float offsetY, float runnerY, float heightBasic, float heightUnder, float heightMaxAllow, float numConver)
    {
        var ground = runnerY < heightBasic ? heightUnder : heightBasic;
        if (runnerY >= ground + heightMaxAllow || numConver == 0f || !float.IsFinite(runnerY))
        {
            return offsetY;
        }
        return offsetY - (runnerY - ground) / numConver;
    }

    // Flights, the balloon and the bonus road's hidden runner keep the full offset.
    private bool CompensatesHeight()
    {
        if (Modules.useJumper || Modules.useRocket || Modules.useCable || Modules.statusGame == StatusGame.flyScene)
        {
            return false;
        }
        var hero = objectFollow?.GetComponent<HeroController>();
        return hero == null || !hero.hideMeshBonus;
    }

    private void SetAngles(Vector3 angles)
    {
        currentAngle = angles;
        Transform.EulerAngles = angles;
    }

    private Vector3 ReadAngles()
    {
        var a = Transform.EulerAngles;
        return new Vector3(Signed(a.X), Signed(a.Y), Signed(a.Z));
    }

    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    private static float Near(float from, float to)
    {
        var d = (to - from) % 360f;
        if (d > 180f)
        {
            d -= 360f;
        }
        else if (d < -180f)
        {
            d += 360f;
        }
        return from + d;
    }

    /// <summary>Critically damped approach of current to target with the given smoothing time.</summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float dt)
    {
        if (dt <= 0f)
        {
            return current;
        }
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2f / smoothTime;
        var x = omega * dt;
        var exp = 1f / (1f + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var temp = (velocity + omega * change) * dt;
        velocity = (velocity - omega * temp) * exp;
        var result = target + (change + temp) * exp;
        // Never overshoot the target.
        if ((target - current > 0f) == (result > target))
        {
            result = target;
            velocity = 0f;
        }
        return result;
    }

    // The world's one camera controller: each world has its own.
    private sealed class CurrentOne
    {
        public CameraController? value;
    }
}
