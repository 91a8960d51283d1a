namespace Zentaroo.Content.Scenes;

/// <summary>
/// The runner's and the chaser's clips, made on a worker thread while the loading screen shows
/// (they are plain data), for the main scene to take; one per world.
/// </summary>
public static class PreparedClips
{
    /// <summary>Starts making both clip sets for this world.</summary>
    public static void Start()
    {
        var held = World.Current.GetState<Held>();
        held.runner ??= Task.Run(RunnerClips.Build);
        held.chaser ??= Task.Run(ChaserClips.Build);
    }

    /// <summary>The prepared runner clips, or clips made now.</summary>
    public static RunnerClipSet TakeRunner()
    {
        var held = World.Current.GetState<Held>();
        var task = held.runner;
        held.runner = null;
        return task != null ? task.GetAwaiter().GetResult() : RunnerClips.Build();
    }

    /// <summary>The prepared chaser clips, or clips made now.</summary>
    public static ChaserClipSet TakeChaser()
    {
        var held = World.Current.GetState<Held>();
        var task = held.chaser;
        held.chaser = null;
        return task != null ? task.GetAwaiter().GetResult() : ChaserClips.Build();
    }

    private sealed class Held
    {
        public Task<RunnerClipSet>? runner;
        public Task<ChaserClipSet>? chaser;
    }
}
