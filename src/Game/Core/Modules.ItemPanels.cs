using System.Numerics;

namespace Zentaroo.Game;

/// <summary>The power-up timer slice of the hub: one panel per running timed power-up.</summary>
public partial class Modules : Behaviour
{
    public const float PanelLeftX = -490f;
    public const float PanelRightX = 250f;
    public const float PanelRowHeight = 60f;

    // Scratch of the slot choice, one per thread, as each game runs on its own.
    [ThreadStatic]
    private static List<int>? usedSlots;

    private static PanelPoolState panelPool => World.Current.GetState<PanelPoolState>();

    /// <summary>Shows the timer panel of a power-up, or restarts the one already shown.</summary>
    public static void SetPanelShowItem(TypeItems codeItem, Sprite? icon)
    {
        var container = containMesItems;
        if (container == null)
        {
            return;
        }
        var existing = FindPanel(codeItem);
        if (existing != null)
        {
            var animator = existing.GetComponent<Animator>();
            if (animator != null)
            {
                animator.ResetTrigger("TriOpen");
                animator.ResetTrigger("TriClose");
                animator.SetTrigger("TriOpen");
            }
            existing.ResetTime(GetTimeItemUse(codeItem));
            return;
        }

        var slot = ChoosePanelSlot();
        var template = slot % 2 == 0 ? panelShowEatItemsLeft : panelShowEatItemsRight;
        var panel = TakeParkedPanel(template, container);
        GameObject panelObject;
        if (panel != null)
        {
            panelObject = panel.GameObject;
            panel.Reuse(codeItem, slot, GetTimeItemUse(codeItem));
        }
        else
        {
            // Without a template the panel is a bare object: the power-up still times out.
            panelObject = template != null ? GameObject.Instantiate(template, container.Transform) : new GameObject("PanelShowUseItem", container.Transform);
            panel = panelObject.AddComponent<PanelShowUseItem>();
            panel.template = template;
            panel.numberSlot = slot;
            panel.codeItemNow = codeItem;
            panel.timeUseItem = GetTimeItemUse(codeItem);
        }
        panel.PlaceAtSlot(true);

        var iconImage = panelObject.Transform.Find("Icon")?.GameObject.GetComponent<Image>();
        if (iconImage != null)
        {
            iconImage.Sprite = icon;
        }
        var bar = panelObject.Transform.Find("RunTime")?.GameObject.GetComponent<Image>();
        if (bar != null)
        {
            bar.FillAmount = 1f;
        }
        var number = panelObject.Transform.Find("Number")?.GameObject.GetComponent<Label>();
        if (number != null)
        {
            // Drawn from cached digits: a board ridden makes no new text.
            if (codeItem == TypeItems.hoverboard)
            {
                number.SetNumber(totalSkis - 1);
            }
            else
            {
                number.Text = "";
            }
        }
        panelObject.GetComponent<Animator>()?.SetTrigger("TriOpen");
    }

    // More timed power-ups than this never run at once in one column.
    private const int PanelsMadeAhead = 6;

    /// <summary>Makes the timer panels of both columns ahead and parks them, ready for the power-ups.</summary>
    public static void PrepareTimerPanels()
    {
        var pool = panelPool;
        usedSlots ??= new List<int>(PanelsMadeAhead * 2);
        var container = containMesItems?.Transform;
        container?.ReserveChildren(container.ChildCount + PanelsMadeAhead * 2);
        PrepareTimerPanels(panelShowEatItemsLeft, pool);
        PrepareTimerPanels(panelShowEatItemsRight, pool);
    }

    private static void PrepareTimerPanels(GameObject? template, PanelPoolState pool)
    {
        if (template == null)
        {
            return;
        }
        var have = 0;
        for (var i = 0; i < pool.parked.Count; i++)
        {
            if (ReferenceEquals(pool.parked[i].template, template) && !pool.parked[i].IsDestroyed)
            {
                have++;
            }
        }
        for (; have < PanelsMadeAhead; have++)
        {
            var panelObject = GameObject.Instantiate(template);
            var panel = panelObject.AddComponent<PanelShowUseItem>();
            panel.template = template;
            ParkPanel(panel);
        }
    }

    /// <summary>A panel that has closed waits, hidden, to be shown again for the next power-up.</summary>
    internal static void ParkPanel(PanelShowUseItem panel)
    {
        var pool = panelPool;
        if (pool.holder == null || pool.holder.IsDestroyed)
        {
            pool.holder = new GameObject("ParkedTimerPanels");
            pool.holder.SetActive(false);
            pool.parked.Clear();
        }
        panel.GameObject.SetActive(false);
        panel.Transform.SetParent(pool.holder.Transform, false);
        pool.parked.Add(panel);
    }

    // A parked panel made from the same template, moved back under the container and shown.
    private static PanelShowUseItem? TakeParkedPanel(GameObject? template, GameObject container)
    {
        var parked = panelPool.parked;
        for (var i = parked.Count - 1; i >= 0; i--)
        {
            var p = parked[i];
            if (p.IsDestroyed)
            {
                parked.RemoveAt(i);
                continue;
            }
            if (ReferenceEquals(p.template, template))
            {
                parked.RemoveAt(i);
                p.Transform.SetParent(container.Transform, false);
                p.GameObject.SetActive(true);
                return p;
            }
        }
        return null;
    }

    /// <summary>Local position of a timer slot: even slots on the left, odd on the right, slot ÷ 2 the row.</summary>
    public static Vector3 PanelSlotPosition(int slot) =>
        new(slot % 2 == 0 ? PanelLeftX : PanelRightX, PanelRowHeight * (slot / 2), 0f);

    /// <summary>The live timer panel of a power-up, if any.</summary>
    public static PanelShowUseItem? FindPanel(TypeItems codeItem)
    {
        if (containMesItems == null)
        {
            return null;
        }
        var children = containMesItems.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var p = children[i].GameObject.GetComponent<PanelShowUseItem>();
            if (p != null && !p.IsDestroyed && !p.Gone && p.codeItemNow == codeItem)
            {
                return p;
            }
        }
        return null;
    }

    // The left column is kept for the boost buttons when the player owns any boost.
    private static int ChoosePanelSlot()
    {
        var boosts = totalHeadStart != 0 || totalScoreBooster != 0;
        var first = boosts ? 1 : 0;
        var used = usedSlots ??= new List<int>(PanelsMadeAhead * 2);
        used.Clear();
        var children = containMesItems!.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var p = children[i].GameObject.GetComponent<PanelShowUseItem>();
            if (p != null && !p.IsDestroyed && !p.Gone)
            {
                used.Add(p.numberSlot);
            }
        }
        if (used.Count == 0)
        {
            return first;
        }
        // The highest slot by a plain pass: the first sort of a list of numbers in a process makes
        // the runtime's sorter, an allocation in the middle of play.
        var highest = used[0];
        for (var i = 1; i < used.Count; i++)
        {
            highest = Math.Max(highest, used[i]);
        }
        var last = highest + 2;
        for (var k = 0; k <= last; k++)
        {
            if (boosts && k % 2 == 0)
            {
                continue;
            }
            if (!used.Contains(k))
            {
                return k;
            }
        }
        return last;
    }
}
