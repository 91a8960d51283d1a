using System.Globalization;

namespace Zentaroo.Game.Progression;

/// <summary>
/// A boost button of the run overlay: each tap spends one head start (a hoverbike ride) or one
/// score booster (the multiplier + 1) and fires it on the runner; the button closes when the last
/// unit is spent.
/// </summary>
public sealed class ButtonItemBuy : Behaviour
{
    /// <summary>Reference pixels between two stacked boost buttons.</summary>
    public const float ButtonSpacing = 120f;

    /// <summary>Seconds of the closing animation, after which the buttons above drop down.</summary>
    public const float CloseTime = 0.2f;

    /// <summary>Reference pixels a dropping button falls per second.</summary>
    public const float DropSpeed = 900f;

    /// <summary>"headStart" or "scoreBooster".</summary>
    public string codeItem = "";

    private bool closed;
    private bool dropping;
    private float dropToY;

    protected override void Awake()
    {
        // A copy must answer its own taps, not the template's.
        var button = GetComponent<Button>();
        if (button != null)
        {
            button.OnClick = ClickButton;
        }
    }

    /// <summary>Spends one unit of this boost and fires it; nothing outside a run.</summary>
    public void ClickButton()
    {
        if (Modules.statusGame != StatusGame.play || closed)
        {
            return;
        }
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        var hero = Modules.mainCharacter?.GetComponent<HeroController>();
        if (codeItem == Modules.CodeHeadStart)
        {
            // Locked by the guide, a tunnel, a ceiling or a bonus road; one ride at a time.
            if (!Modules.allowUseHoverbike || Modules.useCable)
            {
                return;
            }
            if (Modules.gameGuide == "YES")
            {
                if (Modules.stepGuide != 5)
                {
                    return;
                }
                FinishGuide();
            }
            if (Modules.totalHeadStart >= 1)
            {
                Modules.totalHeadStart -= 1;
                Modules.SaveHeadStart();
                ShowNumber(Modules.totalHeadStart);
                hero?.RunFunctionItem(TypeItems.hoverbike, hero.Transform.Position.X, true);
            }
            if (Modules.totalHeadStart <= 0)
            {
                Modules.totalHeadStart = 0;
                Close();
            }
        }
        else if (codeItem == Modules.CodeScoreBooster)
        {
            if (Modules.gameGuide == "YES")
            {
                return;
            }
            if (Modules.totalScoreBooster >= 1)
            {
                Modules.totalScoreBooster -= 1;
                Modules.SaveScoreBooster();
                ShowNumber(Modules.totalScoreBooster);
                hero?.RunFunctionItem(TypeItems.scoreBooster, hero.Transform.Position.X, true);
            }
            if (Modules.totalScoreBooster <= 0)
            {
                Modules.totalScoreBooster = 0;
                Close();
            }
        }
    }

    /// <summary>The other boost buttons drop into the place this one left.</summary>
    public void AddForeDown()
    {
        var container = Modules.containButtonBuy;
        var mine = GetComponent<RectTransform>();
        if (container == null || mine == null)
        {
            return;
        }
        var children = container.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var other = children[i].GameObject.GetComponent<ButtonItemBuy>();
            var rect = children[i].GameObject.GetComponent<RectTransform>();
            if (other == null || other == this || other.codeItem == codeItem || other.closed || rect == null)
            {
                continue;
            }
            if (rect.AnchoredPosition.Y > mine.AnchoredPosition.Y)
            {
                other.DropTo(MathF.Max(mine.AnchoredPosition.Y, rect.AnchoredPosition.Y - ButtonSpacing));
            }
        }
    }

    /// <summary>Falls smoothly down to height y of the boost column.</summary>
    public void DropTo(float y)
    {
        dropToY = y;
        dropping = true;
    }

    protected override void Update()
    {
        if (!dropping)
        {
            return;
        }
        var rect = GetComponent<RectTransform>();
        if (rect == null)
        {
            dropping = false;
            return;
        }
        var p = rect.AnchoredPosition;
        var y = MathF.Max(dropToY, p.Y - DropSpeed * Time.DeltaTime);
        rect.AnchoredPosition = new System.Numerics.Vector2(p.X, y);
        dropping = y > dropToY;
    }

    /// <summary>The end of the first-run guide on screen.</summary>
    public void RemoveGuide()
    {
        var page = PageMainGame.Current;
        if (page != null)
        {
            page.RemoveGuide();
        }
        else
        {
            Modules.SetActive(Modules.panelGameGuide, false);
        }
    }

    // Guide step 5 asked for exactly this tap: the guide is done.
    private void FinishGuide()
    {
        Modules.stepGuide = 6;
        Modules.SetChildText(Modules.panelGameGuide, "TextGuide", AllLanguages.Text(AllLanguages.playBeginMove));
        var icon = Modules.panelGameGuide?.Transform.Find("IconItemBuy")?.GameObject.GetComponent<Image>();
        if (icon != null)
        {
            icon.Enabled = false;
        }
        Modules.gameGuide = "NO";
        Modules.SaveGameGuide();
        Invoke(nameof(RemoveGuide), 1f);
    }

    private void ShowNumber(int count) =>
        Modules.SetChildText(GameObject, "Number", count.ToString(CultureInfo.InvariantCulture));

    private void Close()
    {
        closed = true;
        var button = GetComponent<Button>();
        if (button != null)
        {
            button.Interactable = false;
        }
        var animator = GetComponent<Animator>();
        if (animator != null)
        {
            animator.SetTrigger("TriClose");
            Invoke(nameof(AddForeDown), CloseTime);
        }
        else
        {
            AddForeDown();
            GameObject.SetActive(false);
        }
    }
}
