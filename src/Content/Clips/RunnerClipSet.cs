/*
 * Holds the finished clips of one character, a field for each way the runner moves, and gathers
 * them into a single list. RunnerClips.Build creates an empty set and assigns the fields; until
 * then the single clips are null and the variant lists are empty. All then passes the fields to
 * the two AddOnce overloads: the list one hands its entries to the single one, which drops nulls
 * and repeats. The fields are listed by hand, so a new one needs both an assignment in Build and a
 * line in All.
 */
namespace Zentaroo.Content.Clips;

/// <summary>
/// Every clip of one character, in fields named after the runner's clip fields so the scene
/// copies them across one to one.
/// </summary>
public sealed class RunnerClipSet
{
    /// <summary>
    /// The null! only quiets the nullable check: the field really is null until RunnerClips.Build
    /// assigns it, so read a set after Build has returned it.
    /// </summary>
    public Clip aniRunNormal = null!;

    public Clip aniRunMagnet = null!;

    public Clip aniRunSkis = null!;

    public Clip aniRunSkisMagnet = null!;

    public Clip aniRunRocket = null!;

    public Clip aniRunRocketMagnet = null!;

    public Clip aniRunCable = null!;

    public Clip aniRunCableMagnet = null!;

    public Clip aniRunJumper = null!;

    public Clip aniRunBonus = null!;

    public Clip aniLeftNormal = null!;

    public Clip aniRightNormal = null!;

    public Clip aniLeftMagnet = null!;

    public Clip aniRightMagnet = null!;

    public Clip aniLeftRocket = null!;

    public Clip aniRightRocket = null!;

    public Clip aniLeftRocketMagnet = null!;

    public Clip aniRightRocketMagnet = null!;

    public Clip aniLeftSkis = null!;

    public Clip aniRightSkis = null!;

    public Clip aniLeftSkisMagnet = null!;

    public Clip aniRightSkisMagnet = null!;

    /// <summary>
    /// The wall clips end in the leaning pose instead of going back to the stance, and as once-only
    /// clips they hold it.
    /// </summary>
    public Clip aniLeftSkisWall = null!;

    public Clip aniRightSkisWall = null!;

    public Clip aniLeftSkisWallMagnet = null!;

    public Clip aniRightSkisWallMagnet = null!;

    public Clip aniFallNormal = null!;

    public Clip aniFallMagnet = null!;

    public Clip aniFallSkis = null!;

    public Clip aniFallSkisMagnet = null!;

    public Clip aniFallRocket = null!;

    public Clip aniFallJumper = null!;

    public Clip aniFallCable = null!;

    public Clip aniDieFront = null!;

    public Clip aniDieBack = null!;

    public Clip aniDieBackScene = null!;

    public Clip aniDieCatch = null!;

    public Clip aniMoveUp = null!;

    public Clip aniMoveDown = null!;

    public Clip aniDriver = null!;

    public Clip aniIdleMenu = null!;

    public Clip aniActionMenu = null!;

    public Clip aniOhNoMenu = null!;

    public Clip aniSideLeft = null!;

    public Clip aniSideRight = null!;

    public Clip aniCallSkis = null!;

    /// <summary>
    /// The lists start empty rather than null, so All can loop over them before they are filled.
    /// Build gives them one or two clips each, so bound an index by Count.
    /// </summary>
    public List<Clip> aniJumpNormal = new();

    public List<Clip> aniJumpMagnet = new();

    public List<Clip> aniJumpSkis = new();

    public List<Clip> aniJumpSkisMagnet = new();

    /// <summary>
    /// One looped run in the air, where the plain jump list holds two once-only clips.
    /// </summary>
    public List<Clip> aniJumpPower = new();

    public List<Clip> aniJumpMagnetPower = new();

    public List<Clip> aniJumpSkisPower = new();

    public List<Clip> aniJumpSkisMagnetPower = new();

    public List<Clip> aniDownNormal = new();

    public List<Clip> aniDownMagnet = new();

    public List<Clip> aniDownSkis = new();

    public List<Clip> aniDownSkisMagnet = new();

    public List<Clip> aniLeftCable = new();

    public List<Clip> aniRightCable = new();

    public List<Clip> aniLeftCableMagnet = new();

    public List<Clip> aniRightCableMagnet = new();

    /// <summary>Every clip once, for the clip player.</summary>
    public List<Clip> All()
    {
        // A new list on each call, in the order of the fields. From a built set, 46 single clips
        // and 27 list entries pass through AddOnce.
        var all = new List<Clip>();
        AddOnce(all, aniRunNormal);
        AddOnce(all, aniRunMagnet);
        AddOnce(all, aniRunSkis);
        AddOnce(all, aniRunSkisMagnet);
        AddOnce(all, aniRunRocket);
        AddOnce(all, aniRunRocketMagnet);
        AddOnce(all, aniRunCable);
        AddOnce(all, aniRunCableMagnet);
        AddOnce(all, aniRunJumper);
        AddOnce(all, aniRunBonus);
        AddOnce(all, aniLeftNormal);
        AddOnce(all, aniRightNormal);
        AddOnce(all, aniLeftMagnet);
        AddOnce(all, aniRightMagnet);
        AddOnce(all, aniLeftRocket);
        AddOnce(all, aniRightRocket);
        AddOnce(all, aniLeftRocketMagnet);
        AddOnce(all, aniRightRocketMagnet);
        AddOnce(all, aniLeftSkis);
        AddOnce(all, aniRightSkis);
        AddOnce(all, aniLeftSkisMagnet);
        AddOnce(all, aniRightSkisMagnet);
        AddOnce(all, aniLeftSkisWall);
        AddOnce(all, aniRightSkisWall);
        AddOnce(all, aniLeftSkisWallMagnet);
        AddOnce(all, aniRightSkisWallMagnet);
        AddOnce(all, aniFallNormal);
        AddOnce(all, aniFallMagnet);
        AddOnce(all, aniFallSkis);
        AddOnce(all, aniFallSkisMagnet);
        AddOnce(all, aniFallRocket);
        AddOnce(all, aniFallJumper);
        AddOnce(all, aniFallCable);
        AddOnce(all, aniDieFront);
        AddOnce(all, aniDieBack);
        AddOnce(all, aniDieBackScene);
        AddOnce(all, aniDieCatch);
        AddOnce(all, aniMoveUp);
        AddOnce(all, aniMoveDown);
        AddOnce(all, aniDriver);
        AddOnce(all, aniIdleMenu);
        AddOnce(all, aniActionMenu);
        AddOnce(all, aniOhNoMenu);
        AddOnce(all, aniSideLeft);
        AddOnce(all, aniSideRight);
        AddOnce(all, aniCallSkis);
        AddOnce(all, aniJumpNormal);
        AddOnce(all, aniJumpMagnet);
        AddOnce(all, aniJumpSkis);
        AddOnce(all, aniJumpSkisMagnet);
        AddOnce(all, aniJumpPower);
        AddOnce(all, aniJumpMagnetPower);
        AddOnce(all, aniJumpSkisPower);
        AddOnce(all, aniJumpSkisMagnetPower);
        AddOnce(all, aniDownNormal);
        AddOnce(all, aniDownMagnet);
        AddOnce(all, aniDownSkis);
        AddOnce(all, aniDownSkisMagnet);
        AddOnce(all, aniLeftCable);
        AddOnce(all, aniRightCable);
        AddOnce(all, aniLeftCableMagnet);
        AddOnce(all, aniRightCableMagnet);
        return all;
    }

    /// <summary>
    /// A clip assigned to two fields is kept once, at the place of the first, because Contains
    /// searches what was added so far.
    /// </summary>
    private static void AddOnce(List<Clip> all, Clip clip)
    {
        // An unassigned field is skipped, so All on a new set gives an empty list rather than one
        // full of nulls.
        if (clip != null && !all.Contains(clip))
        {
            all.Add(clip);
        }
    }

    /// <summary>
    /// Null entries are dropped by the single-clip overload, but a null list would throw in the
    /// loop.
    /// </summary>
    private static void AddOnce(List<Clip> all, List<Clip> clips)
    {
        foreach (var clip in clips)
        {
            AddOnce(all, clip);
        }
    }
}
