/*
 * Names the modes a window can be reset into, numbered from 0 in order of declaration up to
 * Gaming_Gem.
 */
namespace Dravo.Game.Ui;

/// <summary>The mode sent with a window's "Reset".</summary>
public enum EUI_Type
{
    FreeChange,
    MissionChange,
    Beauty,
    Display,
    Theme,
    PK,
    Exchange_Day,
    Exchange_Forever,
    Buy_Local,
    Buy_Net,
    QuickBuy_Gold,
    QuickBuy_Gem,
    QuickBuy_Power,
    Gaming_Gold,
    Gaming_CrazyGold,
    Gaming_Gem,
    /// <summary>
    /// Gaming_Gem is 15, so 16 and 17 stay unnamed; counting resumes here.
    /// </summary>
    Mall_Buy = 18,
    Mall_Exchange,
    Mall_Present,
    PayTip_Gold,
    PayTip_Gem,
    PayTip_Power,
    FailTip_Free,
    FailTip_Gold,
    FailTip_Gem,
}
