using System.Numerics;

namespace Zentaroo.Game;

/// <summary>The collisions slice of the hub: the end of a run without a revival, the track clearing
/// around a revived runner, the chaser's sounds and the dialogs' open and close.</summary>
public partial class Modules
{
    private static HeroSoundsState heroSounds => World.Current.GetState<HeroSoundsState>();

    public static AudioClip? audioPoNear { get => heroSounds.audioPoNear; set => heroSounds.audioPoNear = value; }
    public static AudioClip? audioPoFar { get => heroSounds.audioPoFar; set => heroSounds.audioPoFar = value; }

    // Reused by every track clearing, so a revival allocates nothing; one per thread, as each game
    // runs on its own.
    [ThreadStatic]
    private static List<Collider>? clearList;

    private const int ClearListSize = 1024;

    /// <summary>Makes the track clearing's list now, on the game's thread, so the first revival allocates nothing.</summary>
    public static void PrepareTrackClearing() => clearList ??= new List<Collider>(ClearListSize);

    /// <summary>
    /// The save-me offer or the not-enough-keys dialog ended without a revival: the run ends, with
    /// the one-time first-run bonus first.
    /// </summary>
    public static void EndRunWithoutReborn() => EndRunAfterOffer();

    /// <summary>Hides the obstacles and items around the runner, so a revived run starts clear.</summary>
    public static void ClearTrackAround(Vector3 center, float radius)
    {
        var found = clearList ??= new List<Collider>(ClearListSize);
        found.Clear();
        Physics.OverlapSphere(center, radius, found);
        for (var i = 0; i < found.Count; i++)
        {
            var obj = found[i].GameObject;
            var info = obj.GetComponent<BarrierInformation>();
            // A collider that has not started yet still names its own object.
            var parent = info?.parentBarrier ?? (info != null ? obj : null);
            if (info != null && parent != null && !info.neverDestroy)
            {
                parent.GetComponent<BarrierController>()?.ResetBarrier();
                parent.SetActive(false);
            }
            // Gates and tunnel markers steer the camera and the flights: they stay.
            var item = obj.GetComponent<ItemInformation>();
            if (item != null && item.typeItem != TypeItems.nextGate && item.typeItem != TypeItems.startTunner && item.typeItem != TypeItems.endTunner)
            {
                item.ResetItem();
                obj.SetActive(false);
            }
        }
        found.Clear();
    }

    /// <summary>The chaser figure of the main screen, if there is one.</summary>
    public static EnemyController? FindEnemy()
    {
        var figure = PageMainGame.Current?.createEnemyLeft;
        return figure == null || figure.IsDestroyed ? null : figure.GetComponent<EnemyController>();
    }

    /// <summary>Activates a dialog and fires its opening.</summary>
    public static void OpenDialog(GameObject? dialog)
    {
        if (dialog == null || dialog.IsDestroyed)
        {
            return;
        }
        dialog.SetActive(true);
        var animator = dialog.GetComponent<Animator>();
        if (animator != null)
        {
            animator.ResetTrigger("TriClose");
            animator.SetTrigger("TriOpen");
        }
    }

    /// <summary>Fires a dialog's closing, which deactivates it at its end; without an animator it hides at once.</summary>
    public static void CloseDialog(GameObject? dialog)
    {
        if (dialog == null || dialog.IsDestroyed || !dialog.ActiveSelf)
        {
            return;
        }
        var animator = dialog.GetComponent<Animator>();
        if (animator != null && animator.Graph != null && animator.IsActiveAndEnabled)
        {
            animator.ResetTrigger("TriOpen");
            animator.SetTrigger("TriClose");
        }
        else
        {
            dialog.SetActive(false);
        }
    }
}
