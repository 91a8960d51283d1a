/*
 * Runs one open or close move at a time: the button methods only begin it through StartMove, and
 * FixedUpdate carries it out. While mesRun is set further presses are ignored, and statusOpen
 * changes only when the move ends. Start has to run first, since it finds the rectangle to resize
 * and works out the step. It climbs two levels to the row, and CloseOthers goes down the matching
 * path, AllElements then ButDown, so the layout must keep that nesting.
 */
namespace Zentaroo.Game.Ui;

/// <summary>
/// A row of an accordion list: a press grows it from its short to its tall height over a few physics
/// steps (closing the other open rows), a second press shrinks it back. A row opened low on the
/// screen scrolls the list with it so the opened part stays in view.
/// </summary>
public sealed class ButtonDownItem : Behaviour
{

    public GameObject? listItems;
    public float minHeightItem = 80f;
    public float maxHeightItem = 160f;
    public int timeRun = 10;
    public bool statusOpen;
    public RectTransform? objParent;
    public float pointWorld = -1f;

    // Run-time.
    public RectTransform? layoutEdit;
    public float stepRun;
    public bool mesRun;
    public int runTime;
    public int typeRun = 1;
    public bool pullUp;

    protected override void Start()
    {
        // With the defaults this is (160 - 80) / 10 = 8 per tick. Math.Max keeps the divisor at 1
        // or more, so a timeRun of 0 gives a finite step and the row jumps on the next tick.
        stepRun = (maxHeightItem - minHeightItem) / Math.Max(1, timeRun);
        layoutEdit = Transform.Parent?.Parent?.GameObject.GetComponent<RectTransform>();
    }

    public void ButtonClick()
    {
        if (!statusOpen)
        {
            ButtonDown();
        }
        else if (!mesRun)
        {
            StartMove(-1);
        }
    }

    public void ButtonDown()
    {
        if (mesRun)
        {
            return;
        }
        StartMove(1);
        // Flips the pointer's Y and scales it to KTCScenes.Y: at 750 of 1000, with KTCScenes.Y at
        // 800, it is 250 * 800 / 1000 = 200. A pointWorld above 200 would then scroll the list.
        var touchY = (Input.ScreenHeight - Input.PointerPosition.Y) * Modules.KTCScenes.Y / Math.Max(1, Input.ScreenHeight);
        pullUp = touchY < pointWorld;
        CloseOthers();
    }

    public void ButtonUp()
    {
        if (!mesRun)
        {
            StartMove(-1);
        }
    }

    private void StartMove(int direction)
    {
        runTime = 0;
        typeRun = direction;
        mesRun = true;
    }

    private void CloseOthers()
    {
        if (listItems == null)
        {
            return;
        }
        var rows = listItems.Transform;
        for (var i = 0; i < rows.ChildCount; i++)
        {
            var other = rows.GetChild(i).Find("AllElements")?.Find("ButDown")?.GameObject.GetComponent<ButtonDownItem>();
            // Rows in motion are left alone, because StartMove resets the tick count and would run
            // a full set of steps from a height partway.
            if (other != null && !ReferenceEquals(other, this) && other.statusOpen && !other.mesRun)
            {
                other.StartMove(-1);
            }
        }
    }

    protected override void FixedUpdate()
    {
        if (!mesRun || layoutEdit == null)
        {
            return;
        }
        if (runTime < timeRun)
        {
            runTime++;
            var step = stepRun * typeRun;
            layoutEdit.SizeDelta = layoutEdit.SizeDelta with { Y = layoutEdit.SizeDelta.Y + step };
            if (typeRun > 0 && pullUp && objParent != null)
            {
                objParent.AnchoredPosition = objParent.AnchoredPosition with { Y = objParent.AnchoredPosition.Y + step };
            }
            return;
        }
        var opened = typeRun > 0;
        // The tick after the last step sets the exact height, so rounding in the steps cannot
        // build up over repeated presses.
        layoutEdit.SizeDelta = layoutEdit.SizeDelta with { Y = opened ? maxHeightItem : minHeightItem };
        statusOpen = opened;
        mesRun = false;
        pullUp = false;
    }
}
