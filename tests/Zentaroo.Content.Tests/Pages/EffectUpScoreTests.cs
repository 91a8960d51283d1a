/*
 * Drives the score effect by hand, one Step call at a time, and checks the label's number, size
 * and colour. StartEffect sets the target and must come before the first Step.
 */
namespace Zentaroo.Content.Tests.Pages;

public sealed class EffectUpScoreTests
{
    // A white 20-point number label with the effect on it.
    private static (Label Label, EffectUpScore Effect) Number()
    {
        World.CreateCurrent();
        var go = new GameObject("Number");
        var label = go.AddComponent<Label>();
        label.Color = Color.White;
        label.FontSize = 20f;
        return (label, go.AddComponent<EffectUpScore>());
    }

    [Theory]
    [InlineData(1, 10)]
    [InlineData(5, 50)]
    [InlineData(10, 100)]
    [InlineData(12, 100)]
    public void The_number_climbs_to_its_target_in_ten_steps(int steps, long shown)
    {
        var (label, effect) = Number();
        effect.StartEffect(100f);
        for (var i = 0; i < steps; i++)
        {
            effect.Step();
        }
        // With a target of 100 each step adds 10, so 5 steps show 50; steps 11 and 12 leave the
        // number at 100.
        Assert.Equal(shown, label.Number);
    }

    [Fact]
    public void The_text_grows_and_turns_yellow_then_settles_back_on_the_twelfth_step()
    {
        var (label, effect) = Number();
        effect.StartEffect(40f);
        for (var i = 0; i < 5; i++)
        {
            effect.Step();
        }
        // Halfway through the ten steps the size has gone from 20 to 25.
        Assert.Equal(25f, label.FontSize);
        Assert.True(label.Color.B < 0.1f);
        for (var i = 0; i < 6; i++)
        {
            effect.Step();
        }
        // Eleven steps are done and the effect still runs; the twelfth ends it and restores size
        // and colour.
        Assert.True(effect.mesEffect);
        effect.Step();
        Assert.False(effect.mesEffect);
        Assert.Equal(20f, label.FontSize);
        Assert.Equal(Color.White, label.Color);
        Assert.Equal(40, label.Number);
    }
}
