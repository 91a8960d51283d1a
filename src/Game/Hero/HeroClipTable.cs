/*
 * Looks up the clip for a running style and an action in a table that Build fills once, during
 * static initialisation, and that is only read afterwards. Play finds the entry through Find, lets
 * its delegate fetch the clip from the given hero, and hands clip, role, loop flag and speed to
 * CallAniNew. PlayRun reads the same table but falls back to the normal running clip, while
 * PlayWallRide bypasses the table and goes by the magnet flag. The entries hold delegates instead
 * of clips, so one table serves different heroes and reads their fields at the moment of playing.
 */
namespace Zentaroo.Game.Hero;

/// <summary>
/// Which clip the runner plays for an action, by its running style: the clip field (a list gives a
/// random member), the role it is recorded as, looped or once, and its play-speed factor. A style
/// without an entry for an action keeps the clip it is playing.
/// </summary>
public static class HeroClipTable
{
    /// <summary>Play-speed factors (speedMore) of each action's clips.</summary>
    public const float RunSpeedMore = 1f;

    public const float LaneSpeedMore = 0.75f;

    public const float JumpSpeedMore = 1.75f;

    /// <summary>
    /// Used by the on-foot styles runNormal and runMagnet; the two board styles play their sneaker
    /// jump at JumpSpeedMore, so 1.75 instead of 2.
    /// </summary>
    public const float JumpPowerSpeedMore = 2f;

    public const float RollSpeedMore = 1f;

    public const float FallSpeedMore = 1f;

    public const float FlightEndSpeedMore = 1f;

    /// <summary>
    /// Rows are styles and columns are actions, both indexed by enum value; a null cell means the
    /// style has no clip for that action.
    /// </summary>
    private static readonly Entry?[,] Table = Build();

    /// <summary>
    /// Must stay below Table: static fields initialise in textual order, and reading the length
    /// first would meet a null table and make the type fail to load.
    /// </summary>
    private static readonly int StyleCount = Table.GetLength(0);

    /// <summary>One row of the table.</summary>
    private sealed record Entry(Func<HeroController, Clip?> Choose, TypeAniRun Role, bool Loop, float SpeedMore);

    /// <summary>Plays the action's clip of the style; false (and nothing played) when the style has none.</summary>
    public static bool Play(HeroController hero, TypeAniRun style, TypeClipAction action)
    {
        // A missing entry leaves the current clip alone, but callers may carry on regardless:
        // FallMotion.Swipe ignores the result and starts the roll either way.
        var e = Find(style, action);
        if (e == null)
        {
            return false;
        }
        // An entry whose list is empty still gets here with a null clip, and the method then
        // returns true; the result tells that an entry exists, not that a clip was found.
        hero.CallAniNew(e.Choose(hero), e.Role, e.Loop, e.SpeedMore, 0f, -1f);
        return true;
    }

    /// <summary>The running clip of the style, looped and sped up with the run; the normal one for a style without its own.</summary>
    public static void PlayRun(HeroController hero, TypeAniRun style)
    {
        // The fallback covers a style outside the table, a style without a run entry and an entry
        // whose clip is null.
        var clip = Find(style, TypeClipAction.run)?.Choose(hero) ?? hero.aniRunNormal;
        // The role recorded is the requested style even when the normal clip stands in for it. The
        // speed is the constant, not the entry's SpeedMore, so changing that value in a run entry
        // has no effect here.
        hero.CallAniNew(clip, style, true, RunSpeedMore, Modules.moreSpeedAni, Modules.maxSpeedAni);
    }

    /// <summary>The board riding up along a wall on the left or right, with or without the magnet.</summary>
    public static void PlayWallRide(HeroController hero, bool left)
    {
        // The magnet flag is read at the call, and clip and role are chosen by the same two
        // conditions so that they match: left with the magnet gives aniLeftSkisWallMagnet recorded
        // as wallLeftSkisMagnet.
        if (Modules.useMagnet)
        {
            hero.CallAniNew(left ? hero.aniLeftSkisWallMagnet : hero.aniRightSkisWallMagnet, left ? TypeAniRun.wallLeftSkisMagnet : TypeAniRun.wallRightSkisMagnet, false, 1f, 0f, -1f);
        }
        else
        {
            hero.CallAniNew(left ? hero.aniLeftSkisWall : hero.aniRightSkisWall, left ? TypeAniRun.wallLeftSkis : TypeAniRun.wallRightSkis, false, 1f, 0f, -1f);
        }
    }

    /// <summary>
    /// Only the style is range-checked, because TypeAniRun also holds roles that need not have a
    /// row. An action numbered above flightEnd would throw.
    /// </summary>
    private static Entry? Find(TypeAniRun style, TypeClipAction action)
    {
        var s = (int)style;
        return s >= 0 && s < StyleCount ? Table[s, (int)action] : null;
    }

    /// <summary>
    /// Draws anew on each play, so repeated jumps can differ. The count check keeps the draw from
    /// indexing into an empty list.
    /// </summary>
    private static Clip? Pick(List<Clip> clips) => clips.Count == 0 ? null : clips[Rng.Range(0, clips.Count)];

    private static Entry?[,] Build()
    {
        // The sizes rely on runBonus and flightEnd having the highest numbers among the styles and
        // actions filled in below; a higher one would throw here and make the whole class
        // unusable.
        var t = new Entry?[(int)TypeAniRun.runBonus + 1, (int)TypeClipAction.flightEnd + 1];

        // A run entry's role is the style itself, unlike the other actions, which record a role of
        // their own.
        void Run(TypeAniRun style, Func<HeroController, Clip?> clip) =>
            t[(int)style, (int)TypeClipAction.run] = new Entry(clip, style, true, RunSpeedMore);

        void Lane(TypeAniRun style, Func<HeroController, Clip?> left, TypeAniRun leftRole, Func<HeroController, Clip?> right, TypeAniRun rightRole)
        {
            t[(int)style, (int)TypeClipAction.laneLeft] = new Entry(left, leftRole, false, LaneSpeedMore);
            t[(int)style, (int)TypeClipAction.laneRight] = new Entry(right, rightRole, false, LaneSpeedMore);
        }

        // Setting the same style and action twice silently keeps the later entry.
        void Set(TypeAniRun style, TypeClipAction action, Func<HeroController, Clip?> clip, TypeAniRun role, bool loop, float speedMore) =>
            t[(int)style, (int)action] = new Entry(clip, role, loop, speedMore);

        Run(TypeAniRun.runNormal, h => h.aniRunNormal);
        Run(TypeAniRun.runMagnet, h => h.aniRunMagnet);
        Run(TypeAniRun.runSkis, h => h.aniRunSkis);
        Run(TypeAniRun.runSkisMagnet, h => h.aniRunSkisMagnet);
        Run(TypeAniRun.runRocket, h => h.aniRunRocket);
        Run(TypeAniRun.runRocketMagnet, h => h.aniRunRocketMagnet);
        Run(TypeAniRun.runCable, h => h.aniRunCable);
        Run(TypeAniRun.runCableMagnet, h => h.aniRunCableMagnet);
        Run(TypeAniRun.runJumper, h => h.aniRunJumper);
        Run(TypeAniRun.runBonus, h => h.aniRunBonus);

        // runJumper and runBonus get no lane entries, so Play returns false for a lane change in
        // those styles.
        Lane(TypeAniRun.runNormal, h => h.aniLeftNormal, TypeAniRun.moveNormalLeft, h => h.aniRightNormal, TypeAniRun.moveNormalRight);
        Lane(TypeAniRun.runMagnet, h => h.aniLeftMagnet, TypeAniRun.moveMagnetLeft, h => h.aniRightMagnet, TypeAniRun.moveMagnetRight);
        Lane(TypeAniRun.runSkis, h => h.aniLeftSkis, TypeAniRun.moveSkisLeft, h => h.aniRightSkis, TypeAniRun.moveSkisRight);
        Lane(TypeAniRun.runSkisMagnet, h => h.aniLeftSkisMagnet, TypeAniRun.moveSkisMagnetLeft, h => h.aniRightSkisMagnet, TypeAniRun.moveSkisMagnetRight);
        Lane(TypeAniRun.runRocket, h => h.aniLeftRocket, TypeAniRun.moveRocketLeft, h => h.aniRightRocket, TypeAniRun.moveRocketRight);
        Lane(TypeAniRun.runRocketMagnet, h => h.aniLeftRocketMagnet, TypeAniRun.moveRocketMagnetLeft, h => h.aniRightRocketMagnet, TypeAniRun.moveRocketMagnetRight);
        Lane(TypeAniRun.runCable, h => Pick(h.aniLeftCable), TypeAniRun.moveCableLeft, h => Pick(h.aniRightCable), TypeAniRun.moveCableRight);
        Lane(TypeAniRun.runCableMagnet, h => Pick(h.aniLeftCableMagnet), TypeAniRun.moveCableMagnetLeft, h => Pick(h.aniRightCableMagnet), TypeAniRun.moveCableMagnetRight);

        // Jumps, rolls and falls exist only for the two on-foot and the two board styles; in a
        // flight style Play returns false for them.
        Set(TypeAniRun.runNormal, TypeClipAction.jump, h => Pick(h.aniJumpNormal), TypeAniRun.jumpNormal, false, JumpSpeedMore);
        Set(TypeAniRun.runMagnet, TypeClipAction.jump, h => Pick(h.aniJumpMagnet), TypeAniRun.jumpMagnet, false, JumpSpeedMore);
        Set(TypeAniRun.runSkis, TypeClipAction.jump, h => Pick(h.aniJumpSkis), TypeAniRun.jumpSkis, false, JumpSpeedMore);
        Set(TypeAniRun.runSkisMagnet, TypeClipAction.jump, h => Pick(h.aniJumpSkisMagnet), TypeAniRun.jumpSkisMagnet, false, JumpSpeedMore);

        // On foot the sneaker jump is a looped, faster clip; on the board it is played like a jump.
        Set(TypeAniRun.runNormal, TypeClipAction.jumpPower, h => Pick(h.aniJumpPower), TypeAniRun.jumpPower, true, JumpPowerSpeedMore);
        Set(TypeAniRun.runMagnet, TypeClipAction.jumpPower, h => Pick(h.aniJumpMagnetPower), TypeAniRun.jumpMagnetPower, true, JumpPowerSpeedMore);
        Set(TypeAniRun.runSkis, TypeClipAction.jumpPower, h => Pick(h.aniJumpSkisPower), TypeAniRun.jumpSkisPower, false, JumpSpeedMore);
        Set(TypeAniRun.runSkisMagnet, TypeClipAction.jumpPower, h => Pick(h.aniJumpSkisMagnetPower), TypeAniRun.jumpSkisMagnetPower, false, JumpSpeedMore);

        Set(TypeAniRun.runNormal, TypeClipAction.roll, h => Pick(h.aniDownNormal), TypeAniRun.downNormal, false, RollSpeedMore);
        Set(TypeAniRun.runMagnet, TypeClipAction.roll, h => Pick(h.aniDownMagnet), TypeAniRun.downMagnet, false, RollSpeedMore);
        Set(TypeAniRun.runSkis, TypeClipAction.roll, h => Pick(h.aniDownSkis), TypeAniRun.downSkis, false, RollSpeedMore);
        Set(TypeAniRun.runSkisMagnet, TypeClipAction.roll, h => Pick(h.aniDownSkisMagnet), TypeAniRun.downSkisMagnet, false, RollSpeedMore);

        // Looped because FallMotion.StartFalling plays the clip once, while the fall lasts until
        // the landing, however long that takes.
        Set(TypeAniRun.runNormal, TypeClipAction.fall, h => h.aniFallNormal, TypeAniRun.fallNormal, true, FallSpeedMore);
        Set(TypeAniRun.runMagnet, TypeClipAction.fall, h => h.aniFallMagnet, TypeAniRun.fallMagnet, true, FallSpeedMore);
        Set(TypeAniRun.runSkis, TypeClipAction.fall, h => h.aniFallSkis, TypeAniRun.fallSkis, true, FallSpeedMore);
        Set(TypeAniRun.runSkisMagnet, TypeClipAction.fall, h => h.aniFallSkisMagnet, TypeAniRun.fallSkisMagnet, true, FallSpeedMore);

        // The end of a flight: its own falling clip, once.
        Set(TypeAniRun.runRocket, TypeClipAction.flightEnd, h => h.aniFallRocket, TypeAniRun.fallRocket, false, FlightEndSpeedMore);
        // The magnet variant shares both clip and role with the plain flight, so the recorded role
        // fallRocket does not tell whether the magnet was on; the hoverbike pair below works the
        // same way.
        Set(TypeAniRun.runRocketMagnet, TypeClipAction.flightEnd, h => h.aniFallRocket, TypeAniRun.fallRocket, false, FlightEndSpeedMore);
        Set(TypeAniRun.runJumper, TypeClipAction.flightEnd, h => h.aniFallJumper, TypeAniRun.fallJumper, false, FlightEndSpeedMore);
        Set(TypeAniRun.runCable, TypeClipAction.flightEnd, h => h.aniFallCable, TypeAniRun.fallCable, false, FlightEndSpeedMore);
        Set(TypeAniRun.runCableMagnet, TypeClipAction.flightEnd, h => h.aniFallCable, TypeAniRun.fallCable, false, FlightEndSpeedMore);
        return t;
    }
}
