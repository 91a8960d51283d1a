/*
 * Checks when UiRenderer.CoversWindow may report that a draw list hides the whole 480 by 800
 * window, by varying one plain opaque quad at a time.
 */
using Zentaroo.Engine.UI;
using Color = Zentaroo.Engine.Core.Color;

namespace Zentaroo.Platform.Tests;

public sealed class UiRendererTests
{
    private const int Width = 480;
    private const int Height = 800;

    // A quad from (x, y) of w × h; what differs from a plain opaque quad, and whether the window is covered.
    [Theory]
    [InlineData(0f, 0f, 480f, 800f, "", true)]
    [InlineData(-10f, -10f, 500f, 820f, "", true)]
    [InlineData(0f, 0f, 480f, 799f, "", false)]
    [InlineData(1f, 0f, 480f, 800f, "", false)]
    [InlineData(0f, 0f, 480f, 800f, "see-through", false)]
    [InlineData(0f, 0f, 480f, 800f, "picture", false)]
    [InlineData(0f, 0f, 480f, 800f, "turned", false)]
    [InlineData(0f, 0f, 480f, 800f, "clipped", false)]
    public void Only_an_opaque_plain_quad_over_every_edge_hides_the_street(float x, float y, float w, float h, string unlike, bool covers)
    {
        var list = new UiDrawList();
        // Something smaller under it changes nothing.
        list.Add(new UiDrawCommand { X = 10f, Y = 10f, Width = 50f, Height = 50f, Tint = Color.White });
        var quad = new UiDrawCommand { X = x, Y = y, Width = w, Height = h, Tint = Color.FromHex("#1D2B53") };
        // Rows that match no case keep the plain quad, so only its edges decide: from -10, a width
        // of 500 reaches 490 and covers, while a height of 799 leaves one line open and x = 1
        // leaves the first column open.
        switch (unlike)
        {
            case "see-through":
                quad.Tint = quad.Tint.WithAlpha(0.99f);
                break;
            case "picture":
                // The single pixel is fully opaque, so it is having a texture at all that rules
                // the quad out.
                quad.Texture = new Sprite("panel", 1, 1, new byte[] { 255, 255, 255, 255 });
                break;
            case "turned":
                quad.RotationDegrees = 1f;
                break;
            case "clipped":
                // The clip is as large as the quad, so the flag alone is enough to rule it out.
                quad.Clip = true;
                quad.ClipWidth = w;
                quad.ClipHeight = h;
                break;
        }
        list.Add(quad);

        Assert.Equal(covers, UiRenderer.CoversWindow(list, Width, Height));
    }
}
