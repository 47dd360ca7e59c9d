namespace Dravo.Game;

/// <summary>Binds the game's component classes by name.</summary>
public sealed class AssemblyHelper : SceneSingleton<AssemblyHelper>
{
    /// <summary>The component of that class, added unless the layout has it already; null for an unknown class.</summary>
    public Component? BindScript(string className, SceneObject panel)
    {
        var type = typeof(AssemblyHelper).Assembly.GetType($"{typeof(AssemblyHelper).Namespace}.{className}");
        if (type is not { IsAbstract: false } || !type.IsSubclassOf(typeof(Component)))
            return null;
        return panel.Components.FirstOrDefault(type.IsInstanceOfType) ?? panel.Add(type);
    }

    protected override void OnAwake() => Owner.KeepAcrossScenes();
}
