/*
 * Checks the runner that RunnerFactory assembles from a character design and the clip set, without
 * loading a scene. BuildRunner makes a new current world and returns the HeroController, from
 * which the tests reach the clips, the bone tree, the meshes and the collision box. The theories
 * repeat their checks for the designs listed by Characters, while the facts make do with design
 * "001". Only the roll test steps the world, because it needs bones posed by a playing clip.
 */
using System.Reflection;

namespace Zentaroo.Content.Tests;

public class RunnerTests
{
    /// <summary>
    /// Build is handed no world, so a new current one has to be made before the call.
    /// </summary>
    private static HeroController BuildRunner(string code = "001")
    {
        World.CreateCurrent();
        return RunnerFactory.Build("Runner", null, CharacterDesigns.Of(code), RunnerClips.Build());
    }

    /// <summary>Every character of the catalogue, by code.</summary>
    public static TheoryData<string> Characters()
    {
        var data = new TheoryData<string>();
        foreach (var d in CharacterDesigns.All)
        {
            data.Add(d.Code);
        }
        return data;
    }

    [Fact]
    public void Every_clip_field_and_list_of_the_runner_is_filled()
    {
        var hero = BuildRunner();
        var missing = new List<string>();
        // Reflection picks up a clip field added to HeroController later without a change here.
        // Names are gathered first, so one failure lists all the gaps.
        foreach (var field in typeof(HeroController).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var value = field.GetValue(hero);
            if (field.FieldType == typeof(Clip) && value == null)
            {
                missing.Add(field.Name);
            }
            // A list counts as missing when it is null, empty or holds a null clip.
            if (field.FieldType == typeof(List<Clip>) && (value is not List<Clip> list || list.Count == 0 || list.Contains(null!)))
            {
                missing.Add(field.Name);
            }
        }
        Assert.Empty(missing);
        Assert.NotNull(hero.aniHero);
        Assert.NotNull(hero.myCollider);
        Assert.NotNull(hero.pointCheckRay);
        Assert.NotNull(hero.mySkis);
    }

    [Fact]
    public void Every_clip_has_a_length_and_drives_only_bones_the_model_has()
    {
        var hero = BuildRunner();
        var player = hero.aniHero!;
        // These clips come from a separate Build call, so the player is searched by clip name and
        // not by instance.
        var clips = RunnerClips.Build().All();
        Assert.True(clips.Count >= 60, $"only {clips.Count} clips");
        foreach (var clip in clips)
        {
            Assert.True(clip.Length > 0f, $"{clip.Name} has no length");
            Assert.True(player.Clips.ContainsKey(clip.Name), $"{clip.Name} is not on the player");
            // The curve keys are bone names. A name with no match below the player's transform
            // would leave that curve nothing to move.
            foreach (var bone in clip.Curves.Keys)
            {
                Assert.True(player.Transform.FindDescendant(bone) != null, $"{clip.Name} drives {bone}, which the model lacks");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void The_model_has_the_named_bone_chain(string code)
    {
        var model = BuildRunner(code).aniHero!.Transform;
        (string Child, string Parent)[] links =
        {
            ("Spine", "Hips"), ("Chest", "Spine"), ("Neck", "Chest"), ("Head", "Neck"),
            ("UpperArm.L", "Chest"), ("LowerArm.L", "UpperArm.L"), ("Hand.L", "LowerArm.L"),
            ("UpperArm.R", "Chest"), ("LowerArm.R", "UpperArm.R"), ("Hand.R", "LowerArm.R"),
            ("UpperLeg.L", "Hips"), ("LowerLeg.L", "UpperLeg.L"), ("Foot.L", "LowerLeg.L"),
            ("UpperLeg.R", "Hips"), ("LowerLeg.R", "UpperLeg.R"), ("Foot.R", "LowerLeg.R"),
        };
        // The bone may sit at any depth below the model, but its direct parent must be the one
        // named. "Hips" is checked only as a parent, so no mesh is asked of it.
        foreach (var (child, parent) in links)
        {
            var t = model.FindDescendant(child);
            Assert.True(t != null, $"no bone {child}");
            Assert.Equal(parent, t!.Parent!.GameObject.Name);
            Assert.NotNull(t.GameObject.GetComponent<MeshRenderer>()?.Mesh);
        }
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void The_runner_stands_about_two_and_a_half_units_tall_on_the_ground(string code)
    {
        var hero = BuildRunner(code);
        var renderers = new List<MeshRenderer>();
        hero.aniHero!.GameObject.GetComponentsInChildren(renderers);
        // Starting at the opposite extremes lets the first vertex replace both. Without a single
        // vertex they stay there and the range checks fail.
        var min = float.MaxValue;
        var max = float.MinValue;
        foreach (var r in renderers)
        {
            if (hero.listObjectHide.Contains(r.GameObject))
            {
                // What it holds on the menu is not the runner.
                continue;
            }
            // Vertices are in mesh space, and the matrix brings in the bone's place in the
            // standing pose.
            var m = r.Transform.LocalToWorld;
            foreach (var v in r.Mesh!.Vertices)
            {
                var y = System.Numerics.Vector3.Transform(v, m).Y;
                min = MathF.Min(min, y);
                max = MathF.Max(max, y);
            }
        }
        Assert.InRange(min, -0.03f, 0.03f);
        Assert.InRange(max, 2.4f, 2.8f);
        // Standing, the collision box reaches above a high barrier's gap; rolling (halved) it fits under.
        var box = hero.myCollider!.Transform;
        // Centre plus half the height: a box centred at 1 and 2 high ends at 2, and at half that
        // while rolling.
        var top = box.LocalPosition.Y + box.LocalScale.Y * 0.5f;
        Assert.True(top > TrackTuning.HighBarrierBottom);
        Assert.True(top * 0.5f < TrackTuning.HighBarrierBottom);
        Assert.Equal("QRT-Hero", Layers.LayerToName(hero.myCollider.Layer));
    }

    [Theory]
    [MemberData(nameof(Characters))]
    public void Playing_a_clip_moves_the_bones_and_a_roll_stays_low(string code)
    {
        var hero = BuildRunner(code);
        var world = hero.GameObject.World;
        var player = hero.aniHero!;
        var head = player.Transform.FindDescendant("Head")!;
        var roll = hero.aniDownNormal[0];
        player.Play(roll.Name, 1f, false);
        var highest = float.MinValue;
        // Heights are taken only between 20% and 80% of the clip, leaving out going down and
        // getting up. For a roll of one second that is from 0.2 s to 0.8 s.
        for (var t = 0f; t < roll.Length * 0.8f; t += 1f / 60f)
        {
            world.Step(1, 1f / 60f);
            if (t > roll.Length * 0.2f)
            {
                highest = MathF.Max(highest, head.Position.Y);
            }
        }
        // Mid-roll the head stays under the gap of a high barrier.
        Assert.True(highest < TrackTuning.HighBarrierBottom, $"head at {highest} during the roll");
    }
}
