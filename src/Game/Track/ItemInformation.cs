using System.Numerics;

namespace Zentaroo.Game.Track;

/// <summary>
/// A collectible or power-up of a terrain piece or of the flight trail. On each reuse it decides
/// whether it shows; coins and flight-level items keep their model hidden until the runner is near.
/// </summary>
public sealed class ItemInformation : Behaviour
{
    public TypeItems typeItem = TypeItems.coin;

    /// <summary>Chance in percent that the item shows on a reuse.</summary>
    public int percentShow = 100;

    /// <summary>What is shown instead when the item is not.</summary>
    public GameObject? objectOther;

    /// <summary>The model made for a mission icon or a challenge letter.</summary>
    public GameObject? meshShow;

    /// <summary>Spin of the model, degrees per second about the vertical axis.</summary>
    public float speedRotate = 50f;

    /// <summary>The item belongs to the flight level high above the track.</summary>
    public bool heightItem;

    /// <summary>For a gate: the marker the camera follows for a moment.</summary>
    public GameObject? pointFllow;

    public string valueText = "";
    public int indexText = -1;

    /// <summary>The children are hidden and wait to be revealed.</summary>
    public bool checkShowItems;

    public bool startNow;

    /// <summary>Decides the item's appearance on this reuse.</summary>
    public void CallStart()
    {
        var obj = GameObject;
        // The first-run track carries no items.
        if (Modules.gameGuide == "YES" || TrackContents.HiddenByRunState(Transform.Position.Z))
        {
            obj.SetActive(false);
            return;
        }
        if ((Modules.useRocket || Modules.useCable) && !heightItem)
        {
            obj.SetActive(false);
            return;
        }
        if ((typeItem == TypeItems.missions && Modules.dataMissionsUse.Length == 0)
            || (typeItem == TypeItems.challenge && Modules.dataChallengeUse.Length == 0))
        {
            obj.SetActive(false);
            return;
        }
        if (Rng.Range(0, 100) >= percentShow)
        {
            TrackContents.ShowReplacement(objectOther);
            obj.SetActive(false);
            return;
        }
        if (typeItem == TypeItems.coin || heightItem)
        {
            SetChildrenActive(false);
            checkShowItems = true;
        }
        if (typeItem == TypeItems.challenge)
        {
            // The track always shows the next letter needed, and remembers for which place.
            var word = Modules.listTextRequire;
            indexText = Modules.listTextColect.Count;
            valueText = indexText < word.Count ? word[indexText] : "";
            if (valueText.Length == 0 || !ShowModel(Modules.FindLetter(valueText)?.model))
            {
                obj.SetActive(false);
                return;
            }
        }
        else if (typeItem == TypeItems.missions)
        {
            var kinds = Modules.listMissions;
            var kind = Modules.indexItemMissions;
            if (kind < 0 || kind >= kinds.Count || !ShowModel(kinds[kind].model))
            {
                obj.SetActive(false);
                return;
            }
        }
        startNow = true;
    }

    // Puts the catalogue's model in place of the last one. A model already made for this item takes
    // the new mesh and material, so a pooled item makes nothing new while the run goes on.
    private bool ShowModel(GameObject? model)
    {
        if (model == null || model.IsDestroyed)
        {
            return false;
        }
        var source = model.GetComponent<MeshRenderer>();
        var target = meshShow != null && !meshShow.IsDestroyed ? meshShow.GetComponent<MeshRenderer>() : null;
        if (source != null && target != null && meshShow!.Transform.Children.Count == 0 && model.Transform.Children.Count == 0)
        {
            target.Mesh = source.Mesh;
            target.Material = source.Material;
            meshShow.Transform.LocalPosition = Vector3.Zero;
            meshShow.SetActive(true);
            return true;
        }
        if (meshShow != null)
        {
            GameObject.Destroy(meshShow);
        }
        meshShow = GameObject.Instantiate(model, Transform);
        meshShow.Transform.LocalPosition = Vector3.Zero;
        meshShow.SetActive(true);
        return true;
    }

    /// <summary>Back to not started; the model stands upright again.</summary>
    public void ResetItem()
    {
        startNow = false;
        if (meshShow != null)
        {
            meshShow.Transform.Rotation = Quaternion.Identity;
        }
    }

    protected override void FixedUpdate()
    {
        if (!startNow)
        {
            return;
        }
        if (meshShow != null && meshShow.ActiveInHierarchy)
        {
            var spin = MathUtil.Euler(0f, speedRotate * Time.DeltaTime, 0f);
            meshShow.Transform.LocalRotation = spin * meshShow.Transform.LocalRotation;
        }
        var run = Modules.runState;
        var z = Transform.Position.Z;
        if (run.statusGame == StatusGame.play && z <= -run.rangeHireBack)
        {
            // Passed by the runner.
            GameObject.SetActive(false);
            return;
        }
        if (typeItem == TypeItems.coin || heightItem)
        {
            ShowItemsIfNear(run, z);
        }
    }

    /// <summary>Reveals the hidden children once the item is near enough ahead of the runner.</summary>
    public void UpdateShowItems() => ShowItemsIfNear(Modules.runState, Transform.Position.Z);

    // z is where the item is now.
    private void ShowItemsIfNear(RunState run, float z)
    {
        // A coin the magnet is pulling stays as it is; the check comes with the magnet pull.
        if (!startNow || !checkShowItems)
        {
            return;
        }
        var flying = run.useRocket || run.useCable;
        if (heightItem ? !(run.useJumper || flying) : flying)
        {
            return;
        }
        // Most wait far ahead: no need to look where the runner is.
        if (z > run.rangeShowCoin)
        {
            return;
        }
        var runner = Modules.mainCharacter;
        var runnerZ = runner != null ? runner.Transform.Position.Z : 0f;
        if (z <= runnerZ)
        {
            return;
        }
        if (Modules.reducedEffect <= 1 && run.statusGame == StatusGame.play)
        {
            Modules.poolOthers?.GetComponent<HighItemsController>()?.PlayEffectCoin(GameObject);
        }
        SetChildrenActive(true);
        checkShowItems = false;
    }

    private void SetChildrenActive(bool value)
    {
        var children = Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.SetActive(value);
        }
    }
}
