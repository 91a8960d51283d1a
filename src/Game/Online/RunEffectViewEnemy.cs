namespace Zentaroo.Game.Online;

/// <summary>
/// The live-view panel of an online race: the opponent's picture while the race runs, then the
/// result ("YOU\nWIN" or "YOU\nLOSE") once per race, the win milestones, and at the end of the
/// result clip the hand-over to the online result box.
/// </summary>
public sealed class RunEffectViewEnemy : Behaviour
{
    public const string TriggerWin = "TriWin";
    public const string TriggerLose = "TriLose";
    public const string TriggerClose = "TriClose";
    public const string TextWin = "YOU\nWIN";
    public const string TextLose = "YOU\nLOSE";

    /// <summary>Wins are counted up to this many; later ones change no counter.</summary>
    public const int MaxCountedWins = 100;

    public Label? textMessage;
    public Color colorWin = Color.Green;
    public Color colorLose = Color.Red;
    public AudioClip? audioEffect;
    public Image? avatarEnemy;

    /// <summary>Where the opponent's live picture shows; empty until the first arrives.</summary>
    public Image? imageCheck;

    /// <summary>Shown until the first live picture arrives.</summary>
    public GameObject? imageLoading;
    public Animator? myAni;
    public bool statusRun;
    public GameObject? modelResultOnline;
    public bool mesWin = true;
    public string stringTitle = "";
    public int bonusCoins;

    protected override void Update()
    {
        if (imageLoading != null && imageLoading.ActiveSelf && imageCheck != null && imageCheck.Enabled && imageCheck.Sprite != null)
        {
            imageLoading.SetActive(false);
        }
    }

    /// <summary>At the start of an online run: the opponent's avatar, no picture yet, no result.</summary>
    public void ResetView()
    {
        if (avatarEnemy != null)
        {
            avatarEnemy.Sprite = Modules.fbEnemyAvatar ?? Modules.iconAvatarNull;
        }
        if (myAni != null)
        {
            myAni.ResetTrigger(TriggerWin);
            myAni.ResetTrigger(TriggerLose);
            myAni.SetTrigger(TriggerClose);
        }
        if (imageCheck != null)
        {
            imageCheck.Sprite = null;
            imageCheck.Enabled = false;
        }
        Modules.SetActive(imageLoading, true);
        if (textMessage != null)
        {
            textMessage.Text = "";
        }
        statusRun = false;
    }

    /// <summary>The race's result, shown once per race: counts it and, for a win, pays a milestone.</summary>
    public void StartView(bool gameWin)
    {
        if (statusRun)
        {
            return;
        }
        statusRun = true;
        if (!gameWin)
        {
            if (myAni != null)
            {
                myAni.ResetTrigger(TriggerWin);
                myAni.ResetTrigger(TriggerClose);
                myAni.SetTrigger(TriggerLose);
            }
            ShowText(TextLose, colorLose);
            Modules.loseNow += 1;
            mesWin = false;
        }
        else
        {
            if (myAni != null)
            {
                myAni.ResetTrigger(TriggerLose);
                myAni.ResetTrigger(TriggerClose);
                myAni.SetTrigger(TriggerWin);
            }
            ShowText(TextWin, colorWin);
            Modules.winNow += 1;
            mesWin = true;
            stringTitle = "";
            bonusCoins = 0;
            if (Modules.totalWin < MaxCountedWins)
            {
                Modules.totalWin += 1;
                var (coins, paid, times) = Milestone(Modules.totalWin, Modules.bonusWin);
                if (coins > 0)
                {
                    bonusCoins = coins;
                    Modules.bonusWin = paid;
                    stringTitle = AllLanguages.Text(AllLanguages.playWinXTimes).Replace("?", times);
                }
                Modules.SaveBonusWinFirst();
            }
        }
        // Kept until a score post stores it, even across a quit.
        Modules.SaveRaceNow();
        Modules.PlayAudioClipFree(audioEffect, false);
    }

    /// <summary>
    /// The milestone a win pays: coins (0 for none), the milestones paid after it and the number
    /// of wins its title names. A higher milestone pays what the skipped ones would have.
    /// </summary>
    public static (int Coins, int BonusWin, string Times) Milestone(int totalWin, int bonusWin)
    {
        if (totalWin >= 30)
        {
            return bonusWin switch
            {
                0 => (16000, 3, "30"),
                1 => (15000, 3, "30"),
                2 => (10000, 3, "30"),
                _ => (0, bonusWin, ""),
            };
        }
        if (totalWin >= 10)
        {
            return bonusWin switch
            {
                0 => (6000, 2, "10"),
                1 => (5000, 2, "10"),
                _ => (0, bonusWin, ""),
            };
        }
        if (totalWin >= 3 && bonusWin == 0)
        {
            return (1000, 1, "3");
        }
        return (0, bonusWin, "");
    }

    /// <summary>End of the result clip: the run overlay goes, the result box and its scene come.</summary>
    public void HideEffect()
    {
        Modules.SetActive(GameObject, false);
        Modules.SetActive(Modules.panelHighScoreNow, true);
        Modules.SetActive(PageMainGame.Current?.containUIPlay, false);
        // A race lost by a dropped line leaves the runner running: it stops under the result too.
        if (mesWin || Modules.statusGame != StatusGame.over)
        {
            Modules.mainCharacter?.GetComponent<HeroController>()?.SetStopGame();
        }
        if (mesWin)
        {
            Modules.ShowMessageWinLose(0, stringTitle, bonusCoins);
        }
        else
        {
            Modules.ShowMessageWinLose(1, "", 0);
        }
        var parent = Modules.parentResultOnline;
        if (parent != null && !parent.IsDestroyed)
        {
            ShowResultModel(parent);
            parent.SetActive(true);
            parent.GetComponentInChildren<ColorBGWinLose>()?.SetColor(mesWin);
        }
        var box = Modules.resultOnlineBox;
        if (box != null && !box.IsDestroyed)
        {
            Modules.OpenDialog(box);
            box.GetComponent<MessageResultOnline>()?.ShowMessageBox();
        }
        Modules.startViewOnline = false;
    }

    // The runner's win or lose pose in the result scene, in place of the last one.
    private void ShowResultModel(GameObject parent)
    {
        var hero = Modules.mainCharacter?.GetComponent<HeroController>();
        var template = mesWin ? hero?.modelIdelWin : hero?.modelIdelLose;
        if (modelResultOnline != null && !modelResultOnline.IsDestroyed)
        {
            GameObject.Destroy(modelResultOnline);
        }
        modelResultOnline = null;
        if (template == null)
        {
            return;
        }
        var model = GameObject.Instantiate(template, parent.Transform);
        model.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        model.Transform.LocalEulerAngles = System.Numerics.Vector3.Zero;
        model.Transform.LocalScale = System.Numerics.Vector3.One;
        model.SetActive(true);
        modelResultOnline = model;
    }

    private void ShowText(string text, Color color)
    {
        if (textMessage == null)
        {
            return;
        }
        textMessage.RichText = false;
        textMessage.Text = text;
        textMessage.Color = color;
    }
}
