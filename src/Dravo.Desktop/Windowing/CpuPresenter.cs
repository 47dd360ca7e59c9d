using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dravo.Desktop;

/// <summary>
/// Draws into memory and copies to the window only what was drawn, for machines without OpenGL and for those whose
/// OpenGL is itself drawn on the processor.
/// </summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* buffer;
    private SKSurface? surface;

    public string Name => "the CPU";

    public bool KeepsPixels => true;

    /// <summary>False until the first frame after a new buffer, which starts out blank.</summary>
    public bool HoldsLastFrame { get; private set; }

    public SKCanvas? Begin(out SKSizeI size)
    {
        var target = SDL_GetWindowSurface(window);
        size = target is null ? default : new SKSizeI(target->w, target->h);
        if (size.IsEmpty)
            return null;
        if (buffer is null || size != new SKSizeI(buffer->w, buffer->h))
        {
            Dispose();
            buffer = SDL_CreateSurface(size.Width, size.Height, SDL_PIXELFORMAT_BGRX32);
            var format = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888);
            surface = SKSurface.Create(format, buffer->pixels, buffer->pitch);
            HoldsLastFrame = false;
        }
        return surface?.Canvas;
    }

    public void End(IReadOnlyList<SKRectI> drawn)
    {
        if (drawn.Count == 0)
            return;
        surface!.Flush();
        var target = SDL_GetWindowSurface(window);
        var rectangles = new SDL_Rect[drawn.Count];
        for (var i = 0; i < drawn.Count; i++)
        {
            var shown = SKRectI.Intersect(drawn[i], SKRectI.Create(buffer->w, buffer->h));
            rectangles[i] = new SDL_Rect
            {
                x = shown.Left,
                y = shown.Top,
                w = shown.Width,
                h = shown.Height,
            };
            fixed (SDL_Rect* rectangle = &rectangles[i])
                SDL_BlitSurface(buffer, rectangle, target, rectangle);
        }
        fixed (SDL_Rect* first = rectangles)
            SDL_UpdateWindowSurfaceRects(window, first, rectangles.Length);
        HoldsLastFrame = true;
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(buffer);
        surface = null;
        buffer = null;
    }
}
