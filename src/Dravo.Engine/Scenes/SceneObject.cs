namespace Dravo.Engine.Scenes;

/// <summary>A named node of the scene tree. A destroyed one keeps its plain values and ignores what it is told.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private SceneObject? parent;
    private bool active = true;

    /// <summary>Set while a layout or a copy is being filled in, so that no hook sees it half made.</summary>
    private bool held;

    /// <summary>Creates an active object at the top of the current scene.</summary>
    public SceneObject(string name)
        : this(name, Run.Current.Scenes.Top, held: false) { }

    internal SceneObject(string name, SceneObject parent, bool held)
    {
        Name = name;
        Run = parent.Run;
        this.held = held;
        LinkTo(parent);
        ActiveInTree = !held && parent.ActiveInTree;
    }

    internal SceneObject(Run run)
    {
        Name = "";
        Run = run;
        ActiveInTree = true;
    }

    public string Name { get; set; }
    public string? Tag { get; set; }
    public SceneObject? Parent => parent?.parent is null ? null : parent;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool IsDestroyed { get; private set; }

    /// <summary>The object's own switch. The hooks of the whole subtree run inside the assignment.</summary>
    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>Whether it and all its ancestors are active.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>The names from the top of the scene down to this object.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal Run Run { get; }
    internal bool IsPersistent { get; private set; }
    internal int Deactivations { get; private set; }

    public SceneObject AddChild(string name, float x = 0, float y = 0) =>
        new(name, this, held: false) { LocalPosition = new Vector3(x, y, 0) };

    /// <summary>Adds a component. On an active object its hooks run at once, after <paramref name="setUp"/>.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new() => Attach(new T(), setUp);

    public Component Add(Type type) => Attach((Component)Activator.CreateInstance(type)!, null);

    /// <exception cref="InvalidOperationException">The object has no such component.</exception>
    public T Get<T>()
        where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? Find<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }
        return null;
    }

    /// <summary>The component of this object or of its nearest ancestor that has one.</summary>
    public T? FindAbove<T>()
        where T : class => Find<T>() ?? parent?.FindAbove<T>();

    /// <summary>The components of this object and all its descendants, active or not, in tree order.</summary>
    public List<T> FindAll<T>() => [.. Subtree(activeOnly: false).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The descendant at a path such as "Panel/bg/Label", active or not.</summary>
    /// <exception cref="InvalidOperationException">There is none.</exception>
    public SceneObject Child(string path) =>
        FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child \"{path}\".");

    public T Child<T>(string path)
        where T : class => Child(path).Get<T>();

    public SceneObject? FindChild(string path)
    {
        var at = this;
        foreach (var name in path.Split('/'))
            at = at?.children.Find(child => child.Name == name);
        return at;
    }

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (parent?.IsWithin(ancestor) ?? false);

    /// <summary>Switches the object off and on: enable hooks run again and animations start over.</summary>
    public void Reactivate()
    {
        Active = false;
        Active = true;
    }

    /// <summary>Moves the object to the top of the tree, where it survives scene loads.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        IsPersistent = true;
    }

    /// <summary>Destroys the subtree at the end of this frame, or of the first one after the delay.</summary>
    public void Destroy(float afterSeconds = 0) => Run.Scenes.DestroyLater(this, null, afterSeconds);

    /// <summary>Copies the subtree; references and callbacks within it point into the copy. Local values are kept.</summary>
    public SceneObject Copy(SceneObject? newParent = null) => new SubtreeCopy().Make(this, newParent ?? Run.Scenes.Top);

    public override string ToString() => Path;

    internal List<SceneObject> Subtree(bool activeOnly)
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            if (activeOnly && !node.ActiveInTree)
                return;
            found.Add(node);
            foreach (var child in node.children)
                Collect(child);
        }
    }

    internal void Release()
    {
        held = false;
        RefreshActivity();
    }

    internal void Adopt(Component clone) => components.Add(clone);

    internal void DestroyNow(Component component)
    {
        component.DestroyNow();
        components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        held = true;
        RefreshActivity();
        foreach (var node in Subtree(activeOnly: false))
        {
            foreach (var component in node.components.ToArray())
                component.DestroyNow();
        }
        foreach (var node in Subtree(activeOnly: false))
            node.IsDestroyed = true;
        Unlink();
    }

    private T Attach<T>(T component, Action<T>? setUp)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        setUp?.Invoke(component);
        if (IsDestroyed)
            component.DestroyNow();
        component.Create();
        component.Refresh();
        return component;
    }

    private void LinkTo(SceneObject newParent)
    {
        parent = newParent;
        IsDestroyed |= newParent.IsDestroyed;
        newParent.children.Add(this);
        newParent.drawOrderStale = true;
        newParent.MarkChannelsStale();
    }

    private void Unlink()
    {
        if (parent is null)
            return;
        parent.children.Remove(this);
        parent.drawOrder?.Clear();
        parent.drawOrderStale = true;
        parent.MarkChannelsStale();
    }

    private void RefreshActivity()
    {
        if (ActiveInTree == ShouldBeActive())
            return;
        List<Component> affected = [];
        SwitchSubtree(affected);
        foreach (var component in affected)
            component.Create();
        foreach (var component in affected)
            component.Refresh();
    }

    private bool ShouldBeActive() => active && !held && !IsDestroyed && (parent?.ActiveInTree ?? true);

    private void SwitchSubtree(List<Component> affected)
    {
        if (ActiveInTree == ShouldBeActive())
            return;
        ActiveInTree = !ActiveInTree;
        if (!ActiveInTree)
            Deactivations++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SwitchSubtree(affected);
    }
}
