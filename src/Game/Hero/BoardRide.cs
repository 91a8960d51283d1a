
namespace Zentaroo.Game.Hero;

/// <summary>
/// The hoverboard: riding one from the stock by double tap, its end when its timer closes, and
/// losing it in place of a crash, which clears the track around the runner as a revival does.
/// </summary>
public static class BoardRide
{
    /// <summary>Name of the ridden board model under the runner.</summary>
    public const string BoardModel = "Skis";

    /// <summary>Entry of the timer pictures that shows the board.</summary>
    public const int Icon = 0;

    /// <summary>Double tap: rides a board when the run allows one.</summary>
    public static void Ride(HeroController h)
    {
        if (Modules.statusGame != StatusGame.play || Modules.useBonus || !h.CheckAniAllowSkis() || Modules.totalSkis < 1)
        {
            return;
        }
        if (!RunnerGuide.OnDoubleTap(h))
        {
            return;
        }
        Modules.NoteItemTouched(TypeItems.hoverboard);
        Modules.PlayAudioClipFree(Modules.audioUpSkis, false);
        // The panel's number shows the boards left after this one.
        Modules.SetPanelShowItem(TypeItems.hoverboard, HeroController.IconOf(Icon));
        Modules.useSkis = true;
        Modules.totalSkis -= 1;
        Modules.SaveSkisSoon();
        h.skisNow = Modules.SetModelUseItem(h.Transform, h.codeBody, h.mySkis, BoardModel, true);
        h.skisHide = null;
        if (h.typeAniRun == TypeAniRun.runNormal)
        {
            h.typeAniRun = TypeAniRun.runSkis;
        }
        else if (h.typeAniRun == TypeAniRun.runMagnet)
        {
            h.typeAniRun = TypeAniRun.runSkisMagnet;
        }
        if (h.aniCallSkis != null)
        {
            // Stepping onto the board; the running clip of the board style follows it.
            h.CallAniNew(h.aniCallSkis, TypeAniRun.callSkis, false, 1f, 0f, -1f);
        }
        else
        {
            h.RemoveSpeedSlow();
            var clip = h.typeAniRun == TypeAniRun.runSkisMagnet ? h.aniRunSkisMagnet : h.aniRunSkis;
            h.CallAniNew(clip, h.typeAniRun, false, 1f, Modules.moreSpeedAni, Modules.maxSpeedAni);
        }
        h.ResetDown(false, false);
    }

    /// <summary>The board's timer has closed: the board goes, and with setAni the style steps off it.</summary>
    public static void End(HeroController h, bool setAni)
    {
        Modules.useSkis = false;
        Modules.RemoveModelUseItem(h.Transform, BoardModel);
        h.skisNow = null;
        h.skisHide = null;
        if (setAni)
        {
            h.SetAniRemoveSkis();
        }
    }

    /// <summary>
    /// A crash with the board on: the board bursts instead, the track around is cleared so the
    /// runner does not crash again at once, and the board ends as its timer closes.
    /// </summary>
    public static void Lose(HeroController h)
    {
        Modules.PlayParticle(Modules.parSkisCollider);
        Modules.PlayAudioClipFree(Modules.audioParColSkis, false);
        Modules.ClearTrackAround(h.Transform.Position, Modules.rangeReborn * Modules.speedGame);
        var panel = Modules.FindPanel(TypeItems.hoverboard);
        if (panel != null)
        {
            panel.RemovePanel(true);
        }
        else
        {
            // No timer on screen to close: the board ends now.
            End(h, true);
        }
        Modules.distanceEnemy = 2;
        h.statusHero = StatusHero.run;
    }

    /// <summary>Sparks along one edge of the ridden board, as it grinds up a wall.</summary>
    public static void Sparks(HeroController h, bool leftSide)
    {
        var board = h.skisNow;
        if (board == null || board.IsDestroyed)
        {
            return;
        }
        board.GetComponent<PlaySparksSkis>()?.PlayParticle(leftSide);
    }
}
