/*
 * Draws one group-buy offer and sends its purchase. SetData keeps the offer and derives the badge,
 * price, old price and button from its region and from GroupBuyHelper's buy record. Buy uses the
 * offer kept last, and the reply makes the window fill its cells again, which calls SetData anew.
 */
using Dravo.Game.Data;
using Dravo.Game.Player;
using Dravo.Game.Shell;
using Dravo.Game.Ui;

namespace Dravo.Game.Store;

/// <summary>An offer of the group buy.</summary>
public sealed class WholeSale_Element : Component
{
    private GroupGoods m_Data = new();

    public Picture Icon { get; set; } = null!;
    public Label m_Label_Name { get; set; } = null!;
    public PriceTag Price { get; set; } = null!;
    public Label m_Label_Price_Old { get; set; } = null!;
    public UIButton m_Button_Buy { get; set; } = null!;
    public Label m_Label_Buy { get; set; } = null!;

    /// <summary>New, recommended and highly recommended, as <see cref="GroupGoods.refer"/> counts them from 1.</summary>
    public List<SceneObject> Badges { get; } = [];

    /// <summary>A mark for each <see cref="EAttireLv"/>.</summary>
    public List<SceneObject> m_Lv_List { get; } = [];

    public static readonly Message<GroupGoods> SetDataMessage = new(nameof(SetData));

    [Message]
    public void SetData(GroupGoods goods)
    {
        m_Data = goods;
        ShowItem(goods.Item);
        // The list counts from 0: refer 1 shows the first badge, while refer 0 gives -1, which is
        // no badge's index.
        Badges.ShowOnly(goods.refer - 1);
        Price.Show((ELadiesStoreCostCurrency)goods.ctype, goods.cost);

        var isRepeatable = goods.region == GroupGoods.RepeatableSection;
        // A repeatable offer doesn't count as taken even if its id is in the buy record, so its
        // button stays enabled.
        var isTaken = !isRepeatable && GroupBuyHelper.InStance.mBuyRecord.Contains(goods.id);
        m_Label_Price_Old.Text = $"{goods.price}";
        m_Label_Price_Old.Owner.Active = !isRepeatable;
        m_Button_Buy.Enabled = !isTaken;
        m_Label_Buy.Text = Texts.Of(
            isRepeatable ? StoreTexts.BuyAgain
            : isTaken ? StoreTexts.Bought
            : StoreTexts.JoinGroup
        );
    }

    public void Buy()
    {
        if (m_Data.Cost is { } cost && Purse.Require(cost))
            SendBuyMsgToServer();
    }

    private void SendBuyMsgToServer() =>
        GroupBuyHelper.InStance.OnAskBuyGroupBuyItem(
            m_Data.id,
            reply =>
            {
                if (reply.Ok)
                    GameData.ShowItemGet(reply.Record<SCRetBeautyGroupBuy>().item);
                else
                    GameData.ShowNotice(reply.Result);
                // Sent after a failure too, so that the cells read the buy record again either
                // way.
                Windows.Tell(WholeSaleWindow.Name, WholeSaleWindow.RefreshElementMessage);
            }
        );

    private void ShowItem(ItemDesc item)
    {
        // Power is matched first because it needs neither an id nor a name. Other items need both,
        // or the name stays empty.
        m_Label_Name.Text = item switch
        {
            { Kind: EGameItemType.EITEM_TYPE_POWER } => Texts.Of(StoreTexts.PowerTimes) + item.Count,
            { Id: not 0, Name: not "" } => Counts.Of(item.Name, item.Count),
            _ => "",
        };
        // An empty name also means that there is no item to draw.
        Icon.ShowGoods(m_Label_Name.Text == "" ? null : item);
        var attire =
            item.Kind == EGameItemType.EITEM_TYPE_ATTIRE ? AttireTleHelper.InStance.FindAttireTle(item.Id) : null;
        // An attire of nLv 3 lights index 2. Without an attire the subtraction gives null, which
        // becomes -1.
        m_Lv_List.ShowOnly(attire?.nLv - 1 ?? -1);
    }
}
