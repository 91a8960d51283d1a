using System.Runtime.InteropServices;

namespace Zentaroo.Platform;

/// <summary>
/// Asks the current OpenGL context what it runs on. Raylib does not pass these on, so they are read
/// straight from the system's GL library; null when the library or the entry point is missing.
/// </summary>
internal static unsafe class GlInfo
{
    private const uint GlRenderer = 0x1F01;
    private const uint GlSamples = 0x80A9;

    private static readonly string[] Libraries = OperatingSystem.IsWindows()
        ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS()
            ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
            : ["libGL.so.1", "libGL.so", "libOpenGL.so.0"];

    /// <summary>The renderer's name (GL_RENDERER), e.g. "llvmpipe (LLVM 19.1.7, 256 bits)".</summary>
    public static string? Renderer()
    {
        var get = Export("glGetString");
        if (get == IntPtr.Zero)
        {
            return null;
        }
        var text = ((delegate* unmanaged<uint, IntPtr>)get)(GlRenderer);
        return text == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(text);
    }

    /// <summary>Samples per pixel of the window's framebuffer (0 without multisampling), or null when unknown.</summary>
    public static int? Samples()
    {
        var get = Export("glGetIntegerv");
        if (get == IntPtr.Zero)
        {
            return null;
        }
        var samples = -1;
        ((delegate* unmanaged<uint, int*, void>)get)(GlSamples, &samples);
        return samples < 0 ? null : samples;
    }

    private static IntPtr Export(string name)
    {
        foreach (var library in Libraries)
        {
            if (NativeLibrary.TryLoad(library, out var handle) && NativeLibrary.TryGetExport(handle, name, out var address))
            {
                return address;
            }
        }
        return IntPtr.Zero;
    }
}
