using Dravo.Game.Contests;
using Dravo.Game.Dress;
using Dravo.Game.Events;
using Dravo.Game.Missions;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Shop;
using Dravo.Game.Store;

namespace Dravo.Game.Data;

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
        MapHelper.InStance.Start();
        MissionHelper.InStance.Start();
        RecipeHelper.InStance.Start();
        ShopHelper.InStance.Start();
        MissionOrderTleHelper.InStance.Start();
        BusinessStreetHelper.InStance.Start();
        DialogTextHelper.InStance.Start();
        CatHelper.InStance.Start();
        CompetitionThemeTleHelper.InStance.Start();
        AdviseHelper.InStance.Start();
        OutpostHelper.InStance.Start();
        ClothRoomBGHelper.InStance.Start();
        SuitHornorHelper.InStance.Start();
        AchieveHelper.InStance.Start();
        EnlivenHelper.InStance.Start();
        CoilBankHelper.InStance.Start();
    }

    private static void ClearTables()
    {
        AchieveHelper.InStance.Clear();
        AttireSaleMonitor.InStance.Clear();
        BusinessStreetHelper.InStance.Clear();
        AttireTleHelper.InStance.Clear();
        AttrireDepotHelper.InStance.Clear();
        CatHelper.InStance.Clear();
        CoilBankHelper.InStance.Clear();
        CompetitionThemeTleHelper.InStance.Clear();
        DailyExchangeHelper.InStance.Clear();
        DialogTextHelper.InStance.Clear();
        EnlivenHelper.InStance.Clear();
        GameEventDispatcher.InStance.Clear();
        GroupBuyHelper.InStance.Clear();
        HeartArenaHelper.InStance.Clear();
        HubNews.InStance.Clear();
        LanguageHelper.InStance.Clear();
        LuckyRoulHelper.InStance.Clear();
        MapHelper.InStance.Clear();
        InvestContentHelper.InStance.Clear();
        MagicRoomHelper.InStance.Clear();
        MaterialDepotHelper.InStance.Clear();
        MaterialTleHelper.InStance.Clear();
        MissionGiftHelper.InStance.Clear();
        MissionHelper.InStance.Clear();
        MissionLottoHelper.InStance.Clear();
        MissionOrderTleHelper.InStance.Clear();
        MonthlyAttendHelper.InStance.Clear();
        OnlineGiftHelper.InStance.Clear();
        PlayerMissionHelper.InStance.Clear();
        RecipeHelper.InStance.Clear();
        ShopHelper.InStance.Clear();
        StoreHelper.InStance.Clear();
        SuitHornorHelper.InStance.Clear();
    }
}
