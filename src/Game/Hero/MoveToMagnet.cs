using System.Numerics;

namespace Zentaroo.Game.Hero;

/// <summary>
/// A coin on its way to a magnet: off the track (it stops travelling with it), its box off so the
/// runner's own touch does not count it, moving a fixed step each physics step until it arrives;
/// then it counts once and goes back to its piece, hidden, where it stood. Kept on the coin once
/// added and switched on for each pull, so pulling makes nothing new.
/// </summary>
public sealed class MoveToMagnet : Behaviour
{
    public GameObject? myMagnet;
    public float speedMove = 0.1f;
    public float radiusEnd = 0.1f;
    public Transform? oldParent;

    private Vector3 oldLocalPoint;
    private Quaternion oldLocalRotation;
    private bool pulling;

    /// <summary>Whether a magnet is pulling this coin now.</summary>
    public static bool IsPulling(GameObject coin)
    {
        var pull = coin.GetComponent<MoveToMagnet>();
        return pull != null && pull.pulling;
    }

    /// <summary>The pull starts: the coin leaves its parent and its box goes off.</summary>
    public void Begin()
    {
        if (pulling)
        {
            return;
        }
        pulling = true;
        var t = Transform;
        oldParent = t.Parent;
        oldLocalPoint = t.LocalPosition;
        oldLocalRotation = t.LocalRotation;
        t.SetParent(null, true);
        SetBox(false);
        Enabled = true;
    }

    protected override void FixedUpdate()
    {
        if (!pulling)
        {
            return;
        }
        var target = myMagnet;
        if (target == null || target.IsDestroyed || !target.ActiveInHierarchy || Modules.statusGame == StatusGame.over)
        {
            GiveBack();
            return;
        }
        var to = target.Transform.Position;
        var p = Transform.Position;
        if (Vector3.Distance(p, to) > radiusEnd)
        {
            var next = MathUtil.MoveTowards(p, to, speedMove);
            var dir = to - p;
            if (dir.X * dir.X + dir.Z * dir.Z > 1e-6f)
            {
                // Turned to face the magnet about the vertical axis.
                Transform.Rotation = MathUtil.Euler(0f, MathF.Atan2(dir.X, dir.Z) * (180f / MathF.PI), 0f);
            }
            Transform.Position = next;
            if (Vector3.Distance(next, to) > radiusEnd)
            {
                return;
            }
        }
        Modules.PlayEatCoin(Transform.Position);
        Modules.coinPlayer += 1;
        Modules.NoteItemTouched(TypeItems.coin);
        Modules.UpdateTextCoinPlay();
        GiveBack();
    }

    /// <summary>Back into its piece where it stood, hidden, box on, ready for the next reuse.</summary>
    public void GiveBack()
    {
        if (!pulling)
        {
            return;
        }
        pulling = false;
        myMagnet = null;
        var t = Transform;
        if (oldParent != null && !oldParent.GameObject.IsDestroyed)
        {
            t.SetParent(oldParent, false);
            t.LocalPosition = oldLocalPoint;
            t.LocalRotation = oldLocalRotation;
        }
        oldParent = null;
        SetBox(true);
        GetComponent<ItemInformation>()?.ResetItem();
        GameObject.SetActive(false);
        Enabled = false;
    }

    // Hidden mid-pull (the run ended, the pool took it back): it still goes home first.
    protected override void OnDisable() => GiveBack();

    protected override void OnDestroy()
    {
        pulling = false;
    }

    private void SetBox(bool on)
    {
        var box = GetComponent<Collider>();
        if (box != null)
        {
            box.Enabled = on;
        }
    }
}
