using System.Collections.Concurrent;
using System.Reflection;

namespace Dravo.Engine.Scenes;

/// <summary>
/// The names of every message that a component class anywhere handles or that a declaration names, such as one for a
/// receiver still to be written. A name outside them can reach no one, so sending it is a mistake in the program; a
/// declared name that a target happens not to handle is not.
/// </summary>
internal static class MessageNames
{
    private static readonly ConcurrentDictionary<string, byte> Declared = new();
    private static readonly ConcurrentDictionary<Assembly, byte> Read = new();
    private static readonly AssemblyName Engine = typeof(Component).Assembly.GetName();

    public static string Declare(string name)
    {
        Declared.TryAdd(name, 0);
        return name;
    }

    public static bool IsDeclared(string name) =>
        Declared.ContainsKey(name) || (ReadNewAssemblies() && Declared.ContainsKey(name));

    /// <summary>Reads the handlers of the assemblies that have loaded since last asked, and says whether there were any.</summary>
    private static bool ReadNewAssemblies()
    {
        var fresh = AppDomain
            .CurrentDomain.GetAssemblies()
            .Where(UsesEngine)
            .Where(assembly => Read.TryAdd(assembly, 0));
        var any = false;
        foreach (var assembly in fresh)
        {
            any = true;
            foreach (var name in HandledIn(assembly))
                Declared.TryAdd(name, 0);
        }
        return any;
    }

    private static bool UsesEngine(Assembly assembly) =>
        !assembly.IsDynamic
        && (
            assembly == typeof(Component).Assembly
            || assembly.GetReferencedAssemblies().Any(reference => reference.Name == Engine.Name)
        );

    private static IEnumerable<string> HandledIn(Assembly assembly) =>
        Types(assembly)
            .Where(type => type.IsSubclassOf(typeof(Component)))
            .SelectMany(type => type.GetMethods(ComponentType.Declared))
            .SelectMany(
                method => method.GetCustomAttributes<MessageAttribute>(inherit: false),
                (method, mark) => mark.Name ?? method.Name
            );

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
