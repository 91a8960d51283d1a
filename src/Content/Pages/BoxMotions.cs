/*
 * Builds three animator graphs on first request and keeps each in a static field, so objects that
 * ask for the same motion share one graph. The state functions remember nothing between frames:
 * they take the object and the state's progress t, work out an absolute pose and write it through
 * Turn, Scale, Fade and Lid. BoxPageLayout hangs the graphs on Animators and adds the UiGroups and
 * the lid child that these helpers look for.
 */
using System.Numerics;

namespace Zentaroo.Content.Pages;

/// <summary>
/// The animator graphs of the mystery box page: the closed box that sways until "TriOpen" shakes it
/// and throws its lid off, the glow that turns slowly and flares on "TriOpen", and the reward that
/// pops up on "TriOpen" and then bobs.
/// </summary>
public static class BoxMotions
{
    public const string Idle = "Idle";
    public const string Opening = "Opening";
    public const string Flare = "Flare";
    public const string Shine = "Shine";
    public const string Pop = "Pop";
    public const string Bob = "Bob";

    /// <summary>The lid's child name in the box.</summary>
    public const string LidName = "Lid";

    private const float SwaySeconds = 2.4f;
    private const float OpenSeconds = 0.4f;
    private const float SpinSeconds = 12f;
    private const float FlareSeconds = 0.6f;
    private const float PopSeconds = 0.35f;
    private const float BobSeconds = 1.8f;

    /// <summary>
    /// Null until the matching method first runs, then kept. A graph is shared, so its state
    /// functions must not hold anything that belongs to one object.
    /// </summary>
    private static AnimatorGraph? box;
    private static AnimatorGraph? aura;
    private static AnimatorGraph? reward;

    /// <summary>"Idle" sways and breathes; "TriOpen" → "Opening": a shake, a swell, the lid flying up and away.</summary>
    public static AnimatorGraph Box()
    {
        if (box != null)
        {
            return box;
        }
        var g = new AnimatorGraph();
        g.AddState(Idle, SwaySeconds, true, static (go, t) =>
        {
            var wave = MathF.Sin(t * MathF.Tau);
            Turn(go, 4f * wave);
            Scale(go, 1f + 0.03f * MathF.Sin(t * 2f * MathF.Tau));
            // Opening ends with the lid away and transparent, so Idle writes the resting pose to
            // bring it back.
            Lid(go, Vector2.Zero, 0f, 1f);
        });
        g.AddState(Opening, OpenSeconds, false, static (go, t) =>
        {
            // Four and a half swings that shrink with 1 - t, so the shake ends upright.
            Turn(go, 9f * MathF.Sin(t * 9f * MathF.PI) * (1f - t));
            Scale(go, 1f + 0.18f * MathF.Sin(t * MathF.PI * 0.5f));
            // The lid holds still until t = 0.35, then eases away: at t = 0.675 the ratio and lift
            // are both 0.5, giving offset (35, 130), tilt -25 degrees and alpha 0.5.
            var lift = MathUtil.SmoothStep(Math.Clamp((t - 0.35f) / 0.65f, 0f, 1f));
            Lid(go, new Vector2(70f * lift, 260f * lift), -50f * lift, 1f - lift);
        });
        g.EntryState = Idle;
        g.AddTransition(Idle, Opening, AnimatorGraphs.TriggerOpen);
        // CompareExchange returns null to the caller that stored its graph, hence ?? g; a caller
        // that lost the race returns the stored graph and drops its own.
        return Interlocked.CompareExchange(ref box, g, null) ?? g;
    }

    /// <summary>"Idle" turns slowly, softly; "TriOpen" → "Flare" swells bright → "Shine" turns on, larger.</summary>
    public static AnimatorGraph Aura()
    {
        if (aura != null)
        {
            return aura;
        }
        var g = new AnimatorGraph();
        g.AddState(Idle, SpinSeconds, true, static (go, t) =>
        {
            Turn(go, -360f * t);
            Scale(go, 0.85f);
            Fade(go, 0.55f);
        });
        g.AddState(Flare, FlareSeconds, false, static (go, t) =>
        {
            Turn(go, -40f * t);
            // Starts at Idle's 0.85, overshoots to about 1.32 and ends at 0.85 + 0.75 - 0.4 = 1.2,
            // the size Shine starts from. Alpha likewise ends at Shine's 0.8.
            Scale(go, 0.85f + 0.75f * MathF.Sin(t * MathF.PI * 0.5f) - 0.4f * t * t);
            Fade(go, 0.55f + 0.45f * MathF.Sin(t * MathF.PI) + 0.25f * t);
        });
        g.AddState(Shine, SpinSeconds * 0.75f, true, static (go, t) =>
        {
            // Continues from Flare's last angle, -40; change both together or the glow jumps.
            Turn(go, -40f - 360f * t);
            Scale(go, 1.2f + 0.04f * MathF.Sin(t * 4f * MathF.Tau));
            Fade(go, 0.8f);
        });
        g.EntryState = Idle;
        g.AddAnyTransition(Flare, AnimatorGraphs.TriggerOpen);
        g.AddTransition(Flare, Shine, atEnd: true);
        return Interlocked.CompareExchange(ref aura, g, null) ?? g;
    }

    /// <summary>"Idle" rests; "TriOpen" → "Pop" grows from nothing past full size → "Bob" bobs.</summary>
    public static AnimatorGraph Reward()
    {
        if (reward != null)
        {
            return reward;
        }
        var g = new AnimatorGraph();
        g.AddState(Idle, 0f, false, static (go, _) => Scale(go, 1f));
        g.AddState(Pop, PopSeconds, false, static (go, t) =>
        {
            // Reaches 1.2 at t = 0.7, then shrinks to 1 at t = 1, where Bob starts.
            Scale(go, t < 0.7f ? 1.2f * MathUtil.SmoothStep(t / 0.7f) : 1.2f - 0.2f * ((t - 0.7f) / 0.3f));
            Turn(go, 0f);
        });
        g.AddState(Bob, BobSeconds, true, static (go, t) =>
        {
            Scale(go, 1f + 0.04f * MathF.Sin(t * MathF.Tau));
            Turn(go, 3f * MathF.Sin(t * MathF.Tau));
        });
        g.EntryState = Idle;
        g.AddAnyTransition(Pop, AnimatorGraphs.TriggerOpen);
        g.AddTransition(Pop, Bob, atEnd: true);
        return Interlocked.CompareExchange(ref reward, g, null) ?? g;
    }

    private static void Turn(GameObject go, float degrees) =>
        go.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees * MathUtil.Deg2Rad);

    private static void Scale(GameObject go, float s) => go.Transform.LocalScale = new Vector3(s, s, 1f);

    private static void Fade(GameObject go, float alpha)
    {
        if (go.GetComponent<UiGroup>() is { } group)
        {
            group.Alpha = alpha;
        }
    }

    private static void Lid(GameObject go, Vector2 offset, float degrees, float alpha)
    {
        var lid = go.Transform.Find(LidName);
        if (lid == null)
        {
            return;
        }
        if (lid.GameObject.GetComponent<RectTransform>() is { } rect)
        {
            // Measured from the rest position, not the current one, so offsets don't add up over
            // frames.
            rect.AnchoredPosition = BoxPageLayout.LidRest + offset;
        }
        Turn(lid.GameObject, degrees);
        Fade(lid.GameObject, alpha);
    }
}
