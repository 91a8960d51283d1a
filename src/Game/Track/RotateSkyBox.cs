namespace Zentaroo.Game.Track;

/// <summary>Turns the sky slowly: the sky material's "_Rotation" follows the time since start.</summary>
public sealed class RotateSkyBox : Behaviour
{
    public const string RotationValue = "_Rotation";

    public Material? myMatSky;

    /// <summary>Degrees per second.</summary>
    public float speed = 1f;

    protected override void Update()
    {
        // The strongest effect reduction holds the sky still.
        if (myMatSky == null || Modules.reducedEffect > 1 || !RenderRegistry.For(GameObject.World).Drawn)
        {
            return;
        }
        myMatSky.SetFloat(RotationValue, Time.Now * speed);
    }
}
