namespace Dravo.Game;

/// <summary>A hub button, which stays hidden in a build that lacks its window.</summary>
public sealed class HubButton : Component
{
    public string Target { get; set; } = "";

    /// <returns>Whether the button is shown.</returns>
    public bool ShowIf(bool offered) => Owner.Active = offered && App.Resources.Find(Target) is not null;
}
