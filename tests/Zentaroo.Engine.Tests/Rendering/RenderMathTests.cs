/*
 * Checks the camera mathematics of RenderMath with plain numbers, without opening a window. Camera
 * builds a view and projection pair for a portrait window, and the projection tests push world
 * points through it to see where they land. The other tests cover the depth range, triangle
 * winding, the bend offset, sphere culling, box bounds and the horizon line. The conventions they
 * pin are +z forward, +y up and window pixels growing downwards.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Rendering;

public class RenderMathTests
{
    private const float W = 480f;
    private const float H = 800f;

    /// <summary>
    /// Angles are in degrees. The 60° field of view is vertical, so with an aspect of 0.6 the view
    /// is narrower sideways than it is tall.
    /// </summary>
    private static (Matrix4x4 View, Matrix4x4 Proj) Camera(Vector3 pos, Vector3 euler) =>
        (RenderMath.ViewMatrix(pos, MathUtil.Euler(euler)), RenderMath.Projection(60f, W / H, 0.3f, 400f));

    /// <summary>
    /// A 0 for a side means that axis is not checked. In the pitched case the point lies
    /// atan(4/20), about 11.3°, below eye level; the camera looks 30° down, so the point appears
    /// above the centre and up is 1.
    /// </summary>
    [Theory]
    // camera position, Euler angles, a point, expected side: +1 right / −1 left, +1 up / −1 down
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 2f, 0f, 10f, 1, 0)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, -2f, 0f, 10f, -1, 0)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 0f, 2f, 10f, 0, 1)]
    [InlineData(5f, 3f, -4f, 0f, 0f, 0f, 7f, 1f, 6f, 1, -1)]
    // Turned to face +x: its right is −z.
    [InlineData(0f, 0f, 0f, 0f, 90f, 0f, 10f, 0f, -2f, 1, 0)]
    // Pitched down 30°: a point ahead on the ground below eye level is below the centre.
    [InlineData(0f, 4f, 0f, 30f, 0f, 0f, 0f, 0f, 20f, 0, 1)]
    public void PointsLandOnTheSideOfTheScreenTheyAreOnInTheWorld(
        float cx, float cy, float cz, float ex, float ey, float ez, float px, float py, float pz, int right, int up)
    {
        var (view, proj) = Camera(new(cx, cy, cz), new(ex, ey, ez));
        Assert.True(RenderMath.WorldToScreen(new(px, py, pz), view, proj, W, H, out var s));
        if (right != 0)
        {
            Assert.Equal(right > 0, s.X > W / 2f);
        }
        if (up != 0)
        {
            // Window pixels grow downwards.
            Assert.Equal(up > 0, s.Y < H / 2f);
        }
        Assert.InRange(s.X, 0f, W);
        Assert.InRange(s.Y, 0f, H);
    }

    [Fact]
    public void PointsBehindTheCameraDoNotProject()
    {
        var (view, proj) = Camera(Vector3.Zero, Vector3.Zero);
        Assert.False(RenderMath.WorldToScreen(new(0f, 0f, -5f), view, proj, W, H, out _));
    }

    [Fact]
    public void NearAndFarMapToTheEndsOfTheDepthRange()
    {
        var proj = RenderMath.Projection(60f, 1f, 0.5f, 100f);
        var near = Vector4.Transform(new Vector4(0f, 0f, 0.5f, 1f), proj);
        var far = Vector4.Transform(new Vector4(0f, 0f, 100f, 1f), proj);
        // After the divide by W, depth runs from -1 at the near plane to 1 at the far plane, which
        // is OpenGL's clip range.
        Assert.Equal(-1f, near.Z / near.W, 4);
        Assert.Equal(1f, far.Z / far.W, 4);
    }

    [Fact]
    public void AFaceTurnedToTheCameraRunsClockwiseOnScreenWhichIsWhyTheRendererCullsGlFrontFaces()
    {
        // The box reaches from -1 to 1 on each axis. This position lies beyond its -x, +y and -z
        // sides, so exactly those three faces point at the camera.
        var camPos = new Vector3(-3f, 2f, -8f);
        var (view, proj) = Camera(camPos, new(10f, 20f, 0f));
        var box = MeshBuilder.Box(Vector3.One * 2f, Color.White);
        var facing = 0;
        for (var t = 0; t < box.Indices.Length; t += 3)
        {
            var a = box.Vertices[box.Indices[t]];
            var b = box.Vertices[box.Indices[t + 1]];
            var c = box.Vertices[box.Indices[t + 2]];
            // The index order makes this cross product point out of the box; the comparison below
            // relies on it.
            var outward = Vector3.Cross(b - a, c - a);
            RenderMath.WorldToScreen(a, view, proj, W, H, out var sa);
            RenderMath.WorldToScreen(b, view, proj, W, H, out var sb);
            RenderMath.WorldToScreen(c, view, proj, W, H, out var sc);
            // Signed area with y up: positive = counter-clockwise.
            var area = (sb.X - sa.X) * -(sc.Y - sa.Y) - -(sb.Y - sa.Y) * (sc.X - sa.X);
            var towardCamera = Vector3.Dot(outward, camPos - a) > 0f;
            Assert.Equal(towardCamera, area < 0f);
            facing += towardCamera ? 1 : 0;
        }
        Assert.Equal(6, facing); // three faces seen, two triangles each
    }

    /// <summary>
    /// The offset is bend * (depth - bias)² / 1000 on each axis, and zero until the depth passes
    /// the bias. For depth 60, bend -2 and bias 20 that gives -2 * 1600 / 1000 = -3.2.
    /// </summary>
    [Theory]
    [InlineData(50f, 0f, 0f, 0f, 0f, 0f, 0f)]
    [InlineData(5f, 2f, 1f, 10f, 10f, 0f, 0f)]
    [InlineData(110f, 1f, 0f, 10f, 0f, 10f, 0f)]
    [InlineData(60f, -2f, 3f, 20f, 30f, -3.2f, 2.7f)]
    public void BendGrowsWithTheSquareOfTheDepthPastTheBias(float depth, float bendH, float bendV, float biasH, float biasV, float x, float y)
    {
        var o = RenderMath.BendOffset(depth, bendH, bendV, biasH, biasV);
        Assert.Equal(x, o.X, 4);
        Assert.Equal(y, o.Y, 4);
    }

    /// <summary>
    /// At depth 20 the view reaches about 11.5 up and down and 6.9 sideways, so x = 6 is seen while
    /// x = 40 and y = -30 are not. With far at 400, a sphere at 450 with radius 10 starts at 440
    /// and is culled; one at 395 still reaches inside.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 20f, 1f, true)]
    [InlineData(0f, 0f, -5f, 1f, false)]
    [InlineData(0f, 0f, 450f, 10f, false)]
    [InlineData(0f, 0f, 395f, 10f, true)]
    [InlineData(40f, 0f, 20f, 1f, false)]
    [InlineData(0f, -30f, 20f, 1f, false)]
    [InlineData(6f, 0f, 20f, 1f, true)]
    public void SpheresOutsideTheViewOrBeyondFarAreCulled(float x, float y, float z, float r, bool visible)
    {
        Assert.Equal(visible, RenderMath.SphereVisible(new(x, y, z), r, 60f, W / H, 0.3f, 400f, Vector2.Zero));
    }

    [Fact]
    public void TheBendCanPullASphereIntoViewSoItsSlackKeepsIt()
    {
        // At depth 100 the half width is about 34.6, so a sphere at x = 40 with radius 1 is
        // outside. Measured at its far edge, depth 101, the bend is about -30.6, and passing its
        // absolute value as slack widens the test enough to keep the sphere.
        var c = new Vector3(40f, 0f, 100f);
        Assert.False(RenderMath.SphereVisible(c, 1f, 60f, W / H, 0.3f, 400f, Vector2.Zero));
        var slack = RenderMath.BendOffset(101f, -3f, 0f, 0f, 0f);
        Assert.True(RenderMath.SphereVisible(c, 1f, 60f, W / H, 0.3f, 400f, new(MathF.Abs(slack.X), 0f)));
    }

    [Fact]
    public void TransformedBoundsEncloseTheTurnedBox()
    {
        var local = new Bounds(Vector3.Zero, new Vector3(2f, 2f, 10f));
        // Row vectors apply the left matrix first, so the box turns about its own centre and then
        // moves. The quarter turn swaps its x and z sizes.
        var m = Matrix4x4.CreateRotationY(MathF.PI / 2f) * Matrix4x4.CreateTranslation(3f, 0f, 0f);
        var b = RenderMath.TransformBounds(local, m);
        Assert.Equal(new Vector3(3f, 0f, 0f), b.Center, new Vec3Tolerance(1e-4f));
        Assert.Equal(new Vector3(10f, 2f, 2f), b.Size, new Vec3Tolerance(1e-4f));
    }

    [Fact]
    public void HorizonSitsMidScreenForALevelCameraAndRisesWhenItLooksDown()
    {
        // Pitching 20° down lifts the horizon by 400 * tan 20° / tan 30°, about 252 pixels. At 80°
        // it would be far above the window, and the result is held at 0.
        Assert.Equal(H / 2f, RenderMath.HorizonY(Quaternion.Identity, 60f, H), 2);
        Assert.True(RenderMath.HorizonY(MathUtil.Euler(20f, 0f, 0f), 60f, H) < H / 2f - 100f);
        Assert.Equal(0f, RenderMath.HorizonY(MathUtil.Euler(80f, 0f, 0f), 60f, H));
    }
}
