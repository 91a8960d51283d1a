using static Zentaroo.Content.Clips.ChaserPoses;

namespace Zentaroo.Content.Clips;

/// <summary>
/// Authors the chaser's clips from its key poses. The chaser plays clips at its base speed factor
/// (0.75) times the role's speed, so each length is the real duration times that factor.
/// </summary>
public static class ChaserClips
{
    /// <summary>The chaser's base clip speed factor; lengths are authored for it.</summary>
    public const float BaseSpeed = 0.75f;

    // Real durations in seconds at the base speed.
    public const float RunCycleSeconds = 0.64f;
    public const float JumpSeconds = 0.7f;
    public const float FallSeconds = 0.5f;
    public const float StunSeconds = 1.6f;
    public const float CatchSeconds = 1.2f;
    public const float IdleSeconds = 3.2f;

    public static ChaserClipSet Build()
    {
        var s = new ChaserClipSet();
        s.aniRun = Loop("ChaserRun", RunCycleSeconds, TorchAhead, RunContactR, RunPassL, RunContactL, RunPassR);
        s.aniJump = Once("ChaserJump", JumpSeconds, (0f, RunContactR), (0.2f, JumpCrouch), (0.45f, JumpAir), (0.8f, JumpAir.Offset(0f, 0.1f)), (1f, JumpCrouch));
        s.aniFall = Once("ChaserFall", FallSeconds, (0f, RunPassL), (0.4f, Drop), (1f, JumpCrouch));
        s.aniStan = Once("ChaserStun", StunSeconds, (0f, RunContactR), (0.15f, Recoil), (0.4f, SitDazedL), (0.6f, SitDazedR), (0.8f, SitDazedL), (1f, SitDazedR));
        s.aniAttack = Once("ChaserCatch", CatchSeconds, (0f, RunContactR), (0.25f, Lunge), (0.5f, Lunge.With(BoneNames.Spine, 34f)), (0.75f, Grab), (1f, Grab));
        s.aniIdleStart = Loop("ChaserIdle", IdleSeconds, null, Stand, StandSweepL, Stand, StandSweepR);
        return s;
    }

    private static float Length(float realSeconds) => realSeconds * BaseSpeed;

    private static Clip Loop(string name, float seconds, Pose? overlay, params Pose[] keys)
    {
        var clip = new PoseClip(name, Length(seconds), true);
        for (var i = 0; i < keys.Length; i++)
        {
            clip.Key(i / (float)keys.Length, overlay == null ? keys[i] : keys[i].Over(overlay));
        }
        return clip.Build();
    }

    private static Clip Once(string name, float seconds, params (float At, Pose Pose)[] keys)
    {
        var clip = new PoseClip(name, Length(seconds), false);
        foreach (var (at, pose) in keys)
        {
            clip.Key(at, pose);
        }
        return clip.Build();
    }
}
