using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dravo.Desktop;

/// <summary>
/// Draws on the processor and shows only what was drawn, for machines without OpenGL and for those whose OpenGL is
/// itself drawn on the processor. It draws straight into the window's own pixels where they are laid out as Skia's,
/// and otherwise into memory of its own, copied to the window.
/// </summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    /// <summary>The window's pixels, or a buffer of the same size where they are laid out otherwise.</summary>
    private SDL_Surface* drawnOn;

    private SDL_Surface* windowPixels;
    private SKSurface? surface;

    public string Name => "the CPU";

    public bool KeepsPixels => true;

    /// <summary>False until the first frame after new pixels, which start out blank.</summary>
    public bool HoldsLastFrame { get; private set; }

    private bool IsBuffered => drawnOn != windowPixels;

    public SKCanvas? Begin(out SKSizeI size)
    {
        var target = SDL_GetWindowSurface(window);
        size = target is null ? default : new SKSizeI(target->w, target->h);
        if (size.IsEmpty)
            return null;
        if (target != windowPixels || drawnOn is null || size != new SKSizeI(drawnOn->w, drawnOn->h))
        {
            Dispose();
            windowPixels = target;
            drawnOn = IsSkias(target->format)
                ? target
                : SDL_CreateSurface(size.Width, size.Height, SDL_PIXELFORMAT_BGRX32);
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
            surface = SKSurface.Create(format, drawnOn->pixels, drawnOn->pitch);
            HoldsLastFrame = false;
        }
        return surface?.Canvas;
    }

    public void End(IReadOnlyList<SKRectI> drawn)
    {
        if (drawn.Count == 0)
            return;
        surface!.Flush();
        var rectangles = new SDL_Rect[drawn.Count];
        for (var i = 0; i < drawn.Count; i++)
        {
            var shown = SKRectI.Intersect(drawn[i], SKRectI.Create(drawnOn->w, drawnOn->h));
            rectangles[i] = new SDL_Rect
            {
                x = shown.Left,
                y = shown.Top,
                w = shown.Width,
                h = shown.Height,
            };
            if (!IsBuffered)
                continue;
            fixed (SDL_Rect* rectangle = &rectangles[i])
                SDL_BlitSurface(drawnOn, rectangle, windowPixels, rectangle);
        }
        fixed (SDL_Rect* first = rectangles)
            SDL_UpdateWindowSurfaceRects(window, first, rectangles.Length);
        HoldsLastFrame = true;
    }

    public void Dispose()
    {
        surface?.Dispose();
        if (IsBuffered)
            SDL_DestroySurface(drawnOn);
        surface = null;
        drawnOn = null;
        windowPixels = null;
    }

    private static bool IsSkias(SDL_PixelFormat format) =>
        format == SDL_PIXELFORMAT_BGRX32 || format == SDL_PIXELFORMAT_BGRA32;
}
