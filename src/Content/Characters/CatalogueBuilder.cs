namespace Zentaroo.Content.Characters;

/// <summary>
/// Builds the catalogues: one template per character and per board, in page order, on an object
/// that survives scene loads and hands them to the hub. The characters share one clip set, and
/// each carried board takes the look of the current board.
/// </summary>
public static class CatalogueBuilder
{
    public const string Name = "ListCharacterUse";

    public static ListCharacterUse Build()
    {
        var root = new GameObject(Name);
        root.SurviveSceneLoad = true;
        // Filled while asleep: it hands the lists over as it wakes.
        root.SetActive(false);
        var list = root.AddComponent<ListCharacterUse>();
        var codes = BodyBuilds.Codes;
        foreach (var board in BoardDesigns.All)
        {
            list.listSkisUse.Add(BoardModelBuilder.Build(board, "Board" + board.Code, root.Transform, codes));
        }
        var look = BoardLook(root.Transform);
        var clips = RunnerClips.Build();
        foreach (var design in CharacterDesigns.All)
        {
            var hero = RunnerFactory.Build("Hero" + design.Code, root.Transform, design, clips, list.listSkisUse[0], look);
            list.listHeroUse.Add(hero.GameObject.AsTemplate());
        }
        root.SetActive(true);
        return list;
    }

    /// <summary>The look swapper a carried board copies: one record per board, its deck mesh and material.</summary>
    private static GameObject BoardLook(Transform parent)
    {
        var go = new GameObject("BoardLook", parent);
        var swapper = go.AddComponent<ChangeMeshHoverboard>();
        foreach (var board in BoardDesigns.All)
        {
            swapper.listHoverboard.Add(new SetupMeshHoverboard
            {
                id = board.Code,
                mesh = BoardModelBuilder.DeckMesh(board),
                material = RunnerModelBuilder.BodyMaterial,
            });
        }
        return go.AsTemplate();
    }
}
