namespace Zentaroo.Platform;

/// <summary>Tells a software rasteriser from a graphics card by the name OpenGL reports.</summary>
public static class RendererKind
{
    // Mesa's llvmpipe, softpipe and swrast, Google's SwiftShader, Windows' GDI and basic render
    // drivers, Apple's software renderer; zink and virgl name the host's renderer in brackets.
    private static readonly string[] SoftwareNames =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "swiftshader",
        "lavapipe",
        "software",
        "gdi generic",
        "basic render",
    ];

    /// <summary>True when the renderer draws on the processor; an unknown (null or empty) name is not.</summary>
    public static bool IsSoftware(string? renderer)
    {
        if (string.IsNullOrWhiteSpace(renderer))
        {
            return false;
        }
        foreach (var name in SoftwareNames)
        {
            if (renderer.Contains(name, StringComparison.OrdinalIgnoreCase))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// Whether to draw with 4× multisampling when the player has not chosen: not on a software
    /// rasteriser, where it roughly doubles the cost of a frame; on a graphics card, or when the
    /// renderer is unknown, yes.
    /// </summary>
    public static bool DefaultAntialias(string? renderer) => !IsSoftware(renderer);
}
