namespace Dravo.Game;

/// <summary>A button of the hub's columns or the wardrobe that leads to a window, shown only while it is offered.</summary>
public sealed class HubButton : Component
{
    /// <summary>The window it leads to.</summary>
    public string Target { get; set; } = "";

    /// <returns>Whether the button is shown.</returns>
    public bool ShowIf(bool offered) => Owner.Active = offered;
}
