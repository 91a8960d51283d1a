using System.Numerics;

namespace Zentaroo.Game.Track;

/// <summary>
/// On the effects pool: lays the coin trail high above the lanes during a flight, drops in the odd
/// power-up, and hands out the pooled sparkle and pick-up effects.
/// </summary>
public sealed class HighItemsController : Behaviour
{
    /// <summary>Height of the flight level.</summary>
    public float heighItems = 27f;

    /// <summary>z at which flight objects are placed.</summary>
    public float farMaxItems = 50f;

    /// <summary>Bounds of the number of coins in one lane run.</summary>
    public Vector2 rangeChange = new(15f, 30f);

    /// <summary>Chance in percent of power-ups in a lane run.</summary>
    public int percentItems = 5;

    public List<GameObject> listCoins = new();
    public List<GameObject> listItems = new();
    public List<GameObject> listParCoins = new();
    public List<GameObject> listParEatCoins = new();
    public List<GameObject> listParEatItems = new();

    /// <summary>Seconds a pooled effect stays on before it is free again.</summary>
    public float timeEffectLife = 1f;

    public bool lockAllItem = true;
    public int oldIndexCoins;
    public int runCoinLane;
    public int totalCoinLane = 15;
    public int indexLane;
    public int oldLane;

    /// <summary>Spacing of flight coins along z.</summary>
    public float distance = 5f;

    private readonly List<int> candidates = new();
    private float[] endParCoins = Array.Empty<float>();
    private float[] endParEatCoins = Array.Empty<float>();
    private float[] endParEatItems = Array.Empty<float>();
    // No effect's time runs out before this: until then the pools need no look.
    private float soonestEnd = float.PositiveInfinity;

    protected override void Awake()
    {
        GameObject.SurviveSceneLoad = true;
    }

    protected override void FixedUpdate()
    {
        FitTimers();
        var now = Time.Now;
        if (now >= soonestEnd)
        {
            soonestEnd = float.PositiveInfinity;
            ExpireEffects(listParCoins, endParCoins, now);
            ExpireEffects(listParEatCoins, endParEatCoins, now);
            ExpireEffects(listParEatItems, endParEatItems, now);
        }
        var run = Modules.runState;
        if (run.statusGame != StatusGame.play)
        {
            return;
        }
        if (!run.useJumper && !run.useRocket && !run.useCable)
        {
            if (!lockAllItem)
            {
                ResetAllItems();
                lockAllItem = true;
            }
            return;
        }
        lockAllItem = false;
        if (listCoins.Count == 0)
        {
            return;
        }
        oldIndexCoins = Math.Clamp(oldIndexCoins, 0, listCoins.Count - 1);
        var last = listCoins[oldIndexCoins];
        if (!last.ActiveInHierarchy)
        {
            // A flight begins, or the last coin was collected: start again in the same lane.
            Place(last, indexLane * 5f);
            BeginLaneRun();
            return;
        }
        if (last.Transform.Position.Z > farMaxItems - distance)
        {
            return;
        }
        var next = FirstInactive(listCoins);
        if (next < 0)
        {
            return;
        }
        float x;
        if (oldLane == indexLane)
        {
            x = indexLane * 5f;
        }
        else
        {
            // The first coin after a lane change sits halfway between the two lanes.
            x = 2.5f * (indexLane != 0 ? indexLane : oldLane);
            oldLane = indexLane;
        }
        Place(listCoins[next], x);
        oldIndexCoins = next;
        runCoinLane++;
        if (runCoinLane == MathUtil.RoundToInt(rangeChange.X / 2f) && (Rng.Range(0, 100) < percentItems || Modules.useJumper))
        {
            DropPowerUps();
        }
        if (runCoinLane >= totalCoinLane)
        {
            oldLane = indexLane;
            indexLane = indexLane != 0 ? 0 : RandomSide();
            BeginLaneRun();
        }
    }

    /// <summary>Hides every flight coin and flight power-up.</summary>
    public void ResetAllItems()
    {
        for (var i = 0; i < listCoins.Count; i++)
        {
            listCoins[i].SetActive(false);
        }
        for (var i = 0; i < listItems.Count; i++)
        {
            listItems[i].SetActive(false);
        }
    }

    /// <summary>A free coin sparkle, attached to parent; none when all are in use.</summary>
    public void PlayEffectCoin(GameObject parent)
    {
        FitTimers();
        var i = FirstFree(listParCoins);
        if (i < 0)
        {
            return;
        }
        var effect = listParCoins[i];
        effect.Transform.SetParent(parent.Transform, false);
        effect.Transform.LocalPosition = Vector3.Zero;
        Play(effect, endParCoins, i);
    }

    /// <summary>A free coin pick-up effect at a world point.</summary>
    public void PlayEffectEatCoins(Vector3 point)
    {
        FitTimers();
        PlayAt(listParEatCoins, endParEatCoins, point);
    }

    /// <summary>A free power-up pick-up effect at a world point.</summary>
    public void PlayEffectEatItems(Vector3 point)
    {
        FitTimers();
        PlayAt(listParEatItems, endParEatItems, point);
    }

    private void PlayAt(List<GameObject> pool, float[] ends, Vector3 point)
    {
        var i = FirstFree(pool);
        if (i < 0)
        {
            return;
        }
        pool[i].Transform.Position = point;
        Play(pool[i], ends, i);
    }

    private void Play(GameObject effect, float[] ends, int i)
    {
        effect.SetActive(true);
        // A burst takes "Play"; an effect that runs while shown needs no word.
        effect.SendMessage("Play", null, SendMessageOptions.DontRequireReceiver);
        var end = Time.Now + timeEffectLife;
        ends[i] = end;
        NoteEnd(end);
    }

    private void NoteEnd(float end)
    {
        if (end > 0f && end < soonestEnd)
        {
            soonestEnd = end;
        }
    }

    // An effect is in use while it is shown; its time running out, or its parent going, frees it.
    private static int FirstFree(List<GameObject> pool)
    {
        for (var i = 0; i < pool.Count; i++)
        {
            if (!pool[i].ActiveInHierarchy)
            {
                return i;
            }
        }
        return -1;
    }

    private void ExpireEffects(List<GameObject> pool, float[] ends, float now)
    {
        var count = Math.Min(pool.Count, ends.Length);
        for (var i = 0; i < count; i++)
        {
            if (ends[i] > 0f && now >= ends[i])
            {
                ends[i] = 0f;
                pool[i].SetActive(false);
            }
            else
            {
                NoteEnd(ends[i]);
            }
        }
        for (var i = count; i < ends.Length; i++)
        {
            NoteEnd(ends[i]);
        }
    }

    // The pools are filled by the scene after this component wakes; the timers follow their size.
    private void FitTimers()
    {
        endParCoins = Fit(endParCoins, listParCoins.Count);
        endParEatCoins = Fit(endParEatCoins, listParEatCoins.Count);
        endParEatItems = Fit(endParEatItems, listParEatItems.Count);
    }

    private static float[] Fit(float[] ends, int count) => ends.Length >= count ? ends : new float[count];

    private void Place(GameObject obj, float x)
    {
        // It travels with the track under the last piece, and goes when that piece is recycled.
        var chain = TerrainController.Current?.listShowTerrain;
        obj.Transform.SetParent(chain != null && chain.Count > 0 ? chain[chain.Count - 1].Transform : null, true);
        obj.SetActive(true);
        obj.Transform.Position = new Vector3(x, heighItems, farMaxItems);
        obj.GetComponent<ItemInformation>()?.CallStart();
    }

    private void BeginLaneRun()
    {
        runCoinLane = 1;
        totalCoinLane = Rng.Range(MathUtil.RoundToInt(rangeChange.X), MathUtil.RoundToInt(rangeChange.Y));
    }

    private void DropPowerUps()
    {
        candidates.Clear();
        for (var i = 0; i < listItems.Count; i++)
        {
            var item = listItems[i];
            if (item.ActiveInHierarchy)
            {
                continue;
            }
            var kind = item.GetComponent<ItemInformation>()?.typeItem;
            if (!Modules.useJumper && (kind == TypeItems.jetpack || kind == TypeItems.hoverbike))
            {
                continue;
            }
            candidates.Add(i);
        }
        var mode = Modules.useJumper ? 1 : Rng.Range(0, 2);
        int laneA;
        int laneB;
        int lanes;
        if (mode == 1)
        {
            if (candidates.Count < 2)
            {
                return;
            }
            lanes = 2;
            (laneA, laneB) = indexLane switch
            {
                -1 => (0, 1),
                1 => (0, -1),
                _ => (-1, 1),
            };
        }
        else
        {
            if (candidates.Count < 1)
            {
                return;
            }
            lanes = 1;
            laneA = indexLane == 0 ? RandomSide() : 0;
            laneB = 0;
        }
        for (var n = 0; n < lanes; n++)
        {
            var pick = Rng.Range(0, candidates.Count);
            Place(listItems[candidates[pick]], (n == 0 ? laneA : laneB) * 5f);
            candidates.RemoveAt(pick);
        }
    }

    private static int RandomSide() => Rng.Range(0, 2) == 0 ? -1 : 1;

    private static int FirstInactive(List<GameObject> pool)
    {
        for (var i = 0; i < pool.Count; i++)
        {
            if (!pool[i].ActiveInHierarchy)
            {
                return i;
            }
        }
        return -1;
    }
}
