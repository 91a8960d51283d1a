using System.Numerics;

namespace Zentaroo.Game.Track;

/// <summary>
/// Lets the bend of the curved world wander: each of the four values drifts at a random rate, in
/// proportion to the run speed, until it meets one of its bounds, then takes a new rate. Frozen
/// outside play; with the curved-world setting off its object sleeps and the world stays flat.
/// </summary>
public sealed class CurvedController : Behaviour
{
    public CurvedWorldBend? myCurved;

    public float maxXBend = 1.5f;
    public float minXBend = -1.5f;
    public float maxYBend = -0.5f;
    public float minYBend = -1.5f;
    public float maxXBias;
    public float minXBias;
    public float maxYBias;
    public float minYBias;

    /// <summary>Range of the drift per physics step, before scaling by the run speed.</summary>
    public Vector2 speedXBend = new(-0.01f, 0.01f);
    public Vector2 speedYBend = new(-0.01f, 0.01f);
    public Vector2 speedXBias = new(-0.01f, 0.01f);
    public Vector2 speedYBias = new(-0.01f, 0.01f);

    public bool mesRunXBend;
    public bool mesRunYBend;
    public bool mesRunXBias;
    public bool mesRunYBias;

    public float valueXBend;
    public float valueYBend;
    public float valueXBias;
    public float valueYBias;

    // The look's own random numbers: drawing from the game's source would change the track a seed gives.
    private Random? drift;

    protected override void Start()
    {
        if (Modules.curvedWorld == 0)
        {
            GameObject.SetActive(false);
            return;
        }
        Find();
    }

    protected override void OnEnable()
    {
        // Values left outside the bounds (a flattened world switched back on) come inside at once.
        if (Find() is { } c)
        {
            c.HorizontalBend = Math.Clamp(c.HorizontalBend, MathF.Min(minXBend, maxXBend), MathF.Max(minXBend, maxXBend));
            c.VerticalBend = Math.Clamp(c.VerticalBend, MathF.Min(minYBend, maxYBend), MathF.Max(minYBend, maxYBend));
            c.HorizontalBias = Math.Clamp(c.HorizontalBias, MathF.Min(minXBias, maxXBias), MathF.Max(minXBias, maxXBias));
            c.VerticalBias = Math.Clamp(c.VerticalBias, MathF.Min(minYBias, maxYBias), MathF.Max(minYBias, maxYBias));
        }
    }

    protected override void FixedUpdate()
    {
        var c = myCurved;
        if (c == null || c.IsDestroyed || Modules.statusGame != StatusGame.play)
        {
            return;
        }
        c.HorizontalBend = Drift(c.HorizontalBend, maxXBend, minXBend, speedXBend, ref mesRunXBend, ref valueXBend);
        c.VerticalBend = Drift(c.VerticalBend, maxYBend, minYBend, speedYBend, ref mesRunYBend, ref valueYBend);
        c.HorizontalBias = Drift(c.HorizontalBias, maxXBias, minXBias, speedXBias, ref mesRunXBias, ref valueXBias);
        c.VerticalBias = Drift(c.VerticalBias, maxYBias, minYBias, speedYBias, ref mesRunYBias, ref valueYBias);
    }

    /// <summary>
    /// One physics step of one value: with no drift running a new rate is drawn (and nothing moves);
    /// otherwise the value moves by the rate and a bound it passes stops it there and ends the drift.
    /// </summary>
    public float Drift(float value, float max, float min, Vector2 speed, ref bool running, ref float rate)
    {
        if (!running)
        {
            rate = Draw(speed.X, speed.Y) * Modules.speedGame;
            running = true;
            return value;
        }
        value += rate;
        if (value > max)
        {
            value = max;
            running = false;
        }
        else if (value < min)
        {
            value = min;
            running = false;
        }
        return value;
    }

    private CurvedWorldBend? Find() => myCurved ??= GetComponent<CurvedWorldBend>();

    // Both ends included, as the game's random reals are.
    private float Draw(float a, float b)
    {
        drift ??= new Random(Rng.Seed ^ 0x5EED);
        var step = drift.Next(0, (1 << 24) + 1);
        return a + (b - a) * (step / (float)(1 << 24));
    }
}
