/*
 * Checks the chaser twice: built alone by ChaserFactory, to compare its clips with its model, and
 * inside the whole scene, to see it idle on the menu and run behind the hero once play starts.
 */
namespace Zentaroo.Content.Tests.RunDialogs;

/// <summary>The chaser figure: its model, its clips and its place in the "MainGame" scene.</summary>
public sealed class ChaserTests
{
    public static TheoryData<string> ClipFields() => new() { "aniRun", "aniJump", "aniFall", "aniStan", "aniAttack", "aniIdleStart" };

    /// <summary>
    /// Each clip is fetched by reflection from the EnemyController field of that name, so renaming
    /// a field breaks this test at run time and not at compile time.
    /// </summary>
    [Theory]
    [MemberData(nameof(ClipFields))]
    public void EveryClipIsSetOwnedAndDrivesOnlyBonesTheModelHas(string field)
    {
        World.CreateCurrent();
        var enemy = ChaserFactory.Build("Chaser", null, ChaserClips.Build());
        var clip = (Clip?)typeof(EnemyController).GetField(field)!.GetValue(enemy);
        Assert.NotNull(clip);
        Assert.StartsWith("Chaser", clip!.Name);
        Assert.True(clip.Length > 0f);
        Assert.True(enemy.aniEnemy!.Clips.ContainsKey(clip.Name));
        var model = enemy.aniEnemy.GameObject;
        Assert.NotEmpty(clip.Curves);
        // Curves are keyed by bone name, and each name has to be found in the model's hierarchy.
        foreach (var bone in clip.Curves.Keys)
        {
            Assert.True(model.FindDescendant(bone) != null, $"{clip.Name} drives {bone}, which the chaser lacks");
        }
    }

    [Fact]
    public void ItIsTheMainScreensChaserAndRunsNearBehindInTheRunnersLane()
    {
        var scene = new SceneFixture();
        var enemy = Modules.FindEnemy();
        Assert.NotNull(enemy);
        Assert.Same(PageMainGame.Current!.createEnemyLeft, enemy!.GameObject);
        // Both points are negative, which places them behind the runner, with the far one further
        // back.
        Assert.True(enemy.pointZNear < 0f && enemy.pointZFar < enemy.pointZNear);
        Assert.Equal("ChaserIdle", enemy.aniEnemy!.Current?.Name);

        Modules.gameGuide = "NO";
        PageMainGame.Current.ClickPlayGame(false);
        for (var i = 0; i < 60; i++)
        {
            scene.World.Step(1, SceneFixture.Frame);
        }
        // Within 60 frames the chaser has to reach its near point, to two decimals, and have
        // changed from its idle clip to its run clip.
        Assert.Equal(enemy.pointZNear, enemy.Transform.Position.Z, 2);
        Assert.Equal("ChaserRun", enemy.aniEnemy.Current?.Name);
        Assert.True(enemy.Transform.Children[0].GameObject.ActiveSelf);
    }
}
