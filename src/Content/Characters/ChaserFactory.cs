using System.Numerics;

namespace Zentaroo.Content.Characters;

/// <summary>
/// Puts the chaser together: the guard model with its clip player and an
/// <see cref="EnemyController"/> with every clip and its places behind the runner.
/// </summary>
public static class ChaserFactory
{
    /// <summary>
    /// Near: far enough back that the camera sees the runner whole over the chaser's cap, close
    /// enough that its upper body shows at the bottom of the screen.
    /// </summary>
    public const float PointZNear = -4.5f;

    /// <summary>Far: behind the camera, where the figure hides.</summary>
    public const float PointZFar = -20f;

    /// <summary>The chaser runs in the runner's lane: it copies every lane change.</summary>
    public const float PointX = 0f;

    /// <summary>Where it waits on the menu: beside and a little behind the runner.</summary>
    public static readonly Vector3 MenuPoint = new(-2.6f, 0f, -1.4f);

    public static EnemyController Build(string name, Transform? parent, ChaserClipSet clips)
    {
        var root = new GameObject(name, parent);
        // Wake the components only once everything is wired, as a scene load would.
        root.SetActive(false);
        root.Transform.LocalPosition = MenuPoint;

        var model = ChaserModelBuilder.Build(root.Transform);
        var player = model.AddComponent<ClipPlayer>();
        foreach (var clip in clips.All())
        {
            player.AddClip(clip);
        }
        player.Play(clips.aniIdleStart.Name, 1f, true);

        var enemy = root.AddComponent<EnemyController>();
        enemy.aniEnemy = player;
        enemy.aniRun = clips.aniRun;
        enemy.aniJump = clips.aniJump;
        enemy.aniFall = clips.aniFall;
        enemy.aniStan = clips.aniStan;
        enemy.aniAttack = clips.aniAttack;
        enemy.aniIdleStart = clips.aniIdleStart;
        enemy.numEditSpeed = ChaserClips.BaseSpeed;
        enemy.pointZNear = PointZNear;
        enemy.pointZFar = PointZFar;
        enemy.pointX = PointX;
        root.SetActive(true);
        return enemy;
    }
}
