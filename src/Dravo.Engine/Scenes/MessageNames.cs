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
    private static readonly HashSet<Assembly> Read = [];
    private static readonly AssemblyName Engine = typeof(Component).Assembly.GetName();

    public static string Declare(string name)
    {
        Declared.TryAdd(name, 0);
        return name;
    }

    public static bool IsDeclared(string name)
    {
        if (Declared.ContainsKey(name))
            return true;
        // Another thread may be reading an assembly that holds the name, so a miss is decided under the lock.
        lock (Read)
        {
            ReadNewAssemblies();
            return Declared.ContainsKey(name);
        }
    }

    /// <summary>Reads the handlers of the assemblies that have loaded since last asked.</summary>
    private static void ReadNewAssemblies()
    {
        foreach (var assembly in AppDomain.CurrentDomain.GetAssemblies().Where(UsesEngine))
        {
            if (Read.Add(assembly))
            {
                foreach (var name in HandledIn(assembly))
                    Declared.TryAdd(name, 0);
            }
        }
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
