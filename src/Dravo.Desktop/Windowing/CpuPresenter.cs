using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Dravo.Desktop;

/// <summary>Draws into memory and copies that to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuPresenter(SDL_Window* window) : IPresenter
{
    private SDL_Surface* buffer;
    private SKSurface? surface;

    public string Name => "the CPU";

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
        }
        return surface?.Canvas;
    }

    public void End()
    {
        SDL_BlitSurface(buffer, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        surface?.Dispose();
        SDL_DestroySurface(buffer);
    }
}
