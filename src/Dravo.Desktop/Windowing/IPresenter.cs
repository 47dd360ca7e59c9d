using SkiaSharp;

namespace Dravo.Desktop;

/// <summary>A way to get Skia's drawing into the window.</summary>
internal interface IPresenter : IDisposable
{
    string Name { get; }

    /// <summary>Whether the canvas keeps what was drawn on it, so that a frame need only draw what changed.</summary>
    bool KeepsPixels { get; }

    /// <summary>Whether the window shows the frame presented last, so that an unchanged one need not be presented.</summary>
    bool HoldsLastFrame { get; }

    /// <summary>The canvas for the next frame and its size in pixels; null when there is nothing to draw on.</summary>
    SKCanvas? Begin(out SKSizeI size);

    /// <summary>Shows the pixels drawn since <see cref="Begin"/>, which lie in <paramref name="drawn"/>.</summary>
    void End(IReadOnlyList<SKRectI> drawn);
}
