namespace Dravo.Game.Ui;

/// <summary>Remembers, for one run, the component of a kind that the current scene has placed.</summary>
internal sealed class Placement<T>
    where T : Component
{
    private T? placed;

    public static T? Current
    {
        get => App.Shared<Placement<T>>().placed is { IsDestroyed: false } component ? component : null;
        set => App.Shared<Placement<T>>().placed = value;
    }
}
