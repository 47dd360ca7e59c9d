using Dravo.Game.Shell;

namespace Dravo.Game.Net;

/// <summary>
/// Tells a window, while it is shown, that the link has reconnected: a request whose reply was lost may or may not
/// have been carried out, and only the player's data, fetched again by then, say which.
/// </summary>
public sealed class ReconnectListener : Component
{
    public Action Reconnected { get; set; } = () => { };

    protected override void OnEnabled() => EventDispatcher.AddEventListener(EventNames.Reconnected, Hear);

    protected override void OnDisabled() => EventDispatcher.RemoveEventListener(EventNames.Reconnected, Hear);

    private void Hear(object? _) => Reconnected();
}
