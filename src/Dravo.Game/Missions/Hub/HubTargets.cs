/*
 * Gathers under one set of names the windows and panels that the hub's buttons open, so that
 * HubColumnsLayout, WorldMapLayout and the handlers in WorldMap share a single spelling. Each
 * entry is a compile-time alias of a name declared elsewhere; nothing is opened here.
 */
using Dravo.Game.Contests;
using Dravo.Game.Dress;
using Dravo.Game.Events;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Shop;
using Dravo.Game.Social;
using Dravo.Game.Store;
using Dravo.Game.Ui;

namespace Dravo.Game.Missions;

/// <summary>The windows that the hub's buttons lead to.</summary>
internal static class HubTargets
{
    /// <summary>
    /// Several column buttons share this target; those with a handler of their own pick the tab or
    /// part there.
    /// </summary>
    public const string Activities = ActivitiesWindow.Name;
    public const string Arena = OneVsOne_Entry.Name;
    /// <summary>
    /// Handed to PanelHelper.ShowPanel under the loading mask, as are Team and TimeLimitShop, and
    /// not to Windows.
    /// </summary>
    public const string Battle = BundlesNameConfig.Battle1V1;
    public const string Chat = UI_ChatWindow.Name;
    public const string Constellation = ConstellationWindow.Name;
    public const string Contests = MatchEntryWindow.Name;
    public const string DailyPower = GetPowerWindow.Name;
    public const string DailyExchange = ExchangeWindow.Name;
    public const string Dressing = ChangeClothing.Name;
    public const string Friends = UI_FriendWindow.Name;
    public const string Gaming = GamingWindow.Name;
    public const string GiftCode = ExchangeCodeWindow.Name;
    public const string GroupBuy = WholeSaleWindow.Name;
    public const string LuckyRoll = LuckyRollWindow.Name;
    public const string Messages = MessageCenter.Name;
    public const string NewYear = NewYear_Cracker.Name;
    public const string Settings = GameConfigWindow.Name;
    public const string Shop = AinShopWindow.Name;
    public const string SweetDay = SweetDay_BG_Window.Name;
    public const string Team = BundlesNameConfig.TeamWindow;
    public const string TimeLimitShop = BundlesNameConfig.TimeLimitShop;
    public const string Vip = VipWindow.Name;
    public const string Wardrobe = BundlesNameConfig.DepotWindow;
}
