/*
 * Pins down which graphics renderer names count as software rendering, and that antialiasing
 * defaults to the opposite answer.
 */
namespace Zentaroo.Platform.Tests;

public sealed class RendererKindTests
{
    /// <summary>
    /// The Radeon name contains LLVM yet is hardware, so that word alone must not decide, while the
    /// zink name is software because llvmpipe sits inside it. A null name counts as hardware, which
    /// leaves antialiasing on.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", true)]
    [InlineData("softpipe", true)]
    [InlineData("Software Rasterizer", true)]
    [InlineData("Google SwiftShader", true)]
    [InlineData("zink Vulkan 1.3(llvmpipe (LLVM 17.0.6, 256 bits) (MESA_LLVMPIPE))", true)]
    [InlineData("GDI Generic", true)]
    [InlineData("Microsoft Basic Render Driver", true)]
    [InlineData("Apple Software Renderer", true)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", false)]
    [InlineData("NVIDIA GeForce RTX 3060/PCIe/SSE2", false)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.7, DRM 3.49)", false)]
    [InlineData("Apple M1", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Software_renderers_start_without_multisampling(string? renderer, bool software)
    {
        Assert.Equal(software, RendererKind.IsSoftware(renderer));
        Assert.Equal(!software, RendererKind.DefaultAntialias(renderer));
    }
}
