using System.Numerics;

namespace Zentaroo.Game.Track;

/// <summary>
/// The trap-door platform at a bonus-road entrance: when the runner lands on it, it dips, comes
/// back up, and a moment later drops away under the runner.
/// </summary>
public sealed class BonusRoadDown : Behaviour
{
    /// <summary>The object that moves; this object when not set.</summary>
    public Transform? parentTran;

    /// <summary>Bounds of the wait, in seconds, between the rise and the drop.</summary>
    public Vector2 timeFall = new(0.1f, 0.5f);

    public float timeDownStart = 0.2f;
    public float timeDownEnd = 0.4f;
    public float timeDownTrap = 2f;
    public float speedDownStart = 16f;
    public float speedDownEnd = 8f;
    public float speedDownTrap = 70f;

    /// <summary>Chance in percent that a landing sets the trap off.</summary>
    public int percentPlay = 100;

    public bool statusRun;
    public float runStart;
    public float runEnd;
    public float runTrap;
    public bool startRunStart;
    public bool startRunEnd;
    public bool startRunTrap;

    private Vector3 originPoint;
    private Transform? originOf;

    protected override void OnEnable()
    {
        var moved = Moved;
        // Each time the piece comes back the platform stands where it was authored.
        if (originOf != moved)
        {
            originPoint = moved.LocalPosition;
            originOf = moved;
        }
        else
        {
            moved.LocalPosition = originPoint;
        }
        statusRun = false;
        CancelInvoke(nameof(StartTrap));
        runStart = 0f;
        runEnd = 0f;
        runTrap = 0f;
        startRunStart = false;
        startRunEnd = false;
        startRunTrap = false;
    }

    protected override void OnCollisionEnter(Collision collision) => HandleContact(collision.GameObject);

    protected override void OnTriggerEnter(Collider other) => HandleContact(other.GameObject);

    /// <summary>A contact sets the trap off when it is the runner and the draw allows it.</summary>
    public void HandleContact(GameObject other)
    {
        if (statusRun)
        {
            return;
        }
        if (Rng.Range(0, 100) < percentPlay && other.Layer == Layers.NameToLayer("QRT-Hero"))
        {
            runStart = 0f;
            statusRun = true;
            startRunStart = true;
        }
    }

    /// <summary>The drop, after the short wait.</summary>
    public void StartTrap()
    {
        runTrap = 0f;
        startRunTrap = true;
    }

    protected override void Update()
    {
        // Each phase moves for exactly its time at its speed, whatever the frame length: the last
        // step of a phase is cut to the time left, and the rest of the frame goes to the next phase.
        var dt = Time.DeltaTime;
        if (startRunStart)
        {
            var step = PhaseStep(ref runStart, timeDownStart, dt);
            MoveY(-speedDownStart * step);
            if (runStart < timeDownStart)
            {
                return;
            }
            dt -= step;
            startRunStart = false;
            startRunEnd = true;
            runEnd = 0f;
        }
        if (startRunEnd)
        {
            var step = PhaseStep(ref runEnd, timeDownEnd, dt);
            MoveY(speedDownEnd * step);
            if (runEnd < timeDownEnd)
            {
                return;
            }
            dt -= step;
            startRunEnd = false;
            Invoke(nameof(StartTrap), Rng.Range(timeFall.X, timeFall.Y));
        }
        if (startRunTrap)
        {
            var step = PhaseStep(ref runTrap, timeDownTrap, dt);
            MoveY(-speedDownTrap * step);
            if (runTrap < timeDownTrap)
            {
                return;
            }
            startRunTrap = false;
        }
    }

    // The part of the frame that belongs to a phase of the given length; advances its clock.
    private static float PhaseStep(ref float run, float length, float dt)
    {
        var step = MathF.Max(0f, MathF.Min(dt, length - run));
        run = step < dt ? length : run + step;
        return step;
    }

    private Transform Moved => parentTran ?? Transform;

    private void MoveY(float dy)
    {
        var t = Moved;
        var p = t.Position;
        t.Position = new Vector3(p.X, p.Y + dy, p.Z);
    }
}
