namespace Zentaroo.Game.Track;

/// <summary>
/// The loading scene: hands the two pools to the hub, builds the terrain pool while the bar fills
/// and blends its colour, closes the effect panel over the screen and opens the main game scene.
/// </summary>
public sealed class LoadController : Behaviour
{
    public string nameSceneLoad = "MainGame";

    /// <summary>The object carrying CreatePoolTerrains.</summary>
    public GameObject? poolTerrains;

    /// <summary>The effects and flight items pool.</summary>
    public GameObject? poolOthers;

    /// <summary>The filling bar.</summary>
    public Image? imgProgress;

    public Color colorStart = Color.White;
    public Color colorEnd = Color.White;

    /// <summary>The panel whose closing animation covers the switch of scene.</summary>
    public GameObject? effectPanel;

    /// <summary>
    /// A piece of the next scene's work, done one step a frame once the pool is built, while the
    /// panel closes: false when there is nothing left.
    /// </summary>
    public Func<bool>? prepareStep;

    /// <summary>The bar's fill, 0..1, as last shown.</summary>
    public float valueProgress;

    /// <summary>The bar's colour as last shown.</summary>
    public Color colorProgress = Color.White;

    protected override void Start() => CallStart();

    protected override void Update()
    {
        if (prepareStep != null && valueProgress >= 1f && !prepareStep())
        {
            prepareStep = null;
        }
    }

    public void CallStart()
    {
        valueProgress = 0f;
        colorProgress = colorStart;
        Modules.poolTerrains = poolTerrains;
        Modules.poolOthers = poolOthers;
        // Both pools live on in the main scene.
        if (poolTerrains != null)
        {
            poolTerrains.SurviveSceneLoad = true;
        }
        if (poolOthers != null)
        {
            poolOthers.SurviveSceneLoad = true;
        }
        // The count's save waits for the disk: done here, in a frame of its own, not in the switch.
        Invoke(nameof(CountStart), 0.5f);
        Invoke(nameof(CallRun), 1f);
    }

    public void CountStart() => LoadDataGame.CountStartOnce();

    public void CallRun()
    {
        Modules.poolTerrains?.GetComponent<CreatePoolTerrains>()?.CallStart();
        Invoke(nameof(CheckProgress), 0.02f);
    }

    public void CheckProgress()
    {
        var pool = Modules.poolTerrains?.GetComponent<CreatePoolTerrains>();
        // Without a terrain pool there is nothing to wait for.
        valueProgress = pool != null ? Math.Clamp(pool.GetPercent(), 0f, 1f) : 1f;
        colorProgress = Color.Lerp(colorStart, colorEnd, valueProgress);
        if (imgProgress != null)
        {
            imgProgress.FillAmount = valueProgress;
            imgProgress.Color = colorProgress;
        }
        if (valueProgress < 1f)
        {
            Invoke(nameof(CheckProgress), 0.02f);
            return;
        }
        if (effectPanel != null)
        {
            effectPanel.SetActive(true);
            effectPanel.SendMessage("CallClose");
        }
        Invoke(nameof(NextScene), 1.2f);
    }

    public void NextScene()
    {
        CancelInvoke();
        var world = GameObject.World;
        if (world.HasScene(nameSceneLoad))
        {
            world.LoadScene(nameSceneLoad);
        }
    }
}
