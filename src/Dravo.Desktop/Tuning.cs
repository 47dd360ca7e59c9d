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
    /// <remarks>
    /// Small pictures and their textures come and go with every window, and freed among blocks still in use they
    /// stayed resident: with blocks of 128 KB and up mapped apart, and this set after the first frame, the program
    /// peaked at 350 to 357 MB over hub, wardrobe and a mission at a window 1067 pixels high. Blocks of 32 KB and up
    /// mapped apart from the start, it peaks at 333 to 340 MB.
    /// </remarks>
    public static void ReturnFreedMemory()
    {
        const int mapThreshold = -3;
        const int mostPools = -8;
        const int smallestMappedBytes = 32 << 10;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        _ = mallopt(mapThreshold, smallestMappedBytes);
        _ = mallopt(mostPools, 2);
    }

    [DllImport("libc.so.6")]
    private static extern int mallopt(int parameter, int value);
}
