using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dravo.Desktop;

internal sealed unsafe class OpenGlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : IPresenter
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    /// <summary>
    /// Drivers that draw on the processor. Through them every frame is drawn and copied whole, where drawing in memory
    /// draws and copies only what changed.
    /// </summary>
    private static readonly string[] SoftwareRenderers =
    [
        "llvmpipe",
        "softpipe",
        "swrast",
        "SwiftShader",
        "GDI Generic",
        "Software Rasterizer",
        "Basic Render",
    ];

    /// <summary>
    /// Skia would keep 256 MB of textures that nothing shows any more. They go by age and not by a smaller budget,
    /// which a busy frame in a large window would overrun, and then upload everything anew each time.
    /// </summary>
    private const int IdleTextureMilliseconds = 500;

    private SKSurface? surface;
    private SKSizeI surfaceSize;

    public string Name => "OpenGL";

    /// <summary>What was drawn before a swap is gone after it.</summary>
    public bool KeepsPixels => false;

    /// <summary>A new size makes the screen collect a whole frame by itself.</summary>
    public bool HoldsLastFrame => true;

    /// <summary>Must come before the window is created.</summary>
    public static void Request()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static OpenGlPresenter? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        if (IsSoftware())
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        // Under GLX every name resolves, and Skia would then call EGL functions that do not exist.
        var functions = GRGlInterface.Create(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(1);
        return new OpenGlPresenter(window, gl, skia);
    }

    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8((nint)getString(RendererName));
        return name is not null && SoftwareRenderers.Any(software => name.Contains(software, StringComparison.Ordinal));
    }

    public SKCanvas? Begin(out SKSizeI size)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        size = new SKSizeI(width, height);
        if (size != surfaceSize)
        {
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
            surface?.Dispose();
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }
        return surface?.Canvas;
    }

    public void End(IReadOnlyList<SKRectI> drawn)
    {
        if (drawn.Count == 0)
            return;
        skia.Flush();
        SDL_GL_SwapWindow(window);
        skia.PurgeUnusedResources(IdleTextureMilliseconds);
    }

    public void Dispose()
    {
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
