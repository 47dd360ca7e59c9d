using SkiaSharp;

namespace Dravo.Desktop;

/// <summary>A way to get Skia's drawing into the window.</summary>
internal interface IPresenter : IDisposable
{
    string Name { get; }

    /// <summary>The canvas for the next frame and its size in pixels; null when there is nothing to draw on.</summary>
    SKCanvas? Begin(out SKSizeI size);

    void End();
}
