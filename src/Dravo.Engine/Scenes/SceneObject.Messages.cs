namespace Dravo.Engine.Scenes;

public sealed partial class SceneObject
{
    /// <summary>Calls the handler of that name on every component of this object. An inactive object receives nothing.</summary>
    public void Send(string message, object? argument = null)
    {
        if (!ActiveInTree)
            return;
        foreach (var component in components.ToArray())
            component.Type.Deliver(component, message, argument);
    }

    /// <summary>Sends to this object and to the descendants that are active now.</summary>
    public void Broadcast(string message, object? argument = null)
    {
        foreach (var node in Subtree(activeOnly: true))
            node.Send(message, argument);
    }

    /// <summary>Sends to this object and then to each ancestor.</summary>
    public void SendUpwards(string message, object? argument = null)
    {
        for (var at = this; at is not null; at = at.Parent)
            at.Send(message, argument);
    }

    internal void Notify(Action<Component> hook)
    {
        foreach (var component in components.ToArray())
        {
            if (component is { IsCreated: true, IsDestroyed: false })
                component.Guard(hook);
        }
    }
}
