namespace Dravo.Engine.Scenes;

/// <summary>The tree of all objects: those of the current scene and the persistent ones.</summary>
public sealed class Stage
{
    private readonly Run run;
    private readonly LayoutCatalog layouts;
    private readonly List<(SceneObject Target, Component? Component, double Due)> doomed = [];
    private readonly List<Operation> waitingForScene = [];
    private int? nextIndex;

    internal Stage(Run run, LayoutCatalog layouts)
    {
        this.run = run;
        this.layouts = layouts;
        Top = new SceneObject(run);
    }

    /// <summary>The index of the current scene, -1 before the first.</summary>
    public int Index { get; private set; } = -1;

    public IReadOnlyList<SceneObject> Roots => Top.Children;

    internal SceneObject Top { get; }

    /// <summary>The first active object of a name, or at a path of names such as "UI Root/Camera".</summary>
    public SceneObject? Find(string path)
    {
        var parts = path.Split('/', 2);
        return Top.Subtree(activeOnly: true)
            .Where(node => node.Name == parts[0])
            .Select(node => parts.Length == 1 ? node : node.FindChild(parts[1]))
            .FirstOrDefault(found => found is { ActiveInTree: true });
    }

    public SceneObject? FindByTag(string tag) => Top.Subtree(activeOnly: true).Find(node => node.Tag == tag);

    /// <summary>The components of that kind on active objects.</summary>
    public List<T> FindAll<T>() => [.. Top.Subtree(activeOnly: true).SelectMany(node => node.Components).OfType<T>()];

    /// <summary>Replaces the scene at the end of the frame, also with itself. Of several requests the last one holds.</summary>
    public Operation Load(int index)
    {
        nextIndex = index;
        var load = new Operation();
        waitingForScene.Add(load);
        return load;
    }

    /// <inheritdoc cref="Load(int)"/>
    public Operation Load(string name) => Load(layouts.IndexOfScene(name));

    internal void DestroyLater(SceneObject target, Component? component, float delay) =>
        doomed.Add((target, component, run.Clock.PreciseNow + delay));

    internal void NotifyAll(Action<Component> hook)
    {
        foreach (var node in Top.Subtree(activeOnly: true))
            node.Notify(hook);
    }

    internal void EndFrame()
    {
        DestroyDoomed();
        if (nextIndex is { } index)
            run.Log.Guard(index, SwitchTo);
    }

    private void DestroyDoomed()
    {
        var kept = 0;
        for (var i = 0; i < doomed.Count; i++)
        {
            var (target, component, due) = doomed[i];
            if (due > run.Clock.PreciseNow)
                doomed[kept++] = doomed[i];
            else if (component is null)
                target.DestroyNow();
            else
                target.DestroyNow(component);
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }

    private void SwitchTo(int index)
    {
        nextIndex = null;
        waitingForScene.ForEach(load => load.IsDone = true);
        waitingForScene.Clear();
        var scene = layouts.FindScene(index) ?? throw new InvalidOperationException($"There is no scene {index}.");
        foreach (var root in Roots.Where(root => !root.IsPersistent).ToList())
            root.DestroyNow();
        Index = index;
        scene.Create();
    }
}
