namespace Dravo.Engine.Scenes;

/// <summary>A recipe for an object. No hook runs before the recipe has set all the fields.</summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    public string Name => name;

    /// <summary>Builds a new object under <paramref name="parent"/>, or at the top of the scene.</summary>
    public SceneObject Create(SceneObject? parent = null)
    {
        var root = new SceneObject(name, parent ?? Run.Current.Scenes.Top, held: true);
        build(root);
        root.Release();
        return root;
    }
}
