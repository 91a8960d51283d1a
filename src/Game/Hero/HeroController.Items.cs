using System.Numerics;

namespace Zentaroo.Game.Hero;

/// <summary>The runner picks up what it runs into: coins, keys, stock items, gates and tunnel markers.</summary>
public sealed partial class HeroController
{
    /// <summary>Seconds the camera looks at a gate before it comes back to the runner.</summary>
    public const float GateLookSeconds = 2f;

    /// <summary>Smoothing time of the camera while it swings up to a gate.</summary>
    public const float GateFollowTime = 0.5f;

    /// <summary>The letter and its place in the word of the last letter item touched.</summary>
    public string valueChallenge = "";
    public int indexChallenge = -1;

    // Where a gate stood in its piece, so that it goes back there instead of being lost to the pool.
    private Transform? itemCameraParent;
    private Vector3 itemCameraLocalPoint;
    private Quaternion itemCameraLocalRotation;

    protected override void OnTriggerEnter(Collider other)
    {
        if (Modules.statusGame != StatusGame.play)
        {
            return;
        }
        var item = other.GameObject.GetComponent<ItemInformation>();
        if (item != null)
        {
            CollectItem(item);
        }
    }

    /// <summary>What touching an item does, by its kind.</summary>
    public void CollectItem(ItemInformation item)
    {
        if (Modules.statusGame != StatusGame.play || item.IsDestroyed)
        {
            return;
        }
        switch (item.typeItem)
        {
            case TypeItems.nextGate:
                Modules.NoteItemTouched(TypeItems.nextGate);
                LookAtGate(item);
                return;
            case TypeItems.startTunner:
                // No head start inside a tunnel: the flight would go through its roof.
                Modules.NoteItemTouched(TypeItems.startTunner);
                Modules.SetAllowHoverbike(false);
                return;
            case TypeItems.endTunner:
                Modules.NoteItemTouched(TypeItems.endTunner);
                Modules.SetAllowHoverbike(true);
                return;
            case TypeItems.balloon:
                if (item.GameObject.ActiveInHierarchy)
                {
                    BalloonRide.Collect(this, item);
                }
                return;
            case TypeItems.roadBonus:
                // The ramp stays where it is; the runner takes off from it.
                Transform.Position = item.Transform.Position;
                Modules.PlayEatItem(item.Transform.Position);
                item.ResetItem();
                RunFunctionItem(TypeItems.roadBonus, item.Transform.Position.X, false);
                return;
            case TypeItems.challenge:
                valueChallenge = item.valueText;
                indexChallenge = item.indexText;
                break;
        }
        // A collected item is hidden at once, so a second contact in the same step pays nothing.
        if (!item.GameObject.ActiveInHierarchy)
        {
            return;
        }
        var point = item.Transform.Position;
        if (item.typeItem == TypeItems.coin)
        {
            // A coin not yet revealed shows nothing to catch; one a magnet pulls is counted when it arrives.
            var children = item.Transform.Children;
            if (children.Count == 0 || !children[0].GameObject.ActiveSelf || MoveToMagnet.IsPulling(item.GameObject))
            {
                return;
            }
            Modules.PlayEatCoin(point);
        }
        else
        {
            Modules.PlayEatItem(point);
        }
        item.ResetItem();
        if (item.typeItem == TypeItems.trampoline)
        {
            // The runner bounces off the trampoline's top, which stays in place.
            Transform.Position = new Vector3(point.X, MathF.Max(Transform.Position.Y, point.Y), 0f);
        }
        else
        {
            item.GameObject.SetActive(false);
        }
        RunFunctionItem(item.typeItem, point.X, false);
    }

    /// <summary>The challenge banner goes again a little after a letter showed it.</summary>
    public void AudoHideChallenge() => Modules.SetActive(Modules.panelChallenge, false);

    /// <summary>The camera comes back to the runner; the gate goes back to its piece.</summary>
    public void SetBackObjectFollow()
    {
        var cam = CameraController.Current;
        if (cam != null)
        {
            cam.timeFollow = cam.originTimeFollow;
            cam.objectFollow = Modules.mainCharacter;
        }
        GiveBackItemCamera();
    }

    private void LookAtGate(ItemInformation gate)
    {
        var follow = gate.pointFllow;
        if (follow == null || follow.IsDestroyed)
        {
            return;
        }
        // A second gate within the look of the first: the first goes home now.
        GiveBackItemCamera();
        var t = gate.Transform;
        itemCameraParent = t.Parent;
        itemCameraLocalPoint = t.LocalPosition;
        itemCameraLocalRotation = t.LocalRotation;
        // Off the track, so it stands still while the camera looks at it.
        t.SetParent(null, true);
        itemCamera = gate.GameObject;
        var cam = CameraController.Current;
        if (cam != null)
        {
            cam.objectFollow = follow;
            cam.timeFollow = GateFollowTime;
        }
        Invoke(nameof(SetBackObjectFollow), GateLookSeconds);
    }

    // The gate belongs to a pooled piece that comes round again: put it back where it was, hidden
    // as a passed item is, rather than destroying it and leaving the piece without its gate.
    internal void GiveBackItemCamera()
    {
        var gate = itemCamera;
        itemCamera = null;
        var parent = itemCameraParent;
        itemCameraParent = null;
        if (gate == null || gate.IsDestroyed)
        {
            return;
        }
        if (parent != null && !parent.GameObject.IsDestroyed)
        {
            gate.Transform.SetParent(parent, false);
            gate.Transform.LocalPosition = itemCameraLocalPoint;
            gate.Transform.LocalRotation = itemCameraLocalRotation;
            gate.SetActive(false);
        }
        else
        {
            GameObject.Destroy(gate);
        }
    }
}
