/*
 * Works out by reflection which start and frame hooks a component class overrides, and which of
 * its marked methods answer a named message. Of hands out one cached result per class, built by
 * walking the class and its bases. Deliver then routes a message by dictionary lookup.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Dravo.Engine.Scenes;

[Flags]
internal enum Hooks
{
    None = 0,
    Start = 1,
    FixedStep = 2,
    Frame = 4,
    LateFrame = 8,
}

/// <summary>What reflection has to say about a component class, asked once.</summary>
internal sealed class ComponentType
{
    public const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Runs on different threads share this; two may build the same entry at once, but GetOrAdd
    /// keeps one.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, ComponentType> Known = new();

    private readonly Dictionary<string, MessageHandler[]> handlers;

    private ComponentType(Type type)
    {
        var methods = Lineage(type).SelectMany(ancestor => ancestor.GetMethods(Declared)).ToList();
        // The base definition tells a true override from a method that only hides a hook's name.
        // Overriding OnStart and OnFrame gives 1 | 4 = 5; OnCreated adds None.
        foreach (var method in methods.Where(method => method.GetBaseDefinition().DeclaringType == typeof(Component)))
            Overridden |= HookNamed(method.Name);
        // False sorts before true, so handlers with a parameter come first; the sort is stable, so
        // among equals the most derived class leads.
        handlers = methods
            .SelectMany(
                method => method.GetCustomAttributes<MessageAttribute>(inherit: false),
                (method, mark) => (Name: mark.Name ?? method.Name, Handler: new MessageHandler(method))
            )
            .GroupBy(entry => entry.Name, entry => entry.Handler)
            .ToDictionary(group => group.Key, group => group.OrderBy(handler => !handler.HasParameter).ToArray());
    }

    public Hooks Overridden { get; }

    public static ComponentType Of(Type type) => Known.GetOrAdd(type, static type => new ComponentType(type));

    /// <summary>The class and its bases, short of those the engine keeps to itself.</summary>
    public static IEnumerable<Type> Lineage(Type type)
    {
        for (var at = type; at != typeof(Component) && at != typeof(object); at = at.BaseType!)
            yield return at;
    }

    public void Deliver(Component receiver, string message, object? argument)
    {
        // A message that no method is marked for is dropped without a log entry.
        if (!handlers.TryGetValue(message, out var overloads))
            return;
        try
        {
            foreach (var handler in overloads)
            {
                // The first handler to accept ends the delivery; the fault is logged only when all
                // refuse.
                if (handler.TryInvoke(receiver, argument))
                    return;
            }
            var given = argument?.GetType().Name ?? "nothing";
            receiver.Owner.Run.Log.Fault(
                $"{receiver.GetType().Name} cannot take \"{message}\" with {given}, sent to {receiver.Owner.Path}."
            );
        }
        catch (Exception exception)
        {
            receiver.Owner.Run.Log.Fault(exception);
        }
    }

    private static Hooks HookNamed(string name) =>
        name switch
        {
            nameof(Component.OnStart) => Hooks.Start,
            nameof(Component.OnFixedStep) => Hooks.FixedStep,
            nameof(Component.OnFrame) => Hooks.Frame,
            nameof(Component.OnLateFrame) => Hooks.LateFrame,
            _ => Hooks.None,
        };
}
