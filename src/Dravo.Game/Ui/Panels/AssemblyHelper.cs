using System.Collections.Frozen;
using Dravo.Game.Shell;

namespace Dravo.Game.Ui;

/// <summary>Binds the game's component classes by name.</summary>
public sealed class AssemblyHelper : SceneSingleton<AssemblyHelper>
{
    /// <summary>Every class of component that the game declares, by its name alone, whichever area it is in.</summary>
    private static readonly FrozenDictionary<string, Type> ComponentClasses = typeof(AssemblyHelper)
        .Assembly.GetTypes()
        .Where(type => type is { IsAbstract: false, IsNested: false } && type.IsSubclassOf(typeof(Component)))
        .ToFrozenDictionary(type => type.Name);

    /// <summary>The component of that class, added unless the layout has it already; null for an unknown class.</summary>
    public Component? BindScript(string className, SceneObject panel)
    {
        if (!ComponentClasses.TryGetValue(className, out var type))
            return null;
        return panel.Components.FirstOrDefault(type.IsInstanceOfType) ?? panel.Add(type);
    }

    protected override void OnAwake() => Owner.KeepAcrossScenes();
}
