namespace Dravo.Game;

public sealed partial class DBHelper
{
    /// <summary>The texts come before every table that names one, and the attire table before the depot that it sizes.</summary>
    private static void StartTables()
    {
        GameEventDispatcher.InStance.Start();
        Randomy.Seed();
        LanguageHelper.InStance.Start();
        LanguageHelper.InStance.CheckInvalidWord();
        AttireTleHelper.InStance.Start();
        AttrireDepotHelper.InStance.Start();
        MaterialTleHelper.InStance.Start();
        // WIRE(MapHelper, MissionHelper, CatHelper): Start each here.
        DialogTextHelper.InStance.Start();
        CompetitionThemeTleHelper.InStance.Start();
        // WIRE(AdviseHelper, OutpostHelper): Start each here.
        ClothRoomBGHelper.InStance.Start();
    }

    private static void ClearTables()
    {
        TimeInvokeHelper.CreateInstance().Clear();
        AttireSaleMonitor.InStance.Clear();
        AttireTleHelper.InStance.Clear();
        AttrireDepotHelper.InStance.Clear();
        CompetitionThemeTleHelper.InStance.Clear();
        DialogTextHelper.InStance.Clear();
        GameEventDispatcher.InStance.Clear();
        LanguageHelper.InStance.Clear();
        MaterialDepotHelper.InStance.Clear();
        MaterialTleHelper.InStance.Clear();
        // WIRE(CatHelper, MapHelper, MissionGiftHelper, MissionHelper, MissionLottoHelper, PlayerMissionHelper, StoreHelper): Clear each here.
    }
}
