namespace Dravo.Game.Shell;

#pragma warning disable CS8981 // The lower-case name is established.
/// <summary>Component access that bears an absent object.</summary>
public static class comp
#pragma warning restore CS8981
{
    [Kept(KeptFor.Pair)]
    public static bool has<T>(SceneObject? target)
        where T : Component => target.Exists() && target.Find<T>() is not null;

    [Kept(KeptFor.Pair)]
    public static T? add<T>(SceneObject? target)
        where T : Component, new() => target.Exists() ? target.Add<T>() : null;

    /// <summary>The object's component, added if it has none.</summary>
    public static T? get<T>(SceneObject? target)
        where T : Component, new() => target.Exists() ? target.Find<T>() ?? target.Add<T>() : null;
}
