namespace Dravo.Engine.Scenes;

public sealed partial class SceneObject
{
    public void Send(Message message) => Send(message.Name, null);

    public void Send<T>(Message<T> message, T argument) => Send(message.Name, argument);

    public void Broadcast(Message message) => Broadcast(message.Name, null);

    public void Broadcast<T>(Message<T> message, T argument) => Broadcast(message.Name, argument);

    public void SendUpwards(Message message) => SendUpwards(message.Name, null);

    public void SendUpwards<T>(Message<T> message, T argument) => SendUpwards(message.Name, argument);

    /// <summary>
    /// Calls the handler of that name on every component of this object. An inactive object receives nothing, and
    /// one without such a handler is passed over; a name that no component anywhere handles is a fault. Code sends
    /// declared messages; a name stays a text only where it comes from data or the host.
    /// </summary>
    public void Send(string message, object? argument = null)
    {
        if (!IsKnown(message))
            return;
        if (!ActiveInTree)
            return;
        foreach (var component in components.ToArray())
            component.Type.Deliver(component, message, argument);
    }

    /// <summary>Sends to this object and to the descendants that are active now.</summary>
    public void Broadcast(string message, object? argument = null)
    {
        if (!IsKnown(message))
            return;
        foreach (var node in Subtree(activeOnly: true))
            node.Send(message, argument);
    }

    /// <summary>Sends to this object and then to each ancestor.</summary>
    public void SendUpwards(string message, object? argument = null)
    {
        if (!IsKnown(message))
            return;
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

    private bool IsKnown(string message)
    {
        if (MessageNames.IsDeclared(message))
            return true;
        Run.Log.Fault($"No component handles the message \"{message}\", sent to {Path}.");
        return false;
    }
}
