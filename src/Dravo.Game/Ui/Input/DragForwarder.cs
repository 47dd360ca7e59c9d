namespace Dravo.Game.Ui;

/// <summary>Passes the drags and presses on its object on, as the messages "DragEvent" and "PressEvent".</summary>
public abstract class DragForwarder : Component
{
    protected abstract SceneObject? Receiver { get; }

    protected override void OnDrag(Vector2 delta) => Receiver?.Send(DragScroller.DragEventMessage, delta);

    protected override void OnPress(bool pressed) => Receiver?.Send(Messages.PressEvent, pressed);
}

public sealed class Drag : DragForwarder
{
    /// <summary>1 forwards to the parent, 2 to the grandparent.</summary>
    public int m_nLevel { get; set; } = 1;

    protected override SceneObject? Receiver =>
        m_nLevel switch
        {
            1 => Owner.Parent,
            2 => Owner.Parent?.Parent,
            _ => null,
        };
}

public sealed class Drag_Camera : DragForwarder
{
    public const string MainCameraTag = "MainCamera";

    protected override SceneObject? Receiver => App.Scenes.FindByTag(MainCameraTag);
}

public sealed class Drag_Target : DragForwarder
{
    public SceneObject? m_Target { get; set; }

    protected override SceneObject? Receiver => m_Target;
}

/// <summary>On a list's background, so that a drag between the cells scrolls too.</summary>
public sealed class BG_Event : DragForwarder
{
    public SceneObject? m_Root { get; set; }

    protected override SceneObject? Receiver => m_Root;
}
