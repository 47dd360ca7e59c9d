namespace Dravo.Game;

/// <summary>A button that leads to a window, which a build may lack.</summary>
public sealed class HubButton : Component
{
    public string Target { get; set; } = "";

    /// <summary>Whether a build that lacks the window shows the button locked, rather than hiding it.</summary>
    public bool LocksWhenMissing { get; set; }

    public bool IsBuilt => App.Resources.Find(Target) is not null;

    /// <returns>Whether the button is shown.</returns>
    public bool ShowIf(bool offered) => Owner.Active = offered && (LocksWhenMissing || IsBuilt);
}
