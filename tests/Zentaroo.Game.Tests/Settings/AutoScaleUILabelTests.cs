/*
 * Checks that AutoScaleUILabel fits a background to its label's text in one world step, keeping
 * the margin the two had at the start.
 */
using System.Numerics;

namespace Zentaroo.Game.Tests.Settings;

public class AutoScaleUILabelTests
{
    [Theory]
    [InlineData("", 100f)]
    [InlineData("0123456789", 170f)]
    [InlineData("Hoverboard x3", 191f)]
    public void TheBackgroundGrowsWithTheTextAndTheLabelKeepsItsMargin(string text, float width)
    {
        var world = World.CreateCurrent();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var back = new GameObject("Back", canvas.Transform).AddComponent<RectTransform>();
        back.SizeDelta = new Vector2(120f, 40f);
        var labelObject = new GameObject("Label", back.Transform);
        labelObject.AddComponent<RectTransform>().SizeDelta = new Vector2(100f, 30f);
        labelObject.AddComponent<Label>().Text = text;
        var scale = labelObject.AddComponent<AutoScaleUILabel>();
        scale.background = back;
        world.Step(1);
        // The margin is 120 - 100 = 20. Ten digits give a background of 170 and a label of 150,
        // which also takes the background's height of 40. Empty text gives 100, so the background
        // can shrink below its starting 120.
        Assert.Equal(20f, scale.deltaWidth);
        Assert.Equal(new Vector2(width, 40f), back.SizeDelta);
        Assert.Equal(new Vector2(width - 20f, 40f), labelObject.GetComponent<RectTransform>()!.SizeDelta);
    }
}
