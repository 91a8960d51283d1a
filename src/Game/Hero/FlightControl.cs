
namespace Zentaroo.Game.Hero;

/// <summary>
/// The three flights (jetpack, trampoline, hoverbike): starting one, how a new one ends the others,
/// the flight speed and catch width, and the end at the top of the flight. At most one flies at a
/// time; a ride that takes the runner up another way (the balloon) ends all three with
/// <see cref="EndAll"/>.
/// </summary>
public static class FlightControl
{
    /// <summary>Model names of the flights that carry one.</summary>
    public const string RocketModel = "Rocket";

    public const string CableModel = "Cable";

    /// <summary>Speed factor of a trampoline flight against the jetpack's.</summary>
    public const float TrampolineSpeedMore = 0.75f;

    /// <summary>The jetpack: model, lane, timer, flight effect, style, then the climb.</summary>
    public static void StartJetpack(HeroController h, float pointX) => StartTimed(h, pointX, true);

    /// <summary>The trampoline: a short flight with no timer and no model.</summary>
    public static void StartTrampoline(HeroController h, float pointX)
    {
        h.SetLaneFollowItem(pointX);
        Modules.distanceEnemy = 2;
        Modules.useJumper = true;
        h.CreateEffectItemFly(TrampolineSpeedMore);
        h.SetAniAddJumper();
        h.JumpHero();
    }

    /// <summary>The hoverbike, from its item or a head start.</summary>
    public static void StartHoverbike(HeroController h, float pointX) => StartTimed(h, pointX, false);

    /// <summary>The jetpack takes over: the hoverbike and the trampoline end, the board hides.</summary>
    public static void TakeOverRocket(HeroController h) => TakeOver(h, true);

    /// <summary>The hoverbike takes over: the jetpack and the trampoline end, the board hides.</summary>
    public static void TakeOverCable(HeroController h) => TakeOver(h, false);

    // The two flights that last their timer differ only in their flag, model, timer and style.
    private static void StartTimed(HeroController h, float pointX, bool rocket)
    {
        if (!(rocket ? Modules.useRocket : Modules.useCable))
        {
            Modules.SetModelUseItem(h.Transform, h.codeBody, rocket ? Modules.itemRocket : Modules.itemCable, rocket ? RocketModel : CableModel, true);
        }
        h.SetLaneFollowItem(pointX);
        Modules.distanceEnemy = 2;
        SetTimedFlag(rocket, true);
        Modules.SetPanelShowItem(rocket ? TypeItems.jetpack : TypeItems.hoverbike, HeroController.IconOf(rocket ? HeroController.IconJetpack : HeroController.IconHoverbike));
        h.CreateEffectItemFly(1f);
        if (rocket)
        {
            h.SetAniAddRocket();
        }
        else
        {
            h.SetAniAddCable();
        }
        h.JumpHero();
    }

    private static void TakeOver(HeroController h, bool rocket)
    {
        h.RemoveProgress(rocket ? TypeItems.hoverbike : TypeItems.jetpack);
        HideBoard(h);
        SetTimedFlag(!rocket, false);
        Modules.RemoveModelUseItem(h.Transform, rocket ? CableModel : RocketModel);
        Modules.useJumper = false;
        h.typeAniRun = rocket
            ? Modules.useMagnet ? TypeAniRun.runRocketMagnet : TypeAniRun.runRocket
            : Modules.useMagnet ? TypeAniRun.runCableMagnet : TypeAniRun.runCable;
        HeroClipTable.PlayRun(h, h.typeAniRun);
    }

    private static void EndTimed(HeroController h, bool rocket, bool setAni)
    {
        SetTimedFlag(rocket, false);
        Modules.RemoveModelUseItem(h.Transform, rocket ? RocketModel : CableModel);
        if (setAni)
        {
            h.SetAniRemoveJumperRocketCable();
        }
        h.RemoveEffectItemFly();
    }

    private static void SetTimedFlag(bool rocket, bool on)
    {
        if (rocket)
        {
            Modules.useRocket = on;
        }
        else
        {
            Modules.useCable = on;
        }
    }

    /// <summary>
    /// The trampoline takes over: the other two end with their flight effect, so a trampoline
    /// taken during another flight flies at speed factor 1 without the speed lines.
    /// </summary>
    public static void TakeOverJumper(HeroController h)
    {
        EndTimedFlights(h);
        h.typeAniRun = TypeAniRun.runJumper;
        h.CallAniNew(h.aniRunJumper, TypeAniRun.runJumper, false, 1f, 0f, -1f);
        h.ResetDown(false, false);
    }

    /// <summary>Ends the jetpack: flag off, model gone, flight effect off; with setAni the fall clip and ground style.</summary>
    public static void EndRocket(HeroController h, bool setAni) => EndTimed(h, true, setAni);

    /// <summary>Ends the hoverbike, as the jetpack.</summary>
    public static void EndCable(HeroController h, bool setAni) => EndTimed(h, false, setAni);

    /// <summary>Ends the trampoline flight.</summary>
    public static void EndJumper(HeroController h, bool setAni)
    {
        Modules.useJumper = false;
        if (setAni)
        {
            h.SetAniRemoveJumperRocketCable();
        }
        h.RemoveEffectItemFly();
    }

    /// <summary>
    /// Once the fall from a flight's top has begun, the flight ends in that same frame, so the
    /// runner lands as a runner and not as a flyer.
    /// </summary>
    public static void EndWhenFalling(HeroController h)
    {
        if (!h.Flying || !h.checkFalling || h.mesStartJump)
        {
            return;
        }
        if (Modules.useRocket)
        {
            h.RemoveRocketItem(true);
        }
        else if (Modules.useCable)
        {
            h.RemoveCableItem(true);
        }
        else
        {
            h.RemoveJumperItem(true);
        }
    }

    /// <summary>
    /// Ends every flight at once, without a fall clip: their timers close, flags clear, models
    /// go. For rides that carry the runner up another way.
    /// </summary>
    public static void EndAll(HeroController h)
    {
        EndTimedFlights(h);
        if (Modules.useJumper)
        {
            h.RemoveJumperItem(false);
        }
    }

    // The jetpack and the hoverbike end at once with their timers and flight effect; the board hides.
    private static void EndTimedFlights(HeroController h)
    {
        h.RemoveProgress(TypeItems.jetpack);
        h.RemoveProgress(TypeItems.hoverbike);
        HideBoard(h);
        if (Modules.useCable)
        {
            h.RemoveCableItem(false);
        }
        if (Modules.useRocket)
        {
            h.RemoveRocketItem(false);
        }
    }

    // Only a board being ridden is hidden; it shows again when running resumes.
    internal static void HideBoard(HeroController h)
    {
        if (!Modules.useSkis)
        {
            return;
        }
        if (h.skisNow != null && !h.skisNow.IsDestroyed)
        {
            h.skisNow.SetActive(false);
            h.skisHide = h.skisNow;
        }
        else
        {
            h.skisHide = Modules.HideModelUseItem(h.Transform, BoardRide.BoardModel);
        }
    }
}
