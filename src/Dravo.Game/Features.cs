/*
 * Connects the features to the shared layers at the start of a run, by handing those layers
 * delegates to call later. Register is the one entry; it goes through the log-in sections, the
 * tables, the log-in state and the game-data modules, and then sets the single hooks for guides,
 * battles, scenes and the start window. Helpers are mostly reached inside lambdas, so a singleton
 * is looked up when its delegate runs and not while registering. The order of the log-in sections
 * matters, as some read what an earlier one has filled.
 */
using Dravo.Game.Battle;
using Dravo.Game.Contests;
using Dravo.Game.Data;
using Dravo.Game.Dress;
using Dravo.Game.Events;
using Dravo.Game.Missions;
using Dravo.Game.Net;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Shop;
using Dravo.Game.Social;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game;

/// <summary>
/// What the features hand the shared layers, and the profile, as a run of the game begins, so that those name no
/// feature: each area's sections of her log-in data, its tables and what it keeps of a log-in, its modules of the
/// game-data document, each in the order that they are loaded, and what it answers, sets off or adds where a shared
/// layer asks: how far she is, what she holds, the parts of the scenes and the like.
/// </summary>
internal static class Features
{
    /// <summary>
    /// Has to run before the shared layers load tables or take in log-in data, since they know of
    /// these helpers only through what is registered here.
    /// </summary>
    public static void Register()
    {
        LogInSections();
        PlayerTables();
        MissionTables();
        ShopTables();
        DressTables();
        EventTables();
        ContestAndStoreState();
        BattleAndDressModules();
        // From here on each call gives a shared layer one answer or action that it has no
        // knowledge of itself.
        ClearOfHerPoints.Keeping(Map_Point.MarkersAroundHers);
        HoldingLabel.CountedBy(Purse.Holding);
        // The event carries its data untyped, so whoever raises it must pass a LevelupInfoVo; any
        // other object fails at the cast.
        EventReceiveManager.Hears(EventNames.UserLevelUp, info => LevelUpWindow.UserLevelup((LevelupInfoVo)info!));
        Guide.ReachedBy(PlayerMissionHelper.HasReached);
        Guide.EndsHeardBy(MissionGuides.Finished);
        ExitQuestion.Leaving(RoomConnect.StopSearching);
        ExitQuestion.Costing(BattleAdapter.LeavingCost);
        // Wrapped in a lambda so that the list is made for the battle about to load, not for the
        // state at registration.
        LevelLoading.BattleNeeds(() => BattleDataHelper.InStance.GetPreLoadResList());
        MoviePlay.Starting(() => ChatHelper.Instance.InitChatSDK());
        // Three separate steps for once loading is done: placing her, forgetting the day's
        // attendance and seeing to an unfinished match.
        StartWindow.OnceLoaded(PlayerMissionHelper.PlaceHer);
        StartWindow.OnceLoaded(() => DailyAttendHelper.InStance.ForgetToday());
        StartWindow.OnceLoaded(UnfinishedMatch.AfterLogIn);
        Arrival.Opening(GlobalConfig.OpenUnfinishedBattle, UnfinishedMatch.Tell);
        SceneParts.MainGirl(camera => camera.AddMainGirl());
        SceneParts.Extra(scene => scene.AddFriendFigure());
        SceneParts.MainPart((scene, camera) => scene.AddMatchIndicator(camera));
        // The anchor and scale come from the window that asks, and are set through the callback
        // given to Add.
        SceneParts.CoverGirl(
            (window, anchor, scale) => window.Add<CoverGirl>(girl => (girl.Anchor, girl.Scale) = (anchor, scale))
        );
        // Passes both outcomes on, so the profile reports success or failure straight to the one
        // who asked for recovery.
        Recovery.Fetching((fetched, failed) => PlayerHelper.InStance.FetchAfresh(fetched, failed));
    }

    /// <summary>
    /// Ties each module's name in the game-data document to the helper that reads it. The name must
    /// match the document's key exactly; a new module needs a line here to reach its helper.
    /// </summary>
    private static void BattleAndDressModules()
    {
        FeatureModules.Add("hero-infos", module => HeroHelper.InStance.InitConfigData(module));
        FeatureModules.Add("ele-infos", module => EleHelper.InStance.InitConfigData(module));
        FeatureModules.Add("skill-infos", module => SkillHelper.InStance.InitConfigData(module));
        FeatureModules.Add("gate-infos", module => GateHelper.InStance.InitConfigData(module));
        FeatureModules.Add("clothLevel-infos", module => ClothLevelHelper.InStance.InitConfigData(module));
        FeatureModules.Add("talk-infos", module => TalkHelper.InStance.InitConfigData(module));
        FeatureModules.Add("magicrankreward-infos", module => MaPrizeHelper.InStance.InitConfigData(module));
    }

    /// <summary>The sections of her log-in data, in the order that the profile hands them over.</summary>
    private static void LogInSections()
    {
        // This section lies one level deeper than the others, under heroEx within fightInfo.
        PlayerHelper.LoadsSection(reply => HeroHelper.InStance.LoadAccount(reply["fightInfo"]["heroEx"]));
        PlayerHelper.LoadsSection(reply => AchieveHelper.InStance.InitializeAchieveInfo(reply["achi"]));
        // Must stay ahead of the suits. They look up each piece in this wardrobe, and a piece not
        // found there is neither collected nor watched for, so an owned piece could be missing
        // from its suit.
        PlayerHelper.LoadsSection(reply => AttrireDepotHelper.InStance.InitializeClothDepot(reply["clothdepot"]));
        // Also needs the suit table loaded beforehand, because Start creates the status entries
        // that this fills; with none, the server's entries are only logged as not found.
        PlayerHelper.LoadsSection(reply => SuitHornorHelper.InStance.InitializeSuithornor(reply["suit"]));
        PlayerHelper.LoadsSection(reply => EnlivenHelper.InStance.InitializeEnlivenContent(reply["enlive"]));
        PlayerHelper.LoadsSection(reply => MaterialDepotHelper.InStance.InitializeMaterialDepotInfo(reply["material"]));
        PlayerHelper.LoadsSection(reply => PlayerMissionHelper.InStance.InitializeMapMissionContent(reply["mission"]));
        // A plain number in the reply, not an object with fields of its own.
        PlayerHelper.LoadsSection(reply => CoilBankHelper.InStance.InitializeCoilBankInfo(reply.Int("coilb")));
        PlayerHelper.LoadsSection(reply => ShopHelper.InStance.InitializeOfflineShop(reply["shop"]));
        PlayerHelper.LoadsSection(reply => ChallengeHelper.InStance.InitializeLadiesChalleageAvt(reply["chall"]));
        PlayerHelper.LoadsSection(reply => ClothRoomBGHelper.InStance.Initialize(reply["bgs"]));
    }

    /// <summary>
    /// A table entry brings a loader and usually a way to clear it, while log-in state brings only
    /// the clearing, as its content comes from the server.
    /// </summary>
    private static void PlayerTables()
    {
        FeatureTables.Table(() => AttrireDepotHelper.InStance.Start(), () => AttrireDepotHelper.InStance.Clear());
        FeatureTables.LogInState(() => MaterialDepotHelper.InStance.Clear());
    }

    private static void MissionTables()
    {
        FeatureTables.Table(() => MapHelper.InStance.Start(), () => MapHelper.InStance.Clear());
        FeatureTables.Table(() => MissionHelper.InStance.Start(), () => MissionHelper.InStance.Clear());
        FeatureTables.Table(() => CatHelper.InStance.Start(), () => CatHelper.InStance.Clear());
        FeatureTables.Table(() => AdviseHelper.InStance.Start(), () => AdviseHelper.InStance.Clear());
        // Registered with a loader only, so nothing is handed over to clear it.
        FeatureTables.Table(() => OutpostHelper.InStance.Start());
        // These four hold no table of their own here and are only emptied.
        FeatureTables.LogInState(() => HubNews.InStance.Clear());
        FeatureTables.LogInState(() => MissionGiftHelper.InStance.Clear());
        FeatureTables.LogInState(() => MissionLottoHelper.InStance.Clear());
        FeatureTables.LogInState(() => PlayerMissionHelper.InStance.Clear());
    }

    /// <summary>
    /// All four shop helpers load from tables and can be cleared again.
    /// </summary>
    private static void ShopTables()
    {
        FeatureTables.Table(() => RecipeHelper.InStance.Start(), () => RecipeHelper.InStance.Clear());
        FeatureTables.Table(() => ShopHelper.InStance.Start(), () => ShopHelper.InStance.Clear());
        FeatureTables.Table(() => MissionOrderTleHelper.InStance.Start(), () => MissionOrderTleHelper.InStance.Clear());
        FeatureTables.Table(() => BusinessStreetHelper.InStance.Start(), () => BusinessStreetHelper.InStance.Clear());
    }

    /// <summary>
    /// The room backgrounds give only a loader; what she owns of them arrives with the bgs section
    /// of the log-in data.
    /// </summary>
    private static void DressTables() => FeatureTables.Table(() => ClothRoomBGHelper.InStance.Start());

    private static void EventTables()
    {
        // Clear empties the suits, their statuses and the watched pieces together. Start clears
        // first and then makes a fresh status for each suit, so after a Clear it must run again
        // before log-in data can be taken in.
        FeatureTables.Table(() => SuitHornorHelper.InStance.Start(), () => SuitHornorHelper.InStance.Clear());
        FeatureTables.Table(() => AchieveHelper.InStance.Start(), () => AchieveHelper.InStance.Clear());
        FeatureTables.Table(() => EnlivenHelper.InStance.Start(), () => EnlivenHelper.InStance.Clear());
        FeatureTables.Table(() => CoilBankHelper.InStance.Start(), () => CoilBankHelper.InStance.Clear());
        // From here on the events have only log-in state to forget, so that one account's progress
        // does not show for the next.
        FeatureTables.LogInState(() => AttireSaleMonitor.InStance.Clear());
        FeatureTables.LogInState(() => DailyExchangeHelper.InStance.Clear());
        FeatureTables.LogInState(() => InvestContentHelper.InStance.Clear());
        FeatureTables.LogInState(() => LuckyRoulHelper.InStance.Clear());
        FeatureTables.LogInState(() => MagicRoomHelper.InStance.Clear());
        FeatureTables.LogInState(() => MonthlyAttendHelper.InStance.Clear());
        FeatureTables.LogInState(() => OnlineGiftHelper.InStance.Clear());
    }

    /// <summary>
    /// The arena, group buying and the store register no table here, only the clearing of what they
    /// keep of a log-in.
    /// </summary>
    private static void ContestAndStoreState()
    {
        FeatureTables.LogInState(() => HeartArenaHelper.InStance.Clear());
        FeatureTables.LogInState(() => GroupBuyHelper.InStance.Clear());
        FeatureTables.LogInState(() => StoreHelper.InStance.Clear());
    }
}
