using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>
/// Hub buttons folded away behind one button, so that the map stays free while they are shut. The button opens and
/// shuts them; while they are open, a touch anywhere else only shuts them, and never reaches the map beneath.
/// </summary>
public sealed class HubDrawer : Component
{
    /// <summary>The panel of folded buttons.</summary>
    public SceneObject Contents { get; set; } = null!;

    /// <summary>Covers the rest of the screen while the drawer is open.</summary>
    public SceneObject Elsewhere { get; set; } = null!;

    public bool IsOpen => Contents.Active;

    public void Toggle() => Show(!IsOpen);

    [Message]
    public void Shut() => Show(false);

    public void Open() => Show(true);

    /// <summary>The hub comes back with the drawer shut.</summary>
    protected override void OnDisabled() => Shut();

    /// <summary>Its buttons were away when the hub last looked at the player's progress, so they look again.</summary>
    private void Show(bool open)
    {
        Contents.Active = Elsewhere.Active = open;
        if (open)
            Contents.Broadcast(Messages.RefreshNewbie);
    }
}

/// <summary>Shuts a drawer as soon as the pointer goes down on its object.</summary>
public sealed class DrawerShutter : Component
{
    public HubDrawer Drawer { get; set; } = null!;

    protected override void OnPress(bool pressed)
    {
        if (pressed)
            Drawer.Shut();
    }
}
