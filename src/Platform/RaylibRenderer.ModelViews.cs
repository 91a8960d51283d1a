using System.Numerics;
using Raylib_cs;

namespace Zentaroo.Platform;

/// <summary>
/// The 3D windows of the UI (<see cref="ModelView"/>): each draws its model into a texture of its
/// own, cleared to clear, with the scene's light but no fog and no bend; the UI then draws that
/// texture where the view sits. Twice the pixels are drawn and filtered down, for smooth edges.
/// </summary>
internal sealed partial class RaylibRenderer
{
    private const int ViewSupersample = 2;
    private const int MaxViewPixels = 2048;

    private readonly Dictionary<ModelView, ViewTarget> viewTargets = new();
    private readonly List<ModelView> staleViews = new();
    private readonly List<MeshRenderer> viewRenderers = new(64);

    /// <summary>Draws the view's model for a window rectangle of width × height pixels; null when there is nothing to show.</summary>
    public RenderTexture2D? RenderModelView(ModelView view, int width, int height)
    {
        if (width <= 0 || height <= 0 || !view.TryGetView(out var viewMatrix))
        {
            return null;
        }
        var w = Math.Min(width * ViewSupersample, MaxViewPixels);
        var h = Math.Min(height * ViewSupersample, MaxViewPixels);
        if (!viewTargets.TryGetValue(view, out var target) || target.Width != w || target.Height != h)
        {
            if (target != null)
            {
                Raylib.UnloadRenderTexture(target.Texture);
            }
            var rt = Raylib.LoadRenderTexture(w, h);
            Raylib.SetTextureFilter(rt.Texture, TextureFilter.Bilinear);
            target = new ViewTarget { Texture = rt, Width = w, Height = h };
            viewTargets[view] = target;
        }
        target.LastUsedFrame = frame;

        viewRenderers.Clear();
        view.Target!.GetComponentsInChildren(viewRenderers);
        Raylib.BeginTextureMode(target.Texture);
        Raylib.ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(RenderMath.Projection(view.FieldOfView, w / (float)h, 0.1f, 100f)));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(viewMatrix));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(CullFront);
        SetFrameUniforms();
        // A preview is seen close up and flat: no fog, no bend of the world.
        Raylib.SetShaderValue(shader, locFogRange, Vector2.Zero, ShaderUniformDataType.Vec2);
        Raylib.SetShaderValue(shader, locBend, Vector4.Zero, ShaderUniformDataType.Vec4);
        boundMaterial = null;
        for (var i = 0; i < viewRenderers.Count; i++)
        {
            var r = viewRenderers[i];
            var mesh = r.Mesh;
            if (mesh == null || mesh.Indices.Length == 0 || !r.IsActiveAndEnabled)
            {
                continue;
            }
            var item = new DrawItem
            {
                // A preview is drawn whole, whatever the frame's upload time.
                Mesh = mesh.GpuHandle as GpuMesh ?? Upload(mesh),
                Material = r.Material ?? fallbackMaterial,
                Model = r.Transform.LocalToWorld,
            };
            item.Mesh.LastUsedFrame = frame;
            DrawOne(ref item);
        }
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetCullFace(CullBack);
        Raylib.EndMode3D();
        Raylib.EndTextureMode();
        viewRenderers.Clear();
        return target.Texture;
    }

    private void SweepModelViews()
    {
        staleViews.Clear();
        foreach (var pair in viewTargets)
        {
            if (frame - pair.Value.LastUsedFrame > SweepEvery || pair.Key.IsDestroyed)
            {
                staleViews.Add(pair.Key);
            }
        }
        for (var i = 0; i < staleViews.Count; i++)
        {
            Raylib.UnloadRenderTexture(viewTargets[staleViews[i]].Texture);
            viewTargets.Remove(staleViews[i]);
        }
        staleViews.Clear();
    }

    private void DisposeModelViews()
    {
        foreach (var pair in viewTargets)
        {
            Raylib.UnloadRenderTexture(pair.Value.Texture);
        }
        viewTargets.Clear();
    }

    private sealed class ViewTarget
    {
        public RenderTexture2D Texture;
        public int Width;
        public int Height;
        public int LastUsedFrame;
    }
}
