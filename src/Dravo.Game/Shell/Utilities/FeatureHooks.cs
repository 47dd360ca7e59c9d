namespace Dravo.Game.Shell;

/// <summary>
/// What the features register for one moment that a shared piece knows, such as the game's opening, run at that
/// moment in the order of their registering. Each moment is a type of its own, of which the run keeps one
/// (<c>App.Shared</c>), and the features register as a run of the game begins.
/// </summary>
public abstract class FeatureHooks
{
    private readonly List<Action> all = [];

    public void Add(Action hook) => all.Add(hook);

    public void Run() => all.ForEach(hook => hook());
}

/// <summary>Like <see cref="FeatureHooks"/>, for a moment that hands each what it happened with.</summary>
public abstract class FeatureHooks<T>
{
    private readonly List<Action<T>> all = [];

    public void Add(Action<T> hook) => all.Add(hook);

    public void Run(T happening) => all.ForEach(hook => hook(happening));
}
