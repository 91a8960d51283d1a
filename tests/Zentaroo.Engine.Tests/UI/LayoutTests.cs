/*
 * Follows UI geometry from anchors to window pixels. The first tests call RectTransform.Resolve
 * and Canvas directly with numbers; the others build a UiScene and check the quads it draws.
 * Layout has y up from the bottom left, while draw commands have y down from the top left, so
 * expected values change direction between the two. Order, visibility and group alpha are checked
 * on the same commands.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.UI;

public class LayoutTests
{
    private static readonly UiRect Parent = new(0f, 0f, 480f, 800f);

    [Theory]
    // anchors min, anchors max, pivot, anchored position, size delta => x, y, w, h (y up)
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 100f, 50f, 190f, 375f, 100f, 50f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 10f, -20f, 100f, 50f, 10f, 730f, 100f, 50f)]
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, -10f, 10f, 60f, 60f, 410f, 10f, 60f, 60f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, 0f, 0f, 0f, 0f, 480f, 800f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -40f, -100f, 20f, 50f, 440f, 700f)]
    [InlineData(0f, 1f, 1f, 1f, 0.5f, 1f, 0f, -5f, -20f, 90f, 10f, 705f, 460f, 90f)]
    public void RectResolvesInsideParent(float aminX, float aminY, float amaxX, float amaxY, float pvX, float pvY,
        float posX, float posY, float sdX, float sdY, float x, float y, float w, float h)
    {
        // Size is the anchor span plus the size delta, and the pivot is the point being placed. In
        // the last case the width is 480 - 20 = 460, and the top edge at 800 - 5 less 90 of height
        // gives y 705.
        var r = RectTransform.Resolve(Parent, new(aminX, aminY), new(amaxX, amaxY), new(pvX, pvY), new(posX, posY), new(sdX, sdY));
        Assert.Equal(new UiRect(x, y, w, h), r);
    }

    [Theory]
    [InlineData(480, 800, 1f, 480f, 800f)]
    [InlineData(1080, 1800, 2.25f, 480f, 800f)]
    [InlineData(1280, 720, 0.9f, 1422.2222f, 800f)]
    [InlineData(600, 800, 1f, 600f, 800f)]
    public void CanvasMatchesTheNarrowerSide(int w, int h, float scale, float refW, float refH)
    {
        // The scale is the smaller of w / 480 and h / 800. For 1280 × 720 that is 0.9, so the
        // height stays 800 and the width grows to 1280 / 0.9 = 1422.2.
        Assert.Equal(scale, Canvas.ScaleFor(w, h), 4);
        var r = Canvas.RectFor(w, h);
        Assert.Equal(refW, r.Width, 2);
        Assert.Equal(refH, r.Height, 2);
    }

    [Fact]
    public void QuadsLandInWindowPixelsFromTheTopLeft()
    {
        var ui = new UiScene();
        // A bar across the top of the screen and a corner button at the bottom right.
        var bar = ui.Node("Bar", null, new(0f, 1f), new(1f, 1f), new(0.5f, 1f), Vector2.Zero, new(0f, 80f));
        bar.AddComponent<Image>();
        var btn = ui.Node("Btn", null, new(1f, 0f), new(1f, 0f), new(1f, 0f), new(-10f, 10f), new(100f, 50f));
        btn.AddComponent<Image>();

        var portrait = ui.Draw(1080, 1800);
        Assert.Equal(2, portrait.Count);
        // At scale 2.25 the 80 unit bar is 180 px high, and the button's margin of 10 becomes
        // 22.5.
        AssertQuad(portrait[0], 0f, 0f, 1080f, 180f);
        AssertQuad(portrait[1], 1080f - 22.5f - 225f, 1800f - 22.5f - 112.5f, 225f, 112.5f);

        // Landscape: the canvas widens, the bar still spans the window and the button keeps its corner.
        var landscape = ui.Draw(1280, 720);
        // The same scene at scale 0.9, with no rebuild between the two draws: layout is worked out
        // from the window size given to Draw.
        AssertQuad(landscape[0], 0f, 0f, 1280f, 72f);
        AssertQuad(landscape[1], 1280f - 9f - 90f, 720f - 9f - 45f, 90f, 45f);
    }

    [Fact]
    public void ScaleAndRotationTurnAboutThePivot()
    {
        var ui = new UiScene();
        var arrow = ui.Box("Arrow", Vector2.Zero, new(100f, 40f));
        arrow.Transform.LocalEulerAngles = new Vector3(0f, 0f, 180f);
        var dialog = ui.Box("Dialog", new(0f, 200f), new(200f, 100f));
        dialog.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        var child = ui.Box("Child", Vector2.Zero, new(100f, 100f), dialog.Transform);

        var q = ui.Draw();
        // Turned half round about its centre: its top-left corner is now at the bottom right.
        Assert.Equal(180f, MathF.Abs(q[0].RotationDegrees), 3);
        // X and Y are where the quad's own top-left corner ends up. Unturned it is at 190, 380;
        // half a turn about 240, 400 takes it to 290, 420.
        Assert.Equal(290f, q[0].X, 3);
        Assert.Equal(420f, q[0].Y, 3);
        // The dialog and its child shrink towards the dialog's centre (240, 200 from the top).
        AssertQuad(q[1], 190f, 175f, 100f, 50f);
        // The child inherits the half scale, so its 100 units become 50 px, still centred on the
        // dialog.
        AssertQuad(q[2], 215f, 175f, 50f, 50f);
    }

    [Fact]
    public void InactiveObjectsDisabledGraphicsAndSortOrderAreHonoured()
    {
        var ui = new UiScene(sortOrder: 5);
        var a = ui.Box("A", Vector2.Zero, new(10f, 10f));
        var hidden = ui.Box("Hidden", Vector2.Zero, new(10f, 10f));
        ui.Box("UnderHidden", Vector2.Zero, new(10f, 10f), hidden.Transform);
        // Switching off the object also hides its child, while Enabled below stops only that one
        // image.
        hidden.GameObject.SetActive(false);
        var off = ui.Box("Off", Vector2.Zero, new(10f, 10f));
        off.Enabled = false;
        a.Color = Color.Red;

        // A second canvas with a lower order draws first even though it was made later.
        var back = new GameObject("Back");
        back.AddComponent<Canvas>().SortOrder = 1;
        var bg = new GameObject("Bg", back.Transform).AddComponent<Image>();
        bg.Color = Color.Blue;

        var q = ui.Draw();
        // Five images exist. Hidden, its child and Off drop out, which leaves one from each
        // canvas, told apart by colour.
        Assert.Equal(2, q.Count);
        Assert.Equal(Color.Blue, q[0].Tint);
        Assert.Equal(Color.Red, q[1].Tint);
    }

    [Fact]
    public void GroupAlphaMultipliesChildren()
    {
        var ui = new UiScene();
        var panel = ui.Box("Panel", Vector2.Zero, new(100f, 100f));
        panel.Color = new Color(1f, 1f, 1f, 0.8f);
        panel.GameObject.AddComponent<UiGroup>().Alpha = 0.5f;
        var inner = ui.Box("Inner", Vector2.Zero, new(50f, 50f), panel.Transform);
        inner.GameObject.AddComponent<UiGroup>().Alpha = 0.5f;

        var q = ui.Draw();
        // A group also applies to the image on its own object: 0.8 * 0.5 = 0.4.
        Assert.Equal(0.4f, q[0].Tint.A, 4);
        // Nested groups multiply, 0.5 * 0.5 = 0.25. The panel's own colour alpha of 0.8 is not
        // passed down, or this would be 0.2.
        Assert.Equal(0.25f, q[1].Tint.A, 4);
    }

    /// <summary>
    /// Compares position and size in window pixels to two decimals, since scaled values are rarely
    /// exact floats. Rotation isn't looked at.
    /// </summary>
    private static void AssertQuad(UiDrawCommand c, float x, float y, float w, float h)
    {
        Assert.Equal(x, c.X, 2);
        Assert.Equal(y, c.Y, 2);
        Assert.Equal(w, c.Width, 2);
        Assert.Equal(h, c.Height, 2);
    }
}
