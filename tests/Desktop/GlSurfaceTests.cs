/*
 * Checks which renderer names make GlSurface give a reason against OpenGL, and that the reason
 * names the renderer.
 */
namespace Smudge.Desktop.Tests;

public sealed class GlSurfaceTests
{
    /// <summary>
    /// The Radeon row mentions LLVM yet is hardware, so that word alone must not decide. A second
    /// argument of "1" keeps even llvmpipe, and an unknown renderer is kept too.
    /// </summary>
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", null, true)]
    [InlineData("Apple Software Renderer", null, true)]
    [InlineData("Google SwiftShader", null, true)]
    [InlineData("AMD Radeon RX 6600 (radeonsi, navi23, LLVM 15.0.6, DRM 3.49)", null, false)]
    [InlineData("Mesa Intel(R) UHD Graphics 620 (KBL GT2)", null, false)]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", "1", false)]
    [InlineData(null, null, false)]
    public void OnlyOpenGlThatTheProcessorDrawsLeavesItForTheCpu(string? renderer, string? keepSoftware, bool leaves)
    {
        var why = GlSurface.WhyNot(renderer, keepSoftware);

        Assert.Equal(leaves, why is not null);
        if (leaves)
            Assert.Equal($"OpenGL is drawn in software here, by {renderer}", why);
    }
}
