namespace Zentaroo.Game.Track;

/// <summary>
/// Builds every piece of every terrain scene once, one per physics step while the loading screen
/// shows, and keeps them alive across the change to the main game scene.
/// </summary>
public sealed class CreatePoolTerrains : Behaviour
{
    /// <summary>Every kind of piece; each carries a TerrainInformation naming its code.</summary>
    public List<GameObject> listTypeTerrain = new();

    /// <summary>One code list per terrain scene; the scene index is the index here.</summary>
    public List<ListCodeTerrain> listSceneTerrain = new();

    /// <summary>The instances, index-aligned with listSceneTerrain.</summary>
    public List<ListUseTerrain> listUseTerrain = new();

    public int totalObject;
    public int runTime;
    public bool mesStart;
    public int indexI;
    public int indexJ;
    public List<GameObject?> listTerrainNow = new();

    protected override void Awake()
    {
        GameObject.SurviveSceneLoad = true;
    }

    /// <summary>Starts building the pool.</summary>
    public void CallStart()
    {
        runTime = 0;
        totalObject = 0;
        indexI = 0;
        indexJ = 0;
        listTerrainNow = new List<GameObject?>();
        listUseTerrain.Clear();
        for (var i = 0; i < listSceneTerrain.Count; i++)
        {
            totalObject += CodeCount(i);
        }
        mesStart = true;
    }

    /// <summary>Share of the pool built so far, 0..1.</summary>
    public float GetPercent()
    {
        if (totalObject <= 0)
        {
            // Nothing to build: done as soon as building has started.
            return mesStart ? 1f : 0f;
        }
        return (float)runTime / totalObject;
    }

    protected override void FixedUpdate()
    {
        if (!mesStart || runTime >= totalObject)
        {
            return;
        }
        CloseFinishedScenes();
        if (indexI >= listSceneTerrain.Count)
        {
            return;
        }
        var code = listSceneTerrain[indexI].listTerrain[indexJ];
        var template = FindTemplate(code);
        GameObject? piece = null;
        if (template != null)
        {
            piece = GameObject.Instantiate(template, Transform);
            piece.GetComponent<TerrainInformation>()?.GetStart();
            piece.SetActive(false);
        }
        listTerrainNow.Add(piece);
        runTime++;
        indexJ++;
        CloseFinishedScenes();
    }

    /// <summary>Number of codes of a scene; 0 for an index outside the list.</summary>
    public int CodeCount(int scene)
    {
        if (scene < 0 || scene >= listSceneTerrain.Count)
        {
            return 0;
        }
        return listSceneTerrain[scene]?.listTerrain?.Count ?? 0;
    }

    /// <summary>The code list of a scene, or null when there is no such scene.</summary>
    public List<string>? GetCodes(int scene) =>
        scene >= 0 && scene < listSceneTerrain.Count ? listSceneTerrain[scene]?.listTerrain : null;

    /// <summary>The instances of a scene, or null while that scene is not built.</summary>
    public List<GameObject?>? GetPieces(int scene) =>
        scene >= 0 && scene < listUseTerrain.Count ? listUseTerrain[scene].listTerrain : null;

    private GameObject? FindTemplate(string code)
    {
        for (var i = 0; i < listTypeTerrain.Count; i++)
        {
            var info = listTypeTerrain[i]?.GetComponent<TerrainInformation>();
            if (info != null && info.codeTerrain == code)
            {
                return listTypeTerrain[i];
            }
        }
        return null;
    }

    // Hands over each scene whose pieces are all built; scenes without codes pass straight through.
    private void CloseFinishedScenes()
    {
        while (indexI < listSceneTerrain.Count && indexJ >= CodeCount(indexI))
        {
            listUseTerrain.Add(new ListUseTerrain(listTerrainNow));
            indexI++;
            indexJ = 0;
            listTerrainNow = new List<GameObject?>();
        }
    }
}
