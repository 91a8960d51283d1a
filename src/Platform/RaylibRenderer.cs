using System.Numerics;
using Raylib_cs;
using RlColor = Raylib_cs.Color;
using RlMaterial = Raylib_cs.Material;

namespace Zentaroo.Platform;

// Our engine's types, not Raylib's of the same name.
using Color = Zentaroo.Engine.Core.Color;
using Material = Zentaroo.Engine.Rendering.Material;
using Mesh = Zentaroo.Engine.Rendering.Mesh;

/// <summary>
/// Draws a world's sky and 3D scene with one shader. Meshes are uploaded the first time they are
/// drawn and kept; nothing is rebuilt or allocated per frame. Renderers come from the world's
/// <see cref="RenderRegistry"/>, culled by distance and by the view (widened for the bend).
/// </summary>
internal sealed partial class RaylibRenderer : IDisposable
{
    // Meshes and particle buffers not drawn for this long are freed (scene changes).
    private const int KeepUnusedFrames = 1800;
    private const int SweepEvery = 300;

    // Milliseconds of a frame that uploads may take: more meshes than that (a new scene's) go up
    // over the next frames instead of stalling one; the new scene opens under its curtain.
    private const double UploadBudgetMs = 4.0;
    private const int CullFront = 0;
    private const int CullBack = 1;

    private static readonly Comparison<DrawItem> OpaqueOrder = DrawItem.CompareOpaque;
    private static readonly Comparison<DrawItem> BackToFront = DrawItem.CompareBackToFront;

    private readonly RlMaterial material;
    private readonly Shader shader;
    private readonly int locColor;
    private readonly int locEmission;
    private readonly int locPatternColor;
    private readonly int locPatternInfo;
    private readonly int locAmbient;
    private readonly int locSunDir;
    private readonly int locSunColor;
    private readonly int locFogColor;
    private readonly int locFogRange;
    private readonly int locBend;
    private readonly Material fallbackMaterial = new("Default", Color.White);
    private readonly Material shadowMaterial = new("BlobShadow", Color.Black) { Transparent = true, Unlit = true };
    private readonly Mesh shadowDisc = BuildShadowDisc();
    private readonly List<GpuMesh> uploaded = new();
    private readonly Dictionary<ParticleEmitter, ParticleBatch> batches = new();
    private readonly List<ParticleEmitter> staleEmitters = new();
    private DrawItem[] opaque = new DrawItem[512];
    private DrawItem[] transparent = new DrawItem[64];
    private int opaqueCount;
    private int transparentCount;
    private int frame;
    private int nextMeshId;
    private Material? boundMaterial;
    private bool disposed;
    private bool statesReady;
    private double uploadSpentMs;

    /// <summary>Uploads every mesh a frame needs at once (for a screenshot, which must show all).</summary>
    public bool UploadEverything { get; set; }

    public RaylibRenderer()
    {
        shader = Raylib.LoadShaderFromMemory(SceneShaderSource.Vertex, SceneShaderSource.Fragment);
        material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        locColor = Raylib.GetShaderLocation(shader, "matColor");
        locEmission = Raylib.GetShaderLocation(shader, "matEmission");
        locPatternColor = Raylib.GetShaderLocation(shader, "patternColor");
        locPatternInfo = Raylib.GetShaderLocation(shader, "patternInfo");
        locAmbient = Raylib.GetShaderLocation(shader, "ambient");
        locSunDir = Raylib.GetShaderLocation(shader, "sunDir");
        locSunColor = Raylib.GetShaderLocation(shader, "sunColor");
        locFogColor = Raylib.GetShaderLocation(shader, "fogColor");
        locFogRange = Raylib.GetShaderLocation(shader, "fogRange");
        locBend = Raylib.GetShaderLocation(shader, "bend");
    }

    /// <summary>Draw calls issued for the last frame's 3D scene.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>Renderers left out of the last frame by distance or view.</summary>
    public int Culled { get; private set; }

    /// <param name="hidden">
    /// The interface covers the whole window: meshes still go up, but nothing is drawn (beyond
    /// setting up the drawing states, which the first frames need either way).
    /// </param>
    public void Draw(World world, int width, int height, bool hidden = false)
    {
        frame++;
        DrawCalls = 0;
        Culled = 0;
        var registry = RenderRegistry.For(world);
        uploadSpentMs = 0;
        DrainPending(registry.PendingUploads);
        var camera = registry.MainCamera;
        if (!hidden)
        {
            DrawSky(camera, width, height);
        }
        if (camera != null && width > 0 && height > 0 && (!hidden || !statesReady))
        {
            DrawScene(registry, camera, width / (float)height);
        }
        if (frame % SweepEvery == 0)
        {
            Sweep();
            SweepModelViews();
        }
    }

    public void Dispose()
    {
        if (disposed)
        {
            return;
        }
        disposed = true;
        for (var i = 0; i < uploaded.Count; i++)
        {
            uploaded[i].Unload();
            uploaded[i].Source.GpuHandle = null;
        }
        uploaded.Clear();
        DisposeModelViews();
        foreach (var pair in batches)
        {
            pair.Value.Unload();
        }
        batches.Clear();
        Raylib.UnloadMaterial(material);
    }

    /// <summary>Draws the sky over a frame cleared to the horizon's colour.</summary>
    private static void DrawSky(Camera? camera, int width, int height)
    {
        var top = ToRl(RenderSettings.SkyTop);
        var horizon = ToRl(RenderSettings.SkyHorizon);
        var horizonY = camera == null ? height : (int)RenderMath.HorizonY(camera.Transform.Rotation, camera.FieldOfView, height);
        if (horizonY > 0)
        {
            Raylib.DrawRectangleGradientV(0, 0, width, horizonY, top, horizon);
        }
        // Below the horizon the sky is the colour the frame was cleared to: nothing to draw there.
    }

    private void DrawScene(RenderRegistry registry, Camera camera, float aspect)
    {
        var view = camera.ViewMatrix;
        var projection = camera.ProjectionMatrix(aspect);
        Collect(registry, camera, view, aspect);

        Rlgl.DrawRenderBatchActive();
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.PushMatrix();
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(projection));
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(view));
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        // The builder's outward faces run clockwise on screen through our projection.
        Rlgl.SetCullFace(CullFront);
        SetFrameUniforms();
        boundMaterial = null;

        opaque.AsSpan(0, opaqueCount).Sort(OpaqueOrder);
        for (var i = 0; i < opaqueCount; i++)
        {
            DrawOne(ref opaque[i]);
        }
        var prepare = !statesReady && opaqueCount == 0 && transparentCount == 0;
        if (prepare)
        {
            DrawNothing(fallbackMaterial);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        DrawShadows(registry);
        if (prepare)
        {
            DrawNothing(shadowMaterial);
            statesReady = true;
        }
        transparent.AsSpan(0, transparentCount).Sort(BackToFront);
        for (var i = 0; i < transparentCount; i++)
        {
            DrawOne(ref transparent[i]);
        }
        DrawParticles(registry, camera);
        Rlgl.EnableDepthMask();

        Rlgl.SetCullFace(CullBack);
        Raylib.EndMode3D();

        // Let go of references so destroyed objects are not kept alive by the arrays.
        Array.Clear(opaque, 0, opaqueCount);
        Array.Clear(transparent, 0, transparentCount);
    }

    private void Collect(RenderRegistry registry, Camera camera, Matrix4x4 view, float aspect)
    {
        opaqueCount = 0;
        transparentCount = 0;
        var renderers = registry.Renderers;
        var bendH = RenderSettings.BendHorizontal;
        var bendV = RenderSettings.BendVertical;
        var biasH = RenderSettings.BiasHorizontal;
        var biasV = RenderSettings.BiasVertical;
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            var mesh = r.Mesh;
            if (mesh == null || mesh.Indices.Length == 0 || !r.IsActiveAndEnabled || (camera.CullingMask & (1 << r.GameObject.Layer)) == 0)
            {
                continue;
            }
            r.GetBoundingSphere(out var center, out var radius);
            var viewCenter = Vector3.Transform(center, view);
            var slack = RenderMath.BendOffset(viewCenter.Z + radius, bendH, bendV, biasH, biasV);
            slack = new Vector2(MathF.Abs(slack.X), MathF.Abs(slack.Y));
            if (!RenderMath.SphereVisible(viewCenter, radius, camera.FieldOfView, aspect, camera.Near, camera.Far, slack))
            {
                Culled++;
                continue;
            }
            var gpu = GetGpuMesh(mesh);
            if (gpu == null)
            {
                // Over this frame's upload time: drawn once it is up, a frame or two later.
                continue;
            }
            var item = new DrawItem
            {
                Mesh = gpu,
                Material = r.Material ?? fallbackMaterial,
                Model = r.Transform.LocalToWorld,
                Depth = viewCenter.Z,
            };
            item.Mesh.LastUsedFrame = frame;
            if (item.Material.Transparent)
            {
                Add(ref transparent, ref transparentCount, item);
            }
            else
            {
                Add(ref opaque, ref opaqueCount, item);
            }
        }
    }

    private static void Add(ref DrawItem[] list, ref int count, in DrawItem item)
    {
        if (count == list.Length)
        {
            // Grows rarely, and only while a scene fills up.
            Array.Resize(ref list, list.Length * 2);
        }
        list[count++] = item;
    }

    private GpuMesh? GetGpuMesh(Mesh mesh)
    {
        if (mesh.GpuHandle is GpuMesh gpu)
        {
            return gpu;
        }
        if (!UploadEverything && uploadSpentMs >= UploadBudgetMs)
        {
            return null;
        }
        return Upload(mesh);
    }

    private GpuMesh Upload(Mesh mesh)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        var gpu = GpuMesh.Upload(mesh, nextMeshId++);
        gpu.LastUsedFrame = frame;
        mesh.GpuHandle = gpu;
        uploaded.Add(gpu);
        uploadSpentMs += System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        return gpu;
    }

    // Meshes that woke go up ahead of their first draw, as far as this frame's upload time allows.
    private void DrainPending(List<Mesh> pending)
    {
        var taken = 0;
        while (taken < pending.Count && uploadSpentMs < UploadBudgetMs)
        {
            var mesh = pending[taken++];
            if (mesh.GpuHandle == null && mesh.Indices.Length > 0)
            {
                Upload(mesh);
            }
        }
        pending.RemoveRange(0, taken);
    }

    private void DrawOne(ref DrawItem item)
    {
        Bind(item.Material);
        var model = Matrix4x4.Transpose(item.Model);
        var chunks = item.Mesh.Chunks;
        for (var c = 0; c < chunks.Length; c++)
        {
            if (chunks[c].VaoId == 0)
            {
                continue;
            }
            Raylib.DrawMesh(chunks[c], material, model);
            DrawCalls++;
        }
    }

    private void DrawShadows(RenderRegistry registry)
    {
        var shadows = registry.Shadows;
        if (shadows.Count == 0)
        {
            return;
        }
        var disc = shadowDisc.GpuHandle as GpuMesh ?? Upload(shadowDisc);
        disc.LastUsedFrame = frame;
        for (var i = 0; i < shadows.Count; i++)
        {
            var s = shadows[i];
            if (!s.IsActiveAndEnabled || s.CurrentOpacity <= 0.001f || s.CurrentSize <= 0f)
            {
                continue;
            }
            shadowMaterial.Color = new Color(0f, 0f, 0f, s.CurrentOpacity);
            // Same material object every time: force the colour through.
            boundMaterial = null;
            var item = new DrawItem
            {
                Mesh = disc,
                Material = shadowMaterial,
                Model = Matrix4x4.CreateScale(s.CurrentSize) * Matrix4x4.CreateTranslation(s.GroundPoint),
            };
            DrawOne(ref item);
        }
    }

    // A software rasteriser compiles its code for each drawing state on first use: some 10 ms of
    // the main scene's first frames. While a scene draws nothing of its own (the loading screen),
    // each state the scene uses is set up once on the disc shrunk to a point, which covers no pixel.
    private void DrawNothing(Material m)
    {
        var disc = shadowDisc.GpuHandle as GpuMesh ?? Upload(shadowDisc);
        disc.LastUsedFrame = frame;
        boundMaterial = null;
        var item = new DrawItem
        {
            Mesh = disc,
            Material = m,
            Model = Matrix4x4.CreateScale(0f),
        };
        DrawOne(ref item);
    }

    private void DrawParticles(RenderRegistry registry, Camera camera)
    {
        var emitters = registry.Emitters;
        var t = camera.Transform;
        var right = t.Right;
        var up = t.Up;
        var toCamera = -t.Forward;
        for (var i = 0; i < emitters.Count; i++)
        {
            var e = emitters[i];
            if (!e.IsActiveAndEnabled || e.AliveCount == 0)
            {
                continue;
            }
            if (!batches.TryGetValue(e, out var batch) || batch.Capacity < Math.Min(e.Particles.Length, ushort.MaxValue / batch.VerticesPerParticle) || batch.Shape != e.Shape)
            {
                batch?.Unload();
                batch = new ParticleBatch(e.Particles.Length, e.Shape);
                batches[e] = batch;
            }
            batch.LastUsedFrame = frame;
            var mesh = batch.Fill(e, right, up, toCamera);
            if (mesh == null)
            {
                continue;
            }
            boundMaterial = null;
            Bind(batch.Material);
            Raylib.DrawMesh(mesh.Value, material, Matrix4x4.Identity);
            DrawCalls++;
        }
    }

    private void SetFrameUniforms()
    {
        var sun = RenderSettings.SunDirection;
        sun = sun.LengthSquared() > 1e-8f ? Vector3.Normalize(sun) : -Vector3.UnitY;
        SetVec3(locAmbient, RenderSettings.Ambient);
        SetVec3(locSunColor, RenderSettings.SunColor);
        Raylib.SetShaderValue(shader, locSunDir, sun, ShaderUniformDataType.Vec3);
        SetVec3(locFogColor, RenderSettings.FogColor);
        var fog = RenderSettings.Fog ? new Vector2(RenderSettings.FogStart, RenderSettings.FogEnd) : Vector2.Zero;
        Raylib.SetShaderValue(shader, locFogRange, fog, ShaderUniformDataType.Vec2);
        var bend = new Vector4(
            RenderSettings.BendHorizontal * RenderMath.BendScale,
            RenderSettings.BendVertical * RenderMath.BendScale,
            RenderSettings.BiasHorizontal,
            RenderSettings.BiasVertical);
        Raylib.SetShaderValue(shader, locBend, bend, ShaderUniformDataType.Vec4);
    }

    private void Bind(Material m)
    {
        if (ReferenceEquals(m, boundMaterial))
        {
            return;
        }
        boundMaterial = m;
        SetVec4(locColor, m.Color);
        SetVec3(locEmission, m.Emission);
        SetVec4(locPatternColor, m.PatternColor);
        var info = new Vector4((float)m.Pattern, m.PatternScale, m.PatternInWorldSpace ? 1f : 0f, m.Unlit ? 1f : 0f);
        Raylib.SetShaderValue(shader, locPatternInfo, info, ShaderUniformDataType.Vec4);
    }

    private void SetVec3(int loc, Color c) => Raylib.SetShaderValue(shader, loc, new Vector3(c.R, c.G, c.B), ShaderUniformDataType.Vec3);

    private void SetVec4(int loc, Color c) => Raylib.SetShaderValue(shader, loc, new Vector4(c.R, c.G, c.B, c.A), ShaderUniformDataType.Vec4);

    private void Sweep()
    {
        for (var i = uploaded.Count - 1; i >= 0; i--)
        {
            var g = uploaded[i];
            if (frame - g.LastUsedFrame > KeepUnusedFrames)
            {
                g.Unload();
                if (ReferenceEquals(g.Source.GpuHandle, g))
                {
                    g.Source.GpuHandle = null;
                }
                uploaded[i] = uploaded[^1];
                uploaded.RemoveAt(uploaded.Count - 1);
            }
        }
        staleEmitters.Clear();
        foreach (var pair in batches)
        {
            if (frame - pair.Value.LastUsedFrame > KeepUnusedFrames || pair.Key.IsDestroyed)
            {
                staleEmitters.Add(pair.Key);
            }
        }
        for (var i = 0; i < staleEmitters.Count; i++)
        {
            batches[staleEmitters[i]].Unload();
            batches.Remove(staleEmitters[i]);
        }
        staleEmitters.Clear();
    }

    private static Mesh BuildShadowDisc()
    {
        // Rings from the centre out: nearly full darkness in the middle, a smooth fall to clear
        // at the rim. Unit diameter.
        const int segments = 24;
        float[] radius = { 0f, 0.22f, 0.36f, 0.5f };
        float[] alpha = { 1f, 0.85f, 0.45f, 0f };
        var ringSize = segments + 1;
        var count = 1 + (radius.Length - 1) * ringSize;
        var vertices = new Vector3[count];
        var normals = new Vector3[count];
        var colors = new Color[count];
        var indices = new List<int>();
        vertices[0] = Vector3.Zero;
        colors[0] = Color.White;
        for (var r = 1; r < radius.Length; r++)
        {
            for (var i = 0; i <= segments; i++)
            {
                var a = MathF.Tau * i / segments;
                var v = 1 + (r - 1) * ringSize + i;
                vertices[v] = new Vector3(MathF.Cos(a) * radius[r], 0f, MathF.Sin(a) * radius[r]);
                colors[v] = Color.White.WithAlpha(alpha[r]);
            }
        }
        for (var i = 0; i < count; i++)
        {
            normals[i] = Vector3.UnitY;
        }
        // Wound so (b − a) × (c − a) points up, like the builder's faces.
        for (var i = 0; i < segments; i++)
        {
            indices.Add(0);
            indices.Add(2 + i);
            indices.Add(1 + i);
        }
        for (var r = 1; r < radius.Length - 1; r++)
        {
            var inner = 1 + (r - 1) * ringSize;
            var outer = inner + ringSize;
            for (var i = 0; i < segments; i++)
            {
                indices.Add(inner + i);
                indices.Add(outer + i + 1);
                indices.Add(outer + i);
                indices.Add(inner + i);
                indices.Add(inner + i + 1);
                indices.Add(outer + i + 1);
            }
        }
        return new Mesh("BlobShadow", vertices, normals, colors, indices.ToArray());
    }

    private static RlColor ToRl(Color c) => new(c.R8, c.G8, c.B8, c.A8);
}
