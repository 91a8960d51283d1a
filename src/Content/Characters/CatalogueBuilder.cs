namespace Zentaroo.Content.Characters;

/// <summary>
/// Builds the catalogues: one template per character and per board, in page order, on an object
/// that survives scene loads and hands them to the hub. The characters share one clip set, and
/// each carried board takes the look of the current board.
/// </summary>
public static class CatalogueBuilder
{
    public const string Name = "ListCharacterUse";

    public static ListCharacterUse Build() => new Stages().Finish();

    /// <summary>Starts a catalogue for the loading screen to build step by step; the main scene finishes it.</summary>
    public static Stages Prepare() => World.Current.GetState<Prepared>().stages = new Stages(clipsAside: true);

    /// <summary>The catalogue the loading screen began, finished and awake; null when none was begun.</summary>
    public static ListCharacterUse? TakePrepared()
    {
        var holder = World.Current.GetState<Prepared>();
        var stages = holder.stages;
        holder.stages = null;
        return stages?.Finish();
    }

    private sealed class Prepared
    {
        public Stages? stages;
    }

    /// <summary>
    /// The catalogue built a board or a character at a time, asleep, so the loading screen's frames
    /// can take the work a step each; it wakes (and hands its lists over) only when finished.
    /// </summary>
    public sealed class Stages
    {
        private readonly GameObject root;
        private readonly ListCharacterUse list;
        private readonly IEnumerator<bool> steps;
        private readonly Task<RunnerClipSet>? clips;
        private bool done;

        /// <param name="clipsAside">Makes the clips on a worker thread meanwhile (they touch no game state).</param>
        public Stages(bool clipsAside = false)
        {
            clips = clipsAside ? Task.Run(RunnerClips.Build) : null;
            root = new GameObject(Name);
            root.SurviveSceneLoad = true;
            // Filled while asleep: it hands the lists over as it wakes.
            root.SetActive(false);
            list = root.AddComponent<ListCharacterUse>();
            steps = Steps();
        }

        /// <summary>Builds the next piece; false once everything is built.</summary>
        public bool Step()
        {
            if (!done && !steps.MoveNext())
            {
                done = true;
            }
            return !done;
        }

        /// <summary>Builds what is left and wakes the catalogue.</summary>
        public ListCharacterUse Finish()
        {
            while (Step())
            {
            }
            root.SetActive(true);
            return list;
        }

        // Its models go to the GPU in the frames that build them (the loading screen's), not the main scene's.
        private static void Queue(GameObject built) => RenderRegistry.For(World.Current).QueueUploads(built);

        private IEnumerator<bool> Steps()
        {
            var codes = BodyBuilds.Codes;
            foreach (var board in BoardDesigns.All)
            {
                var built = BoardModelBuilder.Build(board, "Board" + board.Code, root.Transform, codes);
                list.listSkisUse.Add(built);
                Queue(built);
                yield return true;
            }
            // The look swapper a carried board copies: one record per board, its deck mesh and material.
            var look = new GameObject("BoardLook", root.Transform);
            var swapper = look.AddComponent<ChangeMeshHoverboard>();
            foreach (var board in BoardDesigns.All)
            {
                swapper.listHoverboard.Add(new SetupMeshHoverboard
                {
                    id = board.Code,
                    mesh = BoardModelBuilder.DeckMesh(board),
                    material = RunnerModelBuilder.BodyMaterial,
                });
                yield return true;
            }
            look.AsTemplate();
            var set = clips != null ? clips.GetAwaiter().GetResult() : RunnerClips.Build();
            foreach (var design in CharacterDesigns.All)
            {
                var hero = RunnerFactory.Build("Hero" + design.Code, root.Transform, design, set, list.listSkisUse[0], look);
                list.listHeroUse.Add(hero.GameObject.AsTemplate());
                Queue(hero.GameObject);
                yield return true;
            }
        }
    }
}
