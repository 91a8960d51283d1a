using System.Numerics;

namespace Zentaroo.Engine.Rendering;

/// <summary>
/// The camera maths the renderer and the tests share. Matrices are System.Numerics (row vectors,
/// v × M). The view space keeps the game's own axes: x right, y up, z = depth in front of the
/// camera, so no mirroring is needed; the projection maps that straight to OpenGL clip space.
/// Seen through it, a face whose winding (b − a) × (c − a) points at the camera runs clockwise on
/// screen, so the renderer culls OpenGL "front" (counter-clockwise) faces.
/// </summary>
public static class RenderMath
{
    /// <summary>
    /// The bend moves a vertex by Bend × (depth − bias)² × this. With it a bend of 1 shifts a point
    /// 100 m ahead by 10 m, so the useful values are about 0.5 to 5.
    /// </summary>
    public const float BendScale = 0.001f;

    public static Matrix4x4 ViewMatrix(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Normalize(rotation)));

    /// <summary>Perspective from view space (depth along +z) to OpenGL clip space; fov is vertical, in degrees.</summary>
    public static Matrix4x4 Projection(float fovDegrees, float aspect, float near, float far)
    {
        near = MathF.Max(near, 1e-4f);
        far = MathF.Max(far, near * 1.001f);
        aspect = aspect > 0f && float.IsFinite(aspect) ? aspect : 1f;
        var f = 1f / MathF.Tan(Math.Clamp(fovDegrees, 1f, 179f) * MathUtil.Deg2Rad * 0.5f);
        var m = default(Matrix4x4);
        m.M11 = f / aspect;
        m.M22 = f;
        m.M33 = (far + near) / (far - near);
        m.M34 = 1f;
        m.M43 = -2f * far * near / (far - near);
        return m;
    }

    /// <summary>Curved-world offset of a view-space point at the given depth (what the vertex shader adds).</summary>
    public static Vector2 BendOffset(float depth, float bendHorizontal, float bendVertical, float biasHorizontal, float biasVertical)
    {
        var dh = MathF.Max(depth - biasHorizontal, 0f);
        var dv = MathF.Max(depth - biasVertical, 0f);
        return new Vector2(bendHorizontal * dh * dh * BendScale, bendVertical * dv * dv * BendScale);
    }

    /// <summary>
    /// Whether a sphere (centre in view space) can show on screen: in front of the near plane, not
    /// beyond far, and inside the side planes widened by how far the bend can pull it.
    /// </summary>
    public static bool SphereVisible(Vector3 viewCenter, float radius, float fovDegrees, float aspect, float near, float far, Vector2 bendSlack)
    {
        var z = viewCenter.Z;
        if (z + radius < near || z - radius > far)
        {
            return false;
        }
        var tanY = MathF.Tan(fovDegrees * MathUtil.Deg2Rad * 0.5f);
        var tanX = tanY * aspect;
        // Distance from a side plane through the eye: plane normal (1, 0, −tan) normalised.
        var nx = 1f / MathF.Sqrt(1f + tanX * tanX);
        var ny = 1f / MathF.Sqrt(1f + tanY * tanY);
        if ((MathF.Abs(viewCenter.X) - bendSlack.X - z * tanX) * nx > radius)
        {
            return false;
        }
        if ((MathF.Abs(viewCenter.Y) - bendSlack.Y - z * tanY) * ny > radius)
        {
            return false;
        }
        return true;
    }

    /// <summary>The axis-aligned box around a transformed box.</summary>
    public static Bounds TransformBounds(Bounds local, Matrix4x4 m)
    {
        var center = Vector3.Transform(local.Center, m);
        var e = local.Extents;
        // Extent along each world axis = Σ |M_ij| · e_j.
        var ex = MathF.Abs(m.M11) * e.X + MathF.Abs(m.M21) * e.Y + MathF.Abs(m.M31) * e.Z;
        var ey = MathF.Abs(m.M12) * e.X + MathF.Abs(m.M22) * e.Y + MathF.Abs(m.M32) * e.Z;
        var ez = MathF.Abs(m.M13) * e.X + MathF.Abs(m.M23) * e.Y + MathF.Abs(m.M33) * e.Z;
        return new Bounds(center, new Vector3(ex, ey, ez) * 2f);
    }

    /// <summary>
    /// A world point to window pixels (origin top left, y down); false when behind the camera.
    /// The bend is not applied.
    /// </summary>
    public static bool WorldToScreen(Vector3 world, Matrix4x4 view, Matrix4x4 projection, float width, float height, out Vector2 screen)
    {
        var clip = Vector4.Transform(new Vector4(world, 1f), view * projection);
        if (clip.W <= 1e-6f)
        {
            screen = default;
            return false;
        }
        var ndcX = clip.X / clip.W;
        var ndcY = clip.Y / clip.W;
        screen = new Vector2((ndcX * 0.5f + 0.5f) * width, (0.5f - ndcY * 0.5f) * height);
        return true;
    }

    /// <summary>
    /// Height in window pixels (from the top) of the horizon a camera with this pitch sees: where
    /// the sky gradient meets the horizon colour. Clamped to the window.
    /// </summary>
    public static float HorizonY(Quaternion cameraRotation, float fovDegrees, float height)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, cameraRotation);
        // Angle of the view direction below the horizontal plane.
        var pitchDown = MathF.Asin(Math.Clamp(-forward.Y, -1f, 1f));
        var tanHalf = MathF.Tan(fovDegrees * MathUtil.Deg2Rad * 0.5f);
        var ndcY = MathF.Tan(pitchDown) / tanHalf;
        return Math.Clamp((0.5f - ndcY * 0.5f) * height, 0f, height);
    }
}
