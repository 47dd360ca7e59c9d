namespace Dravo.Game.Missions;

/// <summary>A button of the hub's columns or the wardrobe that leads to a window, shown only while it is offered.</summary>
public sealed class HubButton : Component
{
    /// <returns>Whether the button is shown.</returns>
    public bool ShowIf(bool offered) => Owner.Active = offered;
}
