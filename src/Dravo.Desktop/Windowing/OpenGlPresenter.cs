using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dravo.Desktop;

internal sealed unsafe class OpenGlPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : IPresenter
{
    private const int StencilBits = 8;

    /// <summary>
    /// Skia would keep 256 MB of textures that nothing shows any more. They go by age and not by a smaller budget,
    /// which a busy frame in a large window would overrun, and then upload everything anew each time.
    /// </summary>
    private const int IdleTextureMilliseconds = 500;

    private SKSurface? surface;
    private SKSizeI surfaceSize;

    public string Name => "OpenGL";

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

    public void End()
    {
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
