namespace Dravo.Game.Shell;

/// <summary>
/// A component of which a run has one: the first to be created. It ends with its scene and is made anew on the next
/// access, unless it keeps its own object across scenes.
/// </summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    public static T Instance => Holder.Instance ?? new SceneObject(typeof(T).Name).Add<T>();

    public static bool IsInstanceValid => Holder.Instance is not null;

    private static Slot Holder => App.Shared<Slot>();

    /// <summary>Once, when this component becomes the instance.</summary>
    protected virtual void OnAwake() { }

    /// <summary>When this component is destroyed, whether or not it is the instance.</summary>
    protected virtual void DoOnDestroy() { }

    protected sealed override void OnCreated()
    {
        if (IsInstanceValid)
            return;
        Holder.Instance = (T)this;
        OnAwake();
    }

    protected sealed override void OnDestroyed()
    {
        try
        {
            DoOnDestroy();
        }
        finally
        {
            if (Holder.Instance == this)
                Holder.Instance = null;
        }
    }

    private sealed class Slot
    {
        public T? Instance { get; set; }
    }
}
