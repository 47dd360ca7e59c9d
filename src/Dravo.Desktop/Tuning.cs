using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Dravo.Desktop;

/// <summary>Adjustments to the process that keep frames even and memory low.</summary>
public static class Tuning
{
    private const BindingFlags Everything =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>Compiles the game's methods now, so that no window stutters the first time it opens.</summary>
    public static void CompileAhead()
    {
        var methods = new[] { typeof(Run), typeof(GameClient) }
            .SelectMany(type => type.Assembly.GetTypes())
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMembers(Everything))
            .OfType<MethodBase>()
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }

    /// <summary>
    /// Has the C library hand large blocks back to the system. Left alone it keeps every freed picture's memory, in a
    /// separate pool for each thread that ever decoded one.
    /// </summary>
    public static void ReturnFreedMemory()
    {
        const int mapThreshold = -3;
        const int mostPools = -8;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        _ = mallopt(mapThreshold, 128 << 10);
        _ = mallopt(mostPools, 2);
    }

    [DllImport("libc.so.6")]
    private static extern int mallopt(int parameter, int value);
}
