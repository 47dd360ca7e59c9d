namespace Dravo.Game.Shell;

/// <summary>The scenes, in the order in which a start passes through them.</summary>
public static class SceneIndex
{
    public const int Movie = 0;
    public const int Update = 1;
    public const int Loading = 2;
    public const int Main = 3;
    public const int Battle = 4;
}
