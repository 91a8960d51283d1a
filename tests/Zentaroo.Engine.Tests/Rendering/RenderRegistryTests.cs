/*
 * Checks how renderers and cameras enter and leave the per-world lists that drawing works from.
 * Each test gets a new current world, and objects made afterwards belong to it until another world
 * is created. Enabling, activating, cloning and destroying objects must be reflected in
 * RenderRegistry, and the choice of Camera.Main must follow in the same way. The later tests cover
 * world bounds and the queue of meshes waiting for upload to the GPU.
 */
using System.Numerics;

namespace Zentaroo.Engine.Tests.Rendering;

public class RenderRegistryTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so this runs before the test body and no
    /// renderers carry over between tests.
    /// </summary>
    private readonly World world = World.CreateCurrent();

    private RenderRegistry Registry => RenderRegistry.For(world);

    private static MeshRenderer NewRenderer(string name, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        var r = go.AddComponent<MeshRenderer>();
        r.Mesh = MeshBuilder.Box(Vector3.One, Color.White);
        return r;
    }

    private List<MeshRenderer> Registered()
    {
        var list = new List<MeshRenderer>();
        for (var i = 0; i < Registry.Renderers.Count; i++)
        {
            list.Add(Registry.Renderers[i]);
        }
        return list;
    }

    [Fact]
    public void OnlyActiveEnabledRenderersAreRegistered()
    {
        var parent = new GameObject("piece");
        var a = NewRenderer("a", parent.Transform);
        var b = NewRenderer("b", parent.Transform);
        var c = NewRenderer("c");
        Assert.Equal(3, Registry.Renderers.Count);

        b.Enabled = false;
        // Sorting by name keeps the test from depending on the registry's order, which it does not
        // promise after a removal.
        Assert.Equal(new[] { a, c }, Registered().OrderBy(r => r.Name));
        // Deactivating the parent takes out a, although a itself stays enabled. When the parent
        // returns, b needs its own Enabled set again.
        parent.SetActive(false);
        Assert.Equal(new[] { c }, Registered());
        parent.SetActive(true);
        b.Enabled = true;
        Assert.Equal(3, Registry.Renderers.Count);

        GameObject.Destroy(c.GameObject);
        // The destroyed renderer is looked for only after a tick, which gives the world the chance
        // to carry out the removal.
        world.Tick(0f);
        Assert.Equal(new[] { a, b }, Registered().OrderBy(r => r.Name));
    }

    [Fact]
    public void ClonesOfAnActiveObjectRegisterThemselvesAndWorldsKeepSeparateRegistries()
    {
        var original = NewRenderer("crate");
        var clone = GameObject.Instantiate(original.GameObject).GetComponent<MeshRenderer>()!;
        Assert.Equal(2, Registry.Renderers.Count);
        Assert.Contains(clone, Registered());
        clone.GameObject.SetActive(false);
        Assert.Equal(new[] { original }, Registered());

        // This replaces the current world, so the next renderer lands in the new one. Registry
        // still looks up the world held in the field and must go on counting just the original.
        var other = World.CreateCurrent();
        NewRenderer("elsewhere");
        Assert.Equal(1, RenderRegistry.For(other).Renderers.Count);
        Assert.Equal(1, Registry.Renderers.Count);
    }

    [Fact]
    public void MainCameraIsTheFirstEnabledAndTheNextTakesOver()
    {
        var first = new GameObject("cam1").AddComponent<Camera>();
        var second = new GameObject("cam2").AddComponent<Camera>();
        Assert.Same(first, Camera.Main);
        first.Enabled = false;
        Assert.Same(second, Camera.Main);
        second.GameObject.SetActive(false);
        Assert.Null(Camera.Main);
    }

    [Fact]
    public void WorldBoundsFollowTheTransformAndTheMesh()
    {
        var r = NewRenderer("box");
        r.Transform.Position = new Vector3(10f, 0f, 0f);
        Assert.Equal(new Vector3(10f, 0f, 0f), r.WorldBounds.Center);
        // Bounds were already read once, so each later change also proves that a stored result is
        // not reused. Scale and mesh size multiply: 4 * 1 wide, then 1 * 6 high with the new mesh.
        // The sphere's radius is half the box's diagonal.
        r.Transform.LocalScale = new Vector3(4f, 1f, 1f);
        Assert.Equal(new Vector3(4f, 1f, 1f), r.WorldBounds.Size);
        r.Mesh = MeshBuilder.Box(new Vector3(1f, 6f, 1f), Color.White);
        Assert.Equal(new Vector3(4f, 6f, 1f), r.WorldBounds.Size);
        r.GetBoundingSphere(out var centre, out var radius);
        Assert.Equal(new Vector3(10f, 0f, 0f), centre);
        Assert.Equal(new Vector3(2f, 3f, 0.5f).Length(), radius, 4);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ARendererThatWakesQueuesItsMeshForTheGpuUnlessItIsThereAlready(bool onGpu, bool queued)
    {
        var go = new GameObject("piece");
        // The object must sleep before the component is added; otherwise the renderer would wake
        // before its mesh is set. Queuing is expected on waking, and the entry must outlast going
        // back to sleep.
        go.SetActive(false);
        var mesh = MeshBuilder.Box(Vector3.One, Color.White);
        if (onGpu)
        {
            // Any non-null handle marks the mesh as already uploaded.
            mesh.GpuHandle = new object();
        }
        go.AddComponent<MeshRenderer>().Mesh = mesh;
        Assert.DoesNotContain(mesh, Registry.PendingUploads);

        // Woken inactive, as the track pool's pieces are while the loading screen shows.
        go.SetActive(true);
        go.SetActive(false);
        Assert.Equal(queued, Registry.PendingUploads.Contains(mesh));
    }

    [Fact]
    public void QueuingATreeBuiltAsleepTakesEachMeshOnceAndLeavesOutWhatIsOnTheGpu()
    {
        var root = new GameObject("pool");
        root.SetActive(false);
        var shared = NewRenderer("a", root.Transform);
        var inner = new GameObject("inner", root.Transform);
        // The inner object is inactive in its own right, so the walk must go through sleeping
        // children too. The shared mesh is reached by two renderers and the whole tree is queued
        // twice, yet each mesh may appear once, in the order found.
        inner.SetActive(false);
        NewRenderer("b", inner.Transform).Mesh = shared.Mesh;
        var own = NewRenderer("c", inner.Transform);
        var uploaded = NewRenderer("d", root.Transform);
        uploaded.Mesh!.GpuHandle = new object();

        Registry.QueueUploads(root);
        Registry.QueueUploads(root);

        Assert.Equal(new[] { shared.Mesh!, own.Mesh! }, Registry.PendingUploads);
        // Queuing must not wake the tree.
        Assert.False(root.ActiveSelf);
    }
}
