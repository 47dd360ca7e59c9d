using System.Reflection;

namespace Dravo.Game.Ui;

/// <summary>Marks a static method that opens a window with sample data, beside the window's layout.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SampleAttribute(string window) : Attribute
{
    public string Window => window;
}

/// <summary>
/// Opens any declared window with sample data, for a developer and for the test of every window. A window without a
/// <see cref="SampleAttribute"/> is opened with the default of what its "Reset" takes, over whatever the player has.
/// </summary>
public static class WindowBench
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Dictionary<string, Action> Samples = typeof(WindowBench)
        .Assembly.GetTypes()
        .Where(type => type is { IsAbstract: true, IsSealed: true })
        .SelectMany(type => type.GetMethods(Statics))
        .Where(method => method.IsDefined(typeof(SampleAttribute)))
        .ToDictionary(
            method => method.GetCustomAttribute<SampleAttribute>()!.Window,
            method => method.CreateDelegate<Action>()
        );

    /// <summary>Every declared window: those of the registry and the panels, in the order of their names.</summary>
    public static IReadOnlyList<string> Names { get; } =
    [.. GameClient.Layouts.Names.Where(IsWindow).Order(StringComparer.Ordinal)];

    public static bool IsWindow(string name) => name.StartsWith("Panel-") || name.EndsWith("Window");

    public static void Open(string name)
    {
        if (Samples.TryGetValue(name, out var sample))
            sample();
        else if (IsPanel(name))
            PanelHelper.Instance().ShowPanel(name);
        else if (Windows.Show(name) is { } window)
            Windows.Open(name, DefaultResetOf(window));
    }

    /// <summary>A window that its sample opened through the registry closes there, whatever its name.</summary>
    public static void Close(string name)
    {
        if (PanelHelper.Instance().GetPanel(name) is not null)
            PanelHelper.Instance().ClosePanel(name);
        else
            Windows.Hide(name);
    }

    /// <summary>The declared windows shown now, such as the hub's own.</summary>
    public static List<string> Shown() => [.. Names.Where(Windows.IsShown)];

    private static bool IsPanel(string name) => !name.StartsWith("Panel-");

    /// <summary>The default of what the window's "Reset" takes, such as 0 or the first kind of a list.</summary>
    private static object? DefaultResetOf(SceneObject window)
    {
        var parameter = window
            .Components.SelectMany(component => component.GetType().GetMethods())
            .Where(method =>
                method.GetCustomAttribute<MessageAttribute>() is { } mark
                && (mark.Name ?? method.Name) == Messages.Reset.Name
            )
            .SelectMany(method => method.GetParameters())
            .FirstOrDefault();
        return parameter switch
        {
            null => null,
            { HasDefaultValue: true } => parameter.DefaultValue,
            { ParameterType: var type } when type == typeof(string) => "",
            { ParameterType.IsValueType: true } => Activator.CreateInstance(parameter.ParameterType),
            _ => null,
        };
    }
}

/// <summary>
/// What shows before windows are opened over it with their samples, to come back to after each: a window may open
/// others, a scene such as the shop's street, or the girl being dressed, may leave the hub, as the shop does, or open
/// the hub's drawer, as a guide that points into it does, which is shut again as she finds it when she comes to the hub,
/// or it would lie over the controls that the next window points at. An achievement that a sample reached is forgotten,
/// or the map would tell of it as the hub comes back, over the next window.
/// </summary>
public sealed class BenchReturn
{
    private readonly List<string> windows = WindowBench.Shown();
    private readonly List<SceneObject> scenes = [.. App.Scenes.Roots.Where(root => root.Active)];
    private readonly bool isGirlShown = Base.GetInit().m_Girl.Active;
    private readonly bool hadNewAchievement = Base.m_bNewAchieve;

    /// <summary>Closes what was opened since, and those that one window opened and the next left open.</summary>
    public void Restore()
    {
        foreach (var window in WindowBench.Shown().Except(windows).Select(Windows.Find).OfType<SceneObject>().ToList())
            WindowBench.Close(window.Name);
        foreach (var scene in App.Scenes.Roots.Where(root => root.Active).Except(scenes).ToList())
            scene.Active = false;
        Base.GetInit().m_Girl.Active = isGirlShown;
        Base.m_bNewAchieve = hadNewAchievement;
        if (windows.Contains(Travel.Hub) && !Windows.IsShown(Travel.Hub))
            Travel.ShowHub();
        Windows.Find(Travel.Hub)?.Broadcast(Messages.Shut);
    }
}
