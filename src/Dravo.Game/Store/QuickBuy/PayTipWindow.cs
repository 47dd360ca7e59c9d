/*
 * Tells the player which of gold, gems or power has run out and offers the matching quick-buy
 * page. Reset turns the given type into one record of text, sprite and page, and Confirm later
 * reads the page from that record.
 */
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>Says what the player is short of, and leads to the quick buy of it.</summary>
public sealed class PayTipWindow : Component
{
    public const string Name = "Panel-PayTipWindow";

    private Shortage? shortage;

    public Label m_Label_Info { get; set; } = null!;
    public Picture Icon { get; set; } = null!;

    public static readonly Message<EUI_Type> ResetMessage = new(nameof(Reset));

    [Message]
    public void Reset(EUI_Type type)
    {
        // Any other type clears the record, which blanks the label and the icon.
        shortage = type switch
        {
            EUI_Type.PayTip_Gold => new(StoreTexts.ShortOfGold, "prize-gold", EUI_Type.QuickBuy_Gold),
            EUI_Type.PayTip_Gem => new(StoreTexts.ShortOfGems, "prize-gems", EUI_Type.QuickBuy_Gem),
            EUI_Type.PayTip_Power => new(StoreTexts.ShortOfPower, "prize-power", EUI_Type.QuickBuy_Power),
            _ => null,
        };
        m_Label_Info.Text = shortage is null ? "" : Texts.Of(shortage.Text);
        Icon.Sprite = shortage?.Sprite;
    }

    public void Confirm()
    {
        // Without a shortage no page opens, but the scale-end message is still sent.
        if (shortage is not null)
            QuickBuyWindow.Open(shortage.Page);
        Owner.Send(Messages.ScaleEnd);
    }

    private sealed record Shortage(int Text, string Sprite, EUI_Type Page);
}
