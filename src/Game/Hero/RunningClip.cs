namespace Zentaroo.Game.Hero;

/// <summary>
/// Getting back to the running clip: after a landing, and every frame once an action clip has
/// played out; in the balloon ride the balloon clips hand on to each other, and after being thrown
/// back the cracked screen shows.
/// </summary>
public static class RunningClip
{
    /// <summary>Back to the running clip of the current style (autoReturn: only after a jump or fall clip).</summary>
    public static void Return(HeroController h, bool autoReturn)
    {
        if (h.ResetDown(true, true) || h.overBonusRoad)
        {
            return;
        }
        if (autoReturn && !h.CheckAniAllowReturnRun())
        {
            return;
        }
        var onBoard = h.typeAniRun == TypeAniRun.runSkis || h.typeAniRun == TypeAniRun.runSkisMagnet;
        if (h.mesAniRunNow == TypeAniRun.callSkis)
        {
            if (onBoard)
            {
                HeroClipTable.PlayRun(h, h.typeAniRun);
            }
            else
            {
                h.RemoveSpeedSlow();
            }
            h.statusHero = StatusHero.run;
            return;
        }
        HeroClipTable.PlayRun(h, h.typeAniRun);
        if (onBoard && h.skisHide != null && !h.skisHide.IsDestroyed)
        {
            h.skisHide.SetActive(true);
        }
        h.statusHero = StatusHero.run;
        h.AutoControlLast();
    }

    /// <summary>The per-frame check of the clip that has finished playing.</summary>
    public static void Check(HeroController h)
    {
        if (Modules.statusGame == StatusGame.flyScene && !h.mesFlyBalloon && !h.checkFalling && h.CheckAniRunBasic())
        {
            // A running clip took over on the ground before the ride went on: only the balloon's
            // clips move it on, so the ride ends here and the run goes on.
            h.DestroyBalloon();
            CameraController.Current?.ResetDeltaPoint();
            h.SetReturnRunBasic(false);
            Modules.statusGame = StatusGame.play;
            return;
        }
        var player = h.aniHero;
        if (player == null)
        {
            return;
        }
        var finished = player.HasFinished;
        switch (Modules.statusGame)
        {
            case StatusGame.flyScene:
                if (finished && h.mesAniRunNow == TypeAniRun.balloonDown)
                {
                    // The landing clip is played once: running resumes in the current style.
                    h.SetReturnRunBasic(false);
                    Modules.statusGame = StatusGame.play;
                }
                else if (finished && h.mesAniRunNow == TypeAniRun.balloonUp)
                {
                    h.CallAniNew(h.aniDriver, TypeAniRun.balloonDriver, true, 1f, 0f, -1f);
                    h.FlyBalloon();
                }
                break;
            case StatusGame.over:
                if (finished && h.statusHero == StatusHero.fallB)
                {
                    h.ShowPanelCrack();
                }
                break;
            case StatusGame.play:
                if (!finished)
                {
                    break;
                }
                if (!h.CheckAniRunBasic())
                {
                    var role = h.mesAniRunNow;
                    h.SetReturnRunBasic(true);
                    // Once-only action clips (roll, lane change, stumble, stepping onto the board) hand
                    // back to the running clip of the current style when they end.
                    if (h.mesAniRunNow == role && player.HasFinished && !h.checkFalling && RestoresRunning(role))
                    {
                        h.SetReturnRunBasic(false);
                    }
                }
                else if (!player.Loop)
                {
                    // A running clip played once (stepping onto a board, a trampoline) loops again.
                    HeroClipTable.PlayRun(h, h.typeAniRun);
                }
                break;
        }
    }

    // Jump and fall clips are handled by the per-frame check itself, wall rides and crashes end
    // otherwise (landing, revival); the bonus road's run clip and the balloon's landing play once.
    private static bool RestoresRunning(TypeAniRun role)
    {
        var r = (int)role;
        return r <= 1 || r == (int)TypeAniRun.runBonus || (r >= 27 && r <= 49) || r == 51 || r == 52;
    }
}
