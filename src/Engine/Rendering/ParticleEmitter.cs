using System.Numerics;

namespace Zentaroo.Engine.Rendering;

/// <summary>
/// Sparks, dust and confetti from a fixed pool: nothing is allocated after Awake. Emits
/// continuously at <see cref="Rate"/> while <see cref="Emitting"/>, and in bursts on request.
/// Live particles sit packed at the front of <see cref="Particles"/>.
/// </summary>
public sealed class ParticleEmitter : Behaviour, IRenderSlot
{
    private const int FirstSeed = 0x2545F491;
    private const int SeedStep = 0x3C6EF35F;

    // Per thread, so a game's particles come out the same beside another game as alone.
    [ThreadStatic]
    private static int seedsHandedOut;

    private int capacity = 64;

    /// <summary>
    /// Pool size; a burst beyond it is cut short. Set with nothing alive, the pool is made again at
    /// once, so an effect built ahead and first shown in play allocates nothing.
    /// </summary>
    public int Capacity
    {
        get => capacity;
        set
        {
            capacity = value;
            if (AliveCount == 0)
            {
                MakePool();
            }
        }
    }

    public bool Emitting = true;

    /// <summary>Particles per second while emitting.</summary>
    public float Rate = 10f;

    public float Lifetime = 1f;

    /// <summary>Random part of the lifetime, as a fraction (0.2 = ±20 %).</summary>
    public float LifetimeSpread = 0.2f;

    public float Speed = 3f;

    /// <summary>Random part of the speed, in m/s (±).</summary>
    public float SpeedSpread = 1f;

    /// <summary>Launch direction in the emitter's own space.</summary>
    public Vector3 Direction = Vector3.UnitY;

    /// <summary>Half-angle of the launch cone in degrees (180 = every direction).</summary>
    public float SpreadAngle = 25f;

    /// <summary>Radius of the ball particles start in.</summary>
    public float StartRadius;

    public Vector3 Gravity = new(0f, -9.81f, 0f);

    /// <summary>Share of the velocity lost per second.</summary>
    public float Drag;

    public Color StartColor = Color.White;
    public Color EndColor = Color.White.WithAlpha(0f);
    public float StartSize = 0.2f;
    public float EndSize = 0.05f;

    public ParticleShape Shape = ParticleShape.Billboard;

    /// <summary>Lit by the sun (debris) or glowing on its own (sparks).</summary>
    public bool Unlit = true;

    /// <summary>Particles stay where they were born when the emitter moves; off = they move with it.</summary>
    public bool WorldSpace = true;

    /// <summary>Particles thrown at once when a group of effects starts it (PlayParticle).</summary>
    public int BurstCount;

    private Particle[] particles = new Particle[64];
    private float emitDebt;
    private uint rngState;

    int IRenderSlot.RenderSlot { get; set; } = -1;

    public Particle[] Particles => particles;

    public int AliveCount { get; private set; }

    public Color ColorAt(float progress) => Color.Lerp(StartColor, EndColor, progress);

    public float SizeAt(float progress) => StartSize + (EndSize - StartSize) * Math.Clamp(progress, 0f, 1f);

    /// <summary>Emits up to count particles at once.</summary>
    public void Burst(int count)
    {
        EnsurePool();
        if (!RenderRegistry.For(GameObject.World).Drawn)
        {
            return;
        }
        for (var i = 0; i < count && AliveCount < particles.Length; i++)
        {
            Spawn();
        }
    }

    /// <summary>Removes every live particle.</summary>
    public void Clear()
    {
        AliveCount = 0;
        emitDebt = 0f;
    }

    /// <summary>Advances the particles by dt seconds (Update does it with the frame's time).</summary>
    public void Simulate(float dt)
    {
        EnsurePool();
        if (dt <= 0f || !float.IsFinite(dt))
        {
            return;
        }
        var damping = Drag > 0f ? MathF.Max(0f, 1f - Drag * dt) : 1f;
        var g = Gravity * dt;
        for (var i = 0; i < AliveCount; i++)
        {
            ref var p = ref particles[i];
            p.Age += dt;
            if (p.Age >= p.Lifetime)
            {
                // Keep the live ones packed: the last live particle takes this place.
                AliveCount--;
                particles[i] = particles[AliveCount];
                i--;
                continue;
            }
            p.Velocity = (p.Velocity + g) * damping;
            p.Position += p.Velocity * dt;
            p.Spin += dt * 360f;
        }
        if (Emitting && Rate > 0f)
        {
            emitDebt += Rate * dt;
            while (emitDebt >= 1f)
            {
                emitDebt -= 1f;
                if (AliveCount < particles.Length)
                {
                    Spawn();
                }
            }
        }
        else
        {
            emitDebt = 0f;
        }
    }

    protected internal override void Awake() => EnsurePool();

    // A copy would carry the original's live particles and its place in the random sequence, so
    // it would draw them a second time and then throw the same particles in step with it.
    protected internal override void OnCloned()
    {
        particles = new Particle[Math.Max(0, capacity)];
        AliveCount = 0;
        emitDebt = 0f;
        rngState = 0;
    }

    protected internal override void OnEnable()
    {
        RenderRegistry.For(GameObject.World).Emitters.Add(this);
    }

    protected internal override void OnDisable()
    {
        RenderRegistry.For(GameObject.World).Emitters.Remove(this);
    }

    // Nothing but the drawing reads the particles: an undrawn world leaves them be.
    protected internal override void Update()
    {
        if (RenderRegistry.For(GameObject.World).Drawn)
        {
            Simulate(Time.DeltaTime);
        }
    }

    private void EnsurePool()
    {
        MakePool();
        if (rngState == 0)
        {
            seedsHandedOut++;
            rngState = (uint)unchecked(FirstSeed + seedsHandedOut * SeedStep) | 1u;
        }
    }

    private void MakePool()
    {
        var size = Math.Max(0, capacity);
        if (particles.Length != size && AliveCount == 0 || particles.Length < AliveCount)
        {
            particles = new Particle[size];
            AliveCount = 0;
        }
    }

    private void Spawn()
    {
        ref var p = ref particles[AliveCount++];
        var dir = RandomInCone(SafeDirection(Direction), SpreadAngle);
        var speed = MathF.Max(0f, Speed + (Next01() * 2f - 1f) * SpeedSpread);
        var start = StartRadius > 0f ? RandomInBall() * StartRadius : Vector3.Zero;
        if (WorldSpace)
        {
            var rot = Transform.Rotation;
            dir = Vector3.Transform(dir, rot);
            start = Transform.Position + Vector3.Transform(start, rot);
        }
        p.Position = start;
        p.Velocity = dir * speed;
        p.Age = 0f;
        p.Lifetime = MathF.Max(0.01f, Lifetime * (1f + (Next01() * 2f - 1f) * LifetimeSpread));
        p.SpinAxis = RandomInCone(Vector3.UnitY, 180f);
        p.Spin = Next01() * 360f;
    }

    private static Vector3 SafeDirection(Vector3 d)
    {
        var l = d.Length();
        return l > 1e-6f && float.IsFinite(l) ? d / l : Vector3.UnitY;
    }

    private Vector3 RandomInCone(Vector3 axis, float halfAngleDegrees)
    {
        var cosMax = MathF.Cos(Math.Clamp(halfAngleDegrees, 0f, 180f) * MathUtil.Deg2Rad);
        var cos = 1f - Next01() * (1f - cosMax);
        var sin = MathF.Sqrt(MathF.Max(0f, 1f - cos * cos));
        var phi = Next01() * MathF.Tau;
        var helper = MathF.Abs(axis.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitX;
        var u = Vector3.Normalize(Vector3.Cross(helper, axis));
        var v = Vector3.Cross(axis, u);
        return axis * cos + (u * MathF.Cos(phi) + v * MathF.Sin(phi)) * sin;
    }

    private Vector3 RandomInBall()
    {
        var dir = RandomInCone(Vector3.UnitY, 180f);
        return dir * MathF.Cbrt(Next01());
    }

    // Its own little generator, so effects never disturb the game's seeded random sequence.
    private float Next01()
    {
        var x = rngState;
        x ^= x << 13;
        x ^= x >> 17;
        x ^= x << 5;
        rngState = x;
        return (x >> 8) * (1f / 16777216f);
    }
}
