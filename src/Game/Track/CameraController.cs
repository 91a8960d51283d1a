using System.Numerics;
using Zentaroo.Engine;

namespace Zentaroo.Game;

/// <summary>
/// The run camera: follows the runner from behind and above, smoothing x and y, pitched down at
/// the track. The runner shortens or restores the smoothing time and lowers the pitch during flights.
/// </summary>
public sealed class CameraController : Behaviour
{
    /// <summary>Smoothing time of the follow, seconds.</summary>
    public float timeFollow = 0.25f;

    /// <summary>The authored smoothing time, copied from timeFollow when the scene starts.</summary>
    public float originTimeFollow = 0.25f;

    /// <summary>
    /// Smoothing time across the lanes. Kept short: in a portrait window the view is narrow, and a
    /// lagging camera loses the runner at the edge of the screen after a lane change.
    /// </summary>
    public float timeFollowLane = 0.07f;

    /// <summary>Pitch in degrees, looking down at the track.</summary>
    public float angleCamera = 17f;

    /// <summary>The authored pitch, copied from angleCamera when the scene starts.</summary>
    public float originAngleCamera = 17f;

    /// <summary>Offset from the runner: up and behind.</summary>
    public Vector3 originPoint = new(0f, 6f, -9f);

    public Vector3 deltaPoint;
    public Vector3 velocityPoint;
    public GameObject? objectFollow;
    public bool allowFollow = true;

    /// <summary>The run camera of the scene (the last one enabled).</summary>
    public static CameraController? Current
    {
        get => World.Current.GetState<CurrentOne>().value;
        private set => World.Current.GetState<CurrentOne>().value = value;
    }

    protected override void Awake()
    {
        originTimeFollow = timeFollow;
        originAngleCamera = angleCamera;
        deltaPoint = originPoint;
    }

    protected override void OnEnable() => Current = this;

    protected override void OnDisable()
    {
        if (Current == this)
        {
            Current = null;
        }
    }

    /// <summary>Back to the start pose behind the runner's spot, authored smoothing and pitch.</summary>
    public void CallStart()
    {
        deltaPoint = originPoint;
        velocityPoint = Vector3.Zero;
        allowFollow = true;
        timeFollow = originTimeFollow;
        angleCamera = originAngleCamera;
        var target = objectFollow ?? Modules.mainCharacter;
        var basePoint = target != null ? target.Transform.Position : Vector3.Zero;
        Transform.Position = new Vector3(basePoint.X, basePoint.Y, 0f) + deltaPoint;
        Transform.LocalEulerAngles = new Vector3(angleCamera, 0f, 0f);
    }

    public void ResetTimeFollow() => timeFollow = originTimeFollow;

    public void SetObjectFollow(GameObject? obj) => objectFollow = obj;

    protected override void LateUpdate()
    {
        var target = objectFollow ?? Modules.mainCharacter;
        if (!allowFollow || target == null || target.IsDestroyed)
        {
            return;
        }
        var p = target.Transform.Position;
        // The track streams past the runner, so depth stays fixed; x and y follow smoothly.
        var goal = new Vector3(p.X, p.Y, 0f) + deltaPoint;
        var dt = Time.DeltaTime;
        var cur = Transform.Position;
        var next = new Vector3(
            SmoothDamp(cur.X, goal.X, ref velocityPoint.X, MathF.Min(timeFollow, timeFollowLane), dt),
            SmoothDamp(cur.Y, goal.Y, ref velocityPoint.Y, timeFollow, dt),
            goal.Z);
        Transform.Position = next;
        Transform.LocalEulerAngles = new Vector3(angleCamera, 0f, 0f);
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
