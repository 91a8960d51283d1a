namespace Zentaroo.Engine.Rendering;

/// <summary>
/// The controller of the curved-world bend: the four values the vertex shader reads. While it is
/// off the world is flat.
/// </summary>
public sealed class CurvedWorldBend : Behaviour
{
    public float HorizontalBend { get => RenderSettings.BendHorizontal; set => RenderSettings.BendHorizontal = Finite(value); }

    public float VerticalBend { get => RenderSettings.BendVertical; set => RenderSettings.BendVertical = Finite(value); }

    public float HorizontalBias { get => RenderSettings.BiasHorizontal; set => RenderSettings.BiasHorizontal = Finite(value); }

    public float VerticalBias { get => RenderSettings.BiasVertical; set => RenderSettings.BiasVertical = Finite(value); }

    protected internal override void OnDisable() => Flatten();

    /// <summary>All four values to 0: the world is drawn flat.</summary>
    public static void Flatten()
    {
        RenderSettings.BendHorizontal = 0f;
        RenderSettings.BendVertical = 0f;
        RenderSettings.BiasHorizontal = 0f;
        RenderSettings.BiasVertical = 0f;
    }

    // A bad value would throw the whole world off screen.
    private static float Finite(float v) => float.IsFinite(v) ? v : 0f;
}
