namespace Dravo.Game;

/// <summary>The windows that the hub's buttons lead to.</summary>
internal static class HubTargets
{
    public const string Achievements = "Panel-Achievement";
    public const string Activities = "Panel-HuoDong";
    public const string Arena = "Panel-1v1-Entry";
    public const string Battle = BundlesNameConfig.Battle1V1;
    public const string Chat = "UI_ChatWindow";
    public const string Constellation = "Panel-ConstellationWindow";
    public const string Contests = "Panel-MatchEntryWindow";
    public const string DailyPower = GetPowerWindow.Name;
    public const string Dressing = ChangeClothing.Name;
    public const string Friends = "UI_FriendWindow";
    public const string Gaming = "Panel-GamingWindow";
    public const string GiftCode = "Panel-ExchangeCodeWindow";
    public const string GroupBuy = WholeSaleWindow.Name;
    public const string LuckyRoll = "Panel-LuckyRollWindow";
    public const string Mall = MallWindow.Name;
    public const string Messages = "Panel-MessageCenter";
    public const string NewYear = "Panel-NewYear-Cracker";
    public const string Settings = GameConfigWindow.Name;
    public const string Shop = AinShopWindow.Name;
    public const string SweetDay = "Panel-SweetDay-BG-Window";
    public const string Team = BundlesNameConfig.TeamWindow;
    public const string TimeLimitShop = BundlesNameConfig.TimeLimitShop;
    public const string Vip = VipWindow.Name;
    public const string Wardrobe = BundlesNameConfig.DepotWindow;
}
