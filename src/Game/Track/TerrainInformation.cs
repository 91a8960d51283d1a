using System.Numerics;

namespace Zentaroo.Game.Track;

/// <summary>
/// Sits on every terrain piece: its code, length, alternatives and menu suitability, and the
/// obstacles, items and coins that go back to their authored state each time the piece is reused.
/// </summary>
public sealed class TerrainInformation : Behaviour
{
    public string codeTerrain = "A00";
    public float lengthTerrain = 5f;
    public List<string> listTerrainRan = new();

    /// <summary>Chance in percent (0..100) that an alternative is tried.</summary>
    public int percentRan;

    /// <summary>The piece may stand behind the main menu at the next start.</summary>
    public bool supportMenu = true;

    /// <summary>Decoration shown unless effects are set to low.</summary>
    public GameObject? objectTwoSide;

    public GameObject? containDisplays;
    public GameObject? containInsteads;
    public GameObject? coinDisplays;
    public GameObject? coinInsteads;
    public List<GameObject> listObjectChilds = new();

    public List<GameObject> listDisplays = new();
    public List<GameObject> listInsteads = new();
    public List<Vector3> listOriginPointDisplays = new();
    public List<Vector3> listOriginPointInsteads = new();

    public int runReset;
    public int typeReset;
    public bool startReset;

    /// <summary>Objects a deferred reset handles per frame.</summary>
    public int handelPerTime = 10;

    private const int ChildrenCarried = 64;

    /// <summary>Collects the displays and insteads and their authored local positions; once per instance.</summary>
    public void GetStart()
    {
        // Flight coins, power-ups and effects ride along under the last piece: room for them now,
        // so parenting them in a run allocates nothing.
        Transform.ReserveChildren(Transform.ChildCount + ChildrenCarried);
        listDisplays.Clear();
        listInsteads.Clear();
        AddChildren(containDisplays, listDisplays);
        AddChildren(containInsteads, listInsteads);
        AddGrandchildren(coinDisplays, listDisplays);
        AddGrandchildren(coinInsteads, listInsteads);
        for (var i = 0; i < listObjectChilds.Count; i++)
        {
            var obj = listObjectChilds[i];
            if (obj == null)
            {
                continue;
            }
            if (obj.GetComponent<BarrierController>() != null || obj.GetComponent<ItemInformation>() != null)
            {
                listDisplays.Add(obj);
            }
            else
            {
                AddChildren(obj, listDisplays);
            }
        }
        listOriginPointDisplays.Clear();
        for (var i = 0; i < listDisplays.Count; i++)
        {
            listOriginPointDisplays.Add(listDisplays[i].Transform.LocalPosition);
        }
        listOriginPointInsteads.Clear();
        for (var i = 0; i < listInsteads.Count; i++)
        {
            listOriginPointInsteads.Add(listInsteads[i].Transform.LocalPosition);
        }
    }

    /// <summary>Puts the contents back to the authored state: now, or spread over the next frames.</summary>
    public void Restart(bool handleSafe)
    {
        if (objectTwoSide != null)
        {
            objectTwoSide.SetActive(Modules.reducedEffect != 2);
        }
        if (handleSafe)
        {
            runReset = 0;
            typeReset = 0;
            startReset = true;
            return;
        }
        startReset = false;
        runReset = 0;
        typeReset = 0;
        for (var i = 0; i < listInsteads.Count; i++)
        {
            ResetInstead(i);
        }
        for (var i = 0; i < listDisplays.Count; i++)
        {
            ResetDisplay(i);
        }
    }

    protected override void Update()
    {
        if (!startReset)
        {
            return;
        }
        for (var n = 0; n < handelPerTime; n++)
        {
            if (typeReset == 0)
            {
                if (runReset < listInsteads.Count)
                {
                    ResetInstead(runReset);
                    runReset++;
                }
                else
                {
                    runReset = 0;
                    typeReset = 1;
                }
            }
            else if (runReset < listDisplays.Count)
            {
                ResetDisplay(runReset);
                runReset++;
            }
            else
            {
                startReset = false;
                runReset = 0;
                typeReset = 0;
                return;
            }
        }
    }

    /// <summary>True for an obstacle that drives toward the runner.</summary>
    public static bool CheckMoveObject(GameObject obj)
    {
        var barrier = obj.GetComponent<BarrierController>();
        return barrier != null && barrier.speedMove < 0f;
    }

    /// <summary>World z of the object; the near end for an obstacle.</summary>
    public static float GetPointObject(GameObject obj)
    {
        var z = obj.Transform.Position.Z;
        var barrier = obj.GetComponent<BarrierController>();
        return barrier != null ? z - barrier.lengthBarrier / 2f : z;
    }

    /// <summary>Moving obstacles first, then the rest, each group from near to far.</summary>
    public void SortListDisplays() => SortByPoint(listDisplays, listOriginPointDisplays);

    public void SortListInsteads() => SortByPoint(listInsteads, listOriginPointInsteads);

    private void ResetInstead(int i)
    {
        var obj = listInsteads[i];
        obj.SetActive(false);
        obj.Transform.LocalPosition = listOriginPointInsteads[i];
    }

    private void ResetDisplay(int i)
    {
        var obj = listDisplays[i];
        obj.SetActive(true);
        obj.Transform.LocalPosition = listOriginPointDisplays[i];
        var barrier = obj.GetComponent<BarrierController>();
        if (barrier != null)
        {
            barrier.CallStart();
            return;
        }
        // A display without obstacle or item data is just shown as authored.
        obj.GetComponent<ItemInformation>()?.CallStart();
    }

    private static void SortByPoint(List<GameObject> list, List<Vector3> origins)
    {
        // The authored positions travel with their objects so the two lists stay aligned.
        var aligned = origins.Count == list.Count;
        for (var i = 0; i < list.Count; i++)
        {
            for (var j = i + 1; j < list.Count; j++)
            {
                var moveI = CheckMoveObject(list[i]);
                var moveJ = CheckMoveObject(list[j]);
                var swap = (moveJ && !moveI) || (moveI == moveJ && GetPointObject(list[j]) < GetPointObject(list[i]));
                if (!swap)
                {
                    continue;
                }
                (list[i], list[j]) = (list[j], list[i]);
                if (aligned)
                {
                    (origins[i], origins[j]) = (origins[j], origins[i]);
                }
            }
        }
    }

    private static void AddChildren(GameObject? parent, List<GameObject> into)
    {
        if (parent == null)
        {
            return;
        }
        var children = parent.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            into.Add(children[i].GameObject);
        }
    }

    private static void AddGrandchildren(GameObject? parent, List<GameObject> into)
    {
        if (parent == null)
        {
            return;
        }
        var children = parent.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            AddChildren(children[i].GameObject, into);
        }
    }
}
