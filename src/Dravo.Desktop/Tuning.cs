using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Dravo.Engine.Drawing;
using Dravo.Engine.Rooms;
using Dravo.Engine.Ui;

namespace Dravo.Desktop;

/// <summary>Adjustments to the process that keep frames even and memory low.</summary>
public static class Tuning
{
    /// <summary>A trim took half a millisecond as a rule and 2.4 ms at worst, on a pool thread beside the frames.</summary>
    private static readonly TimeSpan TrimInterval = TimeSpan.FromSeconds(1);

    private static Timer? trimming;

    private const BindingFlags Everything =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Compiles the game's methods now, so that no window stutters the first time it opens. The engine's are compiled
    /// by <see cref="CompileEngineAhead"/>.
    /// </summary>
    public static void CompileAhead() => Compile(typeof(GameClient).Assembly.GetTypes());

    /// <summary>
    /// Compiles the engine on two pool threads while the window opens and the first scene is built, the drawing code
    /// on a thread of its own so that it is ready by the first frame.
    /// </summary>
    /// <remarks>
    /// Until the first frame the process otherwise compiled some 500 of the engine's methods as it met them, a third of
    /// them while drawing it. With this and <see cref="Fonts.Warm"/>, the median of 15 launches to the first frame fell
    /// by 8 to 9 % under software OpenGL, from 341 to 310 ms and from 315 to 290 ms in two rounds.
    /// </remarks>
    public static Task CompileEngineAhead() =>
        Task.Run(() =>
        {
            // The room service's client waits for a battle: its libraries would load now and delay the first frame.
            var types = typeof(Run)
                .Assembly.GetTypes()
                .Where(type => type.Namespace != typeof(RoomLink).Namespace)
                .ToArray();
            return Task.WhenAll(
                Task.Run(() => Compile(types.Where(IsDrawing))),
                Task.Run(() => Compile(types.Where(type => !IsDrawing(type))))
            );
        });

    private static bool IsDrawing(Type type) =>
        type.Namespace == typeof(Screen).Namespace || type.Namespace == typeof(Label).Namespace;

    private static void Compile(IEnumerable<Type> types)
    {
        var methods = types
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
    /// Small pictures and their textures come and go with every window, and what they leave among blocks still in use
    /// stays resident until it is trimmed. Set after the first frame and never trimmed, the program peaked at 350 to
    /// 357 MB over hub, wardrobe and a mission in a window 1067 pixels high; set first and trimmed every second, at
    /// about 340 MB. Mapping smaller blocks apart did as well but made every frame dearer.
    /// </remarks>
    public static void ReturnFreedMemory()
    {
        const int mapThreshold = -3;
        const int mostPools = -8;
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        _ = mallopt(mapThreshold, 128 << 10);
        _ = mallopt(mostPools, 2);
        trimming ??= new Timer(_ => malloc_trim(0), null, TrimInterval, TrimInterval);
    }

    [DllImport("libc.so.6")]
    private static extern int malloc_trim(nuint keptBytes);

    [DllImport("libc.so.6")]
    private static extern int mallopt(int parameter, int value);
}
