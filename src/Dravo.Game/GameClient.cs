using Dravo.Game.Shell;

namespace Dravo.Game;

/// <summary>Where a program enters the game.</summary>
public static class GameClient
{
    /// <summary>Windows are created inactive, because the game fetches them merely to send them a message.</summary>
    public static LayoutCatalog Layouts { get; } =
        new(typeof(GameClient).Assembly.GetTypes(), startsActive: name => !name.StartsWith("Panel-"));

    /// <summary>Creates a run whose first frame loads the first scene.</summary>
    public static Run Start(RunOptions options, GameSettings settings)
    {
        var run = new Run(options);
        run.Provide(settings);
        CommonData.InStance.iPlatform = settings.LogInKind;
        run.Scenes.Load(0);
        return run;
    }
}
