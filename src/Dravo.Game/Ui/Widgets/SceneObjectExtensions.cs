namespace Dravo.Game.Ui;

public static class SceneObjectExtensions
{
    /// <summary>Shows the object at an index and hides the others; an index outside the list hides them all.</summary>
    public static void ShowOnly(this IEnumerable<SceneObject> objects, int index)
    {
        foreach (var (i, item) in objects.Index())
            item.Active = i == index;
    }

    /// <summary>Shows so many objects from the start of the list, and hides the rest.</summary>
    public static void ShowFirst(this IEnumerable<SceneObject> objects, int count)
    {
        foreach (var (i, item) in objects.Index())
            item.Active = i < count;
    }

    public static void SetWorldX(this SceneObject target, float x) => target.Position = target.Position with { X = x };

    public static void SetWorldY(this SceneObject target, float y) => target.Position = target.Position with { Y = y };

    /// <summary>Creates an object under a parent, at a point of the world.</summary>
    public static SceneObject CreateAt(this Template template, SceneObject? parent, Vector3 position)
    {
        var created = template.Create(parent);
        created.Position = position;
        return created;
    }
}
