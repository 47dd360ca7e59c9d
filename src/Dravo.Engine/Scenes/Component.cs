namespace Dravo.Engine.Scenes;

/// <summary>Behaviour on a <see cref="SceneObject"/>. An exception in a hook is logged and ends only that hook.</summary>
public abstract class Component
{
    private bool enabled = true;

    public SceneObject Owner { get; private set; } = null!;

    /// <summary>Off, it gets no frames and is neither drawn nor hit; it still answers messages.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    public bool IsDestroyed { get; private set; }

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal ComponentType Type { get; private set; } = null!;
    internal long Serial { get; private set; }
    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }
    internal Hooks Listed { get; set; }

    /// <summary>Game time in seconds.</summary>
    protected float Now => Owner.Run.Clock.Now;

    /// <summary>The time of this frame in seconds.</summary>
    protected float DeltaTime => Owner.Run.Clock.Delta;

    private Scheduler Scheduler => Owner.Run.Scheduler;

    /// <summary>Calls back later, also while the object is inactive. A delay of 0 means after the next starts.</summary>
    public void After(float seconds, Action action) => Scheduler.Schedule(this, action, seconds, interval: null);

    /// <summary>Calls back repeatedly, also while the object is inactive.</summary>
    public void Every(float seconds, Action action, float firstAfter = 0) =>
        Scheduler.Schedule(this, action, firstAfter, seconds);

    public bool IsScheduled(Action action) => Scheduler.IsScheduled(this, action);

    /// <summary>Cancels this component's delayed and repeating calls of one method, or all of them.</summary>
    public void Cancel(Action? action = null) => Scheduler.Cancel(this, action);

    /// <summary>Runs the steps up to their first wait at once, the rest in later frames while the object stays active.</summary>
    public FrameTask StartTask(IEnumerable<Wait> steps) => Scheduler.Start(this, steps);

    /// <summary>Like <see cref="StartTask(IEnumerable{Wait})"/>, under a name by which it can be stopped alone.</summary>
    public FrameTask StartTask(string name, IEnumerable<Wait> steps) => Scheduler.Start(this, steps, name);

    public void StopTasks() => Scheduler.StopTasks(this);

    /// <summary>Stops every task of this component that was started under the name; the others go on.</summary>
    public void StopTasks(string name) => Scheduler.StopTasks(this, name);

    /// <summary>Removes this component, and not its object, at the end of the frame.</summary>
    public void Remove() => Owner.Run.Scenes.DestroyLater(Owner, this, 0);

    /// <summary>Once, when the object is first active, after its layout has set the fields.</summary>
    protected internal virtual void OnCreated() { }

    protected internal virtual void OnEnabled() { }

    /// <summary>Once, some time after the first enabling: before the first frame and before any delayed call.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Once for every <see cref="Clock.FixedStep"/> of game time.</summary>
    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnDisabled() { }

    protected internal virtual void OnDestroyed() { }

    protected internal virtual void OnPause(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>The pointer went down on this object's hit area, or was let go afterwards.</summary>
    protected internal virtual void OnPress(bool pressed) { }

    /// <summary>The pointer, or the wheel, moved by this many screen pixels, y up.</summary>
    protected internal virtual void OnDrag(Vector2 delta) { }

    protected internal virtual void OnClick() { }

    protected internal virtual void OnHover(bool over) { }

    internal void AttachTo(SceneObject owner)
    {
        Owner = owner;
        Type = ComponentType.Of(GetType());
        Serial = owner.Run.Lifecycle.NextSerial();
    }

    internal void Create()
    {
        if (IsCreated || IsDestroyed || !Owner.ActiveInTree)
            return;
        IsCreated = true;
        Guard(static component => component.OnCreated());
    }

    /// <summary>Runs the enabled or disabled hook if one is due. Hooks switch objects too, so this must bear repeating.</summary>
    internal void Refresh()
    {
        if (!IsCreated || IsRunning == (enabled && !IsDestroyed && Owner.ActiveInTree))
            return;
        IsRunning = !IsRunning;
        if (IsRunning)
        {
            Owner.Run.Lifecycle.Enlist(this);
            Guard(static component => component.OnEnabled());
        }
        else
        {
            Guard(static component => component.OnDisabled());
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        if (IsCreated)
            Guard(static component => component.OnDestroyed());
        IsDestroyed = true;
    }

    internal void Guard(Action<Component> hook) => Owner.Run.Log.Guard(this, hook);

    internal Component CloneFor(SceneObject owner)
    {
        var clone = (Component)MemberwiseClone();
        clone.IsCreated = clone.IsStarted = clone.IsRunning = false;
        clone.Listed = Hooks.None;
        clone.AttachTo(owner);
        return clone;
    }
}
