namespace Dravo.Game.Shell;

/// <summary>
/// The bundles of the panels, which <c>PanelHelper</c> shows. Each is the <c>Name</c> of the component bound to the
/// panel's root, and that component's class is called so too; the component's own <c>Name</c> is the one to write.
/// <see cref="MonsterUI"/> names a panel that this game has none of, and <see cref="DenfMoveScope"/> a bundle that the
/// battle's loading loads ahead with the figures, not a panel.
/// </summary>
public static class BundlesNameConfig
{
    public const string BattleWinPVE = "BattleWinPVEWindow";
    public const string BattleUI = "BattleUIWindow";
    public const string BattleUIDrag = "BattleUIDragWindow";
    public const string BattleMensUI = "BattleMenuWindow";
    public const string BattleWinPVP = "BattleWinPVPWindow";
    public const string BattleFail = "BattleFailWindow";
    public const string DepotWindow = "DepotWindow";
    public const string TimeLimitShop = "TimeLimitShopWindow";
    public const string Battle1V1 = "Battle1V1Window";
    public const string BattleVS = "BattleVSWindow";
    public const string BattleVSOther = "BattleVSOther";
    public const string LevelUp = "LevelUpWindow";
    public const string MonsterUI = "MonsterUI";
    public const string BuyAlert = "BuyAlertWindow";
    public const string TeamWindow = "TeamWindow";
    public const string PetLevelUp = "PetLevelUpWindow";
    public const string PetInfo = "PetInfoWindow";
    public const string CueWindow = "CueWindowNew";
    public const string SmallLoading = "SmallLoadingNew";
    public const string CoverTeam = "CoverTeamWindow";
    public const string TalkWindow = "TalkWindow";
    public const string CoverMagic = "CoverMagicWindow";
    public const string BattleRecord = "BattleRecordWindow";
    public const string BattleRank = "BattleRankWindow";
    public const string DenfMoveScope = "DenfMoveScope";
    public const string MaskWindow = "ScreenMaskWindow";
    public const string ThemePrize = "ThemePrizeWindow";
}
