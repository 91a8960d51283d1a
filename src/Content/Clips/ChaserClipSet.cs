/*
 * Holds the chaser's clips, one field per role, which ChaserClips.Build fills and All lists for
 * callers that need the whole set.
 */
namespace Zentaroo.Content.Clips;

/// <summary>The chaser's clips, one for each role the chaser plays.</summary>
public sealed class ChaserClipSet
{
    public Clip aniRun = null!;
    public Clip aniJump = null!;
    public Clip aniFall = null!;
    public Clip aniStan = null!;
    public Clip aniAttack = null!;
    public Clip aniIdleStart = null!;

    /// <summary>
    /// Reads the fields only as the caller enumerates, so a role not yet filled comes out as null.
    /// A new role must be added here too.
    /// </summary>
    public IEnumerable<Clip> All()
    {
        yield return aniRun;
        yield return aniJump;
        yield return aniFall;
        yield return aniStan;
        yield return aniAttack;
        yield return aniIdleStart;
    }
}
