namespace Dravo.Engine.Scenes;

/// <summary>A recipe for an object. No hook runs before the recipe has set all the fields.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a new object under <paramref name="parent"/>, or at the top of the scene.</summary>
    /// <param name="active">False leaves it switched off, whatever the recipe says.</param>
    public SceneObject Create(SceneObject? parent = null, bool active = true)
    {
        var root = new SceneObject(name, parent ?? Run.Current.Scenes.Top, held: true);
        build(root);
        root.Active &= active;
        root.Release();
        return root;
    }
}
