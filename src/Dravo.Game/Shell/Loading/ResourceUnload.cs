/*
 * Counts frame time down from 20 seconds and, once the count falls below zero, releases unused
 * assets, asks for a full garbage collection without blocking, and starts over.
 */
namespace Dravo.Game.Shell;

/// <summary>Now and then frees the assets that nothing uses.</summary>
public sealed class ResourceUnload : Component
{
    private const float IntervalSeconds = 20;

    private float remaining = IntervalSeconds;

    protected override void OnFrame()
    {
        remaining -= DeltaTime;
        if (remaining >= 0)
            return;
        remaining = IntervalSeconds;
        App.Resources.ReleaseUnused();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }
}
