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
        Prepare(run, settings);
        CommonData.InStance.iPlatform = settings.LogInKind;
        run.Scenes.Load(0);
        return run;
    }

    /// <summary>Makes a new run one of the game's: its settings, and what the features hand the shared layers.</summary>
    public static void Prepare(Run run, GameSettings settings)
    {
        run.MakeCurrent();
        run.Provide(settings);
        Features.Register();
        run.AsksBeforeClosing = Ui.ExitQuestion.AsksBeforeClosing;
    }
}
