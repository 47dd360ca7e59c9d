namespace Dravo.Game.Shell;

/// <summary>A plain object of which a run has one, created when it is first asked for.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    public static T InStance => App.Shared<T>();
}
