using System.Runtime.InteropServices;
using SkiaSharp;

namespace Smudge.Desktop;

internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;

    // Skia keeps up to 256 MB of textures by default, and under software OpenGL they live in the process's own memory, so
    // a long session grew by that much. What one frame draws is rasterised at the window's size, so the budget follows the
    // window: a few screens' worth of pixels, and never less than the smallest budget.
    private const long SmallestTextureBudget = 16L << 20;
    private const int ScreensOfTextures = 10;
    private const int BytesPerPixel = 4;

    private const uint GlRenderer = 0x1F01;

    // What OpenGL calls its renderer where the processor draws it, as on a machine without a graphics driver: Mesa's
    // (also under Wine, which hands OpenGL to the system's), Google's and the Mac's. Skia draws the same frames on the CPU
    // surface in half the memory, since such a driver keeps every texture and compiled shader in the process, and with
    // less than half the processor time. The variable keeps OpenGL even there, so that its path can be tried on such a
    // machine.
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe", "softpipe", "Software Rasterizer", "SwiftShader", "Apple Software Renderer",
    ];

    private const string KeepSoftwareVariable = "SMUDGE_SOFTWARE_OPENGL";

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _context;
    private readonly GRGlInterface? _functions;
    private readonly GRContext? _gpu;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context)
    {
        _window = window;
        _context = context;
        _functions = GRGlInterface.CreateOpenGl(FindFunction);
        _gpu = _functions is null ? null : GRContext.CreateGl(_functions);
        if (_gpu is null)
        {
            var failure = new DesktopException("OpenGL 3.3 cannot be started");
            Dispose();
            throw failure;
        }

        SDL_GL_SetSwapInterval(1);
    }

    /// <summary>Draws on OpenGL, unless the processor draws OpenGL here, where the CPU surface does better.</summary>
    /// <param name="cpuIsBetter">Why the CPU surface was chosen; null where OpenGL was.</param>
    /// <returns>Null where the CPU surface is the better choice.</returns>
    /// <exception cref="DesktopException">OpenGL 3.3 cannot be started.</exception>
    public static GlSurface? Open(SDL_Window* window, out string? cpuIsBetter)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            throw new DesktopException("OpenGL 3.3 cannot be started");

        cpuIsBetter = WhyNot(Renderer(), Environment.GetEnvironmentVariable(KeepSoftwareVariable));
        if (cpuIsBetter is null)
            return new GlSurface(window, context);

        SDL_GL_DestroyContext(context);
        return null;
    }

    /// <returns>Why OpenGL is not used with that renderer, or null where it is.</returns>
    internal static string? WhyNot(string? renderer, string? keepSoftware) =>
        renderer is not null && keepSoftware != "1" && SoftwareRenderers.Any(name => renderer.Contains(name, StringComparison.Ordinal))
            ? $"OpenGL is drawn in software here, by {renderer}"
            : null;

    /// <summary>Must be called before the window is created.</summary>
    public static void RequestAttributes()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public SKSurface Begin(SKSizeI size)
    {
        if (_surface is not null && _target?.Size == size)
            return _surface;

        ReleaseSurface();

        // The layers drawn at the old size are of no more use.
        _gpu!.PurgeUnlockedResources(scratchResourcesOnly: true);
        _gpu.SetResourceCacheLimit(Math.Max(SmallestTextureBudget, (long)size.Width * size.Height * BytesPerPixel * ScreensOfTextures));
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        _target = new GRBackendRenderTarget(size.Width, size.Height, sampleCount: 0, StencilBits, framebuffer);
        return _surface = SKSurface.Create(_gpu, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    public void Present()
    {
        _gpu!.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        _gpu?.AbandonContext(releaseResources: true);
        _gpu?.Dispose();
        _functions?.Dispose();
        SDL_GL_DestroyContext(_context);
    }

    private static string? Renderer()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null ? null : Marshal.PtrToStringUTF8((IntPtr)getString(GlRenderer));
    }

    // GLX hands out a pointer for any name at all, and Skia crashes when it then calls what it takes to be EGL.
    private static IntPtr FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name);

    private void ReleaseSurface()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
