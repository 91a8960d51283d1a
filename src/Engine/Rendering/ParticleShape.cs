namespace Zentaroo.Engine.Rendering;

/// <summary>How a particle is drawn.</summary>
public enum ParticleShape
{
    /// <summary>A square that always faces the camera.</summary>
    Billboard,

    /// <summary>A small tumbling cube (debris, confetti).</summary>
    Cube,
}
