using System.Numerics;

namespace Zentaroo.Game;

/// <summary>The run-flow slice of the hub: back to the menu, revival, end of a run, power-up durations.</summary>
public partial class Modules : Behaviour
{
    /// <summary>Back to the menu state between runs.</summary>
    public static void ResetGame()
    {
        statusGame = StatusGame.menu;
        startBonusRoad = false;
        speedGame = StartSpeedGame;
        speedAddMoreUse = 1f;
        timePlayer = 0;
        coinPlayer = 0;
        scorePlayer = 0f;
        xPointPlayer = 1;
        numberXpoint = 1;
        ClearPowerUpFlags();
        allowUseHoverbike = true;
        distanceEnemy = 1;
        timeSaveMe = 0;
        totalMysteryBox = 0;
        itemsTouched = 0;
        pitchCoin = 0.95f;
        oldTime = 0f;
        showScorePlay = false;
        runGameOverEffect = false;
        getPointFirst = false;

        ResetMissions();
        ResetChallenge();
        SetActive(panelCrackGlass, false);
        listResources?.GetComponent<Online.LoadListEnemy>()?.CallStart();
        SetActive(panelHighScoreNow, false);
        SetActive(panelViewEnemy, false);
        SetActive(panelBonus, false);
        SetActive(panelBGEffectBonus, false);
        SetActive(panelTextEffectBonus, false);
        SetActive(panelTextEffectWinLose, false);
        SetActive(parentResultOnline, false);

        if (gameGuide == "YES")
        {
            stepGuide = 0;
            ResetGuidePanel();
        }

        DestroyChildren(containButtonBuy);
        DestroyChildren(containMesItems);
        if (textXPointPlay != null)
        {
            textXPointPlay.Text = "x" + xPointPlayer;
        }
        poolOthers?.GetComponent<HighItemsController>()?.ResetAllItems();
        startViewOnline = false;
    }

    /// <summary>Run state for a revival.</summary>
    public static void RebornGame()
    {
        statusGame = StatusGame.play;
        speedAddMoreUse = 1f;
        ClearPowerUpFlags();
        distanceEnemy = 2;
        timeSaveMe += 1;
        SetActive(panelCrackGlass, false);
        runGameOverEffect = false;
        getPointFirst = false;
    }

    /// <summary>Cost in keys of the next revival in this run: 1, 2, 4, 8 …</summary>
    public static int RebornCost() => timeSaveMe >= 31 ? int.MaxValue : 1 << Math.Max(0, timeSaveMe);

    /// <summary>Pays for and performs a revival; false, with nothing changed, when the keys do not suffice.</summary>
    public static bool HandleReborn()
    {
        var cost = RebornCost();
        if (totalKey < cost)
        {
            return false;
        }
        totalKey -= cost;
        SaveKey();
        var hero = mainCharacter?.GetComponent<HeroController>();
        // The power-up models come off and a running multiplier gives back its part.
        mainCharacter?.SendMessage(nameof(HeroController.ResetItemUse));
        RebornGame();
        hero?.ReStart();
        PlayParticle(parReborn);
        PlayAudioClipFree(audioParReborn, false);
        if (hero != null)
        {
            ClearTrackAround(hero.Transform.Position, rangeReborn * speedGame);
        }
        FindEnemy()?.ReStart(false);
        if (hero != null)
        {
            hero.statusHero = StatusHero.run;
        }
        return true;
    }

    /// <summary>Banks the run and opens the page that follows a run. The caller has set <c>over</c>.</summary>
    public static void HandleGameOver()
    {
        CheckShowAds();
        var best = BankRun();
        showScorePlay = true;
        if (best && containHighScore != null)
        {
            ShowHighScore(containMainGame);
        }
        else if (totalMysteryBox >= 1 && containOpenBox != null)
        {
            nextPageOpenBox = "ShowAchievement";
            ShowPage(containOpenBox, containMainGame);
        }
        else
        {
            ShowAchievement(containMainGame);
        }
    }

    /// <summary>
    /// Stores what a run leaves behind, however it ends (game over or home from the pause dialog):
    /// the track's menu position, the coins, and the score when it is a new best. True for a new best.
    /// </summary>
    public static bool BankRun()
    {
        UpdateIndexRunTerrain();
        totalCoin = MathUtil.AddSaturated(totalCoin, coinPlayer);
        SaveCoin();
        if (scorePlayer > totalScore)
        {
            totalScore = scorePlayer;
            SaveScore();
            return true;
        }
        return false;
    }

    /// <summary>Duration range in seconds of a timed power-up at its bought upgrade level.</summary>
    public static Vector2 GetTimeItemUse(TypeItems codeItem)
    {
        Vector2 range;
        int level;
        switch (codeItem)
        {
            case TypeItems.sneaker:
                range = timeUsePower;
                level = levelUpgradePower;
                break;
            case TypeItems.magnet:
                range = timeUseMagnet;
                level = levelUpgradeMagnet;
                break;
            case TypeItems.jetpack:
                range = timeUseRocket;
                level = levelUpgradeRocket;
                break;
            case TypeItems.xpoint:
                range = timeUseXPoint;
                level = levelUpgradeXPoint;
                break;
            case TypeItems.hoverbike:
                range = timeUseCable;
                level = levelUpgradeCable;
                break;
            default:
                range = timeUseSkis;
                level = levelUpgradeSkis;
                break;
        }
        var add = timeAddPerLevel * level;
        return new Vector2(range.X + add, range.Y + add);
    }

    /// <summary>Number of physics steps in that many seconds, rounded up.</summary>
    public static int SecondsToTimePerFrame(int seconds)
    {
        var step = (double)Time.FixedDeltaTime;
        if (step <= 0.0)
        {
            return 0;
        }
        // The step is a float: 3 / 0.02f is a hair above 150, which must not round up to 151.
        var exact = seconds / step;
        return (int)Math.Ceiling(Math.Round(exact, 4));
    }

    /// <summary>Locks (false) or unlocks (true) the head-start boost button.</summary>
    public static void SetAllowHoverbike(bool valueSet)
    {
        if (allowUseHoverbike == valueSet)
        {
            return;
        }
        allowUseHoverbike = valueSet;
        if (containButtonBuy == null)
        {
            return;
        }
        var children = containButtonBuy.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var button = children[i].GameObject;
            if (IsHeadStartButton(button))
            {
                ShowHeadStartLock(button, !valueSet);
            }
        }
    }

    private static void ClearPowerUpFlags()
    {
        useSkis = false;
        usePower = false;
        useMagnet = false;
        useRocket = false;
        useJumper = false;
        useXPoint = false;
        useCable = false;
        useBonus = false;
    }

    private static void ResetGuidePanel()
    {
        if (panelGameGuide == null)
        {
            return;
        }
        var children = panelGameGuide.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].GameObject.SetActive(true);
        }
        SetChildText(panelGameGuide, "TextGuide", "Swipe left");
        var arrow = panelGameGuide.Transform.Find("ArrowGuide");
        if (arrow != null)
        {
            arrow.LocalEulerAngles = Vector3.Zero;
        }
        var icon = panelGameGuide.Transform.Find("IconItemBuy")?.GameObject.GetComponent<Image>();
        if (icon != null)
        {
            icon.Enabled = false;
        }
    }

    // Shows a page root in place of the main screen; without that page the main screen stays.
    internal static void SetActive(GameObject? obj, bool value)
    {
        if (obj != null && !obj.IsDestroyed)
        {
            obj.SetActive(value);
        }
    }

    internal static void SetChildText(GameObject? parent, string childName, string text)
    {
        var label = parent?.Transform.Find(childName)?.GameObject.GetComponent<Label>();
        if (label != null)
        {
            label.Text = text;
        }
    }

    internal static void DestroyChildren(GameObject? parent)
    {
        if (parent == null)
        {
            return;
        }
        var children = parent.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            GameObject.DestroyImmediate(children[i].GameObject);
        }
    }

    // Shows a particle effect object and restarts whatever plays on it; an effect that simply runs
    // while shown (the flight's speed lines) has nothing that takes "Play".
    internal static void PlayParticle(GameObject? effect)
    {
        if (effect == null || effect.IsDestroyed)
        {
            return;
        }
        effect.SetActive(true);
        effect.SendMessage("Play", null, SendMessageOptions.DontRequireReceiver);
    }
}
