using System.Reflection;

namespace Dravo.Engine.Scenes;

/// <summary>Registers a static method that takes the new root as the layout of a resource or bundle name.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class LayoutAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>Registers a static method that takes the new root as the layout of a scene.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SceneAttribute(int index, string name) : Attribute
{
    public int Index => index;
    public string Name => name;
}

/// <summary>The layouts and scenes that assemblies declare.</summary>
public sealed class LayoutCatalog
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<string, Template> layouts = [];
    private readonly Dictionary<int, Template> scenes = [];

    /// <param name="startsActive">Whether the layout of a name is active when it has just been created.</param>
    public LayoutCatalog(IEnumerable<Type> types, Predicate<string> startsActive)
    {
        var staticClasses = types.Where(type => type is { IsAbstract: true, IsSealed: true });
        foreach (var method in staticClasses.SelectMany(type => type.GetMethods(Statics)))
        {
            foreach (var layout in method.GetCustomAttributes<LayoutAttribute>())
                layouts.Add(layout.Name, TemplateOf(method, layout.Name, startsActive(layout.Name)));
            if (method.GetCustomAttribute<SceneAttribute>() is { } scene)
                scenes.Add(scene.Index, TemplateOf(method, scene.Name, active: true));
        }
    }

    public IEnumerable<string> Names => layouts.Keys;

    public Template? Find(string name) => layouts.GetValueOrDefault(name);

    internal Template? FindScene(int index) => scenes.GetValueOrDefault(index);

    internal int IndexOfScene(string name) => scenes.Keys.FirstOrDefault(index => scenes[index].Name == name, -1);

    private static Template TemplateOf(MethodInfo method, string name, bool active)
    {
        var build = method.CreateDelegate<Action<SceneObject>>();
        return new Template(
            name,
            root =>
            {
                root.Active = active;
                build(root);
            }
        );
    }
}
