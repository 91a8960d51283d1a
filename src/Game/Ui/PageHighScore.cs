using System.Numerics;

namespace Zentaroo.Game.Ui;

/// <summary>
/// The new-best page after a run that beat the best score: the new best counts up, the hero's card
/// slides into view, and a tap, confirm or back moves on to the mystery box or the results.
/// </summary>
public sealed class PageHighScore : Behaviour
{
    /// <summary>The best score, counted up.</summary>
    public Label? textHighScore;
    public Label? textTitleHighScore;
    public Label? textTapToContinue;

    /// <summary>The hero's card: it starts at <see cref="pointBeginHero"/> and stops at <see cref="pointShowHero"/> (reference pixels).</summary>
    public RectTransform? myHero;
    public Vector2 pointBeginHero = new(-420f, 0f);
    public Vector2 pointShowHero = Vector2.Zero;

    /// <summary>Reference pixels a second the card moves.</summary>
    public float speedMove = 900f;

    /// <summary>The caption of the hero's card.</summary>
    public Label? textHeroName;

    /// <summary>The full-page surface a tap on which continues.</summary>
    public Button? buttonContinue;

    protected override void Awake()
    {
        if (buttonContinue != null)
        {
            buttonContinue.OnClick = TapToContinue;
        }
    }

    public void CallStart()
    {
        ChangeAllLanguage();
        textHighScore?.GetComponent<EffectUpScore>()?.StartEffect(Modules.totalScore);
        if (myHero != null)
        {
            myHero.AnchoredPosition = pointBeginHero;
        }
    }

    public void ChangeAllLanguage()
    {
        AllLanguages.Relabel(textTitleHighScore, AllLanguages.otherNewHighScore);
        AllLanguages.Relabel(textTapToContinue, AllLanguages.otherTapContinue);
        AllLanguages.Relabel(textHeroName, AllLanguages.menuHero);
    }

    protected override void Update()
    {
        if (myHero != null)
        {
            var at = myHero.AnchoredPosition;
            var to = pointShowHero - at;
            var step = speedMove * Time.DeltaTime;
            myHero.AnchoredPosition = to.Length() <= step ? pointShowHero : at + Vector2.Normalize(to) * step;
        }
        if (Input.ConsumeAction(InputAction.Back) || Input.ConsumeAction(InputAction.Confirm))
        {
            TapToContinue();
        }
    }

    public void TapToContinue()
    {
        Modules.PlayAudioClipFree(Modules.audioButton, false);
        MovePageOver();
    }

    /// <summary>On to the mystery box when one is waiting (it comes back to the results), else the results.</summary>
    public void MovePageOver()
    {
        var page = Modules.containHighScore;
        if (Modules.totalMysteryBox > 0 && Modules.containOpenBox != null)
        {
            Modules.nextPageOpenBox = "ShowAchievement";
            Modules.ShowPage(Modules.containOpenBox, page);
            return;
        }
        Modules.ShowAchievement(page);
    }
}
