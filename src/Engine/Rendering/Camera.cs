namespace Zentaroo.Engine;

/// <summary>Perspective camera looking down its object's forward axis.</summary>
public sealed class Camera : Behaviour
{
    public float FieldOfView = 60f;
    public float Near = 0.3f;
    public float Far = 400f;
    public Color Background = new(0.55f, 0.78f, 0.95f);

    /// <summary>The camera the game draws with (the first one enabled).</summary>
    public static Camera? Main { get; private set; }

    protected internal override void OnEnable()
    {
        Main ??= this;
    }

    protected internal override void OnDisable()
    {
        if (Main == this)
        {
            Main = null;
        }
    }
}
