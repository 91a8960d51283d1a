using System.Numerics;

namespace Zentaroo.Content.Scenes;

/// <summary>
/// The main camera's animator: the menu pose, low behind the runner on its right, with
/// a slow sway, and the take-off that lifts it in an arc to the run pose behind and above the runner,
/// where the follow takes over ("CameraMenuRun").
/// </summary>
public static class CameraMoves
{
    public const string StateMenu = "CameraMenu";
    public const string StateTakeOff = "CameraMenuTakeOff";

    /// <summary>Menu pose from the runner's feet: behind and to the right, the runner and the guard beside it both in view.</summary>
    public static readonly Vector3 MenuPoint = new(0.6f, 2.2f, -7f);

    /// <summary>Looking a little down and across, between the runner and the guard.</summary>
    public static readonly Vector3 MenuAngle = new(8f, -14f, 0f);

    /// <summary>About as long as the intro, so the camera arrives as the run begins.</summary>
    public const float TakeOffSeconds = 0.75f;

    /// <summary>How far the take-off rises above the straight line between the poses, at its middle.</summary>
    public const float TakeOffArc = 1.2f;

    /// <summary>One slow sway of the menu pose, side to side.</summary>
    public const float SwaySeconds = 9f;

    public const float SwayWidth = 0.35f;
    public const float SwayYaw = 2.5f;

    private static AnimatorGraph? graph;

    /// <summary>Shared by every main camera: do not add to it.</summary>
    public static AnimatorGraph Graph()
    {
        if (graph != null)
        {
            return graph;
        }
        var g = new AnimatorGraph();
        g.AddState(StateMenu, SwaySeconds, true, static (go, t) => Menu(go, t));
        g.AddState(StateTakeOff, TakeOffSeconds, false, static (go, t) => TakeOff(go, t));
        g.AddState(CameraController.StateMenuRun, 0f, false, static (go, _) => TakeOff(go, 1f));
        g.EntryState = StateMenu;
        g.AddAnyTransition(StateMenu, CameraController.TriggerReset);
        g.AddTransition(StateMenu, StateTakeOff, CameraController.TriggerPlay);
        g.AddTransition(StateTakeOff, CameraController.StateMenuRun, atEnd: true);
        // Two games building their first camera at once still share one graph.
        return Interlocked.CompareExchange(ref graph, g, null) ?? g;
    }

    private static Vector3 Feet()
    {
        var hero = Modules.mainCharacter;
        if (hero == null || hero.IsDestroyed)
        {
            return Vector3.Zero;
        }
        var p = hero.Transform.Position;
        // The track streams past the runner's spot: depth stays 0.
        return new Vector3(p.X, p.Y, 0f);
    }

    private static void MenuPose(float t, out Vector3 point, out Vector3 angle)
    {
        var s = MathF.Sin(t * MathF.Tau);
        point = Feet() + MenuPoint + new Vector3(s * SwayWidth, 0f, 0f);
        angle = MenuAngle + new Vector3(0f, s * SwayYaw, 0f);
    }

    private static void Menu(GameObject go, float t)
    {
        MenuPose(t, out var point, out var angle);
        go.Transform.Position = point;
        go.Transform.EulerAngles = angle;
        if (go.GetComponent<MenuCameraPose>() is { } last)
        {
            last.point = point - Feet();
            last.angle = angle;
        }
    }

    private static void TakeOff(GameObject go, float t)
    {
        var camera = go.GetComponent<CameraController>();
        if (camera == null)
        {
            return;
        }
        // From wherever the sway had got to.
        var last = go.GetComponent<MenuCameraPose>();
        var fromPoint = Feet() + (last?.point ?? MenuPoint);
        var fromAngle = last?.angle ?? MenuAngle;
        var toPoint = Feet() + camera.originPoint;
        var toAngle = camera.originAngle;
        var e = MathUtil.SmoothStep(t);
        var point = Vector3.Lerp(fromPoint, toPoint, e) + new Vector3(0f, MathF.Sin(e * MathF.PI) * TakeOffArc, 0f);
        go.Transform.Position = point;
        go.Transform.EulerAngles = Vector3.Lerp(fromAngle, toAngle, e);
    }
}
