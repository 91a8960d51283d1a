namespace Zentaroo.Game.Track;

/// <summary>A signal light cycling red, green and (when it has one) yellow, each for 5 to 10 s.</summary>
public sealed class ChangeLightFence : Behaviour
{
    public Material? lightRed;
    public Material? lightGreen;

    /// <summary>Optional: without it the light goes red, green, red.</summary>
    public Material? lightYellow;

    /// <summary>Bounds, in seconds, of how long a colour lasts.</summary>
    public System.Numerics.Vector2 timeChange = new(5f, 10f);

    public bool lightRedNow = true;
    public bool lightYellowNow;
    public MeshRenderer? myMesh;

    protected override void Start()
    {
        lightRedNow = true;
        myMesh = GetComponent<MeshRenderer>();
        Invoke(nameof(UpdateNewLight), Rng.Range(timeChange.X, timeChange.Y));
    }

    /// <summary>Next colour, then the next change after a new random time.</summary>
    public void UpdateNewLight()
    {
        if (lightRedNow)
        {
            Show(lightGreen);
            lightRedNow = false;
            lightYellowNow = false;
        }
        else if (lightYellow != null && !lightYellowNow)
        {
            Show(lightYellow);
            lightYellowNow = true;
        }
        else
        {
            Show(lightRed);
            lightRedNow = true;
        }
        Invoke(nameof(UpdateNewLight), Rng.Range(timeChange.X, timeChange.Y));
    }

    private void Show(Material? material)
    {
        if (myMesh != null && material != null)
        {
            myMesh.Material = material;
        }
    }
}
