namespace Zentaroo.Engine.Rendering;

/// <summary>
/// What a world has to draw: its enabled cameras, mesh renderers, blob shadows and particle
/// emitters. Components register themselves in OnEnable and leave in OnDisable, so the renderer
/// never walks the object tree. One registry per world; it goes away with its world.
/// </summary>
public sealed class RenderRegistry
{
    public RenderSet<Camera> Cameras { get; } = new();

    /// <summary>
    /// Whether anything draws this world; a headless game turns it off. Work that only the
    /// drawing reads (particles, blob shadows, the sky's turn) is then left undone.
    /// </summary>
    public bool Drawn { get; set; } = true;

    public RenderSet<MeshRenderer> Renderers { get; } = new();

    public RenderSet<BlobShadow> Shadows { get; } = new();

    public RenderSet<ParticleEmitter> Emitters { get; } = new();

    /// <summary>
    /// Meshes of renderers that woke, to go to the GPU ahead of their first draw: the renderer
    /// takes some each frame (the loading screen's frames upload the track pool this way).
    /// </summary>
    public List<Mesh> PendingUploads { get; } = new(256);

    private readonly List<MeshRenderer> gathered = new();

    /// <summary>
    /// Queues the meshes of every renderer under an object, asleep or awake, that are not on the GPU:
    /// what is built asleep while the loading screen shows goes up in its frames, not the main scene's.
    /// </summary>
    public void QueueUploads(GameObject root)
    {
        gathered.Clear();
        root.GetComponentsInChildren(gathered, includeInactive: true);
        for (var i = 0; i < gathered.Count; i++)
        {
            var mesh = gathered[i].Mesh;
            if (mesh != null && mesh.GpuHandle == null && !PendingUploads.Contains(mesh))
            {
                PendingUploads.Add(mesh);
            }
        }
        gathered.Clear();
    }

    /// <summary>The enabled camera that was enabled first, if any.</summary>
    public Camera? MainCamera
    {
        get
        {
            Camera? best = null;
            for (var i = 0; i < Cameras.Count; i++)
            {
                var c = Cameras[i];
                if (best == null || c.EnableSequence < best.EnableSequence)
                {
                    best = c;
                }
            }
            return best;
        }
    }

    // A state of its world: found by a slot, cheap enough for every frame.
    public static RenderRegistry For(World world) => world.GetState<RenderRegistry>();
}
