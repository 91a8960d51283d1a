/*
 * Loads the "MainGame" scene through SceneFixture and checks what the game code expects to find in
 * it. Loading fills the static fields of Modules, so a fixture has to be built before they are
 * read. Children are looked up by name, as renaming one would break the code that fills it. The
 * last test probes the ground below the three lanes.
 */
using System.Numerics;

namespace Zentaroo.Content.Tests;

public class SceneTests
{
    [Fact]
    public void The_scene_has_the_runner_the_camera_and_the_guide_with_its_named_children()
    {
        var scene = new SceneFixture();
        Assert.NotNull(scene.Hero);
        // Height is replaced by zero on purpose: only X and Z must be at the origin.
        Assert.Equal(Vector3.Zero, new Vector3(scene.Hero.Transform.Position.X, 0f, scene.Hero.Transform.Position.Z));
        var camera = scene.Find("MainCamera");
        Assert.NotNull(camera.GetComponent<Camera>());
        Assert.NotNull(camera.GetComponent<CameraController>());
        var guide = Modules.panelGameGuide!;
        // The null-conditional chain turns a missing child or component into null, so the
        // assertion reports it.
        Assert.NotNull(guide.Transform.Find("TextGuide")?.GameObject.GetComponent<Label>());
        Assert.NotNull(guide.Transform.Find("ArrowGuide")?.GameObject.GetComponent<Image>()?.Sprite);
        Assert.NotNull(guide.Transform.Find("IconItemBuy")?.GameObject.GetComponent<Image>());
        Assert.Equal("x1", Modules.textXPointPlay!.Text);
        Assert.Equal(MainGameScene.AudioPoolSize, Modules.audioSource.Count);
        Assert.NotNull(Modules.audioSwipeMove);
        Assert.Equal(RunnerTuning.Gravity, Physics.Gravity.Y);
    }

    [Fact]
    public void The_timer_panel_templates_have_the_children_the_game_fills()
    {
        // Built only for its effect on Modules; the instance itself is not needed.
        _ = new SceneFixture();
        foreach (var template in new[] { Modules.panelShowEatItemsLeft!, Modules.panelShowEatItemsRight! })
        {
            // A template must stay hidden itself.
            Assert.False(template.ActiveSelf);
            Assert.NotNull(template.Transform.Find("Icon")?.GameObject.GetComponent<Image>());
            Assert.Equal(FillMethod.Radial360, template.Transform.Find("RunTime")?.GameObject.GetComponent<Image>()?.Fill);
            Assert.NotNull(template.Transform.Find("Number")?.GameObject.GetComponent<Label>());
        }
        Assert.NotNull(Modules.panelEffectAddPoint!.Transform.Find("TextXPoint")?.GameObject.GetComponent<Label>());
        Assert.NotNull(Modules.containMesItems);
        Assert.NotNull(Modules.containButtonBuy);
    }

    [Theory]
    [InlineData(-5f)]
    [InlineData(0f)]
    [InlineData(5f)]
    public void Ground_on_the_terrain_layer_lies_under_every_lane(float laneX)
    {
        var scene = new SceneFixture();
        var terrain = Layers.NameToLayer("QRT-Terrain");
        var colliders = new List<BoxCollider>();
        scene.World.FindAll(colliders);
        var under = false;
        foreach (var c in colliders)
        {
            var b = c.Bounds;
            // The probe lies 0.01 below zero, inside the ground box, and the box's top must be at
            // height zero to within 0.001. A box that merely encloses the point is not enough.
            if (c.GameObject.Layer == terrain && b.Contains(new Vector3(laneX, -0.01f, 0f)) && MathF.Abs(b.Max.Y) < 1e-3f)
            {
                under = true;
            }
        }
        Assert.True(under);
    }
}
