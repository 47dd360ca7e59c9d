namespace Dravo.Game.Shell;

public static class EventNames
{
    /// <summary>Carries the level-up record.</summary>
    public const string UserLevelUp = "userLevelup";

    /// <summary>The player was fetched afresh after a lost reply, so what an open window shows may be out of date.</summary>
    public const string Reconnected = "reconnected";
    public const string OpenChat = "openChat";
    public const string CloseChat = "closeChat";
}

/// <summary>A bus of named events. A dispatch calls those who were listening when it began.</summary>
public static class EventDispatcher
{
    private static Dictionary<string, List<Action<object?>>> Listeners => App.Shared<Registry>().ByName;

    public static void AddEventListener(string name, Action<object?> callback)
    {
        if (!Listeners.TryAdd(name, [callback]))
            Listeners[name].Add(callback);
    }

    /// <summary>Makes the callback the event's only listener.</summary>
    public static void SetEventListener(string name, Action<object?> callback) => Listeners[name] = [callback];

    public static void RemoveEventListener(string name, Action<object?> callback)
    {
        if (Listeners.TryGetValue(name, out var callbacks) && callbacks.Remove(callback) && callbacks.Count == 0)
            Listeners.Remove(name);
    }

    [Kept(KeptFor.Pair)]
    public static void RemoveAllEventListener(string name) => Listeners.Remove(name);

    [Kept(KeptFor.Pair)]
    public static void ClearAllEventListeners() => Listeners.Clear();

    public static void DispatchEvent(string name, object? payload = null)
    {
        if (!Listeners.TryGetValue(name, out var callbacks))
            return;
        foreach (var callback in callbacks.ToArray())
            callback(payload);
    }

    private sealed class Registry
    {
        public Dictionary<string, List<Action<object?>>> ByName { get; } = [];
    }
}
