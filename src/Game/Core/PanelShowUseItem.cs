using System.Numerics;

namespace Zentaroo.Game.Core;

/// <summary>
/// The timer panel of one timed power-up: counts physics steps down to the power-up's end, then
/// closes, switches the power-up off and lets the panels above it in its column move down a row.
/// </summary>
public sealed class PanelShowUseItem : Behaviour
{
    /// <summary>Seconds the panel takes to settle into its row.</summary>
    public const float SlideTime = 0.2f;

    /// <summary>Reference pixels above its row that a new panel drops from.</summary>
    public const float DropHeight = 40f;

    public int numberSlot;
    public TypeItems codeItemNow;
    public Vector2 timeUseItem;
    public int totalTime;
    public int runTimeCool;
    public Image? imgProgressBar;
    public bool handleContent = true;

    /// <summary>The template the panel was made from; a closed panel waits to be reused for it.</summary>
    public GameObject? template;

    private bool closing;

    /// <summary>Set once the panel is on its way out; it no longer holds a slot.</summary>
    internal bool Gone { get; private set; }
    private Vector3 slideFrom;
    private Vector3 slideTo;
    private float slideTimer = SlideTime;

    // A panel made ahead and parked starts only when first shown, and draws its time then.
    private bool hasStarted;

    protected override void Start()
    {
        hasStarted = true;
        ResetTime(timeUseItem);
        imgProgressBar = Transform.Find("RunTime")?.GameObject.GetComponent<Image>();
    }

    /// <summary>Restarts the timer with a random whole number of seconds from the range.</summary>
    public void ResetTime(Vector2 newTime)
    {
        timeUseItem = newTime;
        var seconds = MathUtil.RoundToInt(Rng.Range(newTime.X, newTime.Y));
        totalTime = Modules.SecondsToTimePerFrame(seconds);
        runTimeCool = 0;
        if (closing)
        {
            // Taken again while closing: the power-up goes on.
            closing = false;
            CancelInvoke(nameof(DestroyPanel));
        }
    }

    protected override void FixedUpdate()
    {
        if (Gone)
        {
            return;
        }
        if (Modules.statusGame == StatusGame.over)
        {
            // The run has ended: the panel goes without switching its power-up off.
            Gone = true;
            CancelInvoke(nameof(DestroyPanel));
            Modules.ParkPanel(this);
            return;
        }
        if (runTimeCool >= totalTime)
        {
            SetFill(0f);
            if (!closing)
            {
                SetClosePanel();
            }
            return;
        }
        var flightTimer = codeItemNow == TypeItems.jetpack || codeItemNow == TypeItems.hoverbike;
        if (flightTimer || (Modules.statusGame == StatusGame.play && !Modules.useRocket && !Modules.useJumper && !Modules.useCable))
        {
            runTimeCool++;
        }
        SetFill(totalTime > 0 ? (totalTime - runTimeCool) / (float)totalTime : 0f);
    }

    protected override void Update()
    {
        if (slideTimer >= SlideTime)
        {
            return;
        }
        slideTimer = MathF.Min(slideTimer + Time.DeltaTime, SlideTime);
        var t = 1f - MathF.Pow(1f - slideTimer / SlideTime, 3f);
        SetLocalPosition(Vector3.Lerp(slideFrom, slideTo, t));
    }

    public void SetClosePanel()
    {
        closing = true;
        GetComponent<Animator>()?.SetTrigger("TriClose");
        Invoke(nameof(DestroyPanel), 0.3f);
    }

    /// <summary>A parked panel shown again for a power-up: a fresh timer in its new slot.</summary>
    internal void Reuse(TypeItems codeItem, int slot, Vector2 time)
    {
        Gone = false;
        closing = false;
        handleContent = true;
        codeItemNow = codeItem;
        numberSlot = slot;
        if (hasStarted)
        {
            ResetTime(time);
        }
        else
        {
            timeUseItem = time;
        }
    }

    public void DestroyPanel()
    {
        if (handleContent)
        {
            SwitchOffPowerUp();
        }
        var parent = Transform.Parent;
        if (parent != null)
        {
            var siblings = parent.Children;
            for (var i = 0; i < siblings.Count; i++)
            {
                var other = siblings[i].GameObject.GetComponent<PanelShowUseItem>();
                if (other == null || other == this || other.IsDestroyed || other.Gone)
                {
                    continue;
                }
                if (other.numberSlot % 2 == numberSlot % 2 && other.numberSlot > numberSlot)
                {
                    other.numberSlot -= 2;
                    other.PlaceAtSlot(false);
                }
            }
        }
        // Out of the column at once, so a panel opened in this frame can take the slot; it waits,
        // hidden, to be shown for the next power-up.
        Gone = true;
        CancelInvoke(nameof(DestroyPanel));
        Modules.ParkPanel(this);
    }

    /// <summary>Closes the panel on the next step; handleContentInput says whether the power-up is switched off.</summary>
    public void RemovePanel(bool handleContentInput)
    {
        handleContent = handleContentInput;
        runTimeCool = totalTime;
    }

    /// <summary>Moves the panel to its slot's row: a new panel drops in from above, a shifted one slides.</summary>
    internal void PlaceAtSlot(bool dropIn)
    {
        slideTo = Modules.PanelSlotPosition(numberSlot);
        slideFrom = dropIn ? slideTo + new Vector3(0f, DropHeight, 0f) : GetLocalPosition();
        slideTimer = 0f;
        SetLocalPosition(slideFrom);
    }

    /// <summary>Where the panel comes to rest.</summary>
    public Vector3 TargetPosition => slideTo;

    private void SwitchOffPowerUp()
    {
        // The power-ups switch themselves off on the runner; the flights end at their apex instead.
        var hero = Modules.mainCharacter;
        if (hero == null)
        {
            return;
        }
        switch (codeItemNow)
        {
            case TypeItems.sneaker:
                hero.SendMessage(nameof(HeroController.RemovePowerItem));
                break;
            case TypeItems.magnet:
                hero.SendMessage(nameof(HeroController.RemoveMagnetItem), Boxed.True);
                break;
            case TypeItems.xpoint:
                hero.SendMessage(nameof(HeroController.RemoveXPointItem));
                break;
            case TypeItems.hoverboard:
                hero.SendMessage(nameof(HeroController.RemoveSkisItem), Boxed.True);
                break;
        }
    }

    private void SetFill(float value)
    {
        if (imgProgressBar != null)
        {
            imgProgressBar.FillAmount = value;
        }
    }

    private Vector3 GetLocalPosition()
    {
        var rect = GetComponent<RectTransform>();
        return rect != null ? new Vector3(rect.AnchoredPosition, 0f) : Transform.LocalPosition;
    }

    private void SetLocalPosition(Vector3 p)
    {
        var rect = GetComponent<RectTransform>();
        if (rect != null)
        {
            rect.AnchoredPosition = new Vector2(p.X, p.Y);
        }
        else
        {
            Transform.LocalPosition = p;
        }
    }
}
