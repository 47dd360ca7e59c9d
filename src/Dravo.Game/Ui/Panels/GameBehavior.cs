namespace Dravo.Game.Ui;

/// <summary>The base of the canvas windows, which listen to events exactly while they are enabled.</summary>
public abstract class GameBehavior : Component
{
    private object? param;

    [Kept(KeptFor.Toolbox)]
    public static T? FindInParents<T>(SceneObject? target)
        where T : class => target?.FindAbove<T>();

    public void SetParameter(object? parameter) => param = parameter;

    public object? GetParameter() => param;

    protected virtual void registListeners() { }

    protected virtual void distroyListeners() { }

    protected override void OnDestroyed() => distroyListeners();

    protected override void OnEnabled() => registListeners();

    protected override void OnDisabled() => distroyListeners();
}
