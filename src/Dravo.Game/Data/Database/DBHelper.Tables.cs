using Dravo.Game.Shell;

namespace Dravo.Game.Data;

public sealed partial class DBHelper
{
    /// <summary>
    /// The texts come before every table that names one, the attire table before the depot that it sizes, and the
    /// game's own tables before the features' (<see cref="FeatureTables"/>).
    /// </summary>
    private static void StartTables()
    {
        GameEventDispatcher.InStance.Start();
        Randomy.Seed();
        LanguageHelper.InStance.Start();
        LanguageHelper.InStance.CheckInvalidWord();
        AttireTleHelper.InStance.Start();
        MaterialTleHelper.InStance.Start();
        DialogTextHelper.InStance.Start();
        CompetitionThemeTleHelper.InStance.Start();
        FeatureTables.StartAll();
    }

    private static void ClearTables()
    {
        AttireTleHelper.InStance.Clear();
        CompetitionThemeTleHelper.InStance.Clear();
        DialogTextHelper.InStance.Clear();
        GameEventDispatcher.InStance.Clear();
        LanguageHelper.InStance.Clear();
        MaterialTleHelper.InStance.Clear();
        FeatureTables.ClearAll();
    }
}
